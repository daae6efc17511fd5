global using Vellisco.Engine.Animation;
global using Vellisco.Engine.Diagnostics;
global using Vellisco.Engine.Geometry;
global using Vellisco.Engine.Input;
global using Vellisco.Engine.Rendering;
global using Vellisco.Engine.Scenes;
global using Routine = System.Collections.Generic.IEnumerator<Vellisco.Engine.Scenes.Wait?>;

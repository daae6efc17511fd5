using Vellisco.Game.Characters;

namespace Vellisco.Game.Core;

// What the director keeps for the characters' missions.
public sealed partial class ScenePath
{
    /// <summary>The mission whose hidden-object level is being played.</summary>
    public Mission? mission { get; set; }
}

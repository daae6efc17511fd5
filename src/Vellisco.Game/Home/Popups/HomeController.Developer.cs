namespace Vellisco.Game.Home;

// The developer window, for builds that allow it.
public sealed partial class HomeController
{
    /// <summary>Made once a run; it outlives the home scene.</summary>
    public static Node? GMWindow { get; private set; }

    public void CreateGMWindowPrefab()
    {
        if (!Director.IsOpenGM || GMWindow is { IsDestroyed: false })
            return;

        GMWindow = Scene.Root.Add(new UIGMToolsWindow()).Node;
    }
}

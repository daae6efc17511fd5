/*
 * Binds scene names to the delegates that build them, then loads the start scene; registrations
 * come before the load, so a scene is known by name by the time anything asks for it.
 */
namespace Vellisco.Game;

/// <summary>The game's one entry: its scenes, and the first of them.</summary>
public static class VelliscoGame
{
    public static void Start()
    {
        Scene.Register(SceneNames.Start, StartScene.Build);

        Scene.Register(SceneNames.Home, HomeController.BuildScene);
        Scene.Register(SceneNames.HiddenObject, () => new Game1Controller());
        Scene.Register(SceneNames.Jigsaw, () => new Game2Controller());
        Scene.Register(SceneNames.Differences, () => new Game3Controller());
        Scene.Register(SceneNames.Endless, () => new Game5Controller());
        Scene.Register(SceneNames.Story, () => new PuzzleLevelController());

        Scene.Load(SceneNames.Start);
        // Installed only when the launch options ask for it, and after the first load call.
        if (LaunchOptions.Current.Developer)
            DeveloperTools.Install();
    }
}

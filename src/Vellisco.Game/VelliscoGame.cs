namespace Vellisco.Game;

/// <summary>The game's one entry: its scenes, and the first of them.</summary>
public static class VelliscoGame
{
    public static void Start()
    {
        // TODO(startup): the real start scene.
        Scene.Register(SceneNames.Start, () => new Node("Splash") { new Plate(Color.Hex(0xfdf0cf)), new Label("Vellisco", 200) { Color = Color.Hex(0x4a3040) } });

        Scene.Register(SceneNames.Home, HomeController.BuildScene);
        Scene.Register(SceneNames.HiddenObject, () => new Game1Controller());

        Scene.Load(SceneNames.Start);
        if (LaunchOptions.Current.Developer)
            DeveloperTools.Install();
    }
}

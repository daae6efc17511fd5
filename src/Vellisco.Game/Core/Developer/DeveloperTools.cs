namespace Vellisco.Game.Core;

/// <summary>What <c>--developer</c> lays over the game.</summary>
public static class DeveloperTools
{
    public static void Install()
    {
        Scene.Overlay.Add(Ui.Title("FPS", Place.Left(300, 70).At(160, -110), size: TextSize.Small).With(new FPSDisplayer()));
        VisualLogConsole.Get().SwitchLog(false);
        Scene.Loaded += AddEndlessButton;
    }

    /// <summary>The endless board has no goal, so only a developer gets a way to it from the home screen.</summary>
    private static void AddEndlessButton(string scene)
    {
        if (scene == SceneNames.Home)
            Scene.Root.Add(Ui.RoundButton("endlessBtn", Place.TopRight(170, 170).At(-130, -320), "infinity", () => HomeController.Instance?.OnEndlessChallengeButtonClick()).Node);
    }
}

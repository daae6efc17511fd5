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

    /// <summary>
    /// The endless board has no goal, so only a developer gets a way to it from the home screen; nor does any configuration pick the
    /// first kind of result panel, so a developer switches the levels between the two kinds there, the number showing the kind.
    /// </summary>
    private static void AddEndlessButton(string scene)
    {
        if (scene != SceneNames.Home)
            return;

        Scene.Root.Add(Ui.RoundButton("endlessBtn", Place.TopRight(170, 170).At(-130, -320), "infinity", () => HomeController.Instance?.OnEndlessChallengeButtonClick()).Node);
        var kind = Ui.Title("Kind", Place.Fill, $"{ScenePath.Instance.finishiType}", TextSize.Title);
        Scene.Root.Add(Ui.RoundButton("finishTypeBtn", Place.TopRight(170, 170).At(-130, -510), "star", () =>
        {
            var director = ScenePath.Instance;
            director.finishiType = director.finishiType == LevelResultPanel.FirstType ? 2 : LevelResultPanel.FirstType;
            kind.Text = $"{director.finishiType}";
            Log.Info($"The levels now end in result panel {director.finishiType}");
        }).Node.With(kind.Node));
    }
}

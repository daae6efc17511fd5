namespace Vellisco.Game.Puzzles;

/// <summary>The controls of the spot-the-difference screen: the top bar, the bar of differences found, and the result panel.</summary>
public sealed partial class Game3UIController : FirstCopy<Game3UIController>
{
    public static Game3UIController? Instance => Live;

    public CommonTopBar topBar => Node.Find("TopBar")!.Require<CommonTopBar>();

    public TemplateProgress templateProgressBar => Node.Find(nameof(TemplateProgress))!.Require<TemplateProgress>();

    public Node topPointTF => Node.Find("topPointTF")!;

    public Node bottomPointTF => Node.Find("bottomPointTF")!;

    /// <summary>The result panel, once the level has been set up.</summary>
    public FinishUI2? templateCompletedPanel { get; set; }

    private static ScenePath Director => ScenePath.Instance;

    private static string LevelName => Director.templateName;

    public void SetTemplateProgressBarPosition() =>
        templateProgressBar.Node.WorldPosition = (topPointTF.WorldPosition + bottomPointTF.WorldPosition) / 2;

    /// <summary>The top bar's Next, with the stars that it shows, and the last difference, with three.</summary>
    public void ShowTemplateCompletedPanel(int starNum)
    {
        if (templateCompletedPanel.OrNull() is not { } panel)
            return;

        if (starNum < StarRow.MostStars)
        {
            panel.Show(starNum, ReceiveButtonMsgFromTemplateCompletedPanel, false);
            return;
        }

        var wasPerfect = Game3DataManager.GetTemplatePerfectCompletedState(LevelName);
        panel.Show(StarRow.MostStars, ReceiveButtonMsgFromTemplateCompletedPanel, !wasPerfect);
        if (!wasPerfect)
            Game3DataManager.SetTemplatePerfectCompletedState(LevelName, true);
    }

    public void ReceiveButtonMsgFromTemplateCompletedPanel(FinishMsg buttonMsg) =>
        Director.GoOnFromPuzzleResult(buttonMsg, GameIndex.Differences, SceneNames.Differences);
}

namespace Vellisco.Game.HiddenObject;

/// <summary>How the level's props pay for a watched video: the reward pop-up shows what was won and gives it when tapped.</summary>
internal static class VideoRewards
{
    // The picture that the pop-up shows for what it gives.
    public const int HintIcon = 0;
    public const int ScanIcon = 2;
    public const int ClockIcon = 6;
    public const int CandleIcon = 7;

    /// <summary>Where a time prop won by the timed mode's button comes from, for the pop-up's report.</summary>
    public const int FromTimeButton = 6;

    public static void Show(int source, int amount, int icon, int kind) => ScenePath.Instance.ShowGetRewardPanel(source, amount, icon, kind);

    /// <summary>The pop-up's other form, by the kind of prop; a time prop is given as time.</summary>
    public static void ShowProp(int source, int amount, PropType propType) =>
        ScenePath.Instance.ShowGetRewardPanel(source, amount, propType, callBack: null);

    /// <summary>A mission's clock stops while a video plays; whoever hears the video's answer sets it going again.</summary>
    public static void RestartMissionClock()
    {
        if (Scene.Name != SceneNames.HiddenObject || ScenePath.Instance.gameType != GameType.CountDown)
            return;

        // A level that has ended keeps its clock still.
        if (Game1Controller.instance is { activeChips.Count: > 0 } level && Game1DataManager.currentGameState == Game1GameState.Play)
            level.countDown = true;
    }
}

namespace Vellisco.Game.HiddenObject;

/// <summary>How the level's props pay for a watched video: the reward pop-up shows what was won and gives it when tapped.</summary>
internal static class VideoRewards
{
    // What the pop-up gives, and the picture that it shows for it.
    public const int Hints = 0;
    public const int Scans = 11;
    public const int Clock = 20;
    public const int Candle = 21;

    public const int HintIcon = 0;
    public const int ScanIcon = 2;
    public const int ClockIcon = 6;
    public const int CandleIcon = 7;

    /// <summary>Where the prop came from, for the pop-up's report.</summary>
    public const int FromProp = 0;
    public const int FromBubble = 3;
    public const int FromClock = 6;

    public static void Show(int source, int amount, int icon, int kind)
    {
        // TODO(results): ScenePath.Instance.ShowGetRewardPanel(source, amount, icon, kind).
        Log.Info($"A video from {source} earned {amount} of reward kind {kind} (icon {icon}).");
    }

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

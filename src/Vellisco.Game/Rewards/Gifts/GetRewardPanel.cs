/*
 * Opens through one of two PanelInit overloads, which set the icon, the count and what the tap
 * will give, and raise ScenePath.isPanelShowing. The first overload names the reward through
 * rewardType; the second leaves RewardType at GrantsHints and lets propertyType tell extra time
 * from hints. Nothing is paid until OnFullScreenButtonClick, which grants once, runs the callback
 * and pops the frame out before the node is destroyed. PanelInit has to run before the tap,
 * because Grant reads only the stored properties.
 */
namespace Vellisco.Game.Rewards;

/// <summary>
/// Shows one prop that the player has won, in or after a level, and gives it when the player taps anywhere.
/// The director opens it: <see cref="ScenePath.ShowGetRewardPanel(int, int, PropType, Action?)"/>.
/// </summary>
public sealed partial class GetRewardPanel : Component
{
    /// <summary>Where a reward came from, as the reports name it.</summary>
    public const int PropSource = 0;
    public const int WinSource = 1;
    public const int DynamicSource = 3;
    public const int TimedDefeatSource = 4;
    public const int DefeatSource = 5;
    public const int NormalWinSource = 6;
    public const int ClockSource = 7;

    /// <summary>What the tap gives: hints, scans, a clock, a candle, or travel items 1 to 9 from 31 to 39.</summary>
    public const int GrantsHints = 0;
    public const int GrantsScans = 11;
    public const int GrantsClock = 20;
    public const int GrantsCandle = 21;
    /// <summary>
    /// Grant subtracts 30 to get the travel item: 31 gives item 1 and 39 gives item 9.
    /// </summary>
    public const int FirstTravelItem = 31;
    public const int LastTravelItem = 39;

    /// <summary>
    /// Indexed by the source constants above, so the order must match them: ClockSource, 7, reads
    /// "clock". No constant has the value 2, which leaves a null in that place.
    /// </summary>
    private static readonly string?[] tgaPointArray = ["prop", "win", null, "dynamic", "timemode_defeat", "defeat", "normal_win", "clock"];

    public int propertyNum { get; private set; }

    public int propertySourceType { get; private set; }

    public PropType propertyType { get; private set; }

    public int RewardType { get; private set; } = GrantsHints;

    private Action? clickCallBack;
    /// <summary>
    /// Set by the first tap; it stops a second payment and tells OnDestroy that the showing flag
    /// has already been lowered.
    /// </summary>
    private bool granted;

    public void PanelInit(int propSource, int propNum, int picIndex, int rewardType)
    {
        SetIcon(picIndex);
        ScenePath.isPanelShowing = true;
        (propertyNum, RewardType, propertySourceType) = (propNum, rewardType, propSource);
        propertyNumText.Text = "x " + propNum;
        // The count shows only with the hint, scan and candle icons, at 0, 2 and 3; for the other
        // pictures the label is hidden.
        propertyNumText.Node.Active = picIndex is 0 or 2 or 3;
    }

    public void PanelInit(int propSource, int propNum, PropType propType, Action? callBack)
    {
        ScenePath.isPanelShowing = true;
        (propertyNum, propertySourceType, propertyType, clickCallBack) = (propNum, propSource, propType, callBack);
        propertyNumText.Text = "x " + propNum;
        SetIcon((int)propType);
    }

    public void OnFullScreenButtonClick()
    {
        // The node lives on while the frame pops out, so further taps can still arrive here and
        // must not pay again.
        if (granted)
            return;

        granted = true;
        // Lowered before the callback runs, so that a panel opened by the callback can raise the
        // flag again and keep it.
        ScenePath.isPanelShowing = false;
        Grant();
        clickCallBack?.Invoke();
        // GiftUI opens this panel with WinSource, so this is where the result panel learns that
        // its gift has been collected.
        if (propertySourceType == WinSource && ScenePath.Instance.finishiType == 2)
            FinishUI2.Instance?.Test();
        frame.PopOut(Node.Destroy);
    }

    protected override void OnStart() => frame.PopIn();

    protected override void OnDestroy()
    {
        // After a tap the flag may already belong to another panel, so it is lowered here only
        // when the panel goes away untapped.
        if (!granted)
            ScenePath.isPanelShowing = false;
    }

    /// <summary>
    /// Gives null, not an exception, for a source outside the table.
    /// </summary>
    private static string? Position(int source) => tgaPointArray.ElementAtOrDefault(source);

    /// <summary>
    /// The index is clamped to the 16 icons: a negative one shows the hint and one above 15 shows
    /// the last travel food. A missing picture is not covered by that.
    /// </summary>
    private void SetIcon(int index) => rewardIcon.Picture = Resources.RequirePicture(Ui.IconPath(Icons[Math.Clamp(index, 0, Icons.Length - 1)]));

    private void Grant()
    {
        var director = ScenePath.Instance;
        var level = director.curItemData;
        switch (RewardType)
        {
            // Extra time is given as time, not as the hints that the panel usually gives.
            case GrantsHints when propertyType == PropType.Timer:
                TGAEvent.TrackGetClockEvent(GameName(), Position(propertySourceType), propertyNum, level?.isLocalTemp, director.templateName, level?.sequence ?? 0);
                // Counted for the current level as well as added to the player's stock on the next
                // line.
                director.obtainedClockNumPerTemplate += propertyNum;
                GameDataManager.GetProperty(PropType.Timer, propertyNum);
                break;
            case GrantsHints:
                TGAEvent.TrackGetPropEvent(
                    GameName(), Position(propertySourceType), propertyNum, level?.isLocalTemp, director.templateName, LevelReports.Stars(),
                    level?.sequence ?? 0, ItemIndex());
                director.obtainedSeekPropNumPerTemplate += propertyNum;
                GameDataManager.GetSeekProperty(propertyNum);
                break;
            case GrantsScans:
                director.obtainedScanPropNumPerTemplate += propertyNum;
                GameDataManager.addScanBtnNum(propertyNum);
                break;
            case GrantsClock:
                // One clock is given whatever propertyNum holds; the candle and the travel items
                // below work the same way.
                GameDataManager.setClockCount(1);
                break;
            case GrantsCandle:
                GameDataManager.setCandleCount(1);
                break;
            case >= FirstTravelItem and <= LastTravelItem:
                TravelManager.AddTravelItem(RewardType - 30, 1);
                break;
        }
    }

    private static string GameName() => Scene.Name switch
    {
        SceneNames.Story => "g4",
        SceneNames.Differences => "g3",
        SceneNames.Jigsaw => "g2",
        SceneNames.HiddenObject => "g1",
        _ => "",
    };

    /// <summary>
    /// Only the story scene has hint indexes to report; other scenes, or a story scene without its
    /// controller, report an empty text.
    /// </summary>
    private static string ItemIndex() => Scene.Name == SceneNames.Story ? PuzzleLevelController.Instance?.allHintIndex ?? "" : "";
}

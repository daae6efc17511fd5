using System.Globalization;

namespace Vellisco.Game.HiddenObject;

// The hint, scan, clock and light buttons: their counts, and the videos that they offer when the count is 0.
public sealed partial class CommonTopBar : IRewardVideoButtonHandler
{
    /// <summary>From here on the hint count shows as unlimited.</summary>
    public const int UnlimitedHints = 9999;

    public const int UnlimitedScans = 99999;

    private const float HintBesideScan = 100;
    private const float CountFontSize = 45;

    /// <summary>How many hints a hint video gives to a tester.</summary>
    private const int TestHints = 10;
    private const int DeveloperHints = 10;

    public void OnSeekPropertyButtonClick()
    {
        ResetProps();
        if (GameDataManager.GetTotalSeekPropertyNum() > 0)
        {
            AudioManager.Instance.PlayPropSound();
            clickPropertySuccessCallBack?.Invoke();
            return;
        }

        if (Scene.Name == SceneNames.Jigsaw && Game2Controller.Instance is { propUsingState: true })
            return;

        // The video button on the same button asks for the video; its answer lets the button take taps again.
        seekPropertyButton.Interactable = false;
        ScenePath.isPanelShowing = true;
    }

    public void DisplaySeekPropertyNum(int num)
    {
        seekPropertyNumBgImage.Active = seekPropertyNumText.Node.Active = num > 0;
        seekPropertyVideoTagImage.Active = num == 0;
        seekPropertyRewardVideoButton.Enabled = num == 0;
        foreach (var button in new[] { seekPropertyRewardVideoButton, ScanRewardVideoButton, timeBtn, lightBtn })
            button.targetRewardVideoButtonHandle = this;

        var unlimited = num >= UnlimitedHints && !InStory;
        nonFindImage.Active = unlimited;
        seekPropertyNumText.Node.Active = num > 0 && !unlimited;
        seekPropertyNumText.Text = num.ToString(CultureInfo.InvariantCulture);
        if (Director.curGameIndex != GameIndex.Jigsaw)
            seekPropertyNumText.FontSize = CountFontSize;
    }

    public void DisplayScanBtnBun(int num)
    {
        if (Scene.Name != SceneNames.HiddenObject)
            return;

        // Like the hint button, an empty scan button says that a video fills it.
        scanNumBadge.Active = num > 0;
        scanVideoTagImage.Active = num <= 0;
        scanInfinityImage.Active = num >= UnlimitedScans;
        scanNumText.Node.Active = num < UnlimitedScans;
        scanNumText.Text = num.ToString(CultureInfo.InvariantCulture);
    }

    public void DisplayClocknum(int num) => ShowPropCount(num, timeBtnNum, timeBtnVideoTag);

    public void DisplayLightNum(int num) => ShowPropCount(num, lightBtnNum, lightBtnVideoTag);

    public void RewardVideoNotAvailable()
    {
        seekPropertyButton.Interactable = true;
        Director.ShowADSNotReadyPanel();
    }

    public void RewardVideoCompleted(RewardType rewardType)
    {
        EndVideo();

        (string Point, int Amount, int Icon, int Kind)? grant = rewardType switch
        {
            RewardType.Seek => ("prop", Director.testFlag ? TestHints : 1, VideoRewards.HintIcon, GetRewardPanel.GrantsHints),
            RewardType.Scan => ("scan", 1, VideoRewards.ScanIcon, GetRewardPanel.GrantsScans),
            RewardType.addTime => ("addTime", 1, VideoRewards.ClockIcon, GetRewardPanel.GrantsClock),
            RewardType.light => ("light", 1, VideoRewards.CandleIcon, GetRewardPanel.GrantsCandle),
            _ => null,
        };
        if (grant is not { } paid)
            return;

        TGAEvent.TrackRewardVideoEvent("reward_show", paid.Point);
        Director.lastADSTime = Time.Now;

        // A scan is only of use where there is something to scan.
        if (rewardType != RewardType.Scan || Scene.Name == SceneNames.HiddenObject)
            VideoRewards.Show(GetRewardPanel.PropSource, paid.Amount, paid.Icon, paid.Kind);
    }

    public void RewardVideoClosed(RewardType rewardType) => EndVideo();

    /// <summary>A developer's K gives ten hints, without a word to the displays. Players never have it.</summary>
    protected override void OnUpdate()
    {
        if (Director.IsOpenGM && Keyboard.WentDown(Key.K))
            GameDataManager.SetTotalSeekPropertyNum(GameDataManager.GetTotalSeekPropertyNum() + DeveloperHints);
    }

    private bool InStory => Director.curGameIndex == GameIndex.Story || Scene.Name.Contains(SceneNames.Story, StringComparison.Ordinal);

    /// <summary>A count of 0 gives way to the video tag.</summary>
    private static void ShowPropCount(int num, Label count, Node videoTag)
    {
        videoTag.Active = num <= 0;
        count.Node.Parent!.Active = num > 0;
        count.Text = num.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Whatever the video's end, the level goes on.</summary>
    private void EndVideo()
    {
        VideoRewards.RestartMissionClock();
        ScenePath.isPanelShowing = false;
        seekPropertyButton.Interactable = true;
    }
}

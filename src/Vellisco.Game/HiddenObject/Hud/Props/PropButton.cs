using System.Globalization;

namespace Vellisco.Game.HiddenObject;

/// <summary>
/// A prop button of a timed level's bottom: it shows how many the player has, uses one when there is one, and otherwise offers a
/// video that pays for one. Using a prop raises <see cref="GameDataManager.UsePropSuccessEvent"/>, which the level answers.
/// </summary>
public abstract partial class PropButton : Component, IRewardVideoButtonHandler
{
    /// <summary>How many a video gives to a tester.</summary>
    protected const int TestAmount = 10;

    private readonly RewardType videoType;
    private readonly string reportPoint;
    private readonly int rewardSource;

    public PropType selfPropType { get; }

    public Button selfButton { get; }

    public RewardVideoButton selfRewardVideoButton { get; }

    protected static ScenePath Director => ScenePath.Instance;

    protected static bool IsTimed => GameDataManager.currentGameMode == GameMode.CountDown;

    protected int VideoAmount => Director.testFlag ? TestAmount : 1;

    public void OnPropButtonClick()
    {
        if (GameDataManager.GetTotalPropertyNum(selfPropType) > 0)
        {
            AudioManager.Instance.PlayPropSound();
            GameDataManager.ExecuteUsePropSuccessEvent(selfPropType);
            return;
        }

        // The video button on the same button asks for the video, and the clock waits for its answer.
        selfButton.Interactable = false;
        ScenePath.isPanelShowing = true;
        if (IsTimed)
            CommonTopBar.Instance?.CountDownPause();
    }

    public void DisplayPropertyNum(int count)
    {
        propNumText.Text = count.ToString(CultureInfo.InvariantCulture);
        propNumBgImage.Active = count > 0;
        videoTagImage.Active = count == 0;
        selfRewardVideoButton.Enabled = count == 0;
        selfRewardVideoButton.targetRewardVideoButtonHandle = this;
    }

    /// <summary>The no-video notice's confirmation sets the clock going again.</summary>
    public void RewardVideoNotAvailable()
    {
        selfButton.Interactable = true;
        Director.ShowADSNotReadyPanel();
    }

    /// <summary>A watched video pays one prop, or ten to a tester, through the reward pop-up.</summary>
    public void RewardVideoCompleted(RewardType rewardType)
    {
        EndVideo();
        if (rewardType != videoType)
            return;

        TGAEvent.TrackRewardVideoEvent("reward_show", reportPoint);
        VideoRewards.ShowProp(rewardSource, VideoAmount, selfPropType);
        Director.lastADSTime = Time.Now;
    }

    public void RewardVideoClosed(RewardType rewardType) => EndVideo();

    protected override void OnStart() => DisplayPropertyNum(GameDataManager.GetTotalPropertyNum(selfPropType));

    private void EndVideo()
    {
        ScenePath.isPanelShowing = false;
        selfButton.Interactable = true;
        if (IsTimed)
            CommonTopBar.Instance?.CountDownResume();
    }
}

/// <summary>The hint button of a timed level, which follows every change of the hint count.</summary>
public sealed class SeekPropButton() : PropButton(PropType.Seek, "hint", RewardType.Seek, "prop", GetRewardPanel.PropSource)
{
    protected override void OnStart()
    {
        base.OnStart();
        GameDataManager.OnSeekPropertyNumChanged = DisplayPropertyNum;
    }

    protected override void OnDestroy()
    {
        if (GameDataManager.OnSeekPropertyNumChanged == DisplayPropertyNum)
            GameDataManager.OnSeekPropertyNumChanged = null;
    }
}

/// <summary>The thirty-seconds button of a timed level.</summary>
public sealed class TimerPropButton() : PropButton(PropType.Timer, "hourglass", RewardType.Timer, "clock", VideoRewards.FromTimeButton)
{
    // The time props that a video gives are counted, and shown as they come.
    protected override void OnEnable() => GameDataManager.OnPropNumChangedEvent += FollowCount;

    protected override void OnDisable() => GameDataManager.OnPropNumChangedEvent -= FollowCount;

    private void FollowCount(PropType propType, int count)
    {
        if (propType == PropType.Timer)
            DisplayPropertyNum(count);
    }
}

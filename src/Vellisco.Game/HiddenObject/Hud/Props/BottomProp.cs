namespace Vellisco.Game.HiddenObject;

/// <summary>A hint button that asks the hidden-object level for its hint itself, or offers a video when no hint is left.</summary>
public sealed class BottomProp : Component, IRewardVideoButtonHandler
{
    private const int TestHints = 10;

    private readonly RewardVideoButton selfRewardVideoButton;

    public BottomProp(Place place)
    {
        var button = Ui.RoundButton("BottomProp", place, "hint", OnSeekPropertyButtonClick, Palette.Terracotta);
        button.Node.Add(new RewardVideoButton(RewardType.Seek, this).As(out selfRewardVideoButton));
        BuildOn(button.Node);
    }

    public void OnSeekPropertyButtonClick()
    {
        if (GameDataManager.GetTotalSeekPropertyNum() > 0)
        {
            AudioManager.Instance.PlayPropSound();
            Game1Controller.instance?.OnClickFindTool();
            return;
        }

        // The video button on the same button asks for the video.
        ScenePath.isPanelShowing = true;
    }

    public void RewardVideoNotAvailable() => ScenePath.Instance.ShowADSNotReadyPanel();

    public void RewardVideoCompleted(RewardType rewardType)
    {
        ScenePath.isPanelShowing = false;
        if (rewardType != RewardType.Seek)
            return;

        TGAEvent.TrackRewardVideoEvent("reward_show", "prop");
        var amount = ScenePath.Instance.testFlag ? TestHints : 1;
        VideoRewards.Show(GetRewardPanel.PropSource, amount, VideoRewards.HintIcon, GetRewardPanel.GrantsHints);
        ScenePath.Instance.lastADSTime = Time.Now;
    }

    public void RewardVideoClosed(RewardType rewardType) => ScenePath.isPanelShowing = false;

    protected override void OnStart()
    {
        FollowHints(GameDataManager.GetTotalSeekPropertyNum());
        GameDataManager.OnSeekPropertyNumChanged += FollowHints;
    }

    protected override void OnDestroy() => GameDataManager.OnSeekPropertyNumChanged -= FollowHints;

    /// <summary>The video button asks for its video only while the player has no hint.</summary>
    private void FollowHints(int count) => selfRewardVideoButton.Enabled = count == 0;
}

namespace Vellisco.Game.Services;

/// <summary>The slot machine's video button: a video watched to its end buys one spin.</summary>
public sealed class SlotADButton : Component, IRewardVideoButtonHandler
{
    private const float DropHeight = 2560;
    private const float MoveSeconds = 0.3f;
    private static readonly Color Dimmed = Color.Black.WithAlpha(0.6f);

    /// <summary>The body of the offer's pop-up, which drops in when it opens.</summary>
    public Node? moveParent { get; set; }

    public SlotUI? slotUI { get => field.OrNull() ?? (field = Node.GetAbove<SlotUI>() ?? Scene.Find<SlotUI>()); set; }

    public void OnADSlotClick() => ShowReward();

    public void RewardConfirm() => ShowReward();

    public void ShowReward() =>
        new VideoOffer(RewardType.Slot, "Slot", this)
        {
            Reports = VideoReports.All,
            Starting = () => TGAEvent.TrackSlotNums("ads", "lottery_num"),
        }.Show(this);

    /// <summary>Opens the offer as a pop-up over a dimmed screen.</summary>
    public void Show()
    {
        Node.Active = true;
        if (moveParent is not null)
            SAUtil.WindowMove(moveParent, DropHeight, MoveSeconds);
        if (Node.Get<Plate>() is { } dim)
        {
            dim.Color = Color.Clear;
            SAUtil.ColorFill(dim, MoveSeconds, Dimmed);
        }
    }

    public void Hide() { }

    public void HideMoveComplete() => Node.Active = false;

    public void RewardVideoNotAvailable() => ScenePath.Instance.ShowADSNotReadyPanel();

    public void RewardVideoCompleted(RewardType rewardType)
    {
        if (rewardType != RewardType.Slot)
            return;

        TGAEvent.TrackRewardVideoEvent("reward_show", "slot");
        Log.Info("reward_show:  slot");
        slotUI?.PlaySlotAnimation();
    }

    /// <summary>No spin; the offer has already let go of the video's events.</summary>
    public void RewardVideoClosed(RewardType rewardType) { }
}

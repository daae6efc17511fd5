namespace Vellisco.Game.Services;

/// <summary>
/// The one way to offer a rewarded video:
/// <code>new VideoOffer(RewardType.Slot, "Slot") { Completed = Spin }.Show(this);</code>
/// Each showing ends in just one of <see cref="NotAvailable"/>, <see cref="Completed"/> and <see cref="Closed"/>, and leaves nothing
/// subscribed, so a screen has nothing to undo. Reporting "reward_show" belongs to paying, and is the screen's job.
/// </summary>
/// <param name="placement">The word for where the video is offered, as the plug-in and the reports know it. It may be empty.</param>
public sealed class VideoOffer(RewardType kind, string placement)
{
    /// <summary>One video plays at a time, so a newer offer takes the place of one that never heard back.</summary>
    private static VideoOffer? waiting;

    private Component? owner;

    /// <summary>An offer whose three outcomes go to a handler.</summary>
    public VideoOffer(RewardType kind, string placement, IRewardVideoButtonHandler handler)
        : this(kind, placement)
    {
        NotAvailable = handler.RewardVideoNotAvailable;
        Completed = () => handler.RewardVideoCompleted(kind);
        Closed = () => handler.RewardVideoClosed(kind);
    }

    public VideoReports Reports { get; init; }

    /// <summary>There is a video, and it is about to be shown.</summary>
    public Action? Starting { get; init; }

    public Action? Completed { get; init; }

    public Action? Closed { get; init; }

    /// <summary>Unless set, it opens the not-ready panel.</summary>
    public Action NotAvailable { get; init; } = ShowNotReadyPanel;

    /// <param name="owner">Once this is destroyed, nobody is called back.</param>
    /// <returns>Whether a video is on its way.</returns>
    public bool Show(Component owner)
    {
        ReportRequest();
        if (!AdsManager.instance.IsAvailableRewardVideo())
        {
            NotAvailable();
            return false;
        }

        Starting?.Invoke();
        Subscribe(owner);
        ADSStateManager.Instance.SetCurrentADSRewardType(kind);
        AdsManager.instance.ShowRewardVideo(placement);
        return true;
    }

    private static void ShowNotReadyPanel() => ScenePath.Instance.ShowADSNotReadyPanel();

    private void ReportRequest()
    {
        if (Reports != VideoReports.None)
            TGAEvent.TrackRewardVideoEvent("reward_request", placement);
        if (Reports != VideoReports.All)
            return;

        Analytics.LogAdjustEvent(GameDataManager.rewardShouldShowToken);
        AdjustLog.instance.rewardReport();
    }

    private void Subscribe(Component newOwner)
    {
        waiting?.Unsubscribe();
        (waiting, owner) = (this, newOwner);
        ADSStateManager.RewardedCompletedCallBack += OnCompleted;
        ADSStateManager.RewardedClosedCallBack += OnClosed;
    }

    private void Unsubscribe()
    {
        ADSStateManager.RewardedCompletedCallBack -= OnCompleted;
        ADSStateManager.RewardedClosedCallBack -= OnClosed;
        (waiting, owner) = (null, null);
    }

    private void OnCompleted(RewardType watched) => End(watched == kind ? Completed : Closed);

    private void OnClosed(RewardType _) => End(Closed);

    private void End(Action? outcome)
    {
        var listener = owner.OrNull();
        Unsubscribe();

        // Guarded, so that a fault in paying cannot leave the music paused.
        if (listener is not null)
            Log.Guard(outcome, listener);
    }
}

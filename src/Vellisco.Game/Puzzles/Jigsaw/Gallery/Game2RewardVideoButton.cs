namespace Vellisco.Game.Puzzles;

/// <summary>What pays for a jigsaw's video, and says what is happening while the player waits for one.</summary>
public interface IRewardVideoHandler : IRewardVideoButtonHandler
{
    /// <summary>No video came in time.</summary>
    void RewardVideoFailed();

    /// <summary>Shows that a video is on its way; the button removes what it returns.</summary>
    Node? CreatRewardVideoLogo();

    void CreatADSNotReadyDialog();
}

/// <summary>
/// A button that offers a video, and when none is ready yet waits for one for a few seconds under a loading sign, rather than
/// giving up at once. List it on the button's node.
/// </summary>
public sealed class Game2RewardVideoButton(RewardType kind, IRewardVideoHandler handler) : Component
{
    public const float waitingTime = 8;

    private Node? loadingLogo;

    public RewardType adsRewardType { get; } = kind;

    public IRewardVideoHandler targetRewardVideoHandler { get; } = handler;

    public bool waitingState { get; private set; }

    public float waitingTimer { get; private set; }

    public void OnRewardVideoButtonClick()
    {
        if (waitingState)
            return;

        if (AdsManager.instance.IsAvailableRewardVideo())
        {
            ShowVideo();
            return;
        }

        (waitingState, waitingTimer) = (true, 0);
        loadingLogo = targetRewardVideoHandler.CreatRewardVideoLogo();
    }

    protected override void OnEnable() => Node.Require<Button>().Clicked += OnRewardVideoButtonClick;

    protected override void OnDisable() => Node.Require<Button>().Clicked -= OnRewardVideoButtonClick;

    protected override void OnUpdate()
    {
        if (!waitingState)
            return;

        waitingTimer += Time.Delta;
        if (AdsManager.instance.IsAvailableRewardVideo())
        {
            StopWaiting();
            ShowVideo();
        }
        else if (waitingTimer >= waitingTime)
        {
            StopWaiting();
            targetRewardVideoHandler.RewardVideoFailed();
            targetRewardVideoHandler.CreatADSNotReadyDialog();
        }
    }

    private void StopWaiting()
    {
        waitingState = false;
        loadingLogo.OrNull()?.Destroy();
        loadingLogo = null;
    }

    private void ShowVideo() =>
        new VideoOffer(adsRewardType, "prop", targetRewardVideoHandler) { Reports = VideoReports.All }.Show(this);
}

namespace Vellisco.Game.House;

/// <summary>Sets the house view up for the house page, and pays what a furniture video was watched for.</summary>
public sealed class DecorateAdHandler : Component, IRewardVideoButtonHandler
{
    /// <summary>The handler of the house page that started last.</summary>
    public static DecorateAdHandler? instance { get => field.OrNull(); private set; }

    /// <summary>The house view that this page readies; the house's own view unless another is given.</summary>
    public Game5FingerController? fingerController { get => field.OrNull() ?? Game5FingerController.instance; set; }

    /// <summary>The home screen's canvas, over which the house page's pop-ups open.</summary>
    public Node? canvas { get; private set; }

    /// <summary>
    /// The house page's taps reach the rooms, and it zooms from its full width to twice that. The view reads a finger's travel
    /// through its own picture's transform, so the canvas's scale needs no handing over.
    /// </summary>
    public void FingerControllerInit()
    {
        Game5FingerController.instance?.roomTaper = true;
        if (fingerController is not { } view)
            return;

        view.Enabled = true;
        (view.minScale, view.maxScale, view.targetZoomScale) = (1, 2, 1);
        view.curZoomFactor = view.minScale;
    }

    public void RewardVideoNotAvailable() => ScenePath.Instance.ShowADSNotReadyPanel();

    /// <summary>A furniture video ran to its end: its style is the player's, and the window says so.</summary>
    public void RewardVideoCompleted(RewardType rewardType)
    {
        if (rewardType != RewardType.Decorate || Window is not { } window)
            return;

        TGAEvent.TrackRewardVideoEvent("reward_show", "decorate");
        window.Node.Active = true;
        window.UnlockItem(GetDecorateWindow.Video, false);
        window.Show(GetDecorateWindow.Video);
    }

    /// <summary>A video broken off, of whatever kind: the style stays locked, and no pop-up holds the screen.</summary>
    public void RewardVideoClosed(RewardType rewardType)
    {
        Window?.ForgetPendingStyle();
        ScenePath.isPanelShowing = false;
    }

    protected override void OnStart()
    {
        instance = this;
        // Two fingers zoom the house.
        Pointer.AllowsMultiTouch = true;
        canvas = HomeController.Instance?.uiCanvasTF;
        FingerControllerInit();
    }

    private static GetDecorateWindow? Window => FinishUI.Instance?.GetDecoratePanel;
}

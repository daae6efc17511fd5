/*
 * Shows how long the backpack still rests and hands over to the travel panel when the wait ends.
 * Show starts the display, and Refresh then copies Travel.waitSecond into leftSecond and the label
 * on every update. The rest ends by running out in Refresh or through DirectTravel, which goes by
 * way of a rewarded video while ads are enabled. The hiding flag is shared by these paths and
 * keeps them from opening the travel panel twice.
 */
namespace Vellisco.Game.Characters;

/// <summary>The backpack rests between trips: the count-down, and a video that ends the rest at once.</summary>
public sealed class TravelNotReadyPanel : Component, IRewardVideoButtonHandler
{
    private readonly PopupFrame frame;
    private readonly Label countDown;
    private bool hiding;

    public TravelNotReadyPanel() => BuildOn(new Node(nameof(TravelNotReadyPanel))
    {
        new PopupFrame(new(1100, 1150), Texts.Get("ID_travel_notready_title"), onClose: Hide, titleColor: Palette.Lilac).As(out frame).Holding(
            Ui.Picture("Resting", Place.Center(420, 340).At(0, 250), "Travel/resting"),
            Ui.Caption("Text", Place.Center(940, 170).At(0, -20), "ID_travel_notready_text"),
            Ui.Title("countDown", Place.Center(700, 120).At(0, -180), "").As(out countDown),
            Ui.Button("DirectTravel", Place.Bottom(620, 180).At(0, 150), Texts.Get("ID_travel_notready_skip"), DirectTravel, Palette.Leaf, "video")),
    });

    /// <summary>
    /// The wait last handed to setCountDown, in seconds. DirectTravel tests this copy and not
    /// Travel.waitSecond, so it is only as fresh as the last Refresh.
    /// </summary>
    public float leftSecond { get; private set; }

    public string CountDownText => countDown.Text;

    private static TravelManager Travel => TravelManager.Instance;

    public void Show()
    {
        Node.Active = true;
        // Must be cleared before Refresh, which returns at once while hiding is set and would
        // leave the previous count-down on the label.
        hiding = false;
        frame.DropIn();
        Refresh();
    }

    public void Hide()
    {
        if (hiding)
            return;

        // Set before the animation starts, because the node stays active until DropOut ends and
        // OnUpdate could otherwise trigger the hand-over again.
        hiding = true;
        frame.DropOut(() => Node.Active = false);
    }

    protected override void OnUpdate() => Refresh();

    /// <summary>
    /// When the rest runs out the travel panel opens, once, whether or not the next mission is there yet: the travel panel waits
    /// for it, and shows it as soon as it comes.
    /// </summary>
    private void Refresh()
    {
        if (hiding || !(TravelManager.GetTravelStartRole() == 0 || Travel.waitSecond > 0))
            return;

        setCountDown(Travel.waitSecond);
        // Half a second counts as over: 0.6 keeps the panel open, 0.5 closes it.
        if (leftSecond <= 0.5f)
        {
            Hide();
            ScenePath.Instance.ShowTravelUIPanel();
        }
    }

    public void setCountDown(float seconds)
    {
        leftSecond = seconds;
        countDown.Text = FormatTime(seconds);
    }

    public static string FormatTime(float seconds) => SAUtil.FormatTime(seconds);

    public void DirectTravel()
    {
        if (leftSecond <= 0 || hiding)
            return;

        if (!ScenePath.Instance.allAdsEnableState)
        {
            Hide();
            EndWait();
            return;
        }

        if (new VideoOffer(RewardType.DirectTravel, "DirectTravel", this) { Reports = VideoReports.All }.Show(this))
            Hide();
    }

    public void RewardVideoNotAvailable() => ScenePath.Instance.ShowADSNotReadyPanel();

    public void RewardVideoCompleted(RewardType rewardType)
    {
        if (rewardType != RewardType.DirectTravel)
            return;

        TGAEvent.TrackRewardVideoEvent("reward_show", "travel");
        EndWait();
    }

    public void RewardVideoClosed(RewardType rewardType) => Log.Info("The rest's video was closed early: the rest goes on");

    private static void EndWait()
    {
        Travel.EndWaitNow();
        ScenePath.Instance.ShowTravelUIPanel();
    }
}

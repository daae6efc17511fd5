/*
 * Shows a running trip's remaining time and its six possible finds, and closes when the time is
 * up. OnCreate lays out the finds from the trip's stored row, then each update copies
 * TravelManager's totalSeconds into the label. Skip ends the trip directly when ads are off, and
 * otherwise through a video whose result comes back to the RewardVideo methods. Hide destroys the
 * node, so a closed panel cannot be shown again.
 */
namespace Vellisco.Game.Characters;

/// <summary>A trip under way: its count-down, the things it may find, and a video that brings the travellers home at once.</summary>
public sealed class TravelingPanel : Component, IRewardVideoButtonHandler
{
    /// <summary>The rows of finds, by the stored row of the trip. The first find is always the new story.</summary>
    public static readonly string[] rewards =
    [
        "16,3,7,2,1,4", "16,10,11,15,5,6", "16,3,2,13,14,12", "16,7,1,15,9,8", "16,10,11,15,5,6",
        "16,10,2,1,15,12", "16,11,6,7,8,9", "16,9,12,10,3,15", "16,15,11,4,8,10", "16,1,10,6,3,9",
    ];

    /// <summary>The caption of find k is entry k - 1.</summary>
    public static readonly string[] description =
    [
        "ID_sign_excel3", "ID_sign_excel4", "ID_sign_excel10", "ID_sign_excel7", "ID_foof_name5", "ID_sign_excel13", "ID_sign_excel6",
        "ID_foof_name2", "ID_foof_name4", "ID_sign_excel12", "ID_sign_excel11", "ID_sign_excel8", "ID_sign_excel14", "ID_sign_excel15",
        "ID_sign_excel5", "ID_sign_excel16",
    ];

    private readonly PopupFrame frame;
    private readonly Label CountDown;
    private readonly Node rewardItemParent;
    /// <summary>
    /// Set by the first Hide and never reset, because the node is destroyed once the frame has
    /// dropped out.
    /// </summary>
    private bool hiding;

    public TravelingPanel() => BuildOn(new Node(nameof(TravelingPanel))
    {
        new PopupFrame(new(1200, 1500), Texts.Get("ID_travel_traveling_title"), onClose: Hide, titleColor: Palette.Teal).As(out frame).Holding(
            Ui.RoundButton("guideBtn", Place.TopLeft(130, 130).At(70, -70), "question", ShowTravelGuide, Palette.Lilac),
            Ui.Title("CountDown", Place.Center(700, 120).At(0, 520), "").As(out CountDown),
            Ui.Caption("Text", Place.Center(1000, 120).At(0, 380), "ID_travel_traveling_text"),
            new Node("rewardItemParent", Place.Center(1110, 640).At(0, 0)).As(out rewardItemParent),
            Ui.Button("Skip", Place.Bottom(680, 180).At(0, 150), Texts.Get("ID_travel_traveling_skip"), Skip, Palette.Leaf, "video")),
    });

    public IEnumerable<TravelRewardItem> Finds => rewardItemParent.Children.Select(child => child.Require<TravelRewardItem>());

    public string CountDownText => CountDown.Text;

    private static TravelManager Travel => TravelManager.Instance;

    protected override void OnCreate() => CreateRewardItems();

    public void Show()
    {
        Node.Active = true;
        frame.DropIn(0.5f);
        setCountDown();
    }

    public void Hide()
    {
        // While the frame drops out, updates can still find the time at zero and call Hide again;
        // this keeps the drop-out from starting twice.
        if (hiding)
            return;

        hiding = true;
        frame.DropOut(Node.Destroy);
    }

    /// <summary>Six finds in two rows of three.</summary>
    public void CreateRewardItems()
    {
        var finds = rewards[TravelManager.getTravelingPanelReward()].Split(',');
        for (var i = 0; i < finds.Length; i++)
        {
            // Finds count from 1, so k = 16 takes description[15] and the picture "travel_item16".
            var k = int.Parse(finds[i], System.Globalization.CultureInfo.InvariantCulture);
            // The column is i % 3 - 1 and the row changes at i = 3: find 4 stands at x = 0, y =
            // -170, and find 5 at x = 370.
            var item = rewardItemParent.Add(new TravelRewardItem(Place.Center(TravelRewardItem.Width, TravelRewardItem.Height).At((i % 3 - 1) * 370, i < 3 ? 160 : -170)));
            item.Init(description[k - 1], "travel_item" + k);
        }
    }

    protected override void OnUpdate() => setCountDown();

    public void setCountDown()
    {
        CountDown.Text = SAUtil.FormatTime(Travel.totalSeconds);
        // Also closes a panel opened when no time is left, since Show calls this too.
        if (Travel.totalSeconds <= 0)
            Hide();
    }

    public void Skip()
    {
        if (hiding)
            return;

        if (!ScenePath.Instance.allAdsEnableState)
        {
            // No Hide here: the panel leaves when setCountDown sees totalSeconds at zero or below.
            Travel.EndTripNow();
            return;
        }

        // The panel hides only if Show returns true; otherwise it stays open and Skip can be
        // tapped again.
        if (new VideoOffer(RewardType.DirectTravelBack, "DirectTravelBack", this) { Reports = VideoReports.All }.Show(this))
            Hide();
    }

    private static void ShowTravelGuide() => HomeController.ShowTravelGuide();

    public void RewardVideoNotAvailable() => ScenePath.Instance.ShowADSNotReadyPanel();

    public void RewardVideoCompleted(RewardType rewardType)
    {
        // Only this panel's own reward may end the trip.
        if (rewardType != RewardType.DirectTravelBack)
            return;

        TGAEvent.TrackRewardVideoEvent("reward_show", "travel");
        Travel.EndTripNow();
    }

    public void RewardVideoClosed(RewardType rewardType) => Log.Info("The trip's video was closed early: the trip goes on");
}

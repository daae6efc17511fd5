namespace Vellisco.Game.House;

/// <summary>
/// The offer of the bee or the kettle. The first use of each, and every use with ads off, is free; later ones follow a video.
/// The element that opens it fills it in and says what happens when the reward is earned or the offer is turned down.
/// </summary>
public sealed partial class UIGardenDialog : Component
{
    private const float TextMargin = 40;
    private const float startScaleTime = 0.35f;
    private const float startScaleSize = 0.6f;
    private const float startFadeTime = 0.1f;
    private const float endScaleTime = 0.3f;
    private const float endScaleSize = 0.4f;
    private const float TextAfterIcon = 152;

    /// <summary>The reward is earned: the element hides the dialog and pays.</summary>
    public Action? completeAction { get; set; }

    public Action? cancelAction { get; set; }

    /// <summary>This offer is free.</summary>
    public bool isNeedSpecial { get; set; }

    public RewardType type { get; set; } = RewardType.NormalReward;

    private string Placement => type switch
    {
        RewardType.WaterCan => "kettle",
        RewardType.Bee => "bee",
        _ => "",
    };

    /// <summary>Fills the dialog for one helper.</summary>
    public void Show(string titleKey, string picturePath, string descriptionKey, bool isFree)
    {
        frame.Title!.Text = Texts.Get(titleKey);
        picture.Picture = Resources.RequirePicture(picturePath);
        description.Text = Texts.Get(descriptionKey);
        isNeedSpecial = isFree;
        image.Node.Active = !isFree;
        actionBtn.Text = Texts.Get(isFree ? "ID_garden_free" : "ID_garden_watch");

        // Without the video icon, the word takes the middle of the button.
        actionBtn.Label!.Node.Place = Place.Inset(isFree ? TextMargin : TextAfterIcon, 12, TextMargin, 12);
        countText.Text = "";
        Node.Active = true;
        frame.PopIn(startScaleTime, startScaleSize, startFadeTime, Ease.Linear);
    }

    public void OnClickBtnAdCallback()
    {
        if (frame.IsClosing)
            return;

        if (isNeedSpecial || !ScenePath.Instance.allAdsEnableState)
        {
            Earned(reportShow: false);
            return;
        }

        var reports = Placement.Length > 0 ? VideoReports.RequestOnly : VideoReports.None;
        var kind = type;
        new VideoOffer(kind, Placement) { Reports = reports, Completed = () => OnCompletedCallback(kind), Closed = () => OnCloseCallback(kind) }.Show(this);
    }

    /// <summary>The video ran to its end: the helper does its work. The offer has already let go of the video's events.</summary>
    public void OnCompletedCallback(RewardType watched)
    {
        if (watched == type)
            Earned(reportShow: true);
    }

    /// <summary>
    /// The video was broken off: nothing is earned, and the dialog stays open for another try or a cancel. The offer has already let
    /// go of the video's events, so there is nothing left to undo.
    /// </summary>
    public void OnCloseCallback(RewardType closed) => Log.Info($"The {closed} video was closed early; the garden dialog stays open.");

    public void OnClickBtnCancelCallback()
    {
        if (frame.IsClosing)
            return;

        cancelAction?.Invoke();
        Hide();
    }

    /// <summary>Closes without a word to the element; the shade goes evenly with the card.</summary>
    public void Hide() => frame.PopOut(() => Node.Active = false, endScaleTime, endScaleSize, Ease.Linear);

    private void Earned(bool reportShow)
    {
        completeAction?.Invoke();
        if (reportShow && Placement.Length > 0)
            TGAEvent.TrackRewardVideoEvent("reward_show", Placement);
    }
}

/*
 * Offers one exterior item for purchase or for a trial, then hands the result to
 * AppearanceController. Init stores the item and its currency and picks the buttons through
 * SetCurrentBtnState; Show only reveals the tip, so filling it is a separate call. The button
 * handlers work on the stored aInfo, type and unlockType. The close, purchase, trial and coin
 * paths end in HideAtOnce, which clears those three fields and gives the picker its close button
 * back, so Init must run again before the tip can sell anything.
 */
namespace Vellisco.Game.House;

/// <summary>What a common unlock tip offers.</summary>
public enum UnLockItemType
{
    /// <summary>
    /// The state between items: HideAtOnce sets it, and the buy handler refuses to charge unless
    /// the type is Appearance.
    /// </summary>
    None = 0,
    Appearance = 1,
}

/// <summary>
/// The price of a weather or house style, and the ways to it: pay in coins or coupons for good, or watch a video to try it for a
/// few days. A purchase is paid once, and only what the wallet gave is unlocked.
/// </summary>
public sealed class UICommonUnLockTip : Component
{
    private const float startMoveTime = 0.4f;
    private const float endMoveTime = 0.35f;
    private const float fadeTime = 0.2f;
    /// <summary>
    /// Passed to both DropIn and DropOut, so a change shifts the opening and the closing alike.
    /// </summary>
    private const float delayTime = 0.2f;
    private const float startFadeTime = 0.1f;

    private readonly PopupFrame frame;
    private readonly Image shouImg;
    private readonly Node loadingImg;
    /// <summary>
    /// Found by its node name "video", which comes from the icon argument of videoBtn; if the two
    /// names drift apart, First throws in the constructor.
    /// </summary>
    private readonly Node videoImg;
    private readonly Label costText;
    private readonly Label experienceText;
    private readonly Node coinRoot;
    private readonly Node couponRoot;
    private readonly Node unlockBtnRoot;
    private readonly Node lockBtnRoot;
    private readonly Node goSelectBtnRoot;
    private readonly Node videoBtnRoot;

    private const float CardWidth = 1000;

    // The ribbon leaves the close button the room that it has on the wide panels, such as the exterior's own and the sign-in.
    private const float RibbonWidth = CardWidth - 380;

    /// <summary>
    /// Builds everything hidden. The unlock, lock and go-select buttons share one position, as do
    /// the coin and coupon rows, so SetCurrentBtnState must leave no more than one of each group
    /// active.
    /// </summary>
    public UICommonUnLockTip()
    {
        BuildOn(new Node(nameof(UICommonUnLockTip))
        {
            new SortOrder(Depth.Panel + 1),
            new PopupFrame(new(CardWidth, 1300), Texts.Get("ID_room_UI_locktitle"), OnClickBtnCloseCallback, Palette.Apricot, RibbonWidth).As(out frame).Holding(
                new Node("Well", Place.Top(600, 520).At(0, -390)) { Ui.Face(Palette.Sky, 60) },
                Ui.Picture("shouImg", Place.Top(560, 480).At(0, -410)).As(out shouImg),
                Ui.Icon("spinner", Place.Top(140, 140).At(0, -580)).Node.Hidden().As(out loadingImg),
                new Node("coinRoot", Place.Top(620, 110).At(0, -820)) { Ui.Icon("coin", Place.Left(100, 100)) }.Hidden().As(out coinRoot),
                new Node("couponRoot", Place.Top(620, 110).At(0, -820)) { Ui.Icon("coupon", Place.Left(100, 100)) }.Hidden().As(out couponRoot),
                Ui.Label("costText", Place.Top(500, 110).At(60, -820), "", align: Anchor.Left).As(out costText),
                Ui.Button("unlockBtn", Place.Bottom(400, 170).At(-220, 170), Texts.Get("ID_Decoration_buy"), OnClickBtnUnLockCallback, Palette.Leaf, "unlock")
                    .Node.Hidden().As(out unlockBtnRoot),
                Ui.Button("lockBtn", Place.Bottom(400, 170).At(-220, 170), Texts.Get("ID_Decoration_buy"), OnClickBtnLockCallback, Palette.Stone, "lock")
                    .Node.Hidden().As(out lockBtnRoot),
                Ui.Button("goSelectBtn", Place.Bottom(400, 170).At(-220, 170), Texts.Get("ID_Decoration_collect_btn"), OnClickBtnGoSelectCallback, Palette.Teal, "coins")
                    .Node.Hidden().As(out goSelectBtnRoot),
                new Node("videoBtnRoot", Place.Bottom(400, 260).At(220, 215))
                {
                    Ui.Label("experienceText", Place.Top(400, 80).At(0, -40), "", TextSize.Small, Palette.SoftInk).As(out experienceText),
                    Ui.Button("videoBtn", Place.Bottom(400, 170).At(0, 85), Texts.Get("ID_room_UI_try"), OnClickBtnVideoCallback, Palette.Honey, "video").Node,
                }.Hidden().As(out videoBtnRoot)),
        }.Hidden());

        // The button's own icon is the video sign: one, and only while videos are offered.
        videoImg = videoBtnRoot.Descendants().First(node => node.Name == "video");
    }

    /// <summary>
    /// Null while nothing is on offer; the buy and video handlers return early then.
    /// </summary>
    public AppearanceInfo? aInfo { get; private set; }

    public UnLockItemType type { get; private set; }

    /// <summary>-1 until a record says coins (0) or coupons (1).</summary>
    public int unlockType { get; private set; } = -1;

    /// <summary>
    /// Stays true while the tip drops out, because the node is switched off only in HideAtOnce.
    /// </summary>
    public bool IsShown => Node.Active;

    /// <summary>
    /// Takes the picker's close button away and raises the panel flag; HideAtOnce undoes both, so a
    /// new way of closing has to end there too.
    /// </summary>
    public void Show()
    {
        Node.Active = true;
        ScenePath.isPanelShowing = true;
        AppearanceController.Instance?.appearancePanel?.ShowCloseButton(false);
        frame.DropIn(startMoveTime, startFadeTime, delayTime);
    }

    /// <summary>Fills the tip for one exterior item: its picture, price and buttons.</summary>
    public void Init(AppearanceInfo? info)
    {
        if (info is null)
            return;

        (aInfo, type) = (info, UnLockItemType.Appearance);
        // Any other value leaves the field as it was. At -1 the price is read from needCoin and
        // neither currency row shows.
        if (info.unlockType is AppearanceInfo.Coins or AppearanceInfo.Coupons)
            unlockType = info.unlockType;
        // Needs aInfo and unlockType already set, since it reads both to choose the currency, the
        // trial text and the buttons.
        SetCurrentBtnState(unlockType == AppearanceInfo.Coupons ? info.needCoupon : info.needCoin);
        // Clears the previous item's picture, so that it is not seen beside the new price while
        // the new one loads. The load is not awaited.
        shouImg.Picture = null;
        loadingImg.Active = true;
        if (DecorationPictures.AppearanceUrl(info.name) is { } address)
            _ = AsyncTaskLoader.inst.pictureLoader(address, shouImg, loadingImg, AppearanceController.CacheFolder);
    }

    /// <summary>Pays and unlocks, once; a coin tip without the coins pays nothing.</summary>
    public void OnClickBtnUnLockCallback()
    {
        // A second press finds aInfo null after HideAtOnce, or the frame closing during the
        // drop-out, and so cannot pay again.
        if (aInfo is not { } info || type != UnLockItemType.Appearance || frame.IsClosing)
            return;

        var wallet = CurrencyMgr.instance;
        if (unlockType == AppearanceInfo.Coupons)
        {
            // The charge itself is the test: when it is refused, the method returns with the tip
            // still open and nothing unlocked.
            if (!wallet.CostCoupon(info.needCoupon))
            {
                HomeController.Instance?.ShowUnlockTipPopUp(Texts.Get("ID_room_duihuanquan"), false, false, false);
                return;
            }
        }
        else if (!wallet.CostCoin(info.needCoin))
        {
            // At garden level 0 the buy button shows even when coins are short, so this press
            // needs an answer; at other levels go-select stands in its place.
            if (GameDataManager.getGardenLevel() == 0)
                HomeController.Instance?.ShowUnlockTipPopUp(Texts.Get("ID_room_gold"), false, false, false);
            return;
        }

        // Clears aInfo, so the unlock below works from the local info taken at the top.
        HideAtOnce();
        AppearanceController.Instance?.SetCurrentUnLockItem(info);
    }

    public void OnClickBtnLockCallback()
    {
        // SetCurrentBtnState shows the lock button only when coupons are short, hence no branch
        // for coins.
        if (unlockType == AppearanceInfo.Coupons)
            HomeController.Instance?.ShowUnlockTipPopUp(Texts.Get("ID_room_duihuanquan"), false, false, false);
    }

    /// <summary>Back to the house, whose garden grows the coins.</summary>
    public void OnClickBtnGoSelectCallback()
    {
        TGAEvent.TrackCommonEvent("collect_coin_click");
        // The fields stay filled until the drop-out calls HideAtOnce; meanwhile IsClosing keeps
        // the buy and video buttons from acting.
        frame.DropOut(HideAtOnce, endMoveTime, fadeTime, delayTime);
        AppearanceController.Instance?.CloseAppearancePanel();
    }

    /// <summary>A video lends the item for its trial's days; with ads off it is lent at once.</summary>
    public void OnClickBtnVideoCallback()
    {
        if (aInfo is not { } info || frame.IsClosing)
            return;

        if (!ScenePath.Instance.allAdsEnableState)
        {
            AppearanceController.Instance?.SetCurrentItemExperience(info);
            HideAtOnce();
            return;
        }

        // The callback captures info, so the item lent is the one pressed, even if aInfo has
        // changed by the time the video ends.
        new VideoOffer(RewardType.Appearance, "appearance") { Completed = () => OnWatchVideoCompletedCallback(info) }.Show(this);
    }

    public void OnClickBtnCloseCallback() => frame.DropOut(HideAtOnce, endMoveTime, fadeTime, delayTime);

    private void OnWatchVideoCompletedCallback(AppearanceInfo info)
    {
        AppearanceController.Instance?.SetCurrentItemExperience(info);
        TGAEvent.TrackRewardVideoEvent("reward_show", "room");
        TGAEvent.TrackAppearanceUnlockEvent("room_reward", "ads", info.name);
        HomeController.Instance?.ClosePop();
        HideAtOnce();
    }

    private void SetCurrentBtnState(int price)
    {
        (unlockBtnRoot.Active, lockBtnRoot.Active, goSelectBtnRoot.Active) = (false, false, false);
        var wallet = CurrencyMgr.instance;
        if (unlockType == AppearanceInfo.Coupons)
        {
            // With a price of 300 and 120 coupons this is 180: the text names the missing 180 and
            // the lock button shows. With 300 coupons it is 0, so the full price and the buy
            // button show.
            var short_ = price - wallet.getCoupon();
            costText.Text = Cost(short_ > 0 ? "ID_Not_Quite" : "ID_Decoration_cost", short_ > 0 ? short_ : price);
            (short_ > 0 ? lockBtnRoot : unlockBtnRoot).Active = true;
        }
        else
        {
            // Worked out as for coupons, but a shortage leads to go-select, or to the buy button
            // at garden level 0.
            var short_ = price - wallet.getCoin();
            costText.Text = Cost(short_ > 0 ? "ID_Not_Quite" : "ID_Decoration_cost", short_ > 0 ? short_ : price);
            (short_ <= 0 || GameDataManager.getGardenLevel() == 0 ? unlockBtnRoot : goSelectBtnRoot).Active = true;
        }

        coinRoot.Active = unlockType == AppearanceInfo.Coins;
        couponRoot.Active = unlockType == AppearanceInfo.Coupons;
        if (aInfo is { } info)
        {
            experienceText.Text = Texts.Format("ID_room_UI_time", info.tempporaryTime);
            // An item with a trial of zero days offers no trial button.
            videoBtnRoot.Active = info.tempporaryTime > 0;
        }

        // With ads off the trial button stays and only its video sign goes, as the item is then
        // lent without a video.
        videoImg.Active = ScenePath.Instance.allAdsEnableState;
    }

    /// <summary>
    /// Puts the amount in place of each "#" in the text, in invariant digits without group
    /// separators: 1500 becomes "1500".
    /// </summary>
    private static string Cost(string key, int amount) =>
        Texts.Get(key).Replace("#", amount.ToString(System.Globalization.CultureInfo.InvariantCulture), StringComparison.Ordinal);

    /// <summary>Hides at once and forgets the item.</summary>
    private void HideAtOnce()
    {
        Node.Active = false;
        AppearanceController.Instance?.appearancePanel?.ShowCloseButton(true);
        ScenePath.isPanelShowing = false;
        (aInfo, type, unlockType) = (null, UnLockItemType.None, -1);
    }

    /// <summary>
    /// Lowers the flag also when the tip is destroyed without passing through HideAtOnce.
    /// </summary>
    protected override void OnDestroy() => ScenePath.isPanelShowing = false;
}

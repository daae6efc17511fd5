namespace Vellisco.Game.Characters;

/// <summary>The price of a locked wardrobe item, and the ways to pay it: coins, coupons or a video.</summary>
public sealed class ArmoireUnLockTip : Component
{
    /// <summary>How long the card takes to drop in, and to fall away.</summary>
    private const float MoveSeconds = 0.5f;

    // The tip fades in quickly as it drops, and fades out slowly after it has begun to fall.
    private const float StartFadeSeconds = 0.1f;
    private const float FadeSeconds = 0.5f;
    private const float FadeDelay = 0.5f;

    /// <summary>How long the tip stays, without its shade, once it has handed over to the unlock window or the video.</summary>
    private const float HandOverSeconds = 0.2f;

    private readonly PopupFrame frame;
    private readonly Image showImg;
    private readonly Node loading;
    private readonly Label titleText;
    private readonly Label tipText;
    private readonly Label costTipText;
    private readonly Label couponTipText;

    public ArmoireUnLockTip() => BuildOn(new Node(nameof(ArmoireUnLockTip))
    {
        new PopupFrame(new(1000, 1200), Texts.Get("ID_Armoire_unlock_title"), onClose: () => CloseMySelf(false), titleColor: Palette.Lilac).As(out frame).Holding(
            new Node("Frame", Place.Top(380, 380).At(0, -330)) { Ui.Face(Palette.Cream, 60), Ui.Picture("showImg", Place.Inset(30)).As(out showImg) },
            Ui.Icon("spinner", Place.Top(100, 100).At(0, -330)).Node.As(out loading),
            Ui.Title("titleText", Place.Top(880, 110).At(0, -600), "", TextSize.Body, Palette.Ink).As(out titleText),
            new Node("coinParent", Place.Top(880, 300).At(0, -830))
            {
                Ui.Label("costTipText", Place.Top(880, 100).At(0, -50), "", TextSize.Body, Palette.Ink).As(out costTipText),
                Ui.Label("tipText", Place.Top(880, 100).At(0, -50), "", TextSize.Body, Palette.Terracotta).As(out tipText),
                Ui.Button("UnLockBtn", Place.Bottom(520, 150).At(0, 75), Texts.Get("ID_Armoire_unlock"), OnToUnLockClick, Palette.Leaf, "coin"),
                Ui.Button("GoCollectGoldCoinBtn", Place.Bottom(620, 150).At(0, 75), Texts.Get("ID_Armoire_collect"), GoGallyCoin, Palette.Honey, "flower"),
                Ui.Label("NoUnLockTipObj", Place.Bottom(820, 150).At(0, 75), Texts.Get("ID_Decoration_garden_first"), TextSize.Small, Palette.SoftInk),
            },
            new Node("CouponParent", Place.Top(880, 300).At(0, -830))
            {
                Ui.Label("couponTipText", Place.Top(880, 100).At(0, -50), "", TextSize.Body, Palette.Ink).As(out couponTipText),
                Ui.Button("CouponBtn", Place.Bottom(520, 150).At(0, 75), Texts.Get("ID_Armoire_unlock"), CouponUnlock, Palette.Leaf, "coupon"),
            },
            Ui.Button("videoBtn", Place.Top(560, 150).At(0, -880), Texts.Get("ID_Armoire_video"), ADBtnUnlock, Palette.Leaf, "video")),
    }.Hidden());

    public armoireItemInfo? armoireInfo { get; private set; }

    public ArmoireListItemCell? armoireListItemCell { get; private set; }

    private Node coinParent => frame.Body.Find("coinParent")!;

    private Node CouponParent => frame.Body.Find("CouponParent")!;

    private Node videoBtn => frame.Body.Find("videoBtn")!;

    private Node UnLockBtn => frame.Body.Find("coinParent/UnLockBtn")!;

    private Node GoCollectGoldCoinBtn => frame.Body.Find("coinParent/GoCollectGoldCoinBtn")!;

    private Node NoUnLockTipObj => frame.Body.Find("coinParent/NoUnLockTipObj")!;

    private ArmoireUI? armoireUI;

    /// <param name="isUnLock">The player can pay the coins now.</param>
    /// <param name="btnFlag">The coin group offers the unlock button (1) or the way to more coins (0).</param>
    public void InitMyself(armoireItemInfo info, ArmoireListItemCell cell, bool isUnLock, ArmoireUI panel, int btnFlag)
    {
        (armoireInfo, armoireListItemCell, armoireUI) = (info, cell, panel);
        Node.Active = true;
        titleText.Text = Texts.Get(info.descripton);
        if (info.lockType is armoireItemInfo.Coins or armoireItemInfo.Video or armoireItemInfo.Coupons)
        {
            coinParent.Active = info.lockType == armoireItemInfo.Coins;
            CouponParent.Active = info.lockType == armoireItemInfo.Coupons;
            videoBtn.Active = info.lockType == armoireItemInfo.Video;
        }

        ScenePath.Instance.newNewYearMode = false;
        if (info.lockType == armoireItemInfo.Coins)
        {
            // Until the garden is open there are no coins to earn, and no coins to pay with: the tip only says so.
            var gardenOpen = (GardenMr.Instance?.gardenLevel ?? GameDataManager.getGardenLevel()) > 0;
            NoUnLockTipObj.Active = !gardenOpen;
            UnLockBtn.Active = gardenOpen && btnFlag == 1;
            GoCollectGoldCoinBtn.Active = gardenOpen && btnFlag == 0;
            if (GoCollectGoldCoinBtn.Active)
                TGAEvent.TrackCommonEvent("collect_coin_show");
        }

        showImg.Picture = null;
        loading.Active = true;
        if (FileName.IsValid(info.roleName + "_" + info.spriteName))
            _ = AsyncTaskLoader.inst.pictureLoader(Servers.Picture($"UI/armoire/{info.roleName}_{info.spriteName}.png"), showImg, loading, "armoire");

        couponTipText.Text = Texts.Get("ID_Decoration_cost").Replace("#", $"{info.couponNum}", StringComparison.Ordinal);
        costTipText.Node.Active = isUnLock;
        tipText.Node.Active = !isUnLock;
        costTipText.Text = Texts.Get("ID_Decoration_cost").Replace("#", $"{info.coinNum}", StringComparison.Ordinal);
        tipText.Text = Texts.Get("ID_Not_Quite").Replace("#", $"{Math.Max(0, info.coinNum - CurrencyMgr.instance.getCoin())}", StringComparison.Ordinal);
        ScenePath.isPanelShowing = true;
        frame.DropIn(MoveSeconds, StartFadeSeconds);
    }

    /// <summary>Pays the coins; the item is unlocked only when they were taken.</summary>
    public void OnToUnLockClick()
    {
        if (armoireInfo is not { } item || frame.IsClosing)
            return;

        if (!CurrencyMgr.instance.CostCoin(item.coinNum))
        {
            HomeController.Instance?.ShowUnlockTipPopUp("ID_Armoire_no_coins", false, false, false);
            return;
        }

        Unlock("coin");
    }

    /// <summary>Pays the coupons alone.</summary>
    public void CouponUnlock()
    {
        if (armoireInfo is not { } item || frame.IsClosing)
            return;

        if (!CurrencyMgr.instance.CostCoupon(item.couponNum))
        {
            HomeController.Instance?.ShowUnlockTipPopUp("ID_room_duihuanquan", false, false, false);
            return;
        }

        Unlock("item");
    }

    /// <summary>The item's cell asks for its video, and the tip makes way for it; the video, once watched, pays for the item.</summary>
    public void ADBtnUnlock()
    {
        if (armoireInfo is null || armoireListItemCell is not { } cell || frame.IsClosing)
            return;

        ArmoireAdHandler.For(this, cell, () => Unlock("ads"));
        cell.ShowReward();
        frame.HandOver(Put, HandOverSeconds);
    }

    public void GoGallyCoin()
    {
        TGAEvent.TrackCommonEvent("collect_coin_click");
        CloseMySelf(true);
        armoireUI?.OnClickCloseBtn();
    }

    /// <param name="scroll">The view goes back to the garden first, where the coins are.</param>
    public void CloseMySelf(bool scroll)
    {
        if (scroll)
            GardenMr.Instance?.ResetScaleAndPos(null);
        if (frame.IsClosing)
            return;

        frame.DropOut(Put, MoveSeconds, FadeSeconds, FadeDelay);
    }

    private void Put()
    {
        ScenePath.isPanelShowing = false;
        Node.Active = false;
    }

    protected override void OnDestroy() => ScenePath.isPanelShowing = false;

    private void Unlock(string paidWith)
    {
        if (armoireInfo is not { } item || armoireListItemCell is not { } cell)
            return;

        Grant(item, cell, paidWith);
        armoireInfo = null;
        frame.HandOver(Put, HandOverSeconds);
    }

    /// <summary>
    /// The item is the player's. The unlock window stores and announces it, and its use button puts it on; its OK button leaves
    /// the friend in what she wore.
    /// </summary>
    /// <param name="paidWith">"coin", "item" for coupons, or "ads".</param>
    public static void Grant(armoireItemInfo item, ArmoireListItemCell cell, string paidWith)
    {
        if (paidWith == "ads")
            TGAEvent.TrackRewardVideoEvent("reward_show", "fashion");
        ArmoireManager.Instance.isArmoireUnlock = true;
        if (FinishUI.Instance?.GetDecoratePanel is { } window)
        {
            window.ExpectArmoire(item, cell);
            window.UnlockItem(GetDecorateWindow.Wardrobe, checkRole: false);
            window.ShowArmoire(GetDecorateWindow.Video);
        }
        else
        {
            cell.UnlockItem();
            ArmoireManager.Instance.isArmoireUnlock = false;
        }

        TGAEvent.TrackFashionUnlockEvent("fashion_unlock", paidWith);
        TGAEvent.TrackFashionPositionUnlockEvent("fashion_type", item.roleName + "_" + item.name);
        AudioManager.Instance.PlayUnlockFurnitureSound();
    }
}

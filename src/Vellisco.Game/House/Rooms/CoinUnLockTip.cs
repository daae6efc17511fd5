namespace Vellisco.Game.House;

/// <summary>
/// The price of a coin or coupon style, and the way to pay it: the unlock button, or the way to the garden's coins while
/// the balance falls short. A purchase is paid once and only when the wallet agrees.
/// </summary>
public sealed class CoinUnLockTip : Component
{
    private const float startMoveTime = 0.5f;
    private const float endMoveTime = 0.5f;
    private const float fadeTime = 0.5f;
    private const float delayTime = 0.5f;
    private const float startFadeTime = 0.1f;

    // How long the tip stays under the unlock window that a purchase opens.
    private const float HandOverSeconds = 0.2f;

    private readonly PopupFrame frame;
    private readonly Image showImg;
    private readonly Node loading;
    private readonly Label tipText;
    private readonly Label costTipText;
    private readonly Label couponTipText;
    private RunningRoutine? request;

    public CoinUnLockTip()
    {
        BuildOn(new Node(nameof(CoinUnLockTip))
    {
        new SortOrder(Depth.Panel),
        new PopupFrame(new(1000, 1180), "", () => CloseMySelf(false), Palette.Apricot).As(out frame).Holding(
            new Node("Well", Place.Top(560, 480).At(0, -400)) { Ui.Face(Palette.Cream, 60) },
            Ui.Picture("showImg", Place.Top(500, 440).At(0, -400)).As(out showImg),
            Ui.Icon("spinner", Place.Top(140, 140).At(0, -400)).Node.Hidden().As(out loading),
            new Node("coinParent", Place.Top(480, 110).At(0, -750))
            {
                Ui.Icon("coin", Place.Left(100, 100)).Node,
                Ui.Label("tipText", Place.Inset(130, 0, 0, 0), "", align: Anchor.Left).As(out tipText).Node,
                Ui.Label("costTipText", Place.Inset(130, 0, 0, 0), "", align: Anchor.Left).As(out costTipText).Node,
            }.As(out var coins),
            new Node("CouponParent", Place.Top(480, 110).At(0, -750))
            {
                Ui.Icon("coupon", Place.Left(100, 100)).Node,
                Ui.Label("couponTipText", Place.Inset(130, 0, 0, 0), "", align: Anchor.Left).As(out couponTipText).Node,
            }.As(out var coupons),
            Ui.Label("NoUnLockTipObj", Place.Bottom(820, 150).At(0, 330), Texts.Get("ID_Decoration_garden_first"), TextSize.Small, Palette.SoftInk)
                .As(out var note).Node,
            Ui.Button("UnLockBtn", Place.Bottom(480, 170).At(0, 160), Texts.Get("ID_Decoration_buy"), OnToUnLockClick, Palette.Leaf, "unlock")
                .As(out var unlockButton).Node,
            Ui.Button("CouponBtn", Place.Bottom(480, 170).At(0, 160), Texts.Get("ID_Decoration_buy"), CouponUnlock, Palette.Leaf, "coupon")
                .As(out var couponButton).Node,
            Ui.Button("GoCollectGoldCoinBtn", Place.Bottom(560, 170).At(0, 160), Texts.Get("ID_Decoration_collect_btn"), () => CloseMySelf(true), Palette.Teal, "coins")
                .As(out var collectButton).Node),
    }.Hidden());
        (coinParent, CouponParent, NoUnLockTipObj) = (coins, coupons, note.Node);
        (UnLockBtn, CouponBtn, GoCollectGoldCoinBtn) = (unlockButton.Node, couponButton.Node, collectButton.Node);
    }

    public Node coinParent { get; }

    public Node CouponParent { get; }

    /// <summary>Says that coins come from the garden, while it is still closed.</summary>
    public Node NoUnLockTipObj { get; }

    public Node UnLockBtn { get; }

    public Node CouponBtn { get; }

    public Node GoCollectGoldCoinBtn { get; }

    public unlockItemInfo? unlockInfo { get; private set; }

    public DecoratelevelUpItemCell? decoratelevelUpItemCell { get => field.OrNull(); private set; }

    public bool IsShown => Node.Active;

    public void Show()
    {
        Node.Active = true;
        ScenePath.isPanelShowing = true;
        frame.DropIn(startMoveTime, startFadeTime);
    }

    /// <param name="isUnLock">The balance covers the price.</param>
    public void InitMyself(unlockItemInfo info, DecoratelevelUpItemCell? cell, bool isUnLock)
    {
        (unlockInfo, decoratelevelUpItemCell) = (info, cell);
        frame.Title?.Text = Texts.Get("ID_Decoration_FurnitureLock_title");
        showImg.Picture = null;
        loading.Active = true;
        request?.Stop();
        request = DecorationPictures.Request(this, info.roomName, info.spriteName + "-lock", showImg, () => loading.Active = false);
        CouponBtn.Active = info.lockType == 5;
        if (info.lockType == 5)
        {
            couponTipText.Text = Cost("ID_Decoration_cost", info.couponNum);
        }
        else if (info.lockType == 4)
        {
            (tipText.Node.Active, costTipText.Node.Active) = (!isUnLock, isUnLock);
            costTipText.Text = Cost("ID_Decoration_cost", info.coinNum);
            tipText.Text = Cost("ID_Not_Quite", info.coinNum - CurrencyMgr.instance.getCoin());
        }
    }

    /// <summary>Buys a coin style: the coins go first, and the style only follows when they went.</summary>
    public void OnToUnLockClick()
    {
        if (unlockInfo is not { } info || frame.IsClosing || !CurrencyMgr.instance.CostCoin(info.coinNum))
            return;

        Unlock(info);
    }

    /// <summary>Buys a coupon style with coupons alone, since only coupons are quoted.</summary>
    public void CouponUnlock()
    {
        if (unlockInfo is not { } info || frame.IsClosing)
            return;

        Log.Info("CouponUnlock");
        if (!CurrencyMgr.instance.CostCoupon(info.couponNum))
        {
            HomeController.Instance?.ShowUnlockTipPopUp("ID_room_duihuanquan", false, false, false);
            return;
        }

        Unlock(info);
    }

    /// <param name="scroll">The view goes back to the garden first, where the coins are.</param>
    public void CloseMySelf(bool scroll)
    {
        if (scroll)
        {
            // The house comes down to the garden, away from the slot whose styles the picker shows.
            GardenMr.Instance?.ResetScaleAndPos(null);
            DecorateLevelUp.Instance?.Hide();
        }

        frame.DropOut(RealHide, endMoveTime, fadeTime, delayTime);
    }

    public void RealHide()
    {
        Node.Active = false;
        ScenePath.isPanelShowing = false;
    }

    protected override void OnDestroy() => ScenePath.isPanelShowing = false;

    private static string Cost(string key, int amount) =>
        Texts.Get(key).Replace("#", amount.ToString(System.Globalization.CultureInfo.InvariantCulture));

    private void Unlock(unlockItemInfo info)
    {
        frame.HandOver(RealHide, HandOverSeconds);
        if (FinishUI.Instance?.GetDecoratePanel is { } window)
        {
            window.Node.Active = true;
            window.Expect(info, decoratelevelUpItemCell);
            window.UnlockItem(info.lockType, false);
            window.Show(GetDecorateWindow.Video);
        }

        AudioManager.Instance.PlayUnlockFurnitureSound();
    }
}

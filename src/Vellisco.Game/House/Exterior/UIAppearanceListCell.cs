/*
 * Builds a picker cell's nodes once in the constructor, then binds it to an item in Init, which
 * starts the thumbnail and calls SetItemState. The cell keeps no ownership of its own:
 * SetItemState asks AppearanceController for the unlock value and the item in use, and turns them
 * into the price, trial and ring nodes and isUnLock. OnPointerClick relies on that flag, so
 * SetItemState has to run before a tap can put the item on. A tap that changes the exterior goes
 * through the controller and then refreshes the whole panel, since another cell may have to lose
 * its ring.
 */
namespace Vellisco.Game.House;

/// <summary>
/// One weather or house style of the picker: its picture, a ring while it is in use, and its price, or the days left of its
/// trial. A tap puts an owned item on, or offers a locked one.
/// </summary>
public sealed class UIAppearanceListCell : ListCell
{
    /// <summary>
    /// Index 0 is the ground of an idle cell, index 1 that of the item in use.
    /// </summary>
    private static readonly Color[] bgSprites = [Palette.Sand, Palette.Honey];

    private readonly UIAppearancePanel? panel;
    private readonly Plate bg;
    private readonly Image showImage;
    private readonly Node loadingImage;
    private readonly Node highLightRoot;
    private readonly Node coinRoot;
    private readonly Node couponRoot;
    private readonly Node experienceRoot;
    private readonly Label coinText;
    private readonly Label couponText;
    private readonly Label experienceText;

    public UIAppearanceListCell(UIAppearancePanel? panel)
    {
        this.panel = panel;
        BuildOn(new Node("AppearanceCell", Place.Center(340, 420))
        {
            new Plate(bgSprites[0], 48).As(out bg),
            new Node("highLightRoot", Place.Inset(-10)) { new Plate(Color.Clear, 56) { OutlineColor = Palette.Terracotta, OutlineWidth = 10 } }.Hidden().As(out highLightRoot),
            new Node("Frame", Place.Top(290, 290).At(0, -170)) { Ui.Face(Palette.Sky, 36) },
            Ui.Picture("showImage", Place.Top(270, 270).At(0, -170)).As(out showImage),
            Ui.Icon("spinner", Place.Top(90, 90).At(0, -170)).Node.As(out loadingImage),
            Ui.Icon("new-badge", Place.TopRight(110, 80).At(-40, -30)).Node.Hidden().As(out var newIcon),
            Ui.Counter("coinRoot", Place.Bottom(250, 80).At(0, 22), "coin", out coinText).Hidden().As(out coinRoot),
            Ui.Counter("couponRoot", Place.Bottom(250, 80).At(0, 22), "coupon", out couponText).Hidden().As(out couponRoot),
            new Node("experienceRoot", Place.Bottom(300, 96).At(0, 14))
            {
                Ui.Face(Palette.Cream, Plate.Round),
                Ui.Icon("hourglass", Place.Left(70, 70).At(20, 0)),
                Ui.Label("experienceText", Place.Inset(90, 4, 14, 4), "", TextSize.Small, Palette.Ink).As(out experienceText),
            }.Hidden().As(out experienceRoot),
            new Button(OnPointerClick),
        });
        // A property cannot be an out argument, so the badge passes through a local.
        newIconRoot = newIcon;
    }

    public AppearanceCellData? info { get; private set; }

    public AppearanceInfo? itemInfo { get; private set; }

    public int ID { get; private set; }

    public string itemName { get; private set; } = "";

    /// <summary>The item may be put on: owned, or on a trial that runs.</summary>
    public bool isUnLock { get; private set; }

    public Node newIconRoot { get; }

    private static AppearanceController? Exterior => AppearanceController.Instance;

    public override void Init(ItemData data, MyScrollView? _view)
    {
        base.Init(data, _view!);
        // Data of another kind leaves the cell's previous item and look in place.
        if (data is not AppearanceCellData cell)
            return;

        (info, itemInfo, ID, itemName) = (cell, cell.itemInfo, cell.itemInfo.ID, cell.itemInfo.name);
        Node.Name = "Appearance_" + itemName;
        LoadThumbnail(cell.itemInfo);
        // Comes after the assignments above, because it looks everything up by itemInfo and
        // itemName.
        SetItemState();
    }

    /// <summary>Owned, on trial with its days left, or priced; and ringed while in use.</summary>
    public void SetItemState()
    {
        if (itemInfo is not { } item || Exterior is not { } exterior)
            return;

        // Three kinds of answer: "" for owned for good, NotUnlocked, or the text of the trial's
        // end.
        var unlock = exterior.GetCurrentUnlock(itemName);
        if (unlock == "")
        {
            isUnLock = true;
            (coinRoot.Active, couponRoot.Active, experienceRoot.Active) = (false, false, false);
        }
        else if (unlock == AppearanceController.NotUnlocked)
        {
            isUnLock = false;
            ShowCostItem(item);
        }
        else if (SAUtil.DaysToTargetDateWithFloat(unlock) is < 0 and var days)
        {
            // A negative day count means the end is still ahead; zero or more falls to the last
            // branch as expired.
            isUnLock = true;
            (coinRoot.Active, couponRoot.Active, experienceRoot.Active) = (false, false, true);
            // The cast drops the fraction: -2.7 shows 2, and a last day at -0.4 shows 0.
            var left = ((int)Math.Abs(days)).ToString(System.Globalization.CultureInfo.InvariantCulture);
            experienceText.Text = Texts.Format("ID_room_UI_unlocktype", "\n" + left);
        }
        else
        {
            isUnLock = false;
            ShowCostItem(item);
            exterior.DeletedExpireItem(itemName);
        }

        // Read after the expiry branch, so that whatever the removal changes about the item in use
        // shows in this same pass.
        var inUse = exterior.CheckCurrentUse(item.type, itemName);
        highLightRoot.Active = inUse;
        bg.Color = bgSprites[inUse ? 1 : 0];
    }

    public void OnPointerClick()
    {
        if (itemInfo is not { } item || Exterior is not { } exterior)
            return;

        if (!isUnLock)
        {
            HomeController.Instance?.OpenCommonUnLockTip(itemName, UnLockItemType.Appearance);
            return;
        }

        // Checked before the lock, so tapping the item in use neither shows the pop-up nor
        // restarts the cool-down.
        if (exterior.CheckCurrentUse(item.type, itemName))
            return;

        if (exterior.changeLock)
        {
            HomeController.Instance?.ShowUnlockTipPopUp(Texts.Get("ID_room_frequently"), false, false, false);
            return;
        }

        // The controller's OnUpdate counts this down from 0.5 seconds and holds changeLock
        // meanwhile, so the wait applies to all cells, not just this one.
        exterior.time = AppearanceController.ChangeCoolDown;
        // SetChange can still refuse while earlier pictures load; otherwise it records the new
        // name before loading, so the refresh below need not wait for pictures.
        exterior.SetChange(item);
        panel?.RefreshUI();
    }

    private void ShowCostItem(AppearanceInfo item)
    {
        // An item with unlockType -1 matches neither test and shows no price.
        coinRoot.Active = item.unlockType == AppearanceInfo.Coins;
        couponRoot.Active = item.unlockType == AppearanceInfo.Coupons;
        coinText.Text = item.needCoin.ToString(System.Globalization.CultureInfo.InvariantCulture);
        couponText.Text = item.needCoupon.ToString(System.Globalization.CultureInfo.InvariantCulture);
        experienceRoot.Active = false;
    }

    private void LoadThumbnail(AppearanceInfo item)
    {
        loadingImage.Active = true;
        if (DecorationPictures.AppearanceUrl(item.miniImage) is not { } address)
        {
            Log.Warning($"The exterior thumbnail '{Log.Excerpt(item.miniImage)}' is not a plain name.");
            return;
        }

        // Not awaited: Init goes on to the item's state while the picture may still be loading.
        _ = AsyncTaskLoader.inst.pictureLoader(address, showImage, loadingImage, AppearanceController.CacheFolder);
    }
}

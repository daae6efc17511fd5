namespace Vellisco.Game.House;

/// <summary>
/// One style in the picker or the catalogue: its small picture, what unlocks it, and whether it is the one in use. A tap puts
/// an owned style in, or starts the way to unlock it.
/// </summary>
public sealed class DecoratelevelUpItemCell : ListCell
{
    private static readonly Color[] bgSprite = [Palette.Sand, Palette.Sprout, Palette.Honey];

    private readonly Plate BG;
    private readonly Image showImage;
    private readonly Node loadingPic;
    private readonly Node lockImage;
    private readonly Node star;
    private readonly Node video;
    private readonly Node level;
    private readonly Node signIcon;
    private readonly Label starNeedCount;
    private readonly Label coinNeedCount;
    private readonly Label couponNeedCount;
    private readonly Node newIcon;
    private readonly Node highLight;

    public DecoratelevelUpItemCell(Place place) => BuildOn(new Node("cell", place)
    {
        new Node("highLight", Place.Inset(-12)) { new Plate(Palette.Apricot, 52) }.Hidden().As(out highLight),
        new Node("BG", Place.Fill) { new Plate(Palette.Sand, 44).As(out BG) },
        new Node("button", Place.Fill) { new Button(() => ClickOnItem(panelType)) },
        Ui.Picture("showImage", Place.Inset(24, 20, 24, 80)).As(out showImage).Node.Untouchable(),
        Ui.Icon("spinner", Place.Center(80, 80).At(0, 30)).Node.Hidden().As(out loadingPic),
        new Node("lockImage", Place.Bottom(250, 70).At(0, 50))
        {
            Ui.Face(Palette.Ink.WithAlpha(0.8f), 35),
            new Node("star", Place.Fill)
            {
                Ui.Icon("star", Place.Left(56, 56).At(14, 0)).Node,
                Ui.Label("starNeedCount", Place.Inset(76, 0, 12, 0), "", TextSize.Small, Palette.Cream).As(out starNeedCount).Node,
            }.As(out star),
            new Node("video", Place.Fill) { Ui.Icon("video", Place.Center(60, 60)).Node }.As(out video),
            new Node("level", Place.Fill)
            {
                Ui.Icon("coin", Place.Left(56, 56).At(14, 0)).Node,
                Ui.Label("coinNeedCount", Place.Inset(76, 0, 12, 0), "", TextSize.Small, Palette.Cream).As(out coinNeedCount).Node,
            }.As(out level),
            new Node("signIcon", Place.Fill)
            {
                Ui.Icon("coupon", Place.Left(60, 60).At(12, 0)).Node,
                Ui.Label("couponNeedCount", Place.Inset(76, 0, 12, 0), "", TextSize.Small, Palette.Cream).As(out couponNeedCount).Node,
            }.As(out signIcon),
        }.Untouchable().As(out lockImage),
        new Node("newIcon", Place.TopRight(96, 96).At(16, 16)) { new Image(Ui.IconPath("new-badge")) }.Untouchable().Hidden().As(out newIcon),
    });

    public string id { get; private set; } = "";

    /// <summary>The style counts as owned.</summary>
    public bool unLock { get; private set; } = true;

    public unlockItemInfo itemUnlockInfo { get; private set; } = new();

    /// <summary>The slot that the style goes into.</summary>
    public DecorateItem? ChangeItem { get; private set; }

    public int panelType { get; set; }

    /// <summary>Set while the cell serves the catalogue.</summary>
    public DecorateListView? myView { get; set; }

    /// <summary>The catalogue's record that the cell shows, while it serves the catalogue.</summary>
    public DecorateListCellData? cellData { get; private set; }

    private static ScenePath Director => ScenePath.Instance;

    /// <summary>A style of the catalogue, drawn anew from the stored state.</summary>
    public override void Init(ItemData data, MyScrollView _view)
    {
        if (data is not DecorateListCellData { iteminfo: { } info } record)
            return;

        (myView, cellData) = (_view as DecorateListView, record);
        Init(info.roomName, info, record.itemobj, 2);
    }

    public void Init(string roomName, unlockItemInfo info, DecorateItem? item, int type)
    {
        (highLight.Active, star.Active, video.Active, level.Active, lockImage.Active, signIcon.Active) = (false, false, false, false, false, false);
        itemUnlockInfo = info;
        Node.Name = info.name;

        // Without videos, a video style waits for stars that no player has.
        if (!Director.allAdsEnableState && info.lockType == 2)
            (info.lockType, info.starCount) = (1, 999);

        if (info.lockType == 1 && DecorateDataManager.getItemSkinUnlock(info) == 0 && Director.allStarCount >= info.starCount)
            DecorateDataManager.Own(info, out _);

        unLock = DecorateDataManager.getItemSkinUnlock(info) == 1 || Director.isFullUnlock;
        newIcon.Active = unLock && !DecorateDataManager.IsSeen(info);
        id = info.name;
        setUpLockImage();
        ChangeItem = item;
        if (unLock && item?.id == info.name)
            Choose();
    }

    /// <summary>Puts the style in, or starts the way to unlock it. Type 1 comes from the unlock window, 2 from the catalogue.</summary>
    public void ClickOnItem(int type)
    {
        var info = itemUnlockInfo;
        unLock = DecorateDataManager.getItemSkinUnlock(info) == 1;

        // A tap on a style answers whatever lesson pointed here, and gives the house back to the finger.
        TutorMgr.instance.Hide();
        Game5FingerController.instance?.isMoveEnabled = true;
        var home = HomeController.Instance;
        if (!unLock && !Director.isFullUnlock)
        {
            // A room is entered by its own tap, which opens it: until then its styles are not sold, even once its stars are there.
            if (info.roomName != "room1" && RoomsMannager.GetRoomLockState(info.roomName) <= RoomsMannager.Ready)
            {
                home?.ShowDecorateUnlockPop(-100, "", 0);
                return;
            }

            switch (info.lockType)
            {
                case 1:
                    home?.OpenStarUnLockTip(info, 0);
                    break;
                case 2:
                    home?.CloseStarUnLockTip();
                    ShowReward();
                    break;
                case 4:
                    var affordable = CurrencyMgr.instance.getCoin() - info.coinNum >= 0;
                    home?.OpenCoinUnLockTip(info, this, affordable ? 1 : 0, affordable);
                    break;
                case 5:
                    home?.OpenCoinUnLockTip(info, this, 0, false);
                    break;
            }

            return;
        }

        if (RoomsMannager.Instance?.listType != 2)
            DecorateLevelUp.Instance?.HideHighlights();
        Choose();
        newIcon.Active = false;
        var position = type switch { 1 => "page", 2 => "decoration_list", _ => "decoration_main" };
        TGAEvent.TrackDecorationItemStyleChoose("decoration_changestyle", position, info.roomName + "_" + info.spriteName);
        if (ChangeItem is { } slot)
        {
            slot.currenImage.Enabled = true;
            slot.ChangeImage(info);
        }

        myView?.refreshList();
    }

    /// <summary>Draws the cell again from the stored state.</summary>
    public void refresh()
    {
        (highLight.Active, star.Active, video.Active, level.Active, lockImage.Active) = (false, false, false, false, false);
        unLock = DecorateDataManager.getItemSkinUnlock(itemUnlockInfo) == 1;
        newIcon.Active = unLock && !DecorateDataManager.IsSeen(itemUnlockInfo);
        setUpLockImage();
        ChangeItem?.HasNewItem();
    }

    public void HideHighlight()
    {
        if (unLock)
            BG.Color = bgSprite[1];
        else if (Director.isFullUnlock)
            DecorateDataManager.Own(itemUnlockInfo, out _);
        highLight.Active = false;
    }

    /// <summary>Owns the style and draws the cell so.</summary>
    public void UnlockItem()
    {
        DecorateDataManager.Own(itemUnlockInfo, out _);
        unLock = true;
        setUpLockImage();
    }

    /// <summary>The video for a video style; what it unlocks waits in the unlock window.</summary>
    public void ShowReward()
    {
        if (FinishUI.Instance?.GetDecoratePanel is not { } window || DecorateAdHandler.instance is not { } handler)
            return;

        window.Expect(itemUnlockInfo, this);
        new VideoOffer(RewardType.Decorate, "decorate", handler).Show(this);
    }

    private void Choose()
    {
        BG.Color = bgSprite[2];
        highLight.Active = true;
    }

    private void setUpLockImage()
    {
        var info = itemUnlockInfo;
        var owned = unLock || Director.isFullUnlock;
        BG.Color = bgSprite[owned ? 1 : 0];
        lockImage.Active = !owned && info.lockType is 1 or 2 or 4 or 5;
        if (!owned)
        {
            star.Active = info.lockType == 1;
            video.Active = info.lockType == 2;
            level.Active = info.lockType == 4;
            signIcon.Active = info.lockType == 5;
            starNeedCount.Text = info.starCount.ToString(System.Globalization.CultureInfo.InvariantCulture);
            coinNeedCount.Text = info.coinNum.ToString(System.Globalization.CultureInfo.InvariantCulture);
            couponNeedCount.Text = info.couponNum.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }

        loadingPic.Active = true;
        if (DecorationPictures.SmallUrl(info.roomName, info.spriteName, !owned) is { } url)
            _ = AsyncTaskLoader.inst.pictureLoader(url, showImage, loadingPic, "room_small");
        else
            loadingPic.Active = false;
    }
}

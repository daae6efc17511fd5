namespace Vellisco.Game.Characters;

/// <summary>One item of the wardrobe: its icon on a ground that says locked, owned or worn, and its price while locked.</summary>
public sealed class ArmoireListItemCell : Component
{
    private readonly Plate BG;
    private readonly Image showImage;
    private readonly Node loadingPic;
    private readonly Node newIcon;
    private readonly Node highLight;
    private readonly Node video;
    private readonly Node level;
    private readonly Label coinNeedCount;
    private readonly Node signIcon;
    private readonly Label couponNeedCount;
    private readonly Node lockImage;
    private ArmoireUI? armoireUI;

    /// <summary>The wardrobe's video handler, while this cell's video is out.</summary>
    private ArmoireAdHandler? targetRewardVideoButtonHandle;

    public ArmoireListItemCell(int index) => BuildOn(new Node("ArmoireCell" + index, Place.Center(340, 330))
    {
        new Plate(Palette.Stone, 48).As(out BG),
        new Node("highLight", Place.Inset(-10)) { new Plate(Color.Clear, 56) { OutlineColor = Palette.Terracotta, OutlineWidth = 10 } }.Hidden().As(out highLight),
        // The price and video badges sit in the strip under the picture, clear of a dress's hem.
        Ui.Picture("showImage", Place.Inset(30, 20, 30, 96)).As(out showImage),
        Ui.Icon("spinner", Place.Center(90, 90)).Node.As(out loadingPic),
        new Node("lockImage", Place.TopLeft(80, 80).At(50, -50)) { Ui.Icon("lock", Place.Inset(0)) }.Hidden().As(out lockImage),
        Ui.Icon("new-badge", Place.TopRight(110, 80).At(-55, -40)).Node.Hidden().As(out newIcon),
        Ui.Icon("video-badge", Place.Bottom(120, 80).At(0, 50)).Node.Hidden().As(out video),
        Ui.Counter("level", Place.Bottom(240, 80).At(0, 50), "coin", out coinNeedCount).Hidden().As(out level),
        Ui.Counter("signIcon", Place.Bottom(240, 80).At(0, 50), "coupon", out couponNeedCount).Hidden().As(out signIcon),
        new Button(() => ClickOnItem(0)),
    });

    public armoireItemInfo? itemUnlockInfo { get; private set; }

    public bool unLock { get; private set; } = true;

    public bool IsWorn => itemUnlockInfo is { } item && ArmoireDataManager.getCurrentSkin(item.roleName, item.position) == item.name;

    public void Init(armoireItemInfo item, ArmoireUI panel)
    {
        (itemUnlockInfo, armoireUI) = (item, panel);
        if (!ScenePath.Instance.allAdsEnableState && item.lockType == armoireItemInfo.Video)
            item.lockType = armoireItemInfo.Coins;

        // A free item is the player's from the first sight, and is worn where nothing else is.
        if (item.lockType == armoireItemInfo.Free)
        {
            ArmoireDataManager.setItemUnlock(item);
            ArmoireDataManager.setItemIsNew(item);
            if (ArmoireDataManager.getCurrentSkin(item.roleName, item.position) == "")
                ArmoireDataManager.setCurrentSkin(item.roleName, item.position, item.name);
        }

        LoadIcon(item);
        refresh();
    }

    /// <summary>Reads the owned flag again and redraws the cell.</summary>
    public void refresh()
    {
        if (itemUnlockInfo is not { } item)
            return;

        unLock = ArmoireDataManager.getItemUnlock(item) == 1 || ScenePath.Instance.isFullUnlock;
        newIcon.Active = ArmoireDataManager.getItemIsNew(item) != 1;
        lockImage.Active = !unLock;
        level.Active = !unLock && item.lockType == armoireItemInfo.Coins;
        video.Active = !unLock && item.lockType == armoireItemInfo.Video;
        signIcon.Active = !unLock && item.lockType == armoireItemInfo.Coupons;
        coinNeedCount.Text = $"{item.coinNum}";
        couponNeedCount.Text = $"{item.couponNum}";
        highLight.Active = unLock && IsWorn;
        BG.Color = !unLock ? Palette.Stone : IsWorn ? Palette.Honey : Palette.Cream;
    }

    /// <summary>Stores the item as owned and redraws the cell.</summary>
    public void UnlockItem()
    {
        if (itemUnlockInfo is not { } item)
            return;

        ArmoireDataManager.setItemUnlock(item);
        refresh();
    }

    /// <summary>A tap: an owned item is put on, a locked one offers its price.</summary>
    public void ClickOnItem(int type)
    {
        if (itemUnlockInfo is not { } item || armoireUI is null || !ArmoireManager.Instance.TryTap())
            return;

        AudioManager.Instance.PlayBtnSound();
        ArmoireDataManager.setItemIsNew(item);
        refresh();
        armoireUI.RefreshMarks();
        if (unLock)
        {
            if (ScenePath.Instance.isFullUnlock)
                ArmoireDataManager.setItemUnlock(item);
            armoireUI.Wear(item);
            return;
        }

        switch (item.lockType)
        {
            case armoireItemInfo.Coins:
                var affordable = CurrencyMgr.instance.getCoin() >= item.coinNum;
                OpenUnlockTip(armoireUI, item, affordable ? 1 : 0, affordable);
                break;
            case armoireItemInfo.Coupons:
                OpenUnlockTip(armoireUI, item, 1, isUnLock: false);
                break;
            case armoireItemInfo.Video:
                OpenUnlockTip(armoireUI, item, 1, isUnLock: true);
                break;
        }
    }

    private void OpenUnlockTip(ArmoireUI panel, armoireItemInfo item, int btnFlag, bool isUnLock)
    {
        if (HomeController.Instance is { } home)
            home.OpenCoinUnLockTip(item, this, btnFlag, isUnLock, panel);
        else
            panel.OpenUnlockTip(item, this, btnFlag, isUnLock);
    }

    /// <summary>The confirm button of a video item: the same video as the tip's.</summary>
    public void RewardConfirm() => ShowReward();

    /// <summary>
    /// Asks for the video that pays for this item, under its own word, and hears back itself: the wardrobe's handler then pays.
    /// Unless the tip has told the handler what to pay, the video unlocks the item through the unlock window as the tip would.
    /// </summary>
    public void ShowReward()
    {
        if (itemUnlockInfo is not { } item)
            return;

        var handler = targetRewardVideoButtonHandle = ArmoireAdHandler.instance is { } watching && watching.tip == this
            ? watching
            : ArmoireAdHandler.For(this, this, () => ArmoireUnLockTip.Grant(item, this, "ads"));
        new VideoOffer(RewardType.Armoire, "fashion")
        {
            Reports = VideoReports.All,
            NotAvailable = handler.RewardVideoNotAvailable,
            Completed = OnRewardedCompleted,
            Closed = OnRewardedClosed,
        }.Show(this);
    }

    private void OnRewardedCompleted()
    {
        var handler = targetRewardVideoButtonHandle;
        targetRewardVideoButtonHandle = null;
        handler?.RewardVideoCompleted(RewardType.Armoire);
    }

    private void OnRewardedClosed()
    {
        var handler = targetRewardVideoButtonHandle;
        targetRewardVideoButtonHandle = null;
        handler?.RewardVideoClosed(RewardType.Armoire);
    }

    private void LoadIcon(armoireItemInfo item)
    {
        showImage.Picture = null;
        loadingPic.Active = true;
        if (!FileName.IsValid(item.roleName + "_" + item.spriteName))
            return;

        _ = AsyncTaskLoader.inst.pictureLoader(
            Servers.Picture($"UI/armoire/{item.roleName}_{item.spriteName}.png"), showImage, loadingPic, "armoire");
    }
}

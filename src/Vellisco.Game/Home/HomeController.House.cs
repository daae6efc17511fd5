namespace Vellisco.Game.Home;

// The house page: the house view with its garden, the style picker, the tips of what furniture needs, and the catalogue.
public sealed partial class HomeController
{
    private HouseView? roomParent;
    private DecorateLevelUp? picker;
    private WalletCounters? wallet;
    private StarUnLockTip? starUnlockTip;
    private CoinUnLockTip? coinUnlockTip;
    private DecorateListView? decorateList;

    /// <summary>The style picker of the house page, once the page has been shown.</summary>
    public DecorateLevelUp? DecorateLevelUpPanel => picker;

    public void OpenStarUnLockTip(unlockItemInfo info, int fromFlag)
    {
        Director.newNewYearMode = false;
        starUnlockTip ??= ScenePath.Open(new StarUnLockTip());
        starUnlockTip.InitMyself(info, fromFlag);
    }

    public void CloseStarUnLockTip() => starUnlockTip?.RealHide();

    /// <param name="btnFlag">1 offers the unlock button, 0 the way to the garden's coins.</param>
    public void OpenCoinUnLockTip(unlockItemInfo info, DecoratelevelUpItemCell cell, int btnFlag, bool isUnLock)
    {
        Director.newNewYearMode = false;
        var tip = coinUnlockTip ??= ScenePath.Open(new CoinUnLockTip());
        tip.Show();
        var isCoins = info.lockType == 4;
        (tip.coinParent.Active, tip.CouponParent.Active) = (isCoins, !isCoins);
        var gardenOpen = (GardenMr.Instance?.gardenLevel ?? 0) > 0;
        tip.NoUnLockTipObj.Active = isCoins && !gardenOpen;
        tip.GoCollectGoldCoinBtn.Active = isCoins && gardenOpen && btnFlag == 0;
        tip.UnLockBtn.Active = isCoins && gardenOpen && btnFlag == 1;
        tip.InitMyself(info, cell, isUnLock);
    }

    /// <summary>The house page proper, once the stars allow it.</summary>
    private void OpenHousePage()
    {
        ShowRoom();
        wallet?.Node.Active = true;
        PutAwayTravelTabTutor();
        storyChapterObj.Active = false;

        MissionBubble.instance.OrNull()?.Hide();
        (Director.newWuYiMode, Director.intoDecorateFlag) = (false, 0);
        TGAEvent.TrackDecorationShow("decoration_show", "main");
        titleAreaImage.Active = false;
        coinImg.Active = GameDataManager.getGardenLevel() > 0;
        foreach (var list in (RecyclingList[])[game1List, game2List, game3List])
            list.Node.Active = false;
        (game0List.Node.Active, MiddleArea.Active, BackButton.Node.Active, bottomRect.Active) = (false, false, false, true);
        decoratePage.Active = true;
        rightBtnGroup.Active = true;
        if (Director.lotterySwitch == 1)
            slotBtn.Node.Active = true;
        GardenMr.Instance?.PlayBeeTween();
        ShowSwitch(false);
        Director.curGameIndex = GameIndex.DecorationPage;
        PlayTabAnim();
        settingBtn2.Node.Active = false;
        if (Director.noticeOpen == 1)
            (noticeBtn1.Node.Active, noticeBtn2.Node.Active) = (false, true);
        decorateListBtn.Node.Active = true;
        picker?.Hide();
        (BG[0].Active, BG[1].Active) = (false, true);
        Director.lastGameIndex = Director.curGameIndex;
        if (Settings.GetInt("decorationadjust") == 0)
        {
            Settings.SetInt("decorationadjust", 1);
            Analytics.LogAdjustEvent(GameDataManager.firstDecoration);
        }

        CurrencyMgr.instance.canTrackEvent = true;
        CurrencyMgr.instance.Counters = wallet;
        CurrencyMgr.instance.refeshUI();
        TGAEvent.TrackUserOnceProperty("first_start_decorate_time", Clock.Now.ToString("yyyy-MM-dd HH:mm:ss", System.Globalization.CultureInfo.GetCultureInfo("en-us")));
        GardenMr.Instance?.OnPageShown();
        ShowRoleEntries();
        ShowRightGroup();
        Run(initGarden());
    }

    /// <summary>The house view is built once, behind the bars, and shown again on later openings.</summary>
    private void ShowRoom()
    {
        if (roomParent is null)
        {
            roomParent = GlobalPrefebSpawner.Room;
            Node.Add(roomParent.Node);
            roomParent.Node.SiblingIndex = 3;
            room = roomParent.Pivot.Find("room");
            picker = new DecorateLevelUp();
            decoratePage.Add(picker.Node);
            decoratePage.Add(HouseWallet());
        }

        roomParent.Node.Active = true;
        ShowCharacters(roomParent);
    }

    /// <summary>A list tab hides the house page's own things.</summary>
    private void HideHousePage()
    {
        roomParent?.Node.Active = false;
        wallet?.Node.Active = false;
        picker?.Hide();
    }

    private void OpenDecorateList()
    {
        RoomsMannager.Instance?.listType = 2;
        picker?.Hide();
        decorateList ??= ScenePath.Open(new DecorateListView());
        decorateList.Init();
        decorateList.Show();
    }

    /// <summary>The coin and coupon counters of the house page, at the top of the page.</summary>
    private Node HouseWallet()
    {
        wallet = new WalletCounters(Place.Top(820, 120).At(0, -40));
        return wallet.Node.Hidden();
    }
}

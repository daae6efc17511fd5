namespace Vellisco.Game.Characters;

/// <summary>
/// The travel preparation panel: the offered mission's role and price, a food and a postcard to choose, a food to buy, the trip's
/// description, and the leave button that sends the trip off. Made once and kept for the run; closing only moves it out of sight,
/// and every opening switches it off and on, so that each one starts afresh.
/// </summary>
public sealed partial class TravelUI : Component
{
    private const float startFadeTime = 0.1f;
    private const float startMoveTime = 0.5f;
    private const float endMoveTime = 0.5f;
    private const float fadeTime = 0.5f;
    private const float delayTime = 0.5f;
    private const float SheetShownY = -735.7f;
    private const float SheetHiddenY = -2600;
    private const float ToastStartScale = 0.4f;
    private const float ToastShowTime = 1.3f;
    private const float ToastEndScale = 0.7f;
    private const float ToastScaleTime = 0.4f;

    // The tutorial's steps on this panel, each with its tip.
    private const int StepCoins = 4;
    private const int StepFood = 5;
    private const int StepFoodCell = 6;
    private const int StepPostcard = 7;
    private const int StepPostcardCell = 8;
    private const int StepLeave = 9;

    private int buyItemID;
    private bool closing;
    private float standardCanvasHeight = 2560;

    /// <summary>False from a close until a second later; an opening meanwhile calls the close off.</summary>
    public bool animlock { get; private set; } = true;

    public static TravelUI? Instance { get => field.OrNull(); private set; }

    public bool IsShowing => Node.Active && Node.Alpha > 0 && Node.TakesInput;

    public int BuyItemID => buyItemID;

    private static TravelManager Travel => TravelManager.Instance;

    private static bool InTutorial => TutorMgr.instance.showTravelTutor && TutorMgr.instance.currentTutorIndex != TutorStep.TravelReturned;

    private static int StartRole => TravelManager.GetTravelStartRole();

    private static Mission? OfferedMission => GardenMr.Instance?.travelingBackpack?.currentMission;

    /// <summary>The price shown on the coin button.</summary>
    private int Price => int.TryParse(travelMoney.Text, out var price) ? price : 0;

    protected override void OnCreate()
    {
        Instance ??= this;
        Scene.Keep(Node);
        Node.Alpha = 0;
        Node.TakesInput = false;
        moveAbleDialogue.LocalPosition = new(0, 2600);
    }

    protected override void OnStart()
    {
        var travelling = Settings.GetInt(PlayerPrefsKey.TravelingBackpackMissionState) == 1;
        leaveDeltaTimeText.Node.Active = travelling;
        leaveBtnText.Node.Active = !travelling;
        trabelGuidesObj.Active = ScenePath.Instance.travelGuideSwitch != 0;
    }

    protected override void OnEnable()
    {
        ScenePath.isPanelShowing = true;
        standardCanvasHeight = Canvas.ReferenceSize.Y;
        Node.Alpha = 0;
        Node.TakesInput = false;

        // Reopened while the last close is still under way: that close is called off, and the panel opens as usual.
        CancelCalls(Unlock);
        animlock = true;
        closing = false;
        StopRoutines();
        Node.KillTweens();
        moveAbleDialogue.KillTweens();
        Run(Opening());

        invokeMask.Active = true;
        After(0.5f, () => invokeMask.Active = false);

        if (TravelManager.IsFirstTravel)
        {
            if (TravelManager.GetTravelItemNum(4) == 0)
                TravelManager.AddTravelItem(4, 1);
            if (TravelManager.GetTravelItemNum(11) == 0 && TravelManager.GetItemUnlockState(11) == 1)
                TravelManager.AddTravelItem(11, 1);
            if (TravelManager.GetTravelItemNum(12) == 0)
                TravelManager.AddTravelItem(12, 1);
        }

        InitFoodList();
        InitPostcardList();
        if (StartRole > 0)
            ShowStartRole();
        setTravelDesc();
    }

    protected override void OnDestroy()
    {
        ScenePath.isPanelShowing = false;
        if (Instance == this)
            Instance = null;
    }

    private Routine Opening()
    {
        Log.Error("EnterTravelUI");
        ScenePath.isPanelShowing = true;
        var scale = MathF.Min(1.7777778f / (Screen.Height / Screen.Width), 1);
        Node.FadeTo(1, startFadeTime);
        backdrop.Color = Palette.Backdrop;
        moveAbleDialogue.LocalPosition = new(0, standardCanvasHeight * scale);
        Node.TakesInput = true;
        moveAbleDialogue.MoveLocalYTo(0, startMoveTime, Ease.OutBack);
        yield return Wait.Seconds(0.5f);

        if (InTutorial)
        {
            TutorMgr.instance.Show(moneyBtn.Node, tipsIndex: StepCoins);
            TGAEvent.TrackTravelGuide("travel_guide", 2);
        }
    }

    protected override void OnUpdate()
    {
        if (StartRole == 0 || Travel.waitSecond > 0)
        {
            leaveCantBtn.Node.Active = true;
            leaveBtn.Node.Active = false;
            leaveDeltaTimeText.Node.Active = true;
            leaveDeltaTimeText.Text = FormatTime(Travel.waitSecond);
            missionRole[0].Node.Active = false;
            return;
        }

        if (Travel.travelReady)
        {
            ShowStartRole();
            Travel.travelReady = false;
        }

        leaveBtn.Node.Active = true;
        leaveBtnText.Node.Active = true;
        leaveCantBtn.Node.Active = false;
    }

    private void ShowStartRole()
    {
        travelMoney.Text = (OfferedMission?.data.spendvalue ?? 0).ToString(System.Globalization.CultureInfo.InvariantCulture);
        SetFigure(0, StartRole);
    }

    /// <summary>A slot of the stage takes a role's figure.</summary>
    private void SetFigure(int slot, int role)
    {
        var figure = missionRole[slot];
        figure.Data = SkeletonData.Load(TravelFigures.SkeletonOf(role));
        TravelManager.ReloadSkeletonDataAssetAndComponent(figure);
        figure.Node.Active = true;
    }

    private void HideCompanions()
    {
        missionRole[1].Node.Active = false;
        missionRole[2].Node.Active = false;
    }

    /// <summary>The food's companions, other than the starting role, stand beside it.</summary>
    public void ShowCompanions(IReadOnlyList<int> companions)
    {
        HideCompanions();
        for (var j = 0; j < Math.Min(2, companions.Count); j++)
            SetFigure(j + 1, companions[j]);
    }

    /// <summary>Fills the cells, then sorts them by count, largest first; equal counts keep their order.</summary>
    private void InitFoodList()
    {
        var count = Math.Min(foodList.Length, Travel.foodItemList.Count);
        for (var i = 0; i < count; i++)
            foodList[i].Fill(Travel.GetFoodData(foodList[i].itemID));

        for (var pass = 0; pass < count - 1; pass++)
        {
            for (var j = 0; j < count - 1; j++)
            {
                if (foodList[j].Count < foodList[j + 1].Count)
                    FoodItem.Swap(foodList[j], foodList[j + 1]);
            }
        }

        for (var i = 0; i < foodList.Length; i++)
        {
            foodList[i].isUnLock = i < count && TravelManager.GetItemUnlockState(foodList[i].itemID) == 1;
            foodList[i].Init();
        }

        CloseUp(foodList.Select(cell => cell.Node));
    }

    private void InitPostcardList()
    {
        for (var i = 0; i < postcardList.Length; i++)
        {
            if (Travel.FindPostcard(11 + i) is { } card)
                postcardList[i].Fill(card);
            postcardList[i].Init();
        }

        CloseUp(postcardList.Select(cell => cell.Node));
    }

    /// <summary>The food cells in their order on the page.</summary>
    public IReadOnlyList<FoodItem> FoodCells => foodList;

    public IReadOnlyList<PostcardItem> PostcardCells => postcardList;

    public string Description => travelDesc.Text;

    public void setTravelDesc()
    {
        if (ScenePath.Instance.travel_inspire_switch == 0)
        {
            travelDesc.Text = "";
            return;
        }

        var postcard = Travel.curPostcardID switch
        {
            11 => Texts.Get("GP_travel14"),
            12 => Texts.Get("GP_travel13"),
            13 => Texts.Get("GP_travel16"),
            14 => Texts.Get("GP_travel15"),
            _ => "",
        };
        var food = Travel.FindFood(Travel.curFoodID);
        var distance = food?.itemDistance switch
        {
            1 => Texts.Get("GP_travel17"),
            2 => Texts.Get("GP_travel19"),
            -1 => Texts.Get("GP_travel18"),
            -2 => Texts.Get("GP_travel20"),
            _ => "",
        };
        travelDesc.Text = postcard == "" && food is null ? "" : Texts.Get("GP_travel10") + " " + postcard + " " + distance;
        travelDesc.Text = travelDesc.Text.Trim();
    }

    public void OnCoinBtnClick()
    {
        HideMarkers();
        if (InTutorial)
            TutorMgr.instance.Show(foodBtn.Node, tipsIndex: StepFood);

        if (StartRole == 0)
        {
            UnlockTipMessage("ID_travel_CD_notready");
            return;
        }

        var price = Price;
        if (CurrencyMgr.instance.getCoin() < price)
        {
            UnlockTipMessage("ID_travel_nomoney");
            return;
        }

        if (!CurrencyMgr.instance.CostCoin(price))
            return;

        coinPicture.Picture = Resources.Picture("Travel/slot-coin-paid");
        moneyChooseBtn.Node.Active = true;
        setCoin.Active = true;
        setTravelMoney.Text = travelMoney.Text;
        Travel.curCoin = price;
        TravelManager.SetCurentCoin(price);
        TravelManager.SetCacheCoin(price);
    }

    public void CancelMoneyBtnClick()
    {
        HideMarkers();
        var paid = Travel.curCoin;
        Travel.curCoin = 0;
        TravelManager.SetCurentCoin(0);
        CurrencyMgr.instance.AddCoin(paid);
        TravelManager.SetCacheCoin(0);
        ResetCoinSlot();
    }

    private void ResetCoinSlot()
    {
        coinPicture.Picture = Resources.Picture("Travel/slot-coin");
        moneyChooseBtn.Node.Active = false;
        setTravelMoney.Text = "0";
        setCoin.Active = false;
    }

    public void OnFoodBtnClick()
    {
        if (InTutorial)
            TGAEvent.TrackTravelGuide("travel_guide", 3);
        OpenSheet(food: true);
    }

    public void OnPostcardBtnClick()
    {
        TutorMgr.instance.Hide();
        OpenSheet(food: false);
    }

    private void OpenSheet(bool food)
    {
        ItemListBg.Active = true;
        foodListBg.Active = foodChoose.Active = food;
        postcardListBg.Active = postcardChoose.Active = !food;
        ItemListBg.KillTweens();
        ItemListBg.MoveLocalYTo(SheetShownY, 0.35f, Ease.OutBack).OnComplete(() =>
        {
            if (!InTutorial)
                return;

            // The tutorial points at the first cell that can be chosen: postcard 11 is usually hidden then.
            if (food && foodList.FirstOrDefault(cell => cell.Node.Active && cell.Count > 0) is { } foodCell)
                TutorMgr.instance.Show(foodCell.Node, tipsIndex: StepFoodCell);
            else if (!food && postcardList.FirstOrDefault(cell => cell.Node.Active && cell.Count > 0) is { } card)
                TutorMgr.instance.Show(card.Node, tipsIndex: StepPostcardCell);
        });
    }

    public void OnFoodMaskClick() => CloseSheet(() => TutorMgr.instance.Show(postcardBtn.Node, tipsIndex: StepPostcard));

    public void OnPostMaskClick() => CloseSheet(() => TutorMgr.instance.Show(leaveBtn.Node, tipsIndex: StepLeave));

    private void CloseSheet(Action tutorialStep)
    {
        HideMarkers();
        ItemListBg.KillTweens();
        ItemListBg.MoveLocalYTo(SheetHiddenY, 0.5f).OnComplete(() =>
        {
            ItemListBg.Active = false;
            if (InTutorial)
                tutorialStep();
        });
    }

    private void HideMarkers() => foodChoose.Active = postcardChoose.Active = false;

    /// <summary>Every food cell's chosen marker goes.</summary>
    public void ChooseFoodItem()
    {
        foreach (var cell in foodList)
            cell.SetChosen(false);
    }

    public void ChoosePostcardItem()
    {
        foreach (var cell in postcardList)
            cell.SetChosen(false);
    }

    /// <summary>The food slot shows the chosen food, or is empty again.</summary>
    public void ShowChosenFood(Picture? picture)
    {
        foodImg.Picture = picture;
        foodImg.Node.Active = picture is not null;
        foodAdd.Active = picture is null;
    }

    public void ShowChosenPostcard(Picture? picture)
    {
        postcardImg.Picture = picture;
        postcardImg.Node.Active = picture is not null;
        postcardAdd.Active = picture is null;
    }

    public void OnBuyBtnClick(Picture? picture, string name, string info, string price, int itemID)
    {
        buyUI.Active = true;
        buyItemPanel.KillTweens();
        buyItemPanel.Scale = new(0.6f);
        buyItemPanel.ScaleTo(1, 0.35f, Ease.OutBack);
        buyItemPanel.TakesInput = true;
        buyMaskBg.Color = Color.Black.WithAlpha(0);
        buyMaskBg.ColorTo(Color.Black.WithAlpha(0.5f), 0.3f);
        buyItemPanel.Alpha = 0;
        buyItemPanel.FadeTo(0.9f, 0.1f, Ease.Linear).OnComplete(() => buyItemPanel.Alpha = 1);
        (buyItemImg.Picture, buyItemName.Text, buyItemInfo.Text, buyItemPirce.Text) = (picture, name, info, price);
        buyItemID = itemID;
    }

    /// <summary>The food is had once, and only when the coins were taken.</summary>
    public void OnBuyConfirm()
    {
        if (!buyItemPanel.TakesInput)
            return;

        buyItemPanel.TakesInput = false;
        var price = int.TryParse(buyItemPirce.Text, out var coins) ? coins : 0;
        if (CurrencyMgr.instance.CostCoin(price))
        {
            TravelManager.AddTravelItem(buyItemID, 1);
            CloseBuy(() => UnlockTipMessage("ID_buy_success"));
        }
        else
            CloseBuy(() => UnlockTipMessage("ID_travel_nomoney"));
    }

    public void OnBuyCancel()
    {
        buyItemPanel.TakesInput = false;
        CloseBuy(null);
    }

    private void CloseBuy(Action? then)
    {
        buyMaskBg.ColorTo(Color.Black.WithAlpha(0), 0.3f).Delay(0.3f);
        buyItemPanel.ScaleTo(0.4f, 0.3f, Ease.InBack).OnComplete(() =>
        {
            buyUI.Active = false;
            then?.Invoke();
        });
    }

    public void OnLeaveBtnClick()
    {
        if (Travel.waitSecond > 0 || StartRole == 0)
        {
            UnlockTipMessage("ID_travel_no_mission");
            return;
        }

        TravelManager.SetCacheCoin(0);
        ResetCoinSlot();
        travelMoney.Text = "0";
        ShowChosenFood(null);
        ShowChosenPostcard(null);
        if (Travel.curFoodID != 0)
        {
            HideCompanions();
            ChooseFoodItem();
        }

        if (Travel.curPostcardID != 0)
            ChoosePostcardItem();

        var first = TravelManager.IsFirstTravel;
        if (InTutorial)
        {
            HomeController.isInTutorial = true;
            TutorMgr.instance.Show(leaveBtn.Node.WorldPosition, new Vector2(620, 190), tipsIndex: TutorStep.TravelFarewell, fullScreen: true);
        }

        int? distance = null;
        if (Travel.FindFood(Travel.curFoodID) is { } food)
        {
            TravelManager.ConsumeTravelItem(food.itemID, 1);
            distance = food.itemDistance;
        }

        if (Travel.curPostcardID != 0)
            TravelManager.ConsumeTravelItem(Travel.curPostcardID, 1);

        var seconds = TravelManager.TripSeconds(first, distance);
        if (first)
            TravelManager.SetFirstTravelState(2);
        Travel.Depart(seconds);
        GardenMr.Instance?.travelingBackpack?.SetTravelingMissionState();

        TGAEvent.TrackTravelStart("travel_start", OfferedMission?.data.missionid ?? 0, Travel.curFoodID, Travel.curPostcardID, Travel.curCoin > 0);
        TGAEvent.TrackUserOnceProperty("first_start_travel_time", SAUtil.NowStamp);

        OnClickCloseBtn();
        Travel.roleAnim.Add(StartRole);
        int[] participants = [.. Travel.roleAnim];
        var departure = Scene.Root.Add(new TravelAnim());
        departure.Init(participants);
        TravelLinks.SetRolesAway(participants, 1);
        TravelLinks.RolesLeft(participants);
        TravelManager.SetTravelLeaveRole(string.Join('|', participants));
    }

    public void OnCantLeaveBtnClick() => UnlockTipMessage("ID_travel_CD_notready");

    public void OnClickCloseBtn()
    {
        if (closing)
            return;

        closing = true;
        ScenePath.isPanelShowing = false;
        animlock = false;
        AudioManager.Instance.PlayBtnSound();
        StopRoutines();
        Node.TakesInput = false;
        Node.FadeTo(0, fadeTime).Delay(delayTime);
        moveAbleDialogue.MoveLocalYTo(-standardCanvasHeight, endMoveTime, Ease.InBack).OnComplete(() =>
        {
            ScenePath.isPanelShowing = false;
            HideMarkers();
            ItemListBg.Active = false;
            ItemListBg.LocalPosition = new(0, SheetHiddenY);
            moveAbleDialogue.LocalPosition = new(0, 2600);
        });
        After(1, Unlock);
    }

    private void Unlock()
    {
        animlock = true;
        closing = false;
    }

    private void ShowTravelGuide() => HomeController.ShowTravelGuide();

    /// <summary>A short message; one that is still showing swallows the next.</summary>
    public void UnlockTipMessage(string message)
    {
        if (unlockPop.Active)
            return;

        var text = Texts.Get(message);
        unlockPopText.Text = text == "" ? message : text;
        var s = PopupFrame.AreaScale;
        unlockPop.Active = true;
        unlockPop.KillTweens();
        unlockPop.Scale = new(ToastStartScale * s);
        unlockPop.ScaleTo(s, ToastScaleTime, Ease.OutBack);
        After(ToastShowTime, () =>
        {
            if (unlockPop.Active)
                unlockPop.ScaleTo(ToastEndScale * s, ToastScaleTime, Ease.InBack).OnComplete(() => unlockPop.Active = false);
        });
    }

    public string Toast => unlockPop.Active ? unlockPopText.Text : "";

    /// <summary>"Back in 01:02:03": the hours do not wrap.</summary>
    public static string FormatTime(float totalSeconds) => Texts.Get("ID_travel_time_count") + " " + SAUtil.FormatTime(totalSeconds);
}

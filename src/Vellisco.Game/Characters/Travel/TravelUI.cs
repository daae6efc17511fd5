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
    // The trip panel's tip begins to shrink this long after it begins to grow.
    private const float ToastShowTime = 1.3f;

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

    private static void Unchoose(IEnumerable<TravelItemCell> cells)
    {
        foreach (var cell in cells)
            cell.SetChosen(false);
    }

    /// <summary>A slot shows its chosen item's picture, or its plus sign when nothing is chosen.</summary>
    private static void ShowInSlot(Image slot, Node empty, Picture? picture)
    {
        slot.Picture = picture;
        slot.Node.Active = picture is not null;
        empty.Active = picture is null;
    }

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
        var text = Texts.Get(message);
        ShortTip.Show(unlockPop, unlockPopText, text == "" ? message : text, ToastShowTime);
    }

    public string Toast => unlockPop.Active ? unlockPopText.Text : "";

    /// <summary>"Back in 01:02:03": the hours do not wrap.</summary>
    public static string FormatTime(float totalSeconds) => Texts.Get("ID_travel_time_count") + " " + SAUtil.FormatTime(totalSeconds);
}

namespace Vellisco.Game.House;

/// <summary>
/// The garden below the house. It opens when the stars reach its first level, and each later level comes with more stars (none are
/// spent): the sign shows the way there, and the flowers grow with every level.
/// </summary>
public sealed partial class GardenMr : Component
{
    private const string JustOpenedKey = "gardenUp0To1Flag";
    private const float FlowerStagger = 0.03f;
    private const float BarEmptySeconds = 1.5f;

    private readonly Node gardenTF;
    private readonly Node coinParent;
    private readonly Node BeeObj;
    private readonly Node ShuihuObj;
    private readonly CoinProduceMgr coinProduce;
    private readonly KettleElements kettle;
    private readonly HuapaiSpainAnimController huapaiSpainAnimController;
    private Action? afterZoomBack;
    private RunningRoutine? zoomBack;
    private (bool Move, bool Zoom, bool Tap)? heldGestures;
    private bool canScale;
    private bool created;

    public static GardenMr? Instance { get => field.OrNull(); private set; }

    public int gardenLevel { get; private set; }

    /// <summary>The sign takes a tap; cleared by one, and set again when the garden is ready for the next.</summary>
    public bool gardenUpingFlag { get; private set; } = true;

    public float progress { get; private set; }

    /// <summary>Flower id to its bed.</summary>
    public Dictionary<int, FlowerElements> AllFlowerObjs { get; private set; } = [];

    /// <summary>The flower ids that are already in the tap list.</summary>
    public Dictionary<int, string> flowerIdDic { get; } = [];

    public BeeElements beeElements => bee;

    public bool isPause { get; private set; }

    /// <summary>Where the garden's dialogs and tips go while no home screen holds them.</summary>
    public Node DialogLayer => Node.Parent ?? Node;

    private static CurrencyMgr Wallet => CurrencyMgr.instance;

    protected override void OnCreate()
    {
        Instance ??= this;
        created = false;
        coinProduce.coinParent = coinParent;
    }

    protected override void OnStart()
    {
        gardenUpingFlag = true;
        touchMaskObj.Active = false;
        GardenLevelProssInit();
        setProgressImg();
        if (GetCurGardenLevel() == 0 && !Wallet.canUprageGardaen(gardenLevel + 1))
            (huapaiObj.Active, huapaiSpain.Active) = (false, false);
        else
            huapaiObj.Active = true;

        Game5FingerController.instance?.YmoveMaxLimit = Game5FingerController.NormalMoveLimit;
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    public int GetCurGardenLevel() => gardenLevel = GameDataManager.getGardenLevel();

    /// <summary>What the house page does each time it comes on show: the first time, the coins come back too.</summary>
    public void OnPageShown()
    {
        Wallet.LoadUpgradCostsInfo();
        if (!coinProduce.Inited)
            coinProduce.Init();
        InitGarden();
        PlayBeeTween();
    }

    /// <summary>Sets the garden up for its stored level; each showing of the house page calls it again.</summary>
    public void InitGarden()
    {
        if (!created)
            AllFlowerObjs = [];

        GetCurGardenLevel();
        SetLevelText();
        if (gardenLevel >= 1)
        {
            UpgradeFailedTip?.RealHide();
            if (!created)
            {
                beeElements.InitBee();
                kettle.InitKettleElements();
            }

            CreateFlowers();
        }
        else
        {
            (BeeObj.Active, ShuihuObj.Active) = (false, false);
        }

        GardenLevelProssInit();
        setProgressImg();
        SetTravelingbackpackState();

        AppearanceController.Instance?.Init();
    }

    /// <summary>The tap on the sign, once the view is back at its normal size.</summary>
    public void OnUpgradeGardenClick()
    {
        var level = gardenLevel;
        if (!Wallet.canUprageGardaen(level + 1))
        {
            if (!HomeController.isInTutorial)
            {
                ShowFailedTip(Wallet.getLevelUpNeedStar(level + 1));
                gardenUpingFlag = true;
            }

            return;
        }

        GameDataManager.setGardenLevel(level + 1);
        leftParticle.Play();
        rightParticle.Play();
        if (level >= 1)
        {
            LevelUpGarden();
        }
        else
        {
            coinProduce.Init();
            Settings.SetInt(JustOpenedKey, 1);
            InitGarden();
            HomeController.Instance?.HideGardenTutor();
            TGAEvent.TrackUserUpdateProperty("garden_level", level + 1);
            HomeController.Instance?.coinImg.Active = true;
        }

        coinProduce.LevelUp(level + 1);
        TGAEvent.TrackGardenLevelUpEvent();
    }

    public void SetLevelTextAnimState(bool isPlay)
    {
        var text = gardenLevelText.Node;
        text.KillTweens();
        if (!isPlay)
        {
            text.Scale = Vector2.One;
            return;
        }

        text.ScaleTo(new Vector2(1, 0.9f), 0.18f, Ease.Linear)
            .OnComplete(() => text.ScaleTo(new Vector2(1, 1.1f), 0.5f, Ease.Linear).Yoyo());
        huapaiSpainAnimController.PlayAnim();
    }

    /// <summary>
    /// Brings the view back to its normal size with the garden in sight, then runs the callback. A view already at its normal size
    /// still takes the step, and so comes down to the garden: the coin tips send the player there to collect.
    /// </summary>
    public void ResetScaleAndPos(Action? callback)
    {
        afterZoomBack = callback;
        zoomBack?.Stop();
        if (Game5FingerController.instance is not { } view)
        {
            After(0, DelayUpGarden);
            return;
        }

        zoomBack = Run(ZoomBack(view));
    }

    /// <summary>The view is still on its way back to its normal size.</summary>
    public bool IsZoomingBack => canScale;

    /// <summary>
    /// One zoom-out step a frame, and a second while the view is still larger than normal; once it is not, the picture is lifted to
    /// its highest, where the garden shows, and the callback waits as long again as the zoom took.
    /// </summary>
    private Routine ZoomBack(Game5FingerController view)
    {
        canScale = true;

        // A zoom-back that takes over from another keeps the switches that the first one found.
        heldGestures ??= (view.isMoveEnabled, view.isZoomEnabled, view.isTapEnabled);
        (view.isMoveEnabled, view.isZoomEnabled, view.isTapEnabled) = (false, false, false);
        var timeGo = 0f;
        while (true)
        {
            timeGo += Time.Delta;
            view.scaleExcute(0, 0, 0);
            if (view.CurrentScale <= 1)
                break;

            view.scaleExcute(0, 0, 0);
            yield return Wait.NextStep;
            if (view.OrNull() is null)
            {
                (heldGestures, canScale) = (null, false);
                yield break;
            }
        }

        (view.isMoveEnabled, view.isZoomEnabled, view.isTapEnabled) = heldGestures.Value;
        (heldGestures, canScale) = (null, false);
        view.LiftToTop();
        yield return Wait.Seconds(timeGo);
        DelayUpGarden();
    }

    /// <summary>Swallows every tap for a while; then the sign takes taps again.</summary>
    public void ControlTouchMask(float delayTime)
    {
        touchMaskObj.Active = true;
        CancelCalls(EndTouchMask);
        After(delayTime, EndTouchMask);
    }

    public void PlayBeeTween()
    {
        isPause = false;
        if (created)
            beeElements.PlayCurrentTweenWhenObjActive();
    }

    public void PauseBeeTween()
    {
        if (isPause || !created)
            return;

        isPause = true;
        beeElements.PauseCurrentTweenWhenObjHide();
    }

    public void SetTravelingbackpackState()
    {
        ShowBackpack();
    }

    private GardenUpgradeFailedTip? UpgradeFailedTip { get => field.OrNull(); set; }

    private void EndTouchMask()
    {
        touchMaskObj.Active = false;
        gardenUpingFlag = true;
    }

    private void DelayUpGarden()
    {
        var callback = afterZoomBack;
        afterZoomBack = null;
        callback?.Invoke();
    }

    private void ShowFailedTip(int need)
    {
        // On the home screen's own layer, as the garden's other dialogs: under the moving view it would follow the view off the screen.
        var parent = HomeController.Instance?.uiCanvasTF ?? DialogLayer;
        UpgradeFailedTip ??= parent.Add(new GardenUpgradeFailedTip().Node).Require<GardenUpgradeFailedTip>();
        UpgradeFailedTip.Node.Active = true;
        UpgradeFailedTip.InitMySelf(need);
    }

    /// <summary>Whether the sign is on show, and so can be tapped.</summary>
    public bool SignShown => huapaiObj.Active || huapaiSpain.Active;

    private void SetLevelText() => gardenLevelText.Text = Texts.Format("ID_garden_level", gardenLevel);
}

namespace Vellisco.Game.Services;

/// <summary>
/// Makes a button offer a video, which its handler pays for. Where the player owns what the video would give, it spends that instead.
/// List it on the button's node: <c>Ui.Button(…).With(new RewardVideoButton(RewardType.Seek, this))</c>.
/// </summary>
public sealed class RewardVideoButton(RewardType kind, IRewardVideoButtonHandler? handler = null) : Component
{
    /// <summary>The <see cref="type"/> of a button that borrows the handler of the home screen's find button.</summary>
    public const int BorrowsHomeHandler = 1;

    public IRewardVideoButtonHandler? targetRewardVideoButtonHandle { get; set; } = handler;

    public RewardType adsRewardType { get; set; } = kind;

    /// <summary>The button on this component's own node, unless another is given.</summary>
    public Button selfButton { get => field ?? Node.Require<Button>(); init; }

    public int type { get; set; }

    /// <summary>The shop's buttons never spend an owned scan.</summary>
    public bool ShopClick { get; set; }

    /// <summary>Where the top bar shows how many the player owns.</summary>
    public Label? rewardNum { get; set; }

    public void OnRewardVideoButtonClick()
    {
        if (type == BorrowsHomeHandler && HomeController.Instance?.findBtn.Node.Get<RewardVideoButton>() is { } lender)
            targetRewardVideoButtonHandle = lender.targetRewardVideoButtonHandle;
        if (Scene.Name == SceneNames.Jigsaw && Game2Controller.Instance is { propUsingState: true })
            return;

        if (TrySpendOwnedProp())
            return;

        if (adsRewardType == RewardType.food && Node.GetAbove<FoodItem>() is { } food)
            TravelManager.Instance.foodItemID = food.itemID;
        Offer(VideoReports.All);
    }

    public string GetRewardPoint() => RewardPoints.Of(adsRewardType);

    /// <summary>Goes straight to the video, for a caller that has made the request's reports itself.</summary>
    public void ShowReward() => Offer(VideoReports.None);

    protected override void OnEnable() => selfButton.Clicked += OnRewardVideoButtonClick;

    protected override void OnDisable() => selfButton.Clicked -= OnRewardVideoButtonClick;

    private static void StopLevelClock()
    {
        if (Scene.Name == SceneNames.HiddenObject)
            Game1Controller.instance?.countDown = false;
    }

    private static void SpendScan()
    {
        Game1Controller.instance?.ScanItemClick();
        ScenePath.Instance.consumedScanPropNumPerTemplate++;
        // Unlimited scans stay unlimited.
        var scans = GameDataManager.getScanBtnNum();
        if (scans < CommonTopBar.UnlimitedScans)
            GameDataManager.setScanBtnNum(scans - 1);
        CommonTopBar.Instance?.DisplayScanBtnBun(GameDataManager.getScanBtnNum());
    }

    private void Offer(VideoReports reports)
    {
        var payer = targetRewardVideoButtonHandle ?? throw new InvalidOperationException($"{this} has no handler to pay for its video.");
        new VideoOffer(adsRewardType, GetRewardPoint(), payer) { Reports = reports, Starting = StopLevelClock }.Show(this);
    }

    private bool TrySpendOwnedProp()
    {
        switch (adsRewardType)
        {
            case RewardType.Scan when !ShopClick && GameDataManager.getScanBtnNum() > 0:
                SpendScan();
                return true;
            case RewardType.addTime when GameDataManager.getClockCount() > 0:
                Game1Controller.instance?.addTime();
                GameDataManager.setClockCount(-1);
                return true;
            case RewardType.light when GameDataManager.getCandleCount() > 0:
                Game1Controller.instance?.HideDark();
                GameDataManager.setCandleCount(-1);
                return true;
            default:
                return false;
        }
    }
}

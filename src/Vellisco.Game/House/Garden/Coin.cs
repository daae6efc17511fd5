namespace Vellisco.Game.House;

/// <summary>
/// A coin in the garden. It grows out of its flower, bobs on its spot until it is tapped or swiped, then flies to the coin counter,
/// and only there is it paid: once, whatever touches it on the way.
/// </summary>
public sealed class Coin : BaseElements
{
    private const float Size = 170;
    private const float ArtScale = 0.62f;
    private const float RiseHeight = 110;
    private const float SettleRise = 120;
    private const float BobDepth = 25;
    private const float FlySeconds = 0.75f;
    private const float StarSeconds = 0.9f;

    private readonly Trail trail;
    private readonly SortOrder sorting;
    private Vector2 lblPos;
    private bool delay;
    private bool isFlying;

    public Coin()
    {
        BuildOn(new Node("coin", Place.Center(Size, Size))
        {
            // A coin that lies in the garden is drawn in the garden's order, under the page's bars; only a flight without the
            // counters lifts it over everything.
            new SortOrder(Depth.Floating) { Enabled = false }.As(out sorting),
            new Trail { Color = Palette.Honey.WithAlpha(0.7f), Seconds = 0.2f }.As(out trail),
            new Node("curImg", Place.Inset(24)) { new Image(Ui.IconPath("coin")) { Enabled = false }.As(out var still) }.Untouchable(),
            new Node("coinAnim", Place.Point) { new Skeleton(), new CoinAnimController().As(out var anim) }.Scaled(ArtScale),
        });
        (coinAnim, curImg) = (anim, still);
        trail.Enabled = false;
    }

    /// <summary>The coin's still picture, shown only in place of its animation.</summary>
    public Image curImg { get; }

    public CoinAnimController coinAnim { get; }

    public int coinLv { get; private set; }

    public int value { get; private set; }

    public int index { get; private set; }

    public int flowerID { get; private set; }

    public float BeeMultly { get; private set; } = 2;

    public bool isBeeCoin { get; private set; }

    public float beeValue { get; private set; } = 200;

    /// <summary>Still growing, and not yet to be tapped.</summary>
    public bool produce { get; private set; }

    public void Init(bool delay, int level, int value, int index, bool useWater, bool isBeeCoin)
    {
        (this.delay, coinLv, this.value, this.index, produce, this.isBeeCoin) = (delay, level, value, index, true, isBeeCoin);
        Node.Name = "coin_" + index;
        beeValue = GameDataManager.GetIntFromPlayerPrefs("beecoin_value", 200);
        BeeMultly = beeValue / 100;
        trail.StartWidth = Chance.Range(0, 2) == 1 ? 60 : 100;
        if (isBeeCoin)
        {
            this.value = (int)(BeeMultly * value);
            coinAnim.DoIdleAnim2();
        }
        else
        {
            coinAnim.DoIdleAnim();
        }

        if (CoinDataManager.instance?.getCoinData(index.ToString(System.Globalization.CultureInfo.InvariantCulture)) is { } spot)
        {
            Node.AnchoredPosition = GardenMr.GardenPoint(spot.PosX, spot.PosY);
            flowerID = spot.flowerID;
        }
    }

    /// <summary>The tap or the swipe.</summary>
    public override void OpenUIDialog() => Collect();

    /// <summary>Puts the still coin in place of the animated one.</summary>
    public void enableImage()
    {
        coinAnim.Node.Active = false;
        curImg.Enabled = true;
    }

    public void BeeCoin()
    {
        if (isBeeCoin)
            return;

        if (ScenePath.Instance.curGameIndex == GameIndex.DecorationPage)
        {
            coinAnim.Node.Active = true;
            coinAnim.DoLvUpAnim();
        }
        else
        {
            coinAnim.DoIdleAnim2();
        }

        isBeeCoin = true;
        value = (int)(BeeMultly * value);
    }

    protected override void OnStart()
    {
        lblPos = CoinTarget();
        if (ScenePath.Instance.curGameIndex == GameIndex.DecorationPage && delay)
        {
            var wait = CoinProduceMgr.instance?.ProduceDelay ?? 0;
            CoinProduceMgr.instance?.ProduceDelay += StaggerSeconds;
            Run(FlowerCue(wait));
            Run(SpawnAnim(wait));
            Run(MoveToProducePosAnim(wait));
        }
        else
        {
            PlaceAtOnce();
        }
    }

    /// <summary>A coin hidden while it grew is put in its place at once.</summary>
    protected override void OnDisable()
    {
        if (!produce || IsDestroyed || !Node.IsLive)
            return;

        StopRoutines();
        After(0, PlaceAtOnce);
    }

    private const float StaggerSeconds = 0.1f;

    /// <summary>
    /// Where a collected coin flies: over the house page, the counters and their buttons, but under the page's top bar and tab bar,
    /// whose labels it must not cover. Without the counters it flies over everything.
    /// </summary>
    private Node FlightLayer()
    {
        if (CurrencyMgr.instance.Counters?.Node.Parent is { } page)
            return page;

        sorting.Enabled = true;
        sorting.Order = Depth.Floating;
        return DialogParent;
    }

    private static Vector2 CoinTarget() =>
        CurrencyMgr.instance.Counters?.CoinWorldPosition ?? HomeController.Instance?.coinLblBG.WorldPosition ?? Vector2.Zero;

    private Routine FlowerCue(float wait)
    {
        yield return Wait.Seconds(wait);
        CoinProduceMgr.CoinProduceFinish(flowerID);
    }

    private Routine SpawnAnim(float wait)
    {
        Node.Scale = Vector2.Zero;
        yield return Wait.Seconds(wait + 1.23f);
        AudioManager.Instance.Play(SoundEffect.CoinAppear);
        Node.ScaleTo(1, 0.4f, Ease.InOutCirc);
    }

    private Routine MoveToProducePosAnim(float wait)
    {
        var target = Node.AnchoredPosition + new Vector2(0, RiseHeight);
        yield return Wait.Seconds(wait + 1.5f);
        Node.MoveTo(target, 0.2f, Ease.Linear);
        yield return Wait.Seconds(0.5f);
        IdleAnim();
        yield return Wait.Seconds(0.5f);
        BecomeTappable();
    }

    private void PlaceAtOnce()
    {
        if (!produce)
            return;

        Node.KillTweens();
        Node.Scale = Vector2.Zero;
        Node.ScaleTo(1, 0.5f, Ease.OutBack);
        var spot = Node.AnchoredPosition;
        Node.AnchoredPosition = spot - new Vector2(0, 20);
        Node.MoveTo(spot + new Vector2(0, SettleRise), Chance.Range(0f, 1f), Ease.Linear).OnComplete(IdleAnim);
        BecomeTappable();
    }

    private void BecomeTappable()
    {
        GardenClickManager.Instance?.allClickableObjs.Add(Node);
        produce = false;
    }

    private void IdleAnim() => Node.MoveTo(Node.AnchoredPosition - new Vector2(0, BobDepth), 1.2f, Ease.InOutQuad).Yoyo();

    private void Collect()
    {
        if (isFlying || produce)
            return;

        isFlying = true;
        AudioManager.Instance.Play(SoundEffect.CoinCollect);
        trail.Enabled = true;
        var sky = FlightLayer();
        Node.SetParent(sky, keepOnScreen: true);
        var star = sky.Add(Ui.Icon("sparkle", Place.Center(120, 120)).Node);
        star.WorldPosition = Node.WorldPosition;
        star.MoveWorldTo(lblPos, StarSeconds).OnComplete(star.Destroy);
        Node.KillTweens();
        Node.MoveWorldTo(lblPos, FlySeconds).OnComplete(FlyFinish);
        Node.ScaleTo(Node.Scale.X * 0.05f, FlySeconds, Ease.InExpo);
    }

    public void FlyFinish()
    {
        GardenClickManager.Instance?.allClickableObjs.Remove(Node);
        CoinProduceMgr.instance?.CoinCollectFinish(index, value, isBeeCoin);
        Node.Scale = Vector2.Zero;
        Node.Destroy();
    }
}

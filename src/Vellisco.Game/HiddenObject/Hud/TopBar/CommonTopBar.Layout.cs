namespace Vellisco.Game.HiddenObject;

public sealed partial class CommonTopBar
{
    public const float BarHeight = 300;

    /// <summary>How far the background's wavy edge may reach below the bar.</summary>
    public const float EdgeDrop = 60;

    private const float ButtonSize = 150;
    private const float ButtonDrop = -15;

    /// <summary>The next and clock buttons keep left of the scan button, which reaches into their area.</summary>
    private const float NextButtonShift = -55;

    private const float StoryNextButtonShift = 60;

    private const float StarsWidth = 370;

    /// <summary>Between the stars and the next button beside them.</summary>
    private const float StarsGap = 30;

    private const float ScanButtonX = -80;
    private const float TipSeconds = 3;

    /// <summary>How far up into the bar the tip under the next button reaches.</summary>
    private const float TipOverlap = 10;

    private readonly Label seekPropertyNumText;
    private readonly Node seekPropertyNumBgImage;
    private readonly Node seekPropertyVideoTagImage;
    private readonly Node nonFindImage;
    private readonly Image topBarBgImage;
    private readonly Node tipGo;
    private readonly Node starsPill;
    private readonly Label tipContentText;
    private readonly Node findTip;
    private readonly Label CountDownLbl;
    private readonly Node CountDownBG;
    private readonly Label timeBtnNum;
    private readonly Node timeBtnVideoTag;
    private readonly Label lightBtnNum;
    private readonly Node lightBtnVideoTag;
    private readonly Node scanNumBadge;
    private readonly Label scanNumText;
    private readonly Node scanInfinityImage;
    private readonly Node scanVideoTagImage;

    public CommonTopBar()
    {
        var settings = Ui.RoundButton("settingBtn", Centered(), "pause", OnClickSetting);
        var next = Ui.RoundButton("nextBtn", Centered(NextButtonShift), "next", OnClickNext, Palette.Leaf);

        var hint = new ThemedButton("hintBtn", LeftEdge(0), Palette.Terracotta, OnSeekPropertyButtonClick).Showing(
            new Node("Magnifier", Place.Point) { new Skeleton("Hud/hint") }.Scaled(0.6f),
            Ui.Badge("seekNum", Place.TopRight(80, 64).At(-8, 8), out seekPropertyNumText).As(out seekPropertyNumBgImage).With(
                Ui.Icon("infinity", Place.Inset(4)).Node.Hidden().As(out nonFindImage)),
            Ui.Icon("video-badge", Place.TopRight(80, 80).At(-10, 12)).Node.Hidden().As(out seekPropertyVideoTagImage));
        hint.Node.Add(new RewardVideoButton(RewardType.Seek, this).As(out seekPropertyRewardVideoButton));
        hint.Node.Add(FindTip().As(out findTip));

        var scan = new ThemedButton("scanBtn", LeftEdge(ScanButtonX), Palette.Sky).Showing(
            new Node("Radar", Place.Point) { new Skeleton("Hud/scan"), new BtnSpineAnim(ScanButtonAnimations).As(out scanBtnAnim) }
                .Scaled(0.6f),
            Ui.Badge("scanNum", Place.TopRight(80, 64).At(-8, 8), out scanNumText).As(out scanNumBadge).With(
                Ui.Icon("infinity", Place.Inset(4)).Node.Hidden().As(out scanInfinityImage)),
            Ui.Icon("video-badge", Place.TopRight(80, 80).At(-10, 12)).Node.Hidden().As(out scanVideoTagImage));
        scan.Node.Add(new RewardVideoButton(RewardType.Scan, this) { rewardNum = scanNumText }.As(out ScanRewardVideoButton));
        scan.Node.Active = false;

        BuildOn(new Node("TopBar", Place.TopStrip(BarHeight))
        {
            new Node("Background", Place.Inset(0, 0, 0, -EdgeDrop)) { new Image { Fit = ImageFit.Stretch }.As(out topBarBgImage) },
            Area("Area0", 0, 0.18f, settings.Node.As(out SettingButtonRT)),
            Area("Area1", 0.18f, 0.51f, Stars().As(out starsPill), MissionClock(out CountDownLbl, out CountDownBG)),
            Area("Area2", 0.51f, 0.825f,
                next.Node.As(out nextButtonRT),
                PropButton("timeBtn", RewardType.addTime, "clock", Palette.Honey, out timeBtn, out timeBtnNum, out timeBtnVideoTag),
                PropButton("lightBtn", RewardType.light, "candle", Palette.Lilac, out lightBtn, out lightBtnNum, out lightBtnVideoTag),
                LevelClock(out countDownTimer).As(out countDownTimerRT),
                Tip(out tipContentText).As(out tipGo)),
            Area("Area3", 0.82f, 1, scan.Node, hint.Node.As(out seekPropertyButtonRT)),
            Ui.Counter("allCountStar", Place.TopLeft(300, 110).At(190, -BarHeight - 60), "star", out _).Hidden().As(out allCountStar),
        }.Solid());

        starsRT = starsPill.Find("Slots")!;
        nextLvBtn = nextButtonRT;
        seekPropertyButton = hint;
        areaRTArray = [.. Enumerable.Range(0, 4).Select(i => Node.Find($"Area{i}")!)];
    }

    /// <summary>The scan button rests on one track and calls attention on another, which hands back to the rest when it ends.</summary>
    private static animationCellData[] ScanButtonAnimations =>
    [
        new(0, ScanIdleAnimation, Loop: true),
        new(1, ScanAttentionAnimation, Loop: false, nextTargetAnimIndex: 0),
    ];

    private static Place Centered(float x = 0) => Place.Center(ButtonSize, ButtonSize).At(x, ButtonDrop);

    /// <summary>On the left edge of its area, where the hint button and the scan beside it are placed.</summary>
    private static Place LeftEdge(float x) => Place.Anchored(new(0, 0.5f), ButtonSize, ButtonSize).At(x, ButtonDrop);

    private static Node Area(string name, float from, float to, params ReadOnlySpan<LayoutItem> items) =>
        new Node(name, Place.Fill with { AnchorMin = new(from, 0), AnchorMax = new(to, 1) }).With(items);

    /// <summary>Three slots, each an empty star that its first child, the earned star, covers.</summary>
    private static Node Stars()
    {
        var slots = new Node("Slots", Place.Inset(36, 14, 36, 14));
        for (var i = 0; i < 3; i++)
        {
            var third = Place.Fill with { AnchorMin = new(i / 3f, 0), AnchorMax = new((i + 1) / 3f, 1) };
            slots.Add(new Node($"StarSlot{i + 1}", third)
            {
                new Image(Resources.RequirePicture(Ui.IconPath("star-empty"))) { Fit = ImageFit.Contain },
                Ui.Picture($"Star{i + 1}", Place.Center(112, 112), Ui.IconPath("star")).Node.Hidden(),
            });
        }

        return new Node("Stars", Place.Center(StarsWidth, 136).At(0, ButtonDrop)) { Ui.Face(Palette.Cream, Plate.Round), slots };
    }

    /// <summary>The time left of a level that is played against the clock.</summary>
    private static Node LevelClock(out CountDown clock)
    {
        var time = Ui.Label("Time", Place.Inset(124, 8, 30, 8), "00:00", TextSize.Title);
        return new Node("countDownTimer", Place.Center(380, 124).At(0, ButtonDrop))
        {
            Ui.Face(Palette.Cream, Plate.Round),
            Ui.Icon("hourglass", Place.Left(110, 110).At(66, 0)),
            time,
            new CountDown(time).As(out clock),
        }.Hidden();
    }

    /// <summary>The time left of a mission's special level, which stands where the stars would be.</summary>
    private static Node MissionClock(out Label label, out Node background) =>
        new Node("CountDownLblGroup", Place.Center(360, 124).At(0, ButtonDrop))
    {
        new Node("CountDownBG") { Ui.Face(Palette.Cream, Plate.Round) }.As(out background),
        Ui.Icon("clock", Place.Left(110, 110).At(66, 0)),
        Ui.Label("CountDownLbl", Place.Inset(124, 8, 30, 8), "00:00", TextSize.Title).As(out label),
    }.Hidden();

    private Node PropButton(
        string name, RewardType kind, string icon, Color color, out RewardVideoButton button, out Label count, out Node videoTag)
    {
        var prop = Ui.RoundButton(name, Centered(NextButtonShift), icon, color: color).Showing(
            Ui.Badge("Num", Place.TopRight(80, 64).At(-8, 8), out count),
            Ui.Icon("video-badge", Place.TopRight(80, 80).At(-10, 12)).Node.Hidden().As(out videoTag));
        prop.Node.Add(new RewardVideoButton(kind, this).As(out button));
        return prop.Node.Hidden();
    }

    /// <summary>The bubble under the next button, whose tail points up at it.</summary>
    private static Node Tip(out Label text) =>
        Bubble("tipGo", Place.Bottom(720, 190).Pivoted(new(0.5f, 1)).At(NextButtonShift, TipOverlap), 0.5f, out text);

    /// <summary>
    /// Lets the tip of the next button hang from this far below the screen's top, for a level that keeps something of its own
    /// just under the bar; its tail still points up at the button.
    /// </summary>
    public void HangTipFrom(float depth) => tipGo.AnchoredPosition = new(tipGo.AnchoredPosition.X, BarHeight - depth);

    /// <summary>
    /// The widest stretch of the bar between two of the buttons and counters that it shows, in world units, from the bar's top
    /// down to where the tips under its buttons begin: room where the level may rest something of its own on the bar, over
    /// nothing that can be read or tapped. Empty while the bar shows fewer than two.
    /// </summary>
    public Rect WidestOpening()
    {
        var bar = Node.WorldRect;
        var floor = bar.Bottom + (TipOverlap * bar.Height / BarHeight);
        var shown = areaRTArray.SelectMany(area => area.Children)
            .Where(item => item.Active && bar.Contains(item.WorldRect.Center))
            .Select(item => item.WorldRect)
            .OrderBy(rect => rect.Left);

        var (widest, reached) = (default(Rect), float.NaN);
        foreach (var rect in shown)
        {
            if (rect.Left - reached > widest.Width)
                widest = Rect.Between(new(reached, floor), new(rect.Left, bar.Top));
            reached = float.IsNaN(reached) ? rect.Right : MathF.Max(reached, rect.Right);
        }

        return widest;
    }

    /// <summary>Hangs below the hint button and reaches left, so that it stays on the screen.</summary>
    private static Node FindTip()
    {
        var tip = Bubble("findTip", Place.Bottom(600, 200).Pivoted(new(0.82f, 1)).At(0, -24), 0.82f, out var text);
        text.Localized("ID_hud_find_tip");
        return tip;
    }

    private static Node Bubble(string name, Place place, float tailAt, out Label text) => new Node(name, place)
    {
        Ui.Face(),
        new Node("Tail", Place.Anchored(new(tailAt, 1), 80, 56).At(0, 28 - Ui.OutlineWidth - 1)) { Ui.Icon("tail", Place.Fill) }
            .Scaled(1, -1),
        Ui.Label("Text", Place.Inset(36, 18, 36, 18), size: TextSize.Small).As(out text),
    }.Untouchable().Hidden();
}

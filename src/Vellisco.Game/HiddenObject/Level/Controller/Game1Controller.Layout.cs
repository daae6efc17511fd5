namespace Vellisco.Game.HiddenObject;

public sealed partial class Game1Controller
{
    /// <summary>The height of the bar of things to find, which the picture may not slide under when it comes to rest.</summary>
    public const float BottomInset = 400;

    /// <summary>What the top bar takes; every layout leaves room for a notch.</summary>
    public const float TopInset = 330;

    private const float BarWave = 56;

    /// <summary>How far above the bar's top its wavy edge reaches at its crests, outline included.</summary>
    private const float BarWaveCrest = 46;

    /// <summary>What the picture leaves free at rest at the screen's bottom: the bar up to the crests of its wave.</summary>
    public const float ViewBottom = BottomInset + BarWaveCrest;

    private const float QuestionTipTop = TopInset + 20;
    private const float QuestionTipHeight = 300;

    /// <summary>How far below the screen's top a question level's riddle ends.</summary>
    public const float QuestionTipBottom = QuestionTipTop + QuestionTipHeight;

    /// <summary>
    /// The floating bonus rests at the left side, its top just under the top bar's edge, where it hides no more than a corner
    /// of the picture and keeps clear of the tips that hang below the next and hint buttons on the right.
    /// </summary>
    private const float BubbleRest = TopInset + BubbleGap + DynamicProp.Size / 2;

    /// <summary>A question level's riddle fills the strip under the top bar, so there the bonus rests below it.</summary>
    private const float QuestionBubbleRest = QuestionTipBottom + BubbleGap + DynamicProp.Size / 2;

    private const float BubbleGap = 50;

    /// <summary>The top bar with its wavy edge, and what the bonus keeps from it and from the picture when it rests between them.</summary>
    private const float TopBarBottom = CommonTopBar.BarHeight + CommonTopBar.EdgeDrop;

    private const float BandGap = 10;

    /// <summary>The bonus as tall as it shows: its ring, the video badge over it and the worth label under it.</summary>
    private const float BubbleExtent = DynamicProp.Size + 16;

    /// <summary>The bonus as wide as it shows: its ring, with the video badge inside it.</summary>
    private const float BubbleWidth = DynamicProp.Size;

    /// <summary>Smaller than this, the bonus would be no bigger than the top bar's buttons; it then rests at the picture's corner.</summary>
    private const float SmallestBandScale = 0.6f;

    /// <summary>Whether the bonus is still to be moved onto the top bar, for want of a band above the picture.</summary>
    private bool bonusOnBar;

    private readonly Node pivot;
    private readonly ScrollView scrollView;
    private readonly Node scrollContent;
    private readonly Node bottomBar;
    private readonly Node maskImage;
    private readonly Node hintBubble;
    private readonly EnterLoadingPanel enterLoadingPanel;
    private readonly Node wuyiTip;
    private readonly Label wuyiTipText;
    private readonly Game1FingerController fingerController;
    private readonly Node questionTip;
    private readonly Label questionText;
    private readonly Image[] stepGroup;
    private readonly Picture emptyImg = Resources.RequirePicture("HiddenObject/step-empty");
    private readonly Picture finishImg = Resources.RequirePicture("HiddenObject/step-done");

    public Game1Controller()
    {
        BuildOn(new Node("Game1")
        {
            Ui.Picture("Paper", Place.Fill, Ui.IconPath("paper"), ImageFit.Tile).Node,
            new Node("Map")
            {
                new Node("pivot", Place.Point) { new ScanItem().As(out var scan) }.As(out pivot),
                new Game1FingerController(pivot).As(out fingerController),
            }.Solid(),
            // Over the bar too, whose chip the lesson singles out: under the spotlight no other chip takes a tap.
            new TeachCircle().Hidden().With(new SortOrder(Depth.Floating - 1)).As(out var circle),
            new Node("BottomBar", Place.BottomStrip(BottomInset))
            {
                Ui.Picture("Wave", Place.Inset(0, -BarWave, 0, 0), "HiddenObject/bar", ImageFit.Stretch).Node,
                new Node("scrollView", Place.Inset(0, 40, 0, 30))
                {
                    new RectMask(),
                    new ScrollView(Axis.Horizontal, new Node("scrollContent", ContentPlace(0)).As(out scrollContent))
                    {
                        CanScroll = false,
                        Ends = ScrollEnds.Elastic,
                    }.As(out scrollView),
                },
                new TimedPropArea().As(out var props),
            }.Solid().As(out bottomBar),
            // Under the top bar, whose tips hang down over the riddle.
            QuestionTip(out questionTip, out questionText, out stepGroup),
            // Behind the top bar, so that the bubble slides out from under it.
            new Node("DynamicProp", BubblePlace(BubbleRest)).As(out var bonus),
            new CommonTopBar().As(out var bar),
            new CountDownBlinkController().Hidden().As(out var blink),
            Ui.Bubble("hintBubble", Place.Bottom(860, 190).At(0, BottomInset + 150), out var hint).Hidden().As(out hintBubble),
            Ui.Card("wuyiTip", Place.Center(1100, 360).At(0, 300))
                .With(Ui.Label("Text", Place.Inset(60, 40, 60, 40), size: TextSize.Title).As(out wuyiTipText)).Hidden().As(out wuyiTip),
            new Game1Tutorial(scrollView),
            new Node("maskImage") { new SortOrder(Depth.Floating) }.Solid().Untouchable().As(out maskImage),
            new EnterLoadingPanel().Hidden().As(out enterLoadingPanel),
        });
        teachCircle = circle;
        countDownBlinkController = blink;
        topBar = bar;
        scanBar = scan;
        propArea = props;
        DynamicPropParentTF = bonus;
        hint.Localized("ID_hint_bubble");
    }

    public CommonTopBar topBar { get; }

    /// <summary>The hint and time props of the timed mode.</summary>
    public TimedPropArea propArea { get; }

    /// <summary>The scan's sweep, which lies on the map.</summary>
    public ScanItem scanBar { get; }

    /// <summary>Where the floating bonus appears.</summary>
    public Node DynamicPropParentTF { get; }

    /// <summary>The red glow round the screen while a timed level's last seconds run; present only in the timed mode.</summary>
    public CountDownBlinkController countDownBlinkController { get; }

    /// <summary>The circle of a hint, and of the tutorial.</summary>
    public TeachCircle teachCircle { get; }

    private static Place BubblePlace(float rest, float scale = 1) =>
        Place.TopLeft(0, 0).At(40 + (scale * DynamicProp.Size / 2), -rest - (scale * DynamicProp.RestHeight));

    /// <summary>
    /// Where the picture at rest leaves a band under the top bar, as on phones, the bonus rests in that band, smaller if it must
    /// be, and hides nothing of the picture; where the picture fills the view, as on a tablet, it rests on the bar itself once
    /// the bar is laid out (<see cref="RestBubbleOnBar"/>), and at the picture's corner only where the bar has no room either.
    /// </summary>
    private void RestBubbleAbove(float pictureTop)
    {
        var scale = MathF.Min(1, (pictureTop - TopBarBottom - (2 * BandGap)) / BubbleExtent);
        var inBand = scale >= SmallestBandScale;
        DynamicPropParentTF.Place = inBand ? BubblePlace((TopBarBottom + pictureTop) / 2, scale) : BubblePlace(BubbleRest);
        DynamicPropParentTF.UniformScale = inBand ? scale : 1;
        bonusOnBar = !inBand;
    }

    /// <summary>
    /// Rests the bonus on the top bar, drawn over it, in the widest stretch between the bar's buttons and counters, as big as
    /// that stretch lets it be, so that it hides nothing of the picture and nothing that the bar shows.
    /// </summary>
    private void RestBubbleOnBar()
    {
        var opening = topBar.WidestOpening();
        var room = (opening.Size / Node.WorldScale) - new Vector2(2 * BandGap);
        var scale = MathF.Min(1, MathF.Min(room.X / BubbleWidth, room.Y / BubbleExtent));
        if (scale < SmallestBandScale)
            return;

        var middle = Node.WorldToLocal(opening.Center) - new Vector2(Node.Rect.Left, Node.Rect.Top);
        DynamicPropParentTF.Place = Place.TopLeft(0, 0).At(middle.X, middle.Y - (scale * DynamicProp.RestHeight));
        DynamicPropParentTF.UniformScale = scale;
        // Just in front of the bar, which it comes before: the bonus drops in over the bar, and the level's tips and pop-ups stay
        // in front of both. The bar's index is the one it has before the bonus leaves its place under it.
        DynamicPropParentTF.SiblingIndex = topBar.Node.SiblingIndex;
        bonusOnBar = false;
    }

    /// <summary>The riddle of a question level, under the top bar, with a dot for each thing that answers it.</summary>
    private static Node QuestionTip(out Node tip, out Label text, out Image[] steps)
    {
        const int most = 6;
        const float dot = 84;
        steps = new Image[most];
        var row = new Node("stepGroup", Place.Bottom(most * (dot + 20), dot).At(0, 40));
        for (var i = 0; i < most; i++)
            steps[i] = Ui.Picture($"step{i + 1}", Place.Center(dot, dot), "HiddenObject/step-empty").Hidden();
        row.Add(steps.Select(step => step.Node));

        tip = Ui.Card("questionTip", Place.TopStrip(QuestionTipHeight, QuestionTipTop, 60))
            .With(Ui.Label("questionText", Place.Inset(50, 24, 50, 130), size: TextSize.Title).As(out text), row)
            .Hidden();
        return tip;
    }

    /// <summary>
    /// Chips hang from the left end of the bar's content, which is as high as the bar and as wide as they need. Its pivot in the
    /// middle centres a bar that is narrower than the screen, as on a tablet.
    /// </summary>
    private static Place ContentPlace(float width) => new(Anchor.BottomLeft, Anchor.TopLeft, new(0.5f, 0.5f), Vector2.Zero, new(width, 0));
}

/*
 * Builds the level screen's node tree once, in the constructor, and gives the rest of the
 * controller its handles to it. Nodes are reached in two ways: the As(out ...) calls fill the
 * readonly fields while the tree is being built, and several properties search the tree by name at
 * each access. The bubbles, the loading panel and the video tag start hidden, and the chip row
 * starts empty. OnStart, GameInit and the hint code later fill, size and show them.
 */
namespace Vellisco.Game.Story;

public sealed partial class PuzzleLevelController
{
    /// <summary>What the top bar takes.</summary>
    public const float TopInset = 330;

    /// <summary>The bar of things to collect.</summary>
    public const float BottomInset = 400;

    // The hint bubble stands just above the bar; its lower part holds the button that pays for a hint.
    private const float HintBubbleHeight = 360;
    /// <summary>
    /// Only the fallback height: HintBubbleRest prefers the band between picture and top bar. With
    /// a picture top at 1500 on a screen 2340 high, the band is 2340 - 330 - 1500 = 510, so a
    /// bubble of 360 rests at 1575 instead.
    /// </summary>
    private const float HintBubbleBottom = BottomInset + 40;
    private const float HintTextMargin = 36;
    /// <summary>
    /// Must clear the button, which is 130 high and centred at 105, so it reaches from 40 to 170
    /// and leaves 10 below the text.
    /// </summary>
    private const float HintButtonSpace = 180;

    /// <summary>
    /// Holds chips only: a child's position is its chip index, and AddChipHolder takes the child
    /// count to tell whether a place is already filled.
    /// </summary>
    private readonly Node bottomContent;
    private readonly Label hintText;
    private readonly Node hintButtonArea;
    /// <summary>
    /// Goes dead while a video is offered; each of the reward callbacks must make it live again.
    /// </summary>
    private readonly ThemedButton useHintButton;
    /// <summary>
    /// DisplaySeekPropertyNum hides this label through its parent, the badge, which shares its spot
    /// with the video tag.
    /// </summary>
    private readonly Label seekPropertyNumText;
    private readonly Node seekPropertyVideoTagImage;
    private readonly Label tipsText;
    private readonly Node hintBubbleNode;
    private readonly Node tipsBubbleNode;
    /// <summary>
    /// Starts letting touches through; OnStart makes it take input, and GameInit releases it once
    /// the level is built.
    /// </summary>
    private readonly Node maskNode;
    private readonly EnterLoadingPanel loadingPanel;

    /// <summary>
    /// The names "BG", "middleArea", "templateArea", "templateBg" and "uiCanvas" are looked up
    /// elsewhere in the class, so renaming one here compiles but leaves its lookup null.
    /// </summary>
    public PuzzleLevelController()
    {
        BuildOn(new Node("Game4")
        {
            Ui.Picture("BG", Place.Fill, Ui.IconPath("paper"), ImageFit.Tile).Node,
            new Node("middleArea", Place.Inset(0, TopInset, 0, BottomInset))
            {
                new Node("templateArea", Place.Bottom(0, 0))
                {
                    new Node("templateBg", Place.Fill) { new Image { Fit = ImageFit.Stretch }, new MapTap() },
                }.As(out var area),
            }.As(out var middle),
            new Node("BottomBar", Place.BottomStrip(BottomInset))
            {
                Ui.Picture("Wave", Place.Inset(0, -56, 0, 0), "HiddenObject/bar", ImageFit.Stretch).Node,
                new Node("scrollView", Place.Inset(0, 40, 0, 30))
                {
                    new RectMask(),
                    new ScrollView(Axis.Horizontal, new Node("scrollContent", ContentPlace).As(out bottomContent)) { Ends = ScrollEnds.Elastic },
                },
            }.Solid(),
            new CommonTopBar().As(out var bar),
            Ui.Card("hintBubble", Place.Bottom(1000, HintBubbleHeight).At(0, HintBubbleBottom + (HintBubbleHeight / 2)))
                .With(
                    Ui.Label("Text", Place.Inset(50, HintTextMargin, 50, HintButtonSpace), size: TextSize.Body).As(out hintText),
                    new Node("useHint", Place.Bottom(760, 130).At(0, 40 + 65))
                    {
                        Ui.Button("useHintBtn", Place.Fill, Texts.Get("ID_StoryLevel_UseHint"), () => OnSeekPropertyButtonClick(UseHintRequest), Palette.Leaf, "hint")
                            .Showing(
                                Ui.Badge("Num", Place.Right(80, 64).At(-60, 0), out seekPropertyNumText),
                                Ui.Icon("video-badge", Place.Right(80, 80).At(-60, 0)).Node.Hidden().As(out seekPropertyVideoTagImage))
                            .As(out useHintButton),
                    }.As(out hintButtonArea))
                .Solid().Hidden().As(out hintBubbleNode),
            Ui.Bubble("tipsBubble", Place.Top(1000, 220).At(0, -TopInset - 40), out tipsText).Hidden().As(out tipsBubbleNode),
            new Node("uiCanvas"),
            new Node("totalMask") { new SortOrder(Depth.Floating) }.Solid().Untouchable().As(out maskNode),
            new EnterLoadingPanel().Hidden().As(out loadingPanel),
        });
        commonTopBar = bar;
        fingerController = middle.Add(new Game4FingerController(area));
    }

    public Game4FingerController fingerController { get; }

    public CommonTopBar commonTopBar { get; }

    public Node middleAreaRT => Node.Find("middleArea")!;

    public Node templateAreaRT => middleAreaRT.Find("templateArea")!;

    /// <summary>The picture's background, which every element hangs in.</summary>
    public Node templateBgRT => templateAreaRT.Find("templateBg")!;

    public Node uiCanvasRT => Node.Find("uiCanvas")!;

    /// <summary>
    /// Its Active flag also tells ShowHintBubble whether to shake an open bubble or grow a closed
    /// one.
    /// </summary>
    public Node hintBubble => hintBubbleNode;

    public Node tipsBubble => tipsBubbleNode;

    /// <summary>While it takes input, nothing else does.</summary>
    public Node totalMaskImage => maskNode;

    public EnterLoadingPanel enterLoadingPanel => loadingPanel;

    // A row shorter than the bar rests in its middle.
    private static Place ContentPlace => new(Anchor.BottomLeft, Anchor.TopLeft, new(0.5f, 0.5f), Vector2.Zero, new(0, 0));
}

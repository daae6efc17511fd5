/*
 * Lays out the result panel as one node tree and hands its live parts to the readonly fields
 * through As(out …). The card carries two layouts on top of each other, results and revive, and
 * SetStoryRegion picks one at each showing. The tree begins unseen and deaf to input; Showing
 * raises the panel's alpha, slides the card in and grows the earned stars, and Hide slides and
 * fades it away. The unlock window and the garden tip hang beside the faded panel, not in it, so
 * they can appear while it is unseen.
 */
namespace Vellisco.Game.HiddenObject;

public sealed partial class FinishUI
{
    /// <summary>
    /// The star centres lie 290 apart, which leaves 60 between neighbours, and the row takes 2 *
    /// 290 + 230 = 810 of its 900.
    /// </summary>
    private const float StarSize = 230;
    private const string ChrismasTitlePicture = "Rewards/xmas-title";

    private static readonly Color[] Confetti = [Palette.Honey, Palette.Rose, Palette.Sky, Palette.Sprout, Palette.Cream];

    private static readonly Color NormalBg = Palette.Paper;

    /// <summary>The card's lighter face while it offers a revive.</summary>
    private static readonly Color reStartBG = Palette.Cream;

    private readonly Node panel;
    private readonly Plate Bg;
    /// <summary>
    /// Slides in from one standard canvas height above its resting place and leaves to the same
    /// distance below it.
    /// </summary>
    private readonly Node moveAbleDialogue;
    /// <summary>
    /// Frame fills the entries 0 to 2 and OnCreate walks the whole array, so StarRow.MostStars has
    /// to agree with the number of Frame calls in the tree.
    /// </summary>
    private readonly Node[] stars = new Node[StarRow.MostStars];
    private readonly Image[] starFrames = new Image[StarRow.MostStars];
    private readonly GiftUI giftUI;
    /// <summary>
    /// An empty holder until ShowGuoQing puts the announcement in it; later showings reuse that one
    /// and only bring the holder back to zero.
    /// </summary>
    private readonly Node guoQingObj;
    private readonly ThemedButton nextButton;
    private readonly ThemedButton backHomeButton;
    private readonly ThemedButton closeButton;
    private readonly TemplateCompleteParticle templateCompleteParticle;
    /// <summary>
    /// The same node as activityTitle[0]: SetStoryRegion hides it for a revive, and
    /// UseSeasonalTitle recolours its plate.
    /// </summary>
    private readonly Node titleImage;
    private readonly Node chrismasTitleImg;

    /// <summary>The ribbon, its usual words and its words at Christmas.</summary>
    private readonly Node[] activityTitle = new Node[3];
    private readonly Label reBornTitle;
    private readonly ThemedButton rebornBtn;
    private readonly ThemedButton getItem;
    /// <summary>
    /// Its fill is the share of the revive time left: with 1.5 of the 3 seconds gone it stands at
    /// 0.5.
    /// </summary>
    private readonly Image countDownSprite;
    private readonly Label countDownTxt;
    private readonly Node countDown;
    private readonly Node chrismasObj;
    private readonly Label chrismasText;
    private readonly Node GardenTipPopPanel;
    private readonly PopupFrame gardenTipFrame;
    private readonly GetDecorateWindow decorateWindow;

    /// <summary>
    /// The revive title and its two buttons are built active; only the panel's zero alpha hides
    /// them until Show has SetStoryRegion sort the parts.
    /// </summary>
    public FinishUI() => BuildOn(new Node(nameof(FinishUI))
    {
        new Node("Panel")
        {
            new SortOrder(Depth.Panel),
            new Node("Backdrop") { new Plate(Palette.Ink.WithAlpha(0.7f)) },
            new Node("Fit")
            {
                new Node("moveAbleDialogue", Place.Center(1100, 1000).At(0, -80))
                {
                    new DropShadow(80),
                    Ui.Face(NormalBg, 80).As(out Bg),
                    Ui.Card("titleImage", Place.Top(860, 170), Palette.Terracotta, Plate.Round)
                        .With(
                            Ui.Picture("chrismasTitleImg", Place.Center(900, 230), ChrismasTitlePicture).Node.Hidden().As(out chrismasTitleImg),
                            Ui.Title("title", Place.Inset(50, 14, 50, 14), Texts.Get("ID_results_complete")).Node.As(out activityTitle[1]),
                            Ui.Title("seasonalTitle", Place.Inset(170, 40, 170, 8), Texts.Get("ID_results_chrismas")).Node.Hidden()
                                .As(out activityTitle[2]))
                        .As(out titleImage).As(out activityTitle[0]),
                    Ui.Title("reBornTitle", Place.Top(860, 130).At(0, -60), Texts.Get("ID_revive_title"), TextSize.Title, Palette.Apricot)
                        .As(out reBornTitle),
                    new Node("Stars", Place.Top(900, 300).At(0, -300))
                    {
                        Frame(0, new(-290, -30), -12),
                        Frame(1, new(0, 30), 0),
                        Frame(2, new(290, -30), 12),
                    },
                    new Node("chrismasObj", Place.Top(500, 120).At(0, -540))
                    {
                        new Plate(Palette.Sky, Plate.Round),
                        Ui.Label("Text", Place.Inset(40, 0, 40, 0), "", TextSize.Body).As(out chrismasText),
                    }.Hidden().As(out chrismasObj),
                    new Node("countDown", Place.Top(360, 360).At(0, -420))
                    {
                        Ui.Picture("countDownSprite", Place.Fill, "Panels/countdown-ring").As(out countDownSprite),
                        Ui.Title("countDownTxt", Place.Inset(60), "3", TextSize.Huge).As(out countDownTxt),
                    }.Hidden().As(out countDown),
                    Ui.Button("rebornBtn", Place.Top(640, 170).At(0, -720), Texts.Get("ID_revive_take"), ClickRebornBtn, Palette.Leaf, "video")
                        .As(out rebornBtn),
                    Ui.Button("getItem", Place.Top(640, 150).At(0, -900), Texts.Get("ID_defeat_hint"), null, Palette.Honey, "hint")
                        .As(out getItem),
                    Ui.RoundButton("backHomeButton", Place.BottomLeft(190, 190).At(130 + 95, 80 + 95), "home", OnBackHomeBtnPush, Palette.Sky)
                        .As(out backHomeButton),
                    Ui.Button("nextButton", Place.BottomRight(560, 180).At(-110 - 280, 85 + 90), Texts.Get("ID_results_next"), OnNextBtnPush,
                        Palette.Leaf, "next").As(out nextButton),
                    Ui.CloseButton(OnCloseButtonClick, "closeButton").As(out closeButton),
                }.Solid().As(out moveAbleDialogue),
                new Node("templateCompleteParticle", Place.Top(0, 0).At(0, 80))
                {
                    new ParticleEmitter("Particles/confetti")
                    {
                        // Stays still until Showing plays it for a full row of stars. The
                        // directions spread 20 degrees to either side of 270, straight down, and
                        // the strip of 1600 is wider than the card's 1100, so pieces fall past
                        // both sides.
                        Rate = 70, Duration = 1.6f, PlayOnEnable = false, ShapeScale = new(1600, 10), Direction = (250, 290),
                        Speed = (250, 650), Gravity = 700, Spin = (-300, 300), StartSize = (40, 70), Lifetime = (2.2f, 3), Colors = Confetti,
                    },
                    new TemplateCompleteParticle().As(out templateCompleteParticle),
                }.Untouchable(),
            }.Scaled(PopupFrame.AreaScale),

            // The National Day announcement, which fits itself to the screen, comes here when it is due.
            new Node("guoQingObj", Place.Fill).Hidden().As(out guoQingObj),
            new GiftUI().As(out giftUI),
        }.Untouchable().Faded(0).As(out panel),
        new GetDecorateWindow().Hidden().As(out decorateWindow),
        new Node("GardenTipPopPanel")
        {
            new SortOrder(Depth.Panel + 1),
            new PopupFrame(new(1000, 800)).As(out gardenTipFrame).Holding(
                Ui.Icon("flower", Place.Top(300, 300).At(0, -200)),
                Ui.Caption("Text", Place.Top(900, 160).At(0, -450), "ID_garden_first_unlock"),
                Ui.Button("gardenTipBtn", Place.Bottom(440, 160).At(0, 130), Texts.Get("ID_Dialog_ok"), HideGardenTip)),
        }.Hidden().As(out GardenTipPopPanel),
    });

    /// <summary>
    /// The full star is added after the empty one and so covers it; at scale 0 it leaves the empty
    /// one in view. Keep it a direct child, since SetStoryRegion hides the whole frame through the
    /// star's Parent. The turn is on the frame, so both pictures tilt together.
    /// </summary>
    private Node Frame(int index, Vector2 at, float turn) => new Node($"Frame{index + 1}", Place.Center(StarSize, StarSize).At(at))
    {
        Ui.Icon("star-empty", Place.Fill).As(out starFrames[index]),
        Ui.Icon("star", Place.Fill).Node.As(out stars[index]),
    }.Turned(turn);
}

/*
 * Builds the result panel's whole node tree in one constructor expression and hands the parts that
 * the showing code drives to fields through `As(out ...)`. Much of the tree starts hidden:
 * `OnCreate` then makes the panel transparent and remembers where the card stands, `Appear` brings
 * up the stars and the card, and `RevealPreview` or `ShowNothingLeft` fills the card in. The
 * locked line and the decorate button share one band of the card, as do the two Next buttons, so
 * the showing code has to bring in one of them at a time.
 */
namespace Vellisco.Game.HiddenObject;

public sealed partial class FinishUI2
{
    /// <summary>
    /// The bottom row has to fit this width: the home button covers 130 to 320 from the left edge
    /// and the Next button 430 to 990, which leaves 110 between them.
    /// </summary>
    private const float CardWidth = 1100;
    /// <summary>
    /// Measured down from the card's top, the preview covers 40 to 660, the name plate 660 to 780
    /// and the decorate button 800 to 960. The home and Next buttons hang from the bottom edge
    /// instead, and Next begins at 1300 - 265 = 1035, so a card more than 75 shorter would push it
    /// into the decorate button.
    /// </summary>
    private const float CardHeight = 1300;
    /// <summary>
    /// The preview square is 120 larger, 620, and the item's inset of 60 on both sides brings it
    /// back to 500. The 120 and that inset have to change together.
    /// </summary>
    private const float ItemSize = 500;

    // How much larger than the unlocked item its glow stands.
    private const float GlowScale = 1.06f;

    private static readonly Color[] Confetti = [Palette.Honey, Palette.Rose, Palette.Sky, Palette.Sprout, Palette.Cream];

    /// <summary>
    /// Starts fully transparent; `Appear` darkens it at once, and `Hide` fades it out after a delay
    /// of half a second.
    /// </summary>
    private readonly Plate backdrop;
    private readonly Label title;
    private readonly GetDecorateWindow decorateWindow;

    /// <summary>
    /// The tree has to be built here, since C# lets a readonly field be passed as `out` only in a
    /// constructor.
    /// </summary>
    public FinishUI2() => BuildOn(new Node(nameof(FinishUI2))
    {
        new SortOrder(Depth.Panel),
        new Node("rawImage") { new Plate(Color.Black.WithAlpha(0)).As(out backdrop) },
        new Node("Fit")
        {
            new Node("backgroundAnim", Place.Center(1280, 760).At(0, 700))
            {
                // `Appear` plays "animation" plus the star count plus one: no stars play
                // animation1, three play animation4.
                new Skeleton("Panels/result-stars").As(out backgroundAnim),
                Ui.Title("Title", Place.Center(820, 120).At(0, -130), "", TextSize.Title).Localized("ID_results_complete").As(out title),
            }.Untouchable().Hidden(),
            new Node("templateCompleteParticle", Place.Top(0, 0).At(0, 80))
            {
                new ParticleEmitter("Particles/confetti")
                {
                    // With `PlayOnEnable` off, activating the panel throws no confetti; `Appear`
                    // starts the particles only for a full star count. At 70 a second for 1.6
                    // seconds, one run gives about 112 pieces.
                    Rate = 70, Duration = 1.6f, PlayOnEnable = false, ShapeScale = new(1600, 10), Direction = (250, 290), Speed = (250, 650),
                    Gravity = 700, Spin = (-300, 300), StartSize = (40, 70), Lifetime = (2.2f, 3), Colors = Confetti,
                },
                new Node("sparkles", Place.Point.At(0, -560))
                {
                    new ParticleEmitter("Particles/sparkle")
                    {
                        Burst = 24, Duration = 0.1f, PlayOnEnable = false, Speed = (300, 900), Drag = 2.5f, StartSize = (50, 100),
                        Lifetime = (0.6f, 1), Colors = Confetti,
                    },
                },
                new TemplateCompleteParticle().As(out templateCompleteParticle),
            }.Untouchable(),
            new Node("moveAbleDialogue", Place.Center(CardWidth, CardHeight).At(0, -330))
            {
                new DropShadow(80),
                Ui.Face(Palette.Paper, 80),
                new Node("Preview", Place.Top(ItemSize + 120, ItemSize + 120).At(0, -40 - (ItemSize + 120) / 2))
            {
                new Node("finishRotate", Place.Inset(-140)) { new Image(Resources.RequirePicture(Ui.IconPath("rays"))) { Color = Palette.Cream.WithAlpha(0.85f) } }
                    .Hidden().As(out finishRotate),
                new Node("unlockBG", Place.Inset(30)) { new Plate(Palette.Cream, Plate.Round) { OutlineColor = Palette.Sand, OutlineWidth = 14 }.As(out unlockBG) }
                    .Hidden(),
                // The glow stands right behind the item, a rim larger than it, so that it reads as light rather than a second copy.
                new Node("unlockItemLight", Place.Inset(60)) { new Image() { Color = Palette.Cream.WithAlpha(0.45f) }.As(out unlockItemLight) }
                    .Hidden(),
                new Node("unlockItem", Place.Inset(60)) { new Image().As(out unlockItem) }.Hidden(),
                new Node("finishAnim", Place.Point) { new Skeleton().As(out finishAnim) }.Hidden(),
                Ui.Icon("spinner", Place.Center(160, 160)).Node.Hidden().As(out loading),
                Ui.Badge("gardenLevel", Place.TopRight(190, 96).At(-40, -60), out gardenLevel, "Lv.1", Palette.Leaf),
            }.Untouchable(),
                new Node("unlockItemName", Place.Top(700, 120).At(0, -720))
            {
                new Plate(Palette.Sand, Plate.Round),
                Ui.Label("unlockItemNameText", Place.Inset(40, 8, 40, 8), "", TextSize.Body).As(out unlockItemNameText),
            }.Untouchable().As(out unlockItemName),
                new Node("Lock", Place.Top(1000, 130).At(0, -870))
            {
                Ui.Label("lockText", Place.Fill with { AnchorMax = new(0.5f, 1), Position = new(-75, 0) }, "", TextSize.Body, align: Anchor.Right)
                    .As(out lockText),
                Ui.Icon("star", Place.Center(110, 110)).As(out lockStar),
                Ui.Label("lockTextEnd", Place.Fill with { AnchorMin = new(0.5f, 0), Position = new(45, 0) }, "", TextSize.Body, align: Anchor.Left)
                    .As(out lockTextEnd),
            }.Untouchable(),
                Ui.Button("goButton", Place.Top(620, 160).At(0, -880), Texts.Get("ID_results_decorate"), GoGallary, Palette.Teal, icon: "house")
                    .As(out goButton),
                new Node("unlockMax", Place.Top(1000, 700).At(0, -70 - 350))
            {
                Ui.Icon("trophy", Place.Top(400, 400).At(0, -240)),
                Ui.Caption("Text", Place.Bottom(960, 200).At(0, 120), "ID_results_all_unlocked", TextSize.Body),
            }.Untouchable().Hidden().As(out unlockMax),
                Ui.RoundButton("backHomeButton", Place.BottomLeft(190, 190).At(130 + 95, 80 + 95), "home", OnBackHomeBtnPush, Palette.Sky),
                NextButton("nextButton_lock", Palette.Honey).As(out nextButton_lock),
                NextButton("nextButton", Palette.Leaf).As(out nextButton),
                Ui.CloseButton(OnCloseButtonClick, "closeButton").As(out closeButton),
            }.Solid().As(out moveAbleDialogue),
        }.Scaled(PopupFrame.AreaScale),
        new GiftUI().As(out giftUI),
        new GetDecorateWindow().Hidden().As(out decorateWindow),
    }.Untouchable());

    /// <summary>
    /// Both Next buttons share this place, text and answer, and differ in name and colour.
    /// `StarDisplay` switches both off before a showing, and the reveal then activates the one that
    /// fits `isUnLock`.
    /// </summary>
    private ThemedButton NextButton(string name, Color color) =>
        Ui.Button(name, Place.BottomRight(560, 180).At(-110 - 280, 85 + 90), Texts.Get("ID_results_next"), OnNextBtnPush, color, icon: "next");



}

/*
 * Lays out the consent card and hands its working parts to the rest of the class. The constructor
 * runs one nested expression, and the As(out ...) calls in it fill the frame and the two layouts
 * that the other methods use. OnStart later turns the card's children into sections, and Show
 * pairs them with those children again by index, so the children must keep their order between the
 * two.
 */
namespace Vellisco.Game.Services;

public sealed partial class TrackAuthorizeController
{
    private const float Width = 1150;
    /// <summary>
    /// 1150 - 140 = 1010, which leaves 70 on either side of a centred block, the same as the 70s in
    /// the card's padding.
    /// </summary>
    private const float Inner = Width - 140;

    /// <summary>
    /// An icon name and a text key for each row; the key also becomes the row's node name. Three
    /// rows of 150 with two gaps of 20 need 490, within the 500 given to middleContent, so a fourth
    /// would outgrow it.
    /// </summary>
    private static readonly (string Icon, string Key)[] Reasons =
    [
        ("gift", "ID_Track_reason1"),
        ("heart", "ID_Track_reason2"),
        ("gear", "ID_Track_reason3"),
    ];

    private readonly PopupFrame frame;
    private readonly LinearLayout allContentLayout;
    /// <summary>
    /// Sits on the middleContent node itself, so its Node is that block. InitTrackAuthorize enables
    /// it before the outer layout.
    /// </summary>
    private readonly LinearLayout middleContentLayout;

    public TrackAuthorizeController() => BuildOn(new Node(nameof(TrackAuthorizeController))
    {
        new SortOrder(Depth.Panel),
        new PopupFrame(new(Width, 1900)).As(out frame).Holding(
            new LinearLayout(Axis.Vertical, 36) { Padding = new(70, 60, 70, 70), Alignment = Anchor.Top, FitsHeight = true }.As(out allContentLayout),

            // Each child of the card is one block, shown in this order.
            new Node("TitleSection", Place.Center(Inner, 170))
            {
                Ui.Card("Ribbon", Place.Center(860, 170), Palette.Lilac, Plate.Round)
                    .With(Ui.Title("Title", Place.Inset(50, 14, 50, 14), Texts.Get("ID_Track_title"))),
            },
            new Node("PictureSection", Place.Center(Inner, 400))
            {
                Ui.Icon("rays", Place.Center(520, 520)).Node.Faded(0.6f).With(new SelfRotate { rotateSpeed = new(0, 0, 24) }),
                Ui.Picture("Picture", Place.Center(620, 400), "Services/Consent/privacy"),
            },
            new Node("IntroSection", Place.Center(Inner, 230))
            {
                new Plate(Palette.Cream, 40),
                Ui.Caption("Intro", Place.Inset(40, 20, 40, 20), "ID_Track_intro"),
            },
            new Node("middleContent", Place.Center(Inner, 500))
            {
                new LinearLayout(Axis.Vertical, 20) { FitsHeight = true }.As(out middleContentLayout),
                Reasons.Select(reason => Reason(reason.Icon, reason.Key)),
            },
            new Node("ButtonSection", Place.Center(Inner, 220))
            {
                new Node("Tray", Place.Fill)
                {
                    // Both buttons hide the panel and clear ShowIDFAInGallery; only continueBtn
                    // goes on to report the click and call requestIDFAUI.
                    new Plate(Palette.Sand, 40),
                    Ui.Button("laterBtn", Place.Left(380, 160).At(230, 0), Texts.Get("ID_Track_later"), HideWindow, Palette.Stone),
                    Ui.Button("continueBtn", Place.Right(500, 160).At(-290, 0), Texts.Get("ID_Track_continue"), SendIDFARequest, Palette.Leaf, "check"),
                },
            }),
    });

    /// <summary>A row of one reason: its plate, its icon and its words, all shown together.</summary>
    private static Node Reason(string icon, string key) => new(key, Place.Center(Inner, 150))
    {
        new Plate(Palette.Sand.WithAlpha(0.55f), 40),
        Ui.Icon(icon, Place.Left(110, 110).At(85, 0)),
        Ui.Caption("Text", Place.Inset(170, 10, 30, 10), key, TextSize.Small, align: Anchor.Left),
    };
}

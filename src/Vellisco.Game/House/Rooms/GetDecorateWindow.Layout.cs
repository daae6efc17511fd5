/*
 * Builds the unlock pop-up's node tree once and keeps the nodes that the window's other methods
 * switch. The title starts empty because PopIn sets it on each display, along with the picture,
 * and resets the halo, swatch frame and sky view. SetButtons then picks the left button, and Hide
 * fades the whole tree out.
 */
namespace Vellisco.Game.House;

public sealed partial class GetDecorateWindow
{
    private readonly PopupFrame frame;
    private readonly Image showImg;
    private readonly Label showLbl;
    private readonly Node loading;
    private readonly Node halo;
    /// <summary>
    /// Leaves a rim of 15 on each side of the picture, (510 - 480) / 2, so its size and offset must
    /// change with showImg's. loadComplete shows it only around a wall's cropped picture.
    /// </summary>
    private readonly Node swatchFrame;
    private readonly Node appearanceRoot;
    private readonly Image appearanceImg;
    private readonly ThemedButton goHomeBtn;
    private readonly ThemedButton continueButtonObj;
    /// <summary>
    /// Occupies the same place as goHomeBtn, so the two must not be active together; SetButtons
    /// switches both, but only for StarSweep and Video.
    /// </summary>
    private readonly ThemedButton useItemBtn;

    public GetDecorateWindow() => BuildOn(new Node(nameof(GetDecorateWindow))
    {
        new SortOrder(Depth.Panel + 1),
        new PopupFrame(new(1100, 1250), "", titleColor: Palette.Honey).As(out frame).Holding(
            new Node("Halo", Place.Top(640, 640).At(0, -520)) { Ui.Icon("rays", Place.Inset(-60)).Node.Faded(0.6f), Ui.Face(Palette.Cream, Plate.Round) }.As(out halo),
            new Node("swatchFrame", Place.Top(510, 510).At(0, -505)) { Ui.Face(Palette.Cream, 52) }.Hidden().As(out swatchFrame),
            Ui.Picture("showImg", Place.Top(480, 480).At(0, -520)).As(out showImg),

            // A weather is a view of the whole sky, so it is framed as a window onto it rather than set in the circle.
            new Node("appearanceRoot", Place.Top(660, 560).At(0, -500))
            {
                Ui.Face(Palette.Sky, 64),
                Ui.Picture("appearanceImg", Place.Inset(24)).As(out appearanceImg).Node,
            }.Hidden().As(out appearanceRoot),
            Ui.Icon("spinner", Place.Top(160, 160).At(0, -520)).Node.Hidden().As(out loading),
            Ui.Label("showLbl", Place.Top(900, 100).At(0, -860), "").As(out showLbl),
            Ui.Button("goHomeBtn", Place.Bottom(520, 170).At(-280, 175), Texts.Get("ID_results_decorate"), GoGallary, Palette.Teal, "house")
                .As(out goHomeBtn),
            Ui.Button("useItemBtn", Place.Bottom(520, 170).At(-280, 175), Texts.Get("ID_Decoration_use"), useItem, Palette.Leaf, "check")
                .As(out useItemBtn),
            Ui.Button("continueBtn", Place.Bottom(440, 170).At(270, 175), Texts.Get("ID_Dialog_ok"), Hide).As(out continueButtonObj)),
    });
}

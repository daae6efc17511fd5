/*
 * Builds the popup in its constructor and ties its two ways out: closing the frame runs Hide, and
 * the button runs GoGallary. The frame is kept because the pop-in and the fade-out both play on
 * it.
 */
namespace Vellisco.Game.House;

public sealed partial class GardenUnLockWindows
{
    private readonly PopupFrame frame;

    public GardenUnLockWindows() => BuildOn(new Node("GardenUnLockWindows")
    {
        new SortOrder(Depth.Panel),
        new PopupFrame(new(1100, 1000), Texts.Get("ID_Garden_name"), onClose: Hide, titleColor: Palette.Leaf).As(out frame).Holding(
            Ui.Well("stage", Place.Top(760, 380).At(0, -330), Palette.Sprout),
            Ui.Picture("picture", Place.Top(520, 350).At(0, -330), "Garden/bee-card"),
            Ui.Caption("text", Place.Center(920, 160).At(0, -150), "ID_garden_opened"),
            Ui.Button("goGardenBtn", Place.Bottom(600, 170).At(0, 110), Texts.Get("ID_garden_go"), GoGallary, icon: "flower")),
    });
}

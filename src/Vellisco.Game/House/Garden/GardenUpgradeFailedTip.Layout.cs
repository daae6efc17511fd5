/*
 * Builds the popup in its constructor, with closing tied to CloseMySelf and the button to
 * GoPlayGame1Click. The message label starts empty because its text depends on the star count,
 * which InitMySelf works out later.
 */
namespace Vellisco.Game.House;

public sealed partial class GardenUpgradeFailedTip
{
    private readonly PopupFrame frame;
    private readonly Label tipText;

    public GardenUpgradeFailedTip() => BuildOn(new Node("GardenUpgradeFailedTip")
    {
        new SortOrder(Depth.Panel),
        new PopupFrame(new(1100, 900), Texts.Get("ID_Garden_name"), onClose: CloseMySelf, titleColor: Palette.Leaf).As(out frame).Holding(
            Ui.Icon("star", Place.Center(260, 260).At(0, 170)),
            Ui.Label("tipText", Place.Center(900, 200).At(0, -60), "", TextSize.Body).As(out tipText),
            Ui.Button("goPlayBtn", Place.Bottom(560, 170).At(0, 110), Texts.Get("ID_garden_go_play"), GoPlayGame1Click, icon: "star")),
    });
}

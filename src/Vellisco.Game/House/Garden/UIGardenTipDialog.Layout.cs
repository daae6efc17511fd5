/*
 * Builds the tip as a toast-depth strip that is marked untouchable as a whole, and keeps the
 * label, empty at first, for the message.
 */
namespace Vellisco.Game.House;

public sealed partial class UIGardenTipDialog
{
    private readonly Label text;

    public UIGardenTipDialog() => BuildOn(new Node("UIGardenTipDialog", Place.Center(1100, 260).At(0, 300))
    {
        new SortOrder(Depth.Toast),
        new DropShadow(Plate.Round),
        Ui.Face(Palette.Sprout, Plate.Round),
        Ui.Icon("flower", Place.Left(170, 170).At(110, 0)),
        Ui.Label("Text", Place.Inset(200, 20, 60, 20), "", TextSize.Body).As(out text),
    }.Untouchable());
}

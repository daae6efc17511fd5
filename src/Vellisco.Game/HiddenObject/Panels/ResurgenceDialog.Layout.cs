/*
 * Builds the dialog's node tree in the constructor and keeps hold of the pieces that change later.
 * Each As(out ...) fills its field while the tree is still being put together as an argument, so
 * the fields are set before BuildOn runs. OnUpdate then drives the ring and the number, and
 * DisplayProgressInfo the line of text below them.
 */
namespace Vellisco.Game.HiddenObject;

public sealed partial class ResurgenceDialog
{
    private readonly PopupFrame frame;
    private readonly Label countDownText;
    /// <summary>
    /// Shrinks from 1 to 0 as currentLeftTime / lifeTime; Opening sets its direction before the
    /// count begins.
    /// </summary>
    private readonly Image countDownFillImage;
    private readonly Label progressDescriptionText;
    private readonly ThemedButton resurgenceButton;

    public ResurgenceDialog() => BuildOn(new Node(nameof(ResurgenceDialog))
    {
        new SortOrder(Depth.Panel),
        new PopupFrame(new(1000, 1180), Texts.Get("ID_revive_title"), titleColor: Palette.Apricot).As(out frame).Holding(
            new Node("Ring", Place.Top(420, 420).At(0, -360))
            {
                Ui.Face(Palette.Cream, Plate.Round),
                Ui.Picture("countDownFillImage", Place.Inset(10), "Panels/countdown-ring").As(out countDownFillImage),
                Ui.Title("countDownText", Place.Inset(60), "3", TextSize.Huge).As(out countDownText),
            },
            Ui.Label("progressDescriptionText", Place.Top(900, 110).At(0, -620), "").As(out progressDescriptionText),
            Ui.Caption("Offer", Place.Top(900, 110).At(0, -740), "ID_revive_offer", TextSize.Body, Palette.SoftInk),
            Ui.Button("resurgenceButton", Place.Bottom(640, 180).At(0, 190), Texts.Get("ID_revive_take"), OnResurgenceButtonClick, Palette.Leaf, "video")
                .As(out resurgenceButton)),
    });
}

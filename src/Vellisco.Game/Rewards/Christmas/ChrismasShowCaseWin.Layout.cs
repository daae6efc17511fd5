/*
 * Builds the showcase popup and keeps the parts that Show and AnimComplete switch on and off
 * around the skeleton's opening animation.
 */
namespace Vellisco.Game.Rewards;

public sealed partial class ChrismasShowCaseWin
{
    private readonly PopupFrame frame;
    private readonly Skeleton myGraphic;
    private readonly ThemedButton goChirsBtn;
    private readonly ThemedButton closeBtn;

    public ChrismasShowCaseWin()
    {
        BuildOn(new Node(nameof(ChrismasShowCaseWin))
    {
        new SortOrder(Depth.Panel),
        new PopupFrame(new(1200, 1800), Texts.Get("ID_chrismas_title"), Close, Palette.Forest).As(out frame).Holding(
            new Node("myGraphic", Place.Top(920, 860).At(0, -1000)) { new Skeleton("Rewards/chrismas-showcase").As(out myGraphic) },
            Ui.Caption("Text", Place.Bottom(1000, 300).At(0, 500), "ID_chrismas_showcase_text", TextSize.Body, Palette.SoftInk),
            Ui.Button("goChirsBtn", Place.Bottom(560, 180).At(0, 150), Texts.Get("ID_chrismas_showcase_go"), goPlayChrismasView, Palette.Leaf)
                .As(out goChirsBtn)),
        });
        // The frame makes this button itself; it is kept so that it can be hidden and brought back
        // together with the go button.
        closeBtn = frame.CloseButton!;
    }
}

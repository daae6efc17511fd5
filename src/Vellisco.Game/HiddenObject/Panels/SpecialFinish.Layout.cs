/*
 * Lays out one card that serves a win, a defeat and a pause alike, with the pieces of all three
 * built together. The title and its icon get their content only in ShowWin, which also hides what
 * the chosen form has no use for, so it has to be called on each new panel.
 */
namespace Vellisco.Game.HiddenObject;

public sealed partial class SpecialFinish
{
    private readonly PopupFrame frame;
    private readonly Label title;
    private readonly Image titleIcon;
    private readonly Node restartBtn;
    private readonly Node VicDescription;
    private readonly Node closeBtn;
    /// <summary>
    /// Stands at -130 to leave room for restartBtn; a win hides that one and ShowWin centres this
    /// at 0. ShowWin repeats the height of 170, so change both together.
    /// </summary>
    private readonly Node backToDecorateBtn;

    public SpecialFinish() => BuildOn(new Node(nameof(SpecialFinish))
    {
        new SortOrder(Depth.Panel),
        new PopupFrame(new(1000, 980)).As(out frame).Holding(
            new Node("Badge", Place.Top(300, 300).At(0, -210)) { Ui.Face(Palette.Sky, Plate.Round), Ui.Picture("titleIcon", Place.Inset(50)).As(out titleIcon) },
            Ui.Title("title", Place.Top(860, 130).At(0, -440), "", TextSize.Title, Palette.Cream).As(out title),
            Ui.Caption("VicDescription", Place.Top(860, 120).At(0, -570), "ID_mission_level_done").Node.As(out VicDescription),
            Ui.Button("backToDecorateBtn", Place.Bottom(620, 170).At(-130, 170), Texts.Get("ID_mission_level_home"), ClickOnBackToDecorate,
                Palette.Teal, "house").Node.As(out backToDecorateBtn),
            Ui.RoundButton("restartBtn", Place.Bottom(170, 170).At(320, 170), "restart", ClickOnRestart, Palette.Honey).Node.As(out restartBtn),
            Ui.CloseButton(HideWin).Node.As(out closeBtn)),
    });
}

/*
 * Builds the unlock panel's node tree in the constructor and keeps the nodes that the other half
 * of the class needs: SetProperty fills cellParent, and the video callbacks switch unlockButton on
 * and off.
 */
namespace Vellisco.Game.Puzzles;

public sealed partial class Game2UnlockTemplatePanel
{
    /// <summary>
    /// The inset of 30 a side leaves 760 - 60 = 700 for the cell's copy, which SetProperty scales
    /// to that width.
    /// </summary>
    private const float PictureSide = 760;

    private readonly PopupFrame frame;
    private readonly ThemedButton unlockButton;
    private readonly Node cellParent;
    private readonly Node buttonArea;

    /// <summary>
    /// One tap on unlockButton has two effects: OnUnlockButtonClick disables it, and
    /// Game2RewardVideoButton shows or awaits a video, reporting back to this panel.
    /// </summary>
    public Game2UnlockTemplatePanel() => BuildOn(new Node(nameof(Game2UnlockTemplatePanel))
    {
        new SortOrder(Depth.Panel),
        new PopupFrame(new(1100, 1560), Texts.Get("ID_jigsaw_unlock_title"), OnCloseButtonClick, Palette.Lilac).As(out frame).Holding(
            new Node("pictureBg", Place.Top(PictureSide, PictureSide).At(0, -230 - (PictureSide / 2)))
            {
                Ui.Face(Palette.Cream, 50),
                new Node("listItemCellParent", Place.Inset(30)).As(out cellParent),
            },
            Ui.Caption("Text", Place.Top(900, 170).At(0, -1100), "ID_jigsaw_unlock_text"),
            new Node("bottomArea", Place.BottomStrip(380)).As(out buttonArea).With(
                Ui.Button("unlockButton", Place.Bottom(600, 180).At(0, 170), Texts.Get("ID_jigsaw_unlock_button"), OnUnlockButtonClick, Palette.Leaf, "video")
                    .As(out unlockButton)
                    .With(new Game2RewardVideoButton(RewardType.Template, this)))),
    });

    /// <summary>Holds the copy of the level's list cell.</summary>
    public Node listItemCellParentRT => cellParent;

    /// <summary>Holds the sign that a video is on its way.</summary>
    public Node bottomArea => buttonArea;
}

/*
 * Keeps one pop-up that Init fills for a given calendar cell and that hides, rather than being
 * destroyed, when it closes. The two buttons close it and then pass the choice to that cell, which
 * does the giving; the frame's own close action only hides it.
 */
namespace Vellisco.Game.Rewards;

/// <summary>Today's present, to take as it is or to double by a video.</summary>
public sealed class DoubleCheck : Component
{
    private const float PictureBox = 240;

    private readonly PopupFrame frame;
    private readonly Image showImg;
    private readonly Label showCount;
    private SignCell? cell;

    public DoubleCheck() => BuildOn(new Node(nameof(DoubleCheck))
    {
        new SortOrder(Depth.Panel + 1),
        new PopupFrame(new(1000, 1050), Texts.Get("ID_sign_double_title"), Hide, Palette.Honey).As(out frame).Holding(
            // The present and its count stand as one group down the middle, clear of the title's ribbon.
            new Node("Halo", Place.Top(360, 360).At(0, -290)) { Ui.Icon("rays", Place.Inset(-40)).Node.Faded(0.6f), Ui.Face(Palette.Cream, Plate.Round) },
            Ui.Picture("showImg", Place.Top(PictureBox, PictureBox).At(0, -290)).As(out showImg),
            Ui.Title("showCount", Place.Top(300, 100).At(0, -530), "", TextSize.Title).As(out showCount),
            Ui.Caption("Text", Place.Top(880, 130).At(0, -660), "ID_sign_double_text"),
            Ui.Button("directBtn", Place.Bottom(400, 160).At(-220, 150), Texts.Get("ID_sign_take"), DirectGet, Palette.Apricot),
            Ui.Button("doubleBtn", Place.Bottom(400, 160).At(220, 150), Texts.Get("ID_sign_double"), DoubleGet, Palette.Leaf, "video")),
    });

    /// <summary>
    /// The cell is kept because the buttons act on it later; each call replaces the one before.
    /// </summary>
    public void Init(SignCell _cell)
    {
        cell = _cell;
        Node.Active = true;
        frame.PopIn();
        showImg.Picture = _cell.Picture;
        showImg.Node.Size = SignCell.PictureSize(_cell.PictureIndex, new(PictureBox));
        showCount.Text = _cell.CountText;
    }

    /// <summary>Takes the present once.</summary>
    public void DirectGet()
    {
        // The buttons can still be tapped while the frame pops out, so this keeps a second tap
        // from taking the present again.
        if (frame.IsClosing)
            return;
        Hide();
        cell?.getPresent(1);
    }

    public void DoubleGet()
    {
        if (frame.IsClosing)
            return;
        Hide();
        // Passes 2 through ShowReward, where DirectGet goes straight to getPresent with 1.
        cell?.ShowReward(2);
    }

    /// <summary>
    /// The node is switched off only once the pop-out has finished, so the closing animation stays
    /// visible.
    /// </summary>
    public void Hide() => frame.PopOut(() => Node.Active = false);
}

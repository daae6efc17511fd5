/*
 * Builds the rating dialog and its row of stars. Each star is a button with a gold mark over it; a
 * tap passes the star's number to OnTapStarClick, which switches the marks through the stars
 * array. Opening hides the marks and locks gradeButton until the first tap.
 */
namespace Vellisco.Game.Services;

public sealed partial class CommentDialog
{
    private const float StarSize = 170;
    private const float StarSpacing = 190;

    private readonly PopupFrame frame;
    private readonly ThemedButton gradeButton;
    /// <summary>
    /// Created before the constructor body runs, so StarButtons can fill it while the tree is being
    /// built.
    /// </summary>
    private readonly Node[] stars = new Node[MostStars];

    public CommentDialog() => BuildOn(new Node(nameof(CommentDialog))
    {
        new PopupFrame(new(1150, 1560), Texts.Get("ID_rating_title"), onClose: OnCloseButtonClick, titleColor: Palette.Rose).As(out frame).Holding(
            Ui.Picture("Picture", Place.Top(760, 420).At(0, -400), "Services/Dialogs/rating"),
            Ui.Caption("Message", Place.Top(980, 170).At(0, -730), "ID_rating_text"),
            StarButtons(),
            Ui.Button("gradeButton", Place.Bottom(560, 170).At(0, 360), Texts.Get("ID_rating_send"), OnGradeButtonClick, Palette.Leaf, "star")
                .As(out gradeButton),
            Ui.Button("feedbackButton", Place.Bottom(640, 150).At(0, 160), Texts.Get("ID_rating_feedback"), OnFeedbackButtonClick, Palette.Lilac, "mail")),
    });

    /// <summary>Five empty stars that can be tapped, each with the gold mark that a tap lights.</summary>
    private Node StarButtons()
    {
        var row = new Node("Stars", Place.Top(MostStars * StarSpacing, StarSize + 20).At(0, -920));
        for (var i = 0; i < MostStars; i++)
        {
            // A fresh copy for each turn of the loop. The handler runs after the loop has ended,
            // and if it read i + 1 itself, every star would report 6.
            var count = i + 1;
            // Centres the row on 0: with five stars, i = 0 gives -2 * 190 = -380, i = 2 gives 0
            // and i = 4 gives 380.
            var x = (i - ((MostStars - 1) / 2f)) * StarSpacing;
            row.Add(Ui.PictureButton($"star{count}", Place.Center(StarSize, StarSize).At(x, 0), Ui.IconPath("star-empty"), () => OnTapStarClick(count))
                .Showing(Ui.Picture("mark", Place.Fill, Ui.IconPath("star")).Node.Untouchable().As(out stars[i])));
        }

        return row;
    }
}

/*
 * Builds the nodes of one calendar day, 340 by 440 for a day cell or 1080 by 380 for a wide one,
 * and keeps in fields the nodes that change later. The constructor leaves the texts empty and
 * hides whatever belongs to a single state. SetImage then fills the cell when it starts and again
 * on each refresh of the view, and the button over the background passes taps to ClickEvent.
 */
namespace Vellisco.Game.Rewards;

public sealed partial class SignCell
{
    public const float Height = 440;
    public const float WideHeight = 380;
    private const float Width = 340;
    private const float WideWidth = 1080;

    private readonly Plate BG;
    private readonly Label dayLbl;
    private readonly Label NameLbl;
    private readonly Label CountLbl;
    private readonly Image showImage;
    /// <summary>
    /// Shown for a missed day in place of NameLbl; in the narrow cell the two stand on the same
    /// bottom strip, so SetImage turns one off when it turns the other on.
    /// </summary>
    private readonly Node replenishTitle;
    private readonly Node SignPic;
    private readonly Node hand;
    private readonly Node getRewardAnim;
    /// <summary>
    /// SetImage resizes the picture on each refresh, so the full size is kept here. Pictures 6 to
    /// 17 take 180 in both forms, and the others take 240 in a wide cell.
    /// </summary>
    private readonly Vector2 pictureBox;

    public SignCell(NationDaySignCellData data, SignView view, bool wide)
    {
        (this.data, this.view) = (data, view);
        var width = wide ? WideWidth : Width;
        var height = wide ? WideHeight : Height;
        pictureBox = wide ? new(240) : new(180);
        BuildOn(new Node($"Day{data.id}", Place.Center(width, height))
        {
            new Node("getRewardAnim", Place.Inset(-18)) { new Plate(Palette.Honey.WithAlpha(0.55f), Ui.CornerRadius + 18) }.Untouchable().Hidden().As(out getRewardAnim),
            new Node("BG") { Ui.Face(Palette.Paper, 44).As(out BG) },
            new Button(ClickEvent),
            Ui.Title("dayLbl", Place.Top(width - 40, 80).At(0, -50), "", TextSize.Body, DayText).As(out dayLbl),
            Ui.Picture("showImage", wide ? Place.Left(240, 240).At(200, -10) : Place.Center(180, 180).At(0, 30)).As(out showImage),
            Ui.Title("CountLbl", wide ? Place.Left(300, 90).At(540, -80) : Place.Bottom(width - 40, 80).At(0, 110), "", TextSize.Body)
                .As(out CountLbl),
            Ui.Label("NameLbl", wide ? Place.Left(600, 110).At(640, 30) : Place.Bottom(width - 30, 70).At(0, 34), "", TextSize.Small)
                .As(out NameLbl),
            new Node("replenishTitle", Place.Bottom(width - 40, 76).At(0, 30))
            {
                Ui.Face(Palette.Leaf, Plate.Round),
                Ui.Icon("video-badge", Place.Left(70, 70).At(10, 0)),
                Ui.Caption("Text", Place.Inset(80, 4, 16, 4), "ID_sign_makeup", TextSize.Small - 8, Palette.Cream),
            }.Hidden().As(out replenishTitle),
            Ui.Icon("check-badge", Place.Center(190, 190)).Node.Hidden().As(out SignPic),
            Ui.Icon("hand", Place.BottomRight(150, 150).At(20, -20)).Node.Untouchable().Hidden().As(out hand),
        });
    }
}

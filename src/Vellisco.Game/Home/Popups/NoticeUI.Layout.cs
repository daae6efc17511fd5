namespace Vellisco.Game.Home;

public sealed partial class NoticeUI
{
    /// <summary>The board says "check the connection" on this many buttons when it has nothing to show.</summary>
    private const int NoNoticeButtons = 2;

    private const float CardWidth = 1200;
    private const float PictureWidth = 1040;
    private const float PictureHeight = 460;
    private const float Pitch = 500;

    /// <summary>From the card's top to the first picture, under the title; and below the last picture.</summary>
    private const float TopMargin = 200;

    private const float BottomMargin = 90;

    /// <summary>How tall the pictures may stand together; more notices than fit at full size share it, smaller.</summary>
    private const float MostStackHeight = 1700;

    private readonly PopupFrame frame;
    private readonly Node invokeMask;
    private readonly Node unlockPop;

    public NoticeUI()
    {
        // A button for each notice of the table, so that every one of them can be shown.
        var count = Math.Max(NoNoticeButtons, NoticeManager.Instance.noticeItemList.Count);
        itemBtn = [.. Enumerable.Range(0, count).Select(i => new ThemedButton($"itemBtn{i}", Place.Top(PictureWidth, PictureHeight), color: null).Showing(
            new Node("Frame") { Ui.Face(Palette.Sand, 48) },
            new Node("Picture", Place.Inset(14)) { new Image { Fit = ImageFit.Cover, CornerRadius = 40 } }).Hidden())];
        BuildOn(new Node(nameof(NoticeUI))
        {
            new PopupFrame(new(CardWidth, CardHeight(1)), Texts.Get("ID_notice_title"), OnClickCloseBtn, Palette.Rose).As(out frame)
                .Holding([.. itemBtn.Select(button => (LayoutItem)button)]),
            new Node("invokeMask").Solid().As(out invokeMask),
            new Node("unlockPop", Place.Center(1000, 240).At(0, -300))
            {
                new DropShadow(Plate.Round),
                Ui.Face(Palette.Cream, Plate.Round),
                Ui.Label("Text", Place.Inset(60, 20, 60, 20), "", TextSize.Body),
            }.Untouchable().Hidden().As(out unlockPop),
        });
    }

    /// <summary>The picture buttons, one for each notice in the table's order.</summary>
    public ThemedButton[] itemBtn { get; }

    private static Picture checkNetworkImg => Resources.RequirePicture(Ui.IconPath("no-network"));

    /// <summary>The pictures' scale for a board of <paramref name="shown"/>: full size while they fit, else as large as fits.</summary>
    public static float PictureScale(int shown) => MathF.Min(1, MostStackHeight / (Math.Max(1, shown) * Pitch));

    private static float CardHeight(int shown) => TopMargin + Math.Max(1, shown) * Pitch * PictureScale(shown) - (Pitch - PictureHeight) * PictureScale(shown) + BottomMargin;

    /// <summary>The shown buttons one under the other, from the top, in a card just tall enough for them.</summary>
    private void Arrange()
    {
        var shown = itemBtn.Where(button => button.Node.Active).ToArray();
        var scale = PictureScale(shown.Length);
        foreach (var (i, button) in shown.Index())
            button.Node.Place = Place.Top(PictureWidth * scale, PictureHeight * scale).At(0, -TopMargin - (PictureHeight / 2 + i * Pitch) * scale);
        frame.Body.Place = frame.Body.Place with { SizeDelta = new(CardWidth, CardHeight(shown.Length)) };
    }
}

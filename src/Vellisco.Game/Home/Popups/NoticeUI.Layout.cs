namespace Vellisco.Game.Home;

public sealed partial class NoticeUI
{
    /// <summary>The board holds this many notices; the table should list no more.</summary>
    public const int ButtonCount = 3;

    private const float PictureWidth = 1040;
    private const float PictureHeight = 460;
    private const float Pitch = 500;

    private readonly PopupFrame frame;
    private readonly Node invokeMask;

    public NoticeUI()
    {
        var buttons = Enumerable.Range(0, ButtonCount).Select(i => new ThemedButton(
            $"itemBtn{i}", Place.Top(PictureWidth, PictureHeight).At(0, -230 - PictureHeight / 2 - i * Pitch), color: null).Showing(
            new Node("Frame") { Ui.Face(Palette.Sand, 48) },
            new Node("Picture", Place.Inset(14)) { new Image { Fit = ImageFit.Cover, CornerRadius = 40 } }).Hidden()).ToArray();
        itemBtn = buttons;
        BuildOn(new Node(nameof(NoticeUI))
        {
            new PopupFrame(new(1200, 300 + ButtonCount * Pitch), Texts.Get("ID_notice_title"), OnClickCloseBtn, Palette.Rose).As(out frame)
                .Holding([.. buttons.Select(button => (LayoutItem)button)]),
            new Node("invokeMask").Solid().As(out invokeMask),
        });
    }

    /// <summary>The picture buttons, one for each notice in the table's order.</summary>
    public ThemedButton[] itemBtn { get; }

    private static Picture checkNetworkImg => Resources.RequirePicture(Ui.IconPath("no-network"));
}

namespace Vellisco.Game.Core;

/// <summary>
/// The words of every layout. Each makes one named node in the game's look and returns the part that code will want to change,
/// ready to be listed in its parent: <c>Ui.Label("Count", Place.Top(300, 90), "0").As(out count)</c>.
/// </summary>
public static partial class Ui
{
    public const float OutlineWidth = 7;
    public const float CornerRadius = 56;

    private const float TitleOutlineShare = 0.085f;

    /// <summary>Dark text for a light ground.</summary>
    public static Label Label(string name, Place place, string text = "", float size = TextSize.Body, Color? color = null, Vector2? align = null) =>
        new Node(name, place).Add(new Label(text, size) { Color = color ?? Palette.Ink, Alignment = align ?? Anchor.Center });

    /// <summary>A <see cref="Label"/> that shows the text of a language key.</summary>
    public static Label Caption(string name, Place place, string key, float size = TextSize.Body, Color? color = null, Vector2? align = null) =>
        Label(name, place, "", size, color, align).Localized(key);

    /// <summary>Gives any label the text of a language key: now if the table is ready, else when the label starts.</summary>
    public static Label Localized(this Label label, string key)
    {
        label.Node.Add(new GPLocalizedText(key)).Apply();
        return label;
    }

    /// <summary>
    /// Light, outlined text that can be read on any ground. A dark title, for a light card, is set in bold without the outline,
    /// which in its own colour would fill the holes of its letters.
    /// </summary>
    public static Label Title(string name, Place place, string text = "", float size = TextSize.Title, Color? color = null)
    {
        var fill = color ?? Palette.Cream;
        var dark = IsDark(fill);
        return new Node(name, place).Add(new Label(text, size)
        {
            Color = fill,
            OutlineColor = Palette.Ink,
            OutlineWidth = dark ? 0 : size * TitleOutlineShare,
            Bold = dark,
        });
    }

    /// <summary>Whether a colour is as dark as the outline, by its perceived lightness.</summary>
    public static bool IsDark(Color color) => (0.2126f * color.R) + (0.7152f * color.G) + (0.0722f * color.B) < 0.3f;

    /// <summary>A packaged picture, shown whole in its own shape. Without a path it is empty until code gives it a picture.</summary>
    public static Image Picture(string name, Place place, string? path = null, ImageFit fit = ImageFit.Contain) =>
        new Node(name, place).Add(new Image(path is null ? null : Resources.RequirePicture(path)) { Fit = fit });

    /// <summary>One of the interface's icons, on a node of the same name.</summary>
    public static Image Icon(string icon, Place place) => Picture(icon, place, IconPath(icon));

    public static string IconPath(string icon) => "UI/" + icon;

    /// <summary>The outlined face of a card, pill or disc, for a node of one's own.</summary>
    public static Plate Face(Color? color = null, float cornerRadius = CornerRadius) =>
        new(color ?? Palette.Cream, cornerRadius) { OutlineColor = Palette.Ink, OutlineWidth = OutlineWidth };

    /// <summary>An outlined card with a soft shadow, holding whatever follows it.</summary>
    public static Node Card(string name, Place place, Color? color = null, float cornerRadius = CornerRadius) =>
        new(name, place) { new DropShadow(cornerRadius), Face(color, cornerRadius) };

    /// <summary>A sunken area without an outline, to group things on a card.</summary>
    public static Node Well(string name, Place place, Color? color = null) => new(name, place) { new Plate(color ?? Palette.Sand, 40) };

    /// <summary>The mark on something that has news. It begins hidden.</summary>
    public static Node RedDot(string name = "redDot") =>
        new Node(name, Place.TopRight(56, 56).At(-16, -16)) { Face(Palette.Terracotta, Plate.Round) }.Untouchable().Hidden();

    /// <summary>A small pill with a number or a word.</summary>
    public static Node Badge(string name, Place place, out Label label, string text = "", Color? color = null) =>
        new(name, place) { Face(color ?? Palette.Terracotta, Plate.Round), Title("Text", Place.Inset(10, 2, 10, 2), text, TextSize.Small).As(out label) };

    /// <summary>An amount in a pill, with its icon over the left end. The place must have a fixed height.</summary>
    public static Node Counter(string name, Place place, string icon, out Label amount)
    {
        var height = place.SizeDelta.Y;
        return new(name, place)
        {
            Face(Palette.Cream, Plate.Round),
            Icon(icon, Place.Left(height * 1.2f, height * 1.2f).At(height * 0.35f, 0)),
            Label("Amount", Place.Inset(height, 6, height * 0.3f, 6), "0", height * 0.58f).As(out amount),
        };
    }

    /// <summary>A speech bubble whose tail points down from the middle of its lower edge.</summary>
    public static Node Bubble(string name, Place place, out Label label, string text = "") => new Node(name, place)
    {
        Face(),
        Icon("tail", Place.Bottom(80, 56).At(0, OutlineWidth + 1 - 28)),
        Label("Text", Place.Inset(44, 24, 44, 24), text).As(out label),
    }.Untouchable();
}

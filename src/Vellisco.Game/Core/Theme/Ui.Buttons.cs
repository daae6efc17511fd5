namespace Vellisco.Game.Core;

public static partial class Ui
{
    /// <summary>A pill with a word, and an icon before it if one is named. About 520 by 170 suits a pop-up.</summary>
    public static ThemedButton Button(string name, Place place, string text, Action? onClick = null, Color? color = null, string? icon = null)
    {
        const float iconSize = 100;
        const float margin = 40;
        var button = new ThemedButton(name, place, color ?? Palette.Leaf, onClick);
        if (icon is not null)
            button.Face.Add(Icon(icon, Place.Left(iconSize, iconSize).At(margin + iconSize / 2, 0)));

        var textLeft = icon is null ? margin : margin + iconSize + 12;
        button.Label = button.Face.Add(Title("Text", Place.Inset(textLeft, 12, margin, 12), text, TextSize.Button));
        return button;
    }

    /// <summary>
    /// Sets the words of a row of buttons in one size, the largest at which the longest fits in <paramref name="width"/>, so that
    /// no word of the row is smaller than its neighbours.
    /// </summary>
    public static void SameTextSize(float width, params IEnumerable<ThemedButton> buttons)
    {
        var labels = buttons.Select(button => button.Label).OfType<Label>().ToList();
        var widest = labels.Select(label => label.PreferredWidth).DefaultIfEmpty(0).Max();
        if (widest <= width)
            return;

        foreach (var label in labels)
            label.FontSize *= width / widest;
    }

    /// <summary>
    /// Sets labels that stand side by side in one size: from <paramref name="size"/>, as small as the one that has to shrink most
    /// to fit its place, wrapped as it would be alone.
    /// </summary>
    public static void SameFittedSize(float size, params IEnumerable<Label> labels)
    {
        var all = labels.ToList();
        foreach (var label in all)
            label.FontSize = size;

        var smallest = all.Select(label => label.FittedSize).DefaultIfEmpty(size).Min();
        foreach (var label in all)
            label.FontSize = smallest;
    }

    /// <summary>A disc with an icon.</summary>
    public static ThemedButton RoundButton(string name, Place place, string icon, Action? onClick = null, Color? color = null)
    {
        var button = new ThemedButton(name, place, color ?? Palette.Honey, onClick);
        button.Icon = button.Face.Add(Icon(icon, Place.Inset(place.SizeDelta.Y * 0.17f)));
        return button;
    }

    /// <summary>A picture that is a button by itself.</summary>
    public static ThemedButton PictureButton(string name, Place place, string path, Action? onClick = null)
    {
        var button = new ThemedButton(name, place, color: null, onClick);
        button.Icon = button.Face.Add(Picture("Picture", Place.Fill, path));
        return button;
    }

    /// <summary>The cross on a card's top right corner.</summary>
    public static ThemedButton CloseButton(Action onClick, string name = "closeBtn") =>
        RoundButton(name, Place.TopRight(150, 150).At(-40, -40), "close", onClick, Palette.Terracotta);
}

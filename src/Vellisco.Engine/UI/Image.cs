using Vellisco.Engine.Assets;

namespace Vellisco.Engine.UI;

public enum ImageFit
{
    Stretch,

    /// <summary>Keeps its shape, and shows whole.</summary>
    Contain,

    /// <summary>Keeps its shape, and is cropped to fill the rectangle.</summary>
    Cover,

    /// <summary>Repeats at its native size, from the top-left corner.</summary>
    Tile,
}

/// <summary>The way in which an image appears as its fill amount grows.</summary>
public enum FillMode
{
    FromLeft,
    FromBottom,
    Clockwise,
    Anticlockwise,
}

/// <summary>A picture over the node's rectangle. Without a picture it draws nothing.</summary>
public sealed class Image(Picture? picture = null) : Graphic
{
    /// <summary>Shows a packaged picture, which must exist.</summary>
    public Image(string resourcePath)
        : this(Resources.RequirePicture(resourcePath))
    {
    }

    /// <summary>Setting it also drops a picture that <see cref="ShowSoon"/> still waits for.</summary>
    public Picture? Picture
    {
        get;
        set
        {
            awaited = null;
            Change(ref field, value);
        }
    } = picture;

    protected internal override bool IsOpaque =>
        Picture is { IsOpaque: true } && Color.A >= 1 && Fit is ImageFit.Stretch or ImageFit.Cover && CornerRadius <= 0 && FillAmount >= 1;

    /// <summary>The packaged picture that this image waits for, if any.</summary>
    private string? awaited;

    public ImageFit Fit { get; set => Change(ref field, value); }

    /// <summary>The edges, in the picture's pixels, that keep their size when it is stretched.</summary>
    public Insets Border { get; set => Change(ref field, value); }

    /// <summary>The part of the picture that shows, in fractions from its bottom-left corner.</summary>
    public Rect Window { get; set => Change(ref field, value); } = Rect.Unit;

    /// <summary>From 0, in colour, to 1, in shades of grey. The tint applies afterwards.</summary>
    public float Grey { get; set => Change(ref field, value); }

    public float CornerRadius { get; set => Change(ref field, value); }

    public FillMode FillMode { get; set => Change(ref field, value); }

    public float FillAmount { get; set => Change(ref field, Maths.Clamp01(value)); } = 1;

    /// <summary>
    /// Shows a packaged picture: at once when it is in memory, else nothing until it has been decoded in the background, when it
    /// appears at the start of a later step, unless the image has been given another picture or destroyed in the meantime.
    /// </summary>
    /// <returns>False when there is no such picture.</returns>
    public bool ShowSoon(string path)
    {
        if (Resources.Decoded(path) is { } ready)
        {
            Picture = ready;
            return true;
        }

        Picture = null;
        if (Resources.LoadPicture(path) is not { } load)
            return false;

        awaited = path;
        load.GetAwaiter().OnCompleted(() =>
        {
            if (awaited == path && !IsDestroyed && !Node.IsDoomed)
                Picture = Resources.Decoded(path);
        });
        return true;
    }

    /// <summary>Gives the node one canvas unit for each pixel that shows.</summary>
    public void SetNativeSize()
    {
        if (Picture is not null)
            Node.Size = Picture.Size * Window.Size;
    }

    /// <summary>A destroyed image lets go of its pixels, even while a stale reference keeps the component itself.</summary>
    protected override void OnDestroy() => Picture = null;

    protected internal override void Draw(Painter painter)
    {
        if (Picture is not { } shown || FillAmount <= 0 || Node.Rect.IsEmpty)
            return;

        var rect = Node.Rect;
        var native = shown.Size * Window.Size;
        var stretch = rect.Size / native;
        if (Fit == ImageFit.Contain)
            rect = Rect.Around(rect.Center, native * MathF.Min(stretch.X, stretch.Y));

        if (CornerRadius > 0 || Fit == ImageFit.Tile)
            painter.PushClip(rect, CornerRadius);
        if (FillAmount < 1)
            ClipToFill(painter, rect);

        if (Border != default)
            painter.NineSlice(shown, Border, rect, Color, Grey);
        else if (Fit == ImageFit.Tile)
            DrawTiles(painter, shown, rect, native);
        else if (Fit == ImageFit.Cover)
            painter.Picture(shown, Window.Portion(Rect.Around(Anchor.Center, stretch / MathF.Max(stretch.X, stretch.Y))), rect, Color, Grey);
        else
            painter.Picture(shown, Window, rect, Color, Grey);
    }

    private void ClipToFill(Painter painter, Rect rect)
    {
        if (FillMode is FillMode.Clockwise or FillMode.Anticlockwise)
            painter.PushWedge(rect, FillMode == FillMode.Clockwise ? FillAmount : -FillAmount);
        else
            painter.PushClip(rect.Portion(FillMode == FillMode.FromLeft ? new(0, 0, FillAmount, 1) : new(0, 0, 1, FillAmount)));
    }

    private void DrawTiles(Painter painter, Picture tile, Rect rect, Vector2 size)
    {
        for (var top = rect.Top; top > rect.Bottom; top -= size.Y)
        {
            for (var left = rect.Left; left < rect.Right; left += size.X)
                painter.Picture(tile, Window, new Rect(left, top - size.Y, size.X, size.Y), Color, Grey);
        }
    }
}

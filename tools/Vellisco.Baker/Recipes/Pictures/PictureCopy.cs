/*
 * Describes one output file of a picture and writes it. AllOf reads the copies from the attributes
 * of a drawing, and ParseList reads them from a plain list, as Thumbnails does; both build each
 * copy with Parse. Write then picks the area, draws it, turns it grey if asked, and encodes it
 * under the path from PathFrom.
 */
namespace Vellisco.Baker.Recipes.Pictures;

/// <summary>One file to make of a picture, written as a name and options: <c>../small/{name}-lock 200x200 trim grey</c>.</summary>
internal sealed record PictureCopy(
    string Name, float Scale = 1, SKSizeI? Size = null, bool Trim = false, bool Grey = false, bool Jpeg = false)
{
    public const string ListAttribute = "data-copies";

    private const string NamePlaceholder = "{name}";
    /// <summary>
    /// Dropping empty entries matters for sheets: Sheet joins two lists with a semicolon, so two
    /// missing ones give ";", which must mean no copies.
    /// </summary>
    private const StringSplitOptions Tidy = StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries;

    /// <summary>The picture itself, then the copies that it asks for.</summary>
    public static IEnumerable<PictureCopy> AllOf(SvgDrawing drawing, string name)
    {
        string options = drawing.Root.Text("data-options") ?? "";
        // These options also hold for the grey version below, but not for the listed copies, which
        // carry their own.
        yield return Parse(name, options);

        if (drawing.Root.Text("data-grey") is { } grey)
        {
            yield return Parse(grey.Replace(NamePlaceholder, name), options) with { Grey = true };
        }

        foreach (var copy in ParseList(drawing.Root.Text(ListAttribute) ?? ""))
        {
            // The name is filled in after parsing, so a space or semicolon in it cannot be taken
            // for a separator.
            yield return copy with { Name = copy.Name.Replace(NamePlaceholder, name) };
        }
    }

    /// <summary>Reads copies that are separated by semicolons.</summary>
    public static IEnumerable<PictureCopy> ParseList(string list) =>
        list.Split(';', Tidy).Select(copy => copy.Split(' ', 2)).Select(words => Parse(words[0], words.ElementAtOrDefault(1) ?? ""));

    public void Write(Job job, string folder, SKPicture picture, SKRect frame)
    {
        var area = Trim ? PaintedArea(picture, frame) : frame;
        // A size takes precedence, and Scale is then ignored.
        using var coloured = Size is { } size ? DrawFitted(picture, area, size) : picture.Draw(area, Scale);
        using var grey = Grey ? coloured.Grey() : null;
        var bitmap = grey ?? coloured;
        job.Write(PathFrom(folder), Jpeg ? bitmap.ToJpeg() : bitmap.ToPng());
    }

    /// <summary>The name counts from the picture's own folder, or from the top of the baked folder if it begins with a slash.</summary>
    private string PathFrom(string folder)
    {
        // With folder "ui/icons", the name "../small/leaf" gives "ui/small/leaf.png", and
        // "/small/leaf" gives "small/leaf.png".
        List<string> segments = Name.StartsWith('/') ? [] : [.. folder.Split('/')];
        foreach (string segment in Name.Split('/', Tidy))
        {
            if (segment == ".." && segments.Count > 0)
            {
                segments.RemoveAt(segments.Count - 1);
            }
            else
            {
                segments.Add(segment);
            }
        }

        return string.Join('/', segments) + (Jpeg ? ".jpg" : ".png");
    }

    /// <summary>
    /// Options apply from left to right and a later one replaces an earlier one of its kind, so
    /// "0.5 2" ends with scale 2. Splitting at "x" tells a size, with two parts, from the options
    /// with one.
    /// </summary>
    private static PictureCopy Parse(string name, string options) =>
        options.Split(' ', Tidy).Aggregate(new PictureCopy(name), (copy, option) => option.Split('x') switch
        {
            ["grey"] => copy with { Grey = true },
            ["trim"] => copy with { Trim = true },
            ["jpg"] => copy with { Jpeg = true },
            [var factor] when float.TryParse(factor, out float scale) => copy with { Scale = scale },
            [var w, var h] when int.TryParse(w, out int width) && int.TryParse(h, out int height) =>
                copy with { Size = new(width, height) },
            _ => throw new ContentException($"\"{option}\" of \"{name}\" is not grey, trim, jpg, a scale (0.5) or a size (200x200)"),
        });

    /// <summary>
    /// The caller owns the bitmap and must dispose of it.
    /// </summary>
    private static SKBitmap DrawFitted(SKPicture picture, SKRect area, SKSizeI size)
    {
        var bitmap = Raster.Blank(size);
        using var canvas = new SKCanvas(bitmap);
        canvas.DrawFitted(picture, area, SKRect.Create(size));
        return bitmap;
    }

    /// <summary>
    /// Measures at scale 1 so that the bounds compare directly with the frame. The intersection
    /// keeps paint outside the frame from widening the result.
    /// </summary>
    private SKRect PaintedArea(SKPicture picture, SKRect frame)
    {
        using var cutout = Cutout.From(picture, scale: 1) ?? throw new ContentException($"\"{Name}\" is empty, so it cannot be trimmed");
        return SKRect.Intersect(cutout.Bounds, frame);
    }
}

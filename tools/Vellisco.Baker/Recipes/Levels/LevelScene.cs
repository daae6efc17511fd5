using System.Xml.Linq;

namespace Vellisco.Baker.Recipes.Levels;

/// <summary>A level's SVG at its size in pixels, from which the background and the layers are cut.</summary>
internal sealed class LevelScene
{
    /// <summary>Marks an element that is cut out, and names it.</summary>
    public const string LayerMark = "data-layer";

    /// <summary>Marks a picture that is in the bundle but not in the scene: another state, a close-up, a chip.</summary>
    public const string PictureMark = "data-picture";

    private const string SceneAttribute = "data-scene";

    /// <summary>A viewBox in whole units cannot always have the exact shape; this much stretching cannot be seen.</summary>
    private const float ShapeTolerance = 0.002f;

    /// <summary>Reads the job's source, at whichever of the sizes has its shape.</summary>
    public LevelScene(Job job, params SKSizeI[] sizes)
    {
        Drawing = ReadSource(job);
        var frame = Drawing.ViewBox;
        Size = sizes.FirstOrDefault(size => Math.Abs(frame.Width * size.Height / (frame.Height * size.Width) - 1) < ShapeTolerance);
        if (Size.IsEmpty)
        {
            var shapes = sizes.Select(size => $"{size.Width} x {size.Height}");
            throw new ContentException($"the viewBox must have the shape {string.Join(" or ", shapes)}");
        }

        ToPixels = Raster.Mapping(frame, Size);
    }

    public SvgDrawing Drawing { get; }

    public SKSizeI Size { get; }

    public SKRectI Bounds => SKRectI.Create(Size);

    public SKMatrix ToPixels { get; }

    /// <summary>The job's SVG, or the scene that it borrows, with the borrower's root attributes (a viewBox crops it).</summary>
    public static SvgDrawing ReadSource(Job job)
    {
        var source = job.ReadSvg();
        return source.Root.Text(SceneAttribute) is { } scene ? job.ReadSvg($"levels/{scene}.svg").With(source.Root.Attributes()) : source;
    }

    /// <summary>The scene as the player first meets it.</summary>
    public static SvgDrawing AtStart(SvgDrawing drawing) => drawing.Without(drawing.Marked(PictureMark));

    /// <summary>The elements with a mark, in file order, by names that are safe in a bundle and in saved progress.</summary>
    public OrderedDictionary<string, XElement> Named(string mark)
    {
        var named = new OrderedDictionary<string, XElement>();
        foreach (var element in Drawing.Marked(mark))
        {
            string name = element.Text(mark)!;
            if (name is "" or LayerFile.Background || !name.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '-' or '_'))
            {
                throw new ContentException($"{mark}=\"{name}\": a name is letters, digits, \"-\" and \"_\", and not \"background\"");
            }

            if (!named.TryAdd(name, element))
            {
                throw new ContentException($"{mark}=\"{name}\" occurs twice");
            }
        }

        return named;
    }

    public SKBitmap DrawBackground() => Draw(AtStart(Drawing).Without(Drawing.Marked(LayerMark)));

    public SKBitmap Draw(SvgDrawing selection)
    {
        using var picture = selection.Record();
        return picture.Draw(Size, ToPixels);
    }

    /// <summary>A marked element alone, without the marked elements inside it. Trimmed (null if empty) unless given its pixels.</summary>
    public Cutout? Cut(XElement element, SKRectI? bounds = null)
    {
        var inner = element.Descendants().Where(child => (child.Text(LayerMark) ?? child.Text(PictureMark)) is not null);
        using var picture = Drawing.Only(element).Without(inner).Record();
        return bounds is null ? Cutout.From(picture, ToPixels) : Cutout.Within(picture, ToPixels, bounds.Value);
    }
}

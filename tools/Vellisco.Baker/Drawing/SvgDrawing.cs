using System.Xml.Linq;
using Svg.Skia;

namespace Vellisco.Baker.Drawing;

/// <summary>
/// An SVG, or a selection from one, ready to draw. Ids that the file does not define come from the prop library.
/// Selections share <see cref="Root"/>, so an element found once can be used with any of them.
/// </summary>
internal sealed class SvgDrawing(XElement root, Func<string, XElement?> findProp)
{
    private const float Boundless = 1 << 15;
    private static readonly string[] ViewportAttributes = ["x", "y", "width", "height", "viewBox"];

    private Func<XElement, bool> shows = _ => true;
    private SKRect? trimmedFrame;

    public XElement Root => root;

    /// <summary>The picture's frame, in its own units.</summary>
    public SKRect ViewBox => trimmedFrame ?? root.Box("viewBox") ?? throw new ContentException("the picture needs a viewBox");

    /// <summary>The elements that carry an attribute, in file order.</summary>
    public IEnumerable<XElement> Marked(string attribute) => root.Descendants().Where(element => element.Attribute(attribute) is not null);

    /// <summary>These elements alone, each in its place, with the style and transforms that it inherits.</summary>
    public SvgDrawing Only(params IEnumerable<XElement> elements)
    {
        var kept = elements.SelectMany(element => element.Ancestors().Concat(element.DescendantsAndSelf())).ToHashSet();
        return Where(kept.Contains);
    }

    /// <summary>Everything but these elements and what they contain.</summary>
    public SvgDrawing Without(params IEnumerable<XElement> elements)
    {
        var dropped = elements.ToHashSet();
        return Where(element => !dropped.Contains(element));
    }

    /// <summary>The same selection, framed by what it paints.</summary>
    public SvgDrawing Trimmed()
    {
        using var cutout = Cut();
        return new SvgDrawing(root, findProp) { trimmedFrame = cutout?.Bounds, shows = shows };
    }

    /// <summary>The same document with other attributes on its root.</summary>
    public SvgDrawing With(IEnumerable<XAttribute> attributes)
    {
        var copy = new XElement(root);
        foreach (var attribute in attributes)
        {
            copy.SetAttributeValue(attribute.Name, attribute.Value);
        }

        return With(copy);
    }

    /// <summary>Another document that draws on the same prop library.</summary>
    public SvgDrawing With(XElement otherRoot) => new(otherRoot, findProp);

    /// <summary>The whole frame, at so many pixels to the unit.</summary>
    public SKBitmap Draw(float scale = 1)
    {
        using var picture = Record();
        return picture.Draw(ViewBox, scale);
    }

    /// <summary>Just the pixels that are painted, inside the frame or not; null when there are none.</summary>
    public Cutout? Cut(float scale = 1)
    {
        using var picture = Record();
        return Cutout.From(picture, scale);
    }

    /// <summary>The drawing in its own units, unclipped, to draw at any size. Its cull rectangle holds all that it paints.</summary>
    public SKPicture Record()
    {
        using var svg = new SKSvg();
        var parsed = svg.FromSvg(Standalone().ToString(SaveOptions.DisableFormatting))
            ?? throw new ContentException("the SVG cannot be drawn");

        using var recorder = new SKPictureRecorder();
        parsed.Playback(recorder.BeginRecording(new SKRect(-Boundless, -Boundless, Boundless, Boundless), useRTree: true));
        return recorder.EndRecording();
    }

    private SvgDrawing Where(Func<XElement, bool> condition) =>
        new(root, findProp) { trimmedFrame = trimmedFrame, shows = element => shows(element) && condition(element) };

    private XElement Standalone()
    {
        var body = Copy(root);
        body.Name = SvgXml.Namespace + "g";
        body.Attributes().Where(attribute => ViewportAttributes.Contains(attribute.Name.LocalName)).Remove();

        // The viewport is only there to give percentages a meaning.
        var frame = root.Box("viewBox") ?? SKRect.Create(Boundless, Boundless);
        var document = new XElement(
            SvgXml.Namespace + "svg",
            new XAttribute("width", frame.Width),
            new XAttribute("height", frame.Height),
            new XAttribute("overflow", "visible"),
            body);
        SvgLinker.Link(document, id => root.Descendants().FirstOrDefault(element => element.Text("id") == id) ?? findProp(id));
        return document;
    }

    private XElement Copy(XElement element) => new(
        element.Name,
        element.Attributes().Where(attribute => !attribute.IsNamespaceDeclaration),
        element.Nodes().Select(node => node switch
        {
            XElement child => !child.Is("defs") && shows(child) ? Copy(child) : null,
            _ => node as XText as XNode,
        }));
}

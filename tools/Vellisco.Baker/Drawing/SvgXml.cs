/*
 * Turns SVG bytes into an element tree in one normal form, and gives typed access to its
 * attributes. Parse puts every element in the SVG namespace, moves old xlink links to plain href
 * and expands the outline shorthand, so later code can look for one spelling only. The readers
 * return null for an absent attribute and throw a ContentException for a malformed one.
 */
using System.Xml;
using System.Xml.Linq;

namespace Vellisco.Baker.Drawing;

/// <summary>Reads SVG as XML, and the attributes that the baker itself cares about.</summary>
internal static class SvgXml
{
    public static readonly XNamespace Namespace = "http://www.w3.org/2000/svg";

    private const string OutlineColour = "#4a3040";
    private const string OutlineWidth = "4";
    private static readonly XName OldHref = XName.Get("href", "http://www.w3.org/1999/xlink");

    /// <summary>Parses a file, with every link as a plain <c>href</c> and every <c>data-outline</c> spelled out.</summary>
    public static XElement Parse(byte[] bytes, string file)
    {
        XElement root;
        try
        {
            root = XElement.Load(new MemoryStream(bytes));
        }
        catch (XmlException error)
        {
            throw new ContentException($"bad SVG: {error.Message}", file, error.LineNumber);
        }

        foreach (var element in root.DescendantsAndSelf())
        {
            // Whatever namespace a tag had, or none, it gets the SVG one; only the local name is
            // kept.
            element.Name = Namespace + element.Name.LocalName;
            // Copy first, then remove: the old link's value would be lost the other way round.
            // Where an element has both, the plain href wins.
            element.SetDefault("href", element.Attribute(OldHref)?.Value);
            element.SetAttributeValue(OldHref, null);
            if (element.Text("data-outline") is { } width)
            {
                element.SetDefault("stroke", OutlineColour);
                // data-outline="6" gives a width of 6, while a value that is not a number, such as
                // "yes", gives 4. A stroke attribute that the element already has is kept.
                element.SetDefault("stroke-width", float.TryParse(width, out _) ? width : OutlineWidth);
                element.SetDefault("stroke-linejoin", "round");
                element.SetDefault("stroke-linecap", "round");
            }
        }

        return root;
    }

    public static bool Is(this XElement element, string tag) => element.Name.LocalName == tag;

    public static string? Text(this XElement element, string attribute) => element.Attribute(attribute)?.Value;

    /// <summary>An attribute that holds so many numbers, separated by spaces or commas; null when it is absent.</summary>
    public static float[]? Numbers(this XElement element, string attribute, int count)
    {
        if (element.Text(attribute) is not { } text)
        {
            return null;
        }

        // Empty pieces are dropped, so "10, 20" is two numbers although both a comma and a space
        // part them.
        string[] words = text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        return words.Length == count && words.All(word => float.TryParse(word, out _))
            ? [.. words.Select(float.Parse)]
            : throw new ContentException($"{attribute}=\"{text}\" must be {(count == 1 ? "a number" : $"{count} numbers")}");
    }

    /// <summary>
    /// Numbers has checked that there is exactly one value, so index 0 exists unless the attribute
    /// is absent, which gives null.
    /// </summary>
    public static float? Number(this XElement element, string attribute) => element.Numbers(attribute, 1)?[0];

    /// <summary>An attribute written like a <c>viewBox</c>: left, top, width, height.</summary>
    public static SKRect? Box(this XElement element, string attribute) => element.Numbers(attribute, 4) switch
    {
        null => null,
        [var x, var y, > 0 and var width, > 0 and var height] => SKRect.Create(x, y, width, height),
        _ => throw new ContentException($"{attribute}=\"{element.Text(attribute)}\" has no area"),
    };

    /// <summary>
    /// Keeps a value that is present, even an empty one. When both are null nothing is added, since
    /// setting an attribute to null removes it.
    /// </summary>
    private static void SetDefault(this XElement element, string attribute, string? value) =>
        element.SetAttributeValue(attribute, element.Text(attribute) ?? value);
}

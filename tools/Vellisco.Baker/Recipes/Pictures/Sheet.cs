using System.Xml.Linq;

namespace Vellisco.Baker.Recipes.Pictures;

/// <summary>A file of many pictures, one for each top-level symbol. What is set on the sheet's root holds for all of them.</summary>
internal static class Sheet
{
    /// <summary>Keeps pictures' names apart from props' ids, so that a picture "leaf" does not grow on every fern.</summary>
    private const string PicturePrefix = "picture--";

    public static bool IsSheet(string file) => file.EndsWith(".sheet.svg");

    public static IReadOnlyList<(string Name, SvgDrawing Drawing)> Split(SvgDrawing sheet)
    {
        var root = new XElement(sheet.Root);
        var symbols = new OrderedDictionary<string, XElement>();
        foreach (var symbol in root.Elements().Where(element => element.Is("symbol")))
        {
            string name = symbol.Text("id") ?? throw new ContentException("a symbol has no id");
            if (symbol.Box("viewBox") is null || !symbols.TryAdd(name, symbol))
            {
                throw new ContentException($"the symbol \"{name}\" needs a viewBox and an id of its own");
            }
        }

        foreach (var use in root.Descendants().Where(element => element.Is("use")))
        {
            // Inside a symbol its own name means the prop of that name.
            if (use.Text("href") is ['#', .. var name] && symbols.TryGetValue(name, out var symbol) && !use.Ancestors().Contains(symbol))
            {
                use.SetAttributeValue("href", $"#{PicturePrefix}{name}");
                FitIntoItsBox(use, symbol.Box("viewBox")!.Value);
            }
        }

        var shared = root.Elements().Select(element => element.Is("symbol") ? AsGroup(element) : element);
        var definitions = new XElement(SvgXml.Namespace + "defs", shared);
        return [.. symbols.Select(symbol => (symbol.Key, sheet.With(AsDocument(symbol.Value, root, definitions))))];
    }

    /// <summary>As a group, a symbol is used like a prop: in its own coordinates and unclipped.</summary>
    private static XElement AsGroup(XElement symbol) => new(
        SvgXml.Namespace + "g",
        new XAttribute("id", PicturePrefix + symbol.Text("id")),
        symbol.Attributes().Where(attribute => attribute.Name.LocalName is not ("id" or "viewBox")),
        symbol.Nodes());

    private static XElement AsDocument(XElement symbol, XElement sheet, XElement definitions)
    {
        var document = new XElement(sheet.Name, sheet.Attributes(), symbol.Nodes(), new XElement(definitions));
        foreach (var attribute in symbol.Attributes().Where(attribute => attribute.Name != "id"))
        {
            document.SetAttributeValue(attribute.Name, attribute.Value);
        }

        string copies = $"{sheet.Text(PictureCopy.ListAttribute)};{symbol.Text(PictureCopy.ListAttribute)}";
        document.SetAttributeValue(PictureCopy.ListAttribute, copies);
        return document;
    }

    private static void FitIntoItsBox(XElement use, SKRect frame)
    {
        if (use.Number("width") is not { } width || use.Number("height") is not { } height)
        {
            return;
        }

        var place = SKRect.Create(use.Number("x") ?? 0, use.Number("y") ?? 0, width, height).AspectFit(frame.Size);
        string fit = $"translate({place.Left} {place.Top}) scale({place.Width / frame.Width}) translate({-frame.Left} {-frame.Top})";
        use.SetAttributeValue("transform", $"{use.Text("transform")} {fit}".Trim());
        use.Attributes().Where(attribute => attribute.Name.LocalName is "x" or "y" or "width" or "height").Remove();
    }
}

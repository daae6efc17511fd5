/*
 * Copies the elements that a drawing refers to by "#id" into one new defs element, following the
 * references inside each copy in turn. Register indexes ids, and LinkReferencesOf walks the
 * references depth first, calling find only for an id that neither the document nor an earlier
 * copy holds. The document is changed in place.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Vellisco.Baker.Drawing;

/// <summary>Makes a document stand alone by giving it a copy of everything that it refers to, and nothing more.</summary>
internal static partial class SvgLinker
{
    public static void Link(XElement document, Func<string, XElement?> find)
    {
        var definitions = new XElement(SvgXml.Namespace + "defs");
        var present = new Dictionary<string, XElement>();
        var linked = new HashSet<string>();
        // An id enters here before its target is walked and enters linked afterwards. One that is
        // here but not yet linked is therefore still being walked: with a → b → a, the second "a"
        // throws instead of recursing without end.
        var linking = new HashSet<string>();

        Register(document);
        LinkReferencesOf(document);
        // Attached only after the walk, so the lazy queries over the document never meet the
        // copies.
        document.AddFirst(definitions);

        void Register(XElement tree)
        {
            foreach (var element in tree.DescendantsAndSelf())
            {
                // The first of an id wins, and the renderer must not meet a second.
                if (element.Text("id") is { } id && !present.TryAdd(id, element))
                {
                    element.SetAttributeValue("id", null);
                }
            }
        }

        void LinkReferencesOf(XElement tree)
        {
            // The filter runs lazily, so an id used twice in one tree is skipped the second time,
            // once the first has linked it.
            foreach (string id in References(tree).Where(id => !linked.Contains(id)))
            {
                if (!linking.Add(id))
                {
                    throw new ContentException($"\"#{id}\" refers to itself");
                }

                if (!present.TryGetValue(id, out var target))
                {
                    // A copy, because Register may strip ids from it and the element that find
                    // returned must stay as it was.
                    target = new XElement(find(id) ?? throw new ContentException($"unknown prop \"#{id}\""));
                    definitions.Add(target);
                    Register(target);
                }

                LinkReferencesOf(target);
                linked.Add(id);
            }
        }
    }

    private static IEnumerable<string> References(XElement tree) =>
        from attribute in tree.DescendantsAndSelf().Attributes()
        let match = attribute.Name == "href" ? Href().Match(attribute.Value) : Url().Match(attribute.Value)
        where match.Success
        select match.Groups[1].Value;

    [GeneratedRegex("^#(.+)")]
    private static partial Regex Href();

    [GeneratedRegex(@"url\(#([^)]+)\)")]
    private static partial Regex Url();
}

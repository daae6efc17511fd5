using System.Text;
using System.Xml.Linq;

namespace Vellisco.Baker.Drawing;

/// <summary>The shared props, patterns and gradients of <c>content/props</c>, by id.</summary>
internal sealed class PropLibrary
{
    public const string Files = "props/*.svg";

    private readonly Dictionary<string, XElement> props = [];

    public PropLibrary(ContentTree content)
    {
        foreach (string file in content.Find(Files))
        {
            try
            {
                foreach (var (id, prop) in PropsOf(SvgXml.Parse(content.Read(file) ?? [], file)))
                {
                    props.TryAdd(id, prop);
                }
            }
            catch (ContentException)
            {
                // The library's own check reports an unreadable file, once, as it does a repeated id.
            }
        }
    }

    public static IEnumerable<(string Id, XElement Prop)> PropsOf(XElement file) =>
        from prop in file.Descendants(SvgXml.Namespace + "defs").Elements()
        let id = prop.Text("id")
        where id is not null
        select (id, prop);

    /// <summary>The prop itself, which every job shares: copy it before changing it.</summary>
    public XElement? Find(string id) => props.GetValueOrDefault(id);

    public byte[]? Source(string id) => Find(id) is { } prop ? Encoding.UTF8.GetBytes(prop.ToString(SaveOptions.DisableFormatting)) : null;
}

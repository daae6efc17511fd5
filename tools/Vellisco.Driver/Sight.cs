/*
 * Looks nodes up by name or path ending and keeps those for which Sighting.Of gives a result. Find
 * and Describe share that filter, while ExplainAbsence goes back to the unfiltered nodes to say
 * why a name was not found.
 */
using System.Text.Json.Nodes;
using Vellisco.Engine.Scenes;

namespace Vellisco.Driver;

/// <summary>What the script can see. A node is named by its name or by the end of its path.</summary>
internal static class Sight
{
    private const int MostSuggestions = 25;

    public static string SceneName => Scene.Name;

    public static IEnumerable<Sighting> Find(string name) => Visible(Named(name));

    /// <summary>Reports all that is visible, or only the nodes of one name with what is inside them.</summary>
    public static void Describe(string? name, JsonObject answer)
    {
        var nodes = name is null ? Scene.AllNodes() : Named(name).SelectMany(node => node.Descendants().Prepend(node)).Distinct();
        answer["scene"] = SceneName;
        answer["nodes"] = new JsonArray([.. Visible(nodes).Select(seen => seen.ToJson())]);
    }

    public static string ExplainAbsence(string name)
    {
        // Live nodes come first, so with several of one name the reason given concerns one that is
        // switched on, if there is one.
        if (Named(name).OrderByDescending(each => each.IsLive).FirstOrDefault() is not { } node)
        {
            var tappable = Visible(Scene.AllNodes()).Where(seen => seen.IsTappable).Select(seen => seen.Node.Name).Distinct();
            var names = string.Join(", ", tappable.Take(MostSuggestions).DefaultIfEmpty("nothing"));
            return $"There is no '{name}' in the scene '{SceneName}'. Tappable now: {names}.";
        }

        // Climbs while the parent is hidden too, to blame the outermost of an unbroken run: for a
        // button in a panel in a switched-off menu, the menu.
        var cause = node;
        while (cause.Parent is { } parent && Sighting.WhyHidden(parent) is not null)
            cause = parent;

        var reason = Sighting.WhyHidden(cause) ?? "is outside the screen or its mask";
        return cause == node ? $"'{node.Path}' {reason}." : $"'{node.Path}' is hidden because '{cause.Path}' {reason}.";
    }

    private static IEnumerable<Sighting> Visible(IEnumerable<Node> nodes) => nodes.Select(Sighting.Of).OfType<Sighting>();

    private static IEnumerable<Node> Named(string name) => Scene.AllNodes().Where(node => PathEndsWith(node, name));

    /// <summary>
    /// The leading slashes make whole names match: "Panel/Button" fits "Home/Panel/Button", but
    /// "Button" does not fit "Home/BigButton".
    /// </summary>
    private static bool PathEndsWith(Node node, string tail) =>
        tail.EndsWith(node.Name, StringComparison.Ordinal) && $"/{node.Path}".EndsWith($"/{tail}", StringComparison.Ordinal);
}

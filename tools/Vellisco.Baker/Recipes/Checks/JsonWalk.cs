using System.Text.Json.Nodes;

namespace Vellisco.Baker.Recipes.Checks;

internal static class JsonWalk
{
    /// <summary>The node and everything inside it, at any depth.</summary>
    public static IEnumerable<JsonNode> Everything(this JsonNode? node) => node switch
    {
        null => [],
        JsonObject members => members.SelectMany(member => member.Value.Everything()).Prepend(node),
        JsonArray items => items.SelectMany(Everything).Prepend(node),
        _ => [node],
    };
}

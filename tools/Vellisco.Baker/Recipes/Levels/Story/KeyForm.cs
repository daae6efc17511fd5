using System.Text.Json.Nodes;

namespace Vellisco.Baker.Recipes.Levels.Story;

/// <summary>What a script key holds. The conversion gives a value as the game reads it, or null if it is not of the form.</summary>
internal sealed record KeyForm(string Description, Func<JsonNode, JsonNode?> Convert);

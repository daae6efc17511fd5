using System.Globalization;
using System.Text.Json.Nodes;
using Vellisco.Engine.Json;
using Xunit.Sdk;
using static Vellisco.Driver.ScriptLine;

namespace Vellisco.Game.Tests.Support;

// None of these steps the game.
public sealed partial class Player
{
    public string Scene => Send("nodes").Text("scene", "");

    /// <summary>Everything visible, in tree order; or only the nodes of this name with all that is inside them.</summary>
    public IReadOnlyList<SeenNode> Nodes(string? within = null) =>
        [.. Send(within is null ? "nodes" : $"nodes {Quote(within)}").Array("nodes").Rows().Select(SeenNode.From)];

    /// <summary>The visible nodes of this name, or whose path ends so.</summary>
    public IReadOnlyList<SeenNode> FindAll(string node) =>
        [.. Nodes(node).Where(seen => $"/{seen.Path}".EndsWith($"/{node}", StringComparison.Ordinal))];

    /// <summary>The first of <see cref="FindAll"/>. Fails the test, saying why, when there is none.</summary>
    public SeenNode Find(string node) => UntilNode(node, seconds: 0).FindAll(node)[0];

    public bool Sees(string node) => Nodes(node).Count > 0;

    /// <summary>The text of a node or, as for a button, the first text inside it.</summary>
    public string Text(string node) =>
        UntilNode(node, seconds: 0).Texts(node) is [var text, ..] ? text : throw new XunitException($"'{node}' shows no text.");

    /// <summary>Every visible text, or those inside a node.</summary>
    public IReadOnlyList<string> Texts(string? within = null) => [.. Nodes(within).Select(seen => seen.Text).OfType<string>()];

    /// <summary>A stored setting; null when it is absent.</summary>
    public JsonNode? Get(string key) => Send($"get {Quote(key)}")["value"];

    public int? GetInt(string key) => Get(key).AsInt();

    public float? GetFloat(string key) => Get(key).AsFloat();

    public string? GetString(string key) => Get(key).AsText();

    /// <summary>The game's wall clock, to the second: moved on by skips and by the steps that the game has taken.</summary>
    public DateTime Clock => DateTime.Parse(Send("clock").Text("clock", ""), CultureInfo.InvariantCulture);
}

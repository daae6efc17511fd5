using System.Text.Json.Nodes;

namespace Vellisco.Game.Services;

/// <summary>A group of reminders, and how sparing the game must be with them.</summary>
public sealed class PushItemData(JsonObject group)
{
    private const int DefaultShortestDelay = 600;

    /// <summary>The most reminders that one day may have.</summary>
    public int pushUpperLimit { get; } = group.Int("pushUpperLimit", 0);

    /// <summary>The shortest delay in seconds: a lower bound, despite its name.</summary>
    public int pushUpperLimitSec { get; } = group.Int("pushUpperLimitSec", DefaultShortestDelay);

    public IReadOnlyList<PushContentItemData> pushContentItems { get; } = InitContentItem(group.Array("pushItem"));

    private static PushContentItemData[] InitContentItem(JsonArray? itemData) =>
        [.. itemData.Rows().Select(PushContentItemData.Read).OfType<PushContentItemData>()];
}

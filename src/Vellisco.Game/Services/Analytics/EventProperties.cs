namespace Vellisco.Game.Services;

/// <summary>The properties of one analytics message: texts, numbers and flags, sent in the order in which they were added.</summary>
public sealed class EventProperties : OrderedDictionary<string, object?>
{
    public EventProperties(params ReadOnlySpan<(string Key, object? Value)> pairs) => With(pairs);

    public EventProperties With(params ReadOnlySpan<(string Key, object? Value)> pairs)
    {
        foreach (var (key, value) in pairs)
            this[key] = value;

        return this;
    }

    public string ToJson() => JsonTree.Write(this);
}

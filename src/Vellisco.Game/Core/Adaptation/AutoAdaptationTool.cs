namespace Vellisco.Game.Core;

/// <summary>Lists its node's components, for a developer who wants to see what adapts it.</summary>
public sealed class AutoAdaptationTool : Component
{
    public List<Component> comList { get; } = [];

    public void Init()
    {
        if (!Node.Name.Contains(nameof(AutoAdaptationTool)))
            comList.AddRange(Node.Components);
    }
}

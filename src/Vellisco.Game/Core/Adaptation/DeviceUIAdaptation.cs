namespace Vellisco.Game.Core;

/// <summary>Shrinks several nodes at once on a tall phone.</summary>
public sealed class DeviceUIAdaptation(params Node[] rect_Elements) : ScreenAdapter
{
    protected override void Adapt(float scale) => Array.ForEach(rect_Elements, element => element.UniformScale = scale);
}

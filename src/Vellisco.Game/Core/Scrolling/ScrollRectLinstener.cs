namespace Vellisco.Game.Core;

/// <summary>Logs how far each drag moves up or down, for tuning a list.</summary>
public sealed class ScrollRectLinstener : Component, IDragHandler
{
    public void OnDrag(PointerEvent pointer) => Log.Info($"delta Y ====>   {pointer.Delta.Y}");
}

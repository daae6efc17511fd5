namespace Vellisco.Game.Core;

/// <summary>Logs how far each drag moves up or down, for tuning a list.</summary>
public sealed class ScrollRectLinstener : Component, IDragHandler
{
    /// <summary>Left unset, it is the nearest scroll view above this node.</summary>
    public Scroller? parentScrollRect { get; set; }

    public void OnDrag(PointerEvent pointer) => Log.Info($"delta Y ====>   {pointer.Delta.Y}");

    protected override void OnStart() => parentScrollRect ??= Node.Parent?.GetAbove<Scroller>();
}

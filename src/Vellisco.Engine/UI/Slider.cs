namespace Vellisco.Engine.UI;

/// <summary>A value from 0 to 1 that the player drags along the node's width.</summary>
/// <param name="fill">A child, whose right anchor follows the value.</param>
public sealed class Slider(Node fill) : Control, IDragHandler
{
    public event Action<float>? Changed;

    public float Value
    {
        get => fill.AnchorMax.X;
        set
        {
            if (Value == Maths.Clamp01(value))
                return;

            fill.AnchorMax = fill.AnchorMax.WithX(Maths.Clamp01(value));
            Changed?.Invoke(Value);
        }
    }

    public override void OnPress(PointerEvent pointer)
    {
        base.OnPress(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (CanInteract)
            Value = (Node.ScreenToLocal(pointer.Position).X - Node.Rect.Left) / Node.Width;
    }
}

namespace Vellisco.Engine.UI;

/// <summary>Draws whatever its delegate paints, anew on every step: for developer read-outs.</summary>
public sealed class Sketch(Action<Painter> paint) : Graphic
{
    protected internal override void OnUpdate() => Redraw();

    protected internal override void Draw(Painter painter) => paint(painter);
}

namespace Vellisco.Engine.Rendering;

/// <summary>A component that draws: behind its node's children, and over the graphics that were added to the node before it.</summary>
public abstract class Graphic : Component
{
    /// <summary>The colour of a shape or text; the tint of a picture.</summary>
    public Color Color { get; set => Change(ref field, value); } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    /// <summary>Whether the last picture showed any of it. What moves by itself need not ask for redraws while this is false.</summary>
    public bool WasDrawn => DrawnInFrame == Renderer.FrameNumber;

    /// <summary>All that <see cref="Draw"/> may touch, in the node's space. The graphic is skipped when that cannot be seen.</summary>
    protected internal virtual Rect Bounds => Node.Rect;

    /// <summary>Whether presses on the node's rectangle stop here: see <see cref="HitMode.Auto"/>.</summary>
    protected internal virtual bool IsSolid => false;

    /// <summary>
    /// Whether all that it draws lies inside <see cref="Bounds"/>, however it changes, so that a change of its own repaints only
    /// its place. A graphic whose ink can spill over its bounds, as text may, leaves this false and repaints the whole screen.
    /// </summary>
    protected internal virtual bool KeepsToBounds => false;

    /// <summary>
    /// Whether it paints every pixel of <see cref="Bounds"/> fully opaque, so that what lies behind it there need not be drawn.
    /// It may say false whenever it is not sure.
    /// </summary>
    protected internal virtual bool IsOpaque => false;

    /// <summary>Whether it would leave every pixel as it was, as a clear shade that only steers presses does: it is then skipped.</summary>
    protected internal virtual bool IsClear => false;

    internal int DrawnInFrame { get; set; } = -1;

    /// <summary>Where the last picture drew it, in screen units: what a change must paint over.</summary>
    internal Rect DrawnRect { get; set; }

    /// <summary>Draws in the node's space, y up.</summary>
    protected internal abstract void Draw(Painter painter);

    protected void Redraw()
    {
        if (IsRunning)
            Renderer.Invalidate(this);
    }

    /// <summary>Stores a value that shows, and asks for a redraw if it is new.</summary>
    protected bool Change<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
            return false;

        stored = value;
        Redraw();
        return true;
    }
}

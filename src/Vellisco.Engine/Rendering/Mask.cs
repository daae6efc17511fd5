namespace Vellisco.Engine.Rendering;

/// <summary>Limits where its node's children show. The node's own graphics are drawn whole.</summary>
public abstract class Mask : Component
{
    /// <summary>Whether nothing shows, and nothing can be pressed, outside the node's rectangle.</summary>
    public virtual bool ConfinesToRect => true;

    internal abstract void Begin(Painter painter);

    internal virtual void End(Painter painter) => painter.Canvas.Restore();
}

/// <summary>Clips the children to the node's rectangle.</summary>
public sealed class RectMask(float cornerRadius = 0) : Mask
{
    /// <summary>Whether it clips to the rectangle itself, with square corners.</summary>
    internal bool IsSquare => cornerRadius <= 0;

    internal override void Begin(Painter painter) => painter.PushClip(Node.Rect, cornerRadius);
}

/// <summary>Shows the children only where a picture, stretched over the node, is opaque; or, inverted, only where it is not.</summary>
public sealed class PictureMask(Picture picture, bool inverted = false) : Mask
{
    public Picture Picture
    {
        get;
        set
        {
            field = value;
            Renderer.Invalidate();
        }
    } = picture;

    public override bool ConfinesToRect => !inverted;

    internal override void Begin(Painter painter) => painter.PushLayer(inverted ? null : Node.Rect);

    internal override void End(Painter painter) => painter.PopLayerThrough(Picture, Node.Rect, inverted);
}

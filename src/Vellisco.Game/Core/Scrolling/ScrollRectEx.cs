namespace Vellisco.Game.Core;

/// <summary>Passes the drags of its node's scroll view on to another, so that dragging an inner list also scrolls the outer one.</summary>
public sealed class ScrollRectEx : Component, IDragHandler
{
    private const float ExtraHeight = 450;

    /// <summary>Left unset, it is the nearest scroll view above this node.</summary>
    public Scroller? parentScrollRect { get; set; }

    /// <summary>The screen's pop-up scale, taken when the component starts.</summary>
    public float scaleRatio { get; private set; } = 1;

    public Vector2 defaultSize { get; private set; }

    public Vector2 scrollContent => defaultSize + Growth;

    private Vector2 Growth => new(0, scaleRatio * ExtraHeight);

    private Node Content => Node.Require<Scroller>().Content;

    public void OnDragBegin(PointerEvent pointer) => parentScrollRect?.OnDragBegin(pointer);

    public void OnBeginDrag(PointerEvent pointer) => OnDragBegin(pointer);

    public void OnEndDrag(PointerEvent pointer) => OnDragEnd(pointer);

    public void OnDrag(PointerEvent pointer) => parentScrollRect?.OnDrag(pointer);

    public void OnDragEnd(PointerEvent pointer) => parentScrollRect?.OnDragEnd(pointer);

    public static float CalcPopUpAreaScale() => SAUtil.CalcPopUpAreaScale();

    /// <summary>The outer view is looked for from the parent up: the node's own view would only hand the drags back to itself.</summary>
    public void ResetScrollRect()
    {
        parentScrollRect ??= Node.Parent?.GetAbove<Scroller>();
        defaultSize = Content.SizeDelta;
    }

    /// <summary>Lengthens the own content, on every call, and gives the outer content the same size and position.</summary>
    public void LocationValueSync()
    {
        Content.SizeDelta += Growth;
        Log.Info($"InitDate----->  sizeDelta --> {Content.SizeDelta}");
        if (parentScrollRect?.Content is { } outer)
            (outer.SizeDelta, outer.AnchoredPosition) = (Content.SizeDelta, Content.AnchoredPosition);
    }

    protected override void OnStart()
    {
        scaleRatio = CalcPopUpAreaScale();
        ResetScrollRect();
    }
}

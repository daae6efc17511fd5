namespace Vellisco.Engine.Scenes;

/// <summary>Whether a press on a node's own rectangle stops there.</summary>
public enum HitMode
{
    /// <summary>It does when the node has a pointer handler (a button, a scroll view) or a solid graphic (a plate).</summary>
    Auto,
    Solid,
    None,
}

// What a node imposes on everything below it.
public sealed partial class Node
{
    /// <summary>Multiplies the opacity of all below. An invisible node still takes input.</summary>
    public float Alpha
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Redraw();
        }
    } = 1;

    /// <summary>Off, presses pass through the node and all below it.</summary>
    public bool TakesInput { get; set; } = true;

    /// <summary>Off, the buttons below still catch presses but do nothing.</summary>
    public bool Interactable { get; set; } = true;

    public HitMode HitMode { get; set; }

    /// <summary>The opacity that reaches the screen.</summary>
    public float InheritedAlpha => Alpha * (Parent?.InheritedAlpha ?? 1);

    internal bool InheritedInteractable => Interactable && (Parent?.InheritedInteractable ?? true);

    /// <summary>Set while the node is drawn and hit out of tree order.</summary>
    internal SortOrder? SortOrder { get; set; }

    internal void Redraw()
    {
        if (IsLive)
            Renderer.Invalidate();
    }
}

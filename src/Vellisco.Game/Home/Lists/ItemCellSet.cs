namespace Vellisco.Game.Home;

/// <summary>
/// Shrinks a grid of cells to fit a phone narrower than 1:2, where the canvas grows too tall for the grid's width: the grid takes
/// the screen's share of the canvas's own shape, and so do its place and the space between its rows.
/// </summary>
public sealed class ItemCellSet : Component
{
    private const float NarrowAspect = 0.5f;

    private GridLayout? glg;
    private SceneView? selfCanvasScaler;

    public bool hasAdapt { get; private set; }

    /// <summary>Once, and only on such a phone.</summary>
    public void CheckUIAdaptation()
    {
        if (hasAdapt || glg is null || selfCanvasScaler is null || Screen.Aspect >= NarrowAspect)
            return;

        hasAdapt = true;
        var reference = selfCanvasScaler.ReferenceSize;
        var k = Maths.Clamp01(Screen.Aspect / (reference.X / reference.Y));
        glg.Node.Scale = new(k);
        Node.AnchoredPosition = Node.AnchoredPosition with { X = Node.AnchoredPosition.X * k };
        glg.Spacing = glg.Spacing with { Y = glg.Spacing.Y * k };
    }

    protected override void OnStart()
    {
        glg = Node.Get<GridLayout>();
        selfCanvasScaler = SceneView.Standard;
        CheckUIAdaptation();
    }
}

namespace Vellisco.Game.Story;

/// <summary>
/// Pans and zooms the picture of a zoomable story level, never an adventure's or one whose record forbids it. Zoom 1 is the
/// picture fitted to the screen's width, and the picture glides back until it covers the play area, or is centred where smaller.
/// Taps on the picture are the level's own (see <see cref="MapTap"/>).
/// </summary>
public sealed class Game4FingerController(Node targetPivot) : MapGestures(targetPivot)
{
    public const float MostZoom = 2;
    private const float OpeningShrink = 0.8f;

    // The band of the level's 2560 high layout that the picture keeps to, between the bars; a screen without a notch has more.
    private const float LowestEdge = 300;
    private const float HighestEdge = 2300;
    private const float HighestEdgeWithoutNotch = 2360;

    public static Game4FingerController? instance { get => field.OrNull(); private set; }

    /// <summary>The level's opening: close up, a little too far, then fitted; only then may the player pan and zoom.</summary>
    public Routine PlayOpening()
    {
        var pivot = targetPivot;
        pivot.UniformScale = MostZoom;
        yield return pivot.ScaleTo(OpeningShrink, 1);
        yield return pivot.ScaleTo(1, 1);
        Begin(1, MostZoom);
    }

    /// <summary>
    /// The nearest place at which the picture may rest. It is reckoned as the level's layout has always reckoned it: from the
    /// screen's bottom, with the picture at the size of its file, whose zoom at rest is the scale that fits it to the screen.
    /// </summary>
    public override Vector2 ClampPosition(Vector2 position)
    {
        var level = PuzzleLevelController.Instance;
        var fileSize = new Vector2(level?.templateBasePixelWidth ?? PuzzleTemplate.DefaultBase, level?.templateBasePixelHeight ?? PuzzleTemplate.DefaultBase);
        var fit = fileSize.X > 0 ? targetPivot.Width / fileSize.X : 1;
        var rise = PuzzleLevelController.BottomInset;
        var clamped = ClampPosition(
            position with { Y = position.Y + rise }, fileSize.Y, curZoomFactor * fit, minScale * fit, fileSize.X, Canvas.Size.X / 2, SAUtil.IsIphoneXAbove());
        return clamped with { Y = clamped.Y - rise };
    }

    /// <summary>
    /// Where a picture of a height and width at a zoom may rest, its middle measured from the screen's bottom centre. Across, a
    /// picture wider than the screen covers it, and a narrower one stands in the middle. Upwards, the picture at its smallest zoom
    /// rests at its middle between the bars, and may move as far as it has grown on either side.
    /// </summary>
    public static Vector2 ClampPosition(
        Vector2 position, float height, float zoom, float smallestZoom, float mapWidth, float halfScreenWidth, bool notched)
    {
        var (x, y) = (position.X, position.Y);
        var h = zoom * mapWidth / 2;
        var (left, right) = (MathF.Max(-h, -halfScreenWidth), MathF.Min(h, halfScreenWidth));
        if (x + h < right)
            x = right - h;
        else if (x - h > left)
            x = left + h;

        var growth = height / 2 * (zoom - smallestZoom);
        var top = (height / 2) + LowestEdge + growth;
        var bottom = (notched ? HighestEdge : HighestEdgeWithoutNotch) - (height / 2) - growth;
        if (y > top)
            y = top;
        else if (y < bottom)
            y = bottom;
        return new(x, y);
    }

    protected override bool IsMovable => PuzzleLevelController.Instance is { gameType: not PuzzleLevelController.AdventureType, canDrag: true };

    protected override void OnCreate()
    {
        base.OnCreate();
        instance ??= this;
        isTapEnabled = false;
    }

    protected override void OnTap(Gesture tap)
    {
    }
}

namespace Vellisco.Game.HiddenObject;

/// <summary>
/// Pans, pinches and taps the picture of a hidden-object level. When a gesture ends, the picture glides back over the view: the
/// screen but for the two bars. The picture is taken as square, its width as its side.
/// </summary>
public sealed class Game1FingerController(Node targetPivot) : MapGestures(targetPivot)
{
    /// <summary>A question level rests this much lower, to leave room for its riddle.</summary>
    public const float QuestionDrop = 161;

    public static Game1FingerController? instance { get => field.OrNull(); private set; }

    public float mapWidth { get; set; } = 2001;

    /// <summary>Taps wait while this is on: until the level has been built and has played its opening.</summary>
    public bool roomTaper { get; set; } = true;

    /// <summary>Where the middle of the view is, for the picture: lower in a question level.</summary>
    public Vector2 Resting => ScenePath.Instance.gameType == GameType.QuesTion ? new(0, -QuestionDrop) : Vector2.Zero;

    /// <summary>What the view leaves free at the screen's bottom: the bar of things to find, and what stands on it.</summary>
    public float bottomInset { get; set; } = Game1Controller.ViewBottom;

    /// <summary>What the view leaves free at the screen's top: the top bar, and a question level's riddle.</summary>
    public float topInset { get; set; } = Game1Controller.TopInset;

    /// <summary>The view, in canvas units from the screen's middle.</summary>
    public Rect View
    {
        get
        {
            var half = Canvas.Size / 2;
            return Rect.Between(new(-half.X, -half.Y + bottomInset), new(half.X, half.Y - topInset));
        }
    }

    public static bool RectContains(Rect outer, Rect inner) => outer.Contains(inner.Min) && outer.Contains(inner.Max);

    /// <summary>
    /// The nearest position at which the picture covers as much of the view as it can. A picture that fits the view stays whole
    /// in it, as near the screen's middle as the view allows, so that nothing hides under the bars or what stands on them.
    /// </summary>
    public override Vector2 ClampPosition(Vector2 position)
    {
        // Clamped as if the view were centred, then moved back, so that a question level does not sink a little at every pan.
        var (px, py) = (position.X - Resting.X, position.Y - Resting.Y);
        var h = curZoomFactor * mapWidth / 2;
        var view = View;
        return new Vector2(Rest(px, h, view.Left, view.Right), Rest(py, h, view.Bottom, view.Top)) + Resting;
    }

    /// <summary>Where a picture of half side h may rest along one axis of the view from low to high.</summary>
    private static float Rest(float position, float h, float low, float high) =>
        2 * h <= high - low ? Math.Clamp(0, low + h, high - h) : Math.Clamp(position, high - h, low + h);

    /// <summary>A node's rectangle in world units: round its world position, its size times its world scale.</summary>
    public static Rect RectTransformToScreenSpace(Node rt) => rt.WorldRect;

    public bool IsRtInsideScreen(Node rt)
    {
        var area = RectTransformToScreenSpace(rt);
        var root = Scene.Root;
        return RectContains(View, Rect.Between(root.WorldToLocal(area.Min), root.WorldToLocal(area.Max)));
    }

    /// <summary>The first one wins: a second goes with its node, so that no picture answers two hands.</summary>
    protected override void OnCreate()
    {
        if (instance is { } first && first != this)
        {
            Node.Destroy();
            return;
        }

        base.OnCreate();
        instance = this;
    }

    protected override bool TakesTaps => !roomTaper;

    protected override void OnBegin() => roomTaper = false;

    protected override void OnTap(Gesture tap) => Game1Controller.instance?.OnTap(tap);
}

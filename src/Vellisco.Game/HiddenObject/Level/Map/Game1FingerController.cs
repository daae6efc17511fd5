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

    /// <summary>Where the middle of the view is, for the picture: lower in a question level.</summary>
    public Vector2 Resting => ScenePath.Instance.gameType == GameType.QuesTion ? new(0, -QuestionDrop) : Vector2.Zero;

    /// <summary>The view, in canvas units from the screen's middle.</summary>
    public static Rect View
    {
        get
        {
            var half = Canvas.Size / 2;
            return Rect.Between(new(-half.X, -half.Y + Game1Controller.BottomInset), new(half.X, half.Y - Game1Controller.TopInset));
        }
    }

    public static bool RectContains(Rect outer, Rect inner) => outer.Contains(inner.Min) && outer.Contains(inner.Max);

    /// <summary>The nearest position at which the picture covers as much of the view as it can; a smaller picture is centred.</summary>
    public override Vector2 ClampPosition(Vector2 position)
    {
        // Clamped as if the view were centred, then moved back, so that a question level does not sink a little at every pan.
        var (px, py) = (position.X - Resting.X, position.Y - Resting.Y);
        var h = curZoomFactor * mapWidth / 2;
        var view = View;
        var (left, right) = (MathF.Max(-h, view.Left), MathF.Min(h, view.Right));
        var (bottom, top) = (MathF.Max(-h, view.Bottom), MathF.Min(h, view.Top));
        var x = px + h < right ? right - h : px - h > left ? left + h : px;
        var y = py - h > bottom ? bottom + h : py + h < top ? top - h : py;
        return new Vector2(x, y) + Resting;
    }

    public bool IsRtInsideScreen(Node rt)
    {
        var area = rt.WorldRect;
        var root = Scene.Root;
        return RectContains(View, Rect.Between(root.WorldToLocal(area.Min), root.WorldToLocal(area.Max)));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        instance ??= this;
    }

    protected override void OnTap(Gesture tap) => Game1Controller.instance?.OnTap(tap);
}

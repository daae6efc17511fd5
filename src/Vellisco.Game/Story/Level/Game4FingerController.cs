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

    public override Vector2 ClampPosition(Vector2 position)
    {
        var room = Node.Size;
        var size = targetPivot.Size * curZoomFactor;
        var x = size.X <= room.X ? 0 : Math.Clamp(position.X, (room.X - size.X) / 2, (size.X - room.X) / 2);
        var y = size.Y <= room.Y
            ? MathF.Min(size.Y / 2, room.Y - (size.Y / 2))
            : Math.Clamp(position.Y, room.Y - (size.Y / 2), size.Y / 2);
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

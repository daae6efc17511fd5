namespace Vellisco.Engine.Scenes;

// Scale, rotation and the way to world space, which is the same for every node: see Camera.
public sealed partial class Node
{
    private Vector2 scale = Vector2.One;
    private float rotation;
    private Matrix3x2 toWorld;
    private bool matrixIsStale = true;

    /// <summary>Negative mirrors the node and its children; zero hides them from sight and from taps.</summary>
    public Vector2 Scale
    {
        get => scale;
        set
        {
            if (scale == value)
                return;

            scale = value;
            Moved(resized: false);
        }
    }

    /// <summary>Reads the vertical scale, and sets both.</summary>
    public float UniformScale { get => scale.Y; set => Scale = new(value); }

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation
    {
        get => rotation;
        set
        {
            if (rotation == value)
                return;

            rotation = value;
            Moved(resized: false);
        }
    }

    public Matrix3x2 ToWorld
    {
        get
        {
            if (!matrixIsStale)
                return toWorld;

            var local = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(float.DegreesToRadians(rotation));
            local.Translation = LocalPosition;
            matrixIsStale = false;
            return toWorld = Parent is null ? local : local * Parent.ToWorld;
        }
    }

    public Vector2 WorldPosition { get => ToWorld.Translation; set => LocalPosition = Parent?.WorldToLocal(value) ?? value; }

    public Vector2 WorldScale => scale * (Parent?.WorldScale ?? Vector2.One);

    public float WorldRotation { get => rotation + (Parent?.WorldRotation ?? 0); set => Rotation += value - WorldRotation; }

    /// <summary>The upright rectangle around the node, in world units.</summary>
    public Rect WorldRect => Rect.Transform(ToWorld);

    /// <summary>The upright rectangle around the node, in screen pixels from the bottom left.</summary>
    public Rect ScreenRect => Rect.Transform(ToWorld * Camera.ToScreen);

    public Vector2 ScreenPosition { get => Camera.WorldToScreen(WorldPosition); set => WorldPosition = Camera.ScreenToWorld(value); }

    internal bool IsCollapsed => ToWorld.GetDeterminant() == 0;

    public Vector2 LocalToWorld(Vector2 point) => Vector2.Transform(point, ToWorld);

    /// <summary>At zero scale every point is the pivot.</summary>
    public Vector2 WorldToLocal(Vector2 point) => Matrix3x2.Invert(ToWorld, out var inverse) ? Vector2.Transform(point, inverse) : default;

    public Vector2 ScreenToLocal(Vector2 point) => WorldToLocal(Camera.ScreenToWorld(point));

    /// <summary>Whether the point lies in the rectangle as it is drawn: moved, scaled and turned.</summary>
    public bool ContainsScreenPoint(Vector2 point) => !IsCollapsed && Rect.Contains(ScreenToLocal(point));

    private void Moved(bool resized)
    {
        MarkStale(resized);
        Redraw();
    }

    private void MarkStale(bool resized)
    {
        // A child's matrix is only ever computed after its parent's, so below a stale matrix all are stale already.
        if (matrixIsStale && !resized)
            return;

        matrixIsStale = true;
        sizeIsStale |= resized;
        if (resized)
            Arranger?.RequestArrange();
        foreach (var child in children)
            child.MarkStale(resized);
    }

    private Pose CapturePose() => new(WorldPosition, WorldScale, WorldRotation, Size);

    private void RestorePose(Pose pose)
    {
        if (Parent is { IsCollapsed: false })
            Scale = pose.Scale / Parent.WorldScale;
        Size = pose.Size;
        WorldRotation = pose.Rotation;
        WorldPosition = pose.Position;
    }

    private readonly record struct Pose(Vector2 Position, Vector2 Scale, float Rotation, Vector2 Size);
}

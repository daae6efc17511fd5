namespace Vellisco.Game.HiddenObject;

/// <summary>
/// Lets the player pan, pinch and tap a picture. It goes on the node whose presses it should hear, and begins switched off.
/// The picture follows the finger freely, and glides back to where <see cref="ClampPosition"/> allows when it is let go.
/// </summary>
public abstract class MapGestures : Component
{
    private const float GlideSeconds = 0.2f;
    private const float ZoomSmoothingSteps = 3;

    private float currentZoomVelocity;
    private bool panning;
    private Tween? glide;

    protected MapGestures(Node targetPivot) => (this.targetPivot, Enabled) = (targetPivot, false);

    /// <summary>What is moved and scaled.</summary>
    public Node targetPivot { get; }

    public float minScale { get; private set; }

    public float maxScale { get; private set; } = 1;

    public float curZoomFactor { get; set; } = 1;

    /// <summary>The zoom that the last step of a pinch aimed at.</summary>
    public float targetZoomScale { get; private set; }

    /// <summary>How hard a pinch pulls at the zoom.</summary>
    public float zoomSpeed { get; set; } = 1;

    /// <summary>Screen pixels to a canvas unit, as the picture was handed over.</summary>
    public float canvasScaler { get; private set; } = 1;

    /// <summary>Where the finger has taken the picture since the pan began, limits aside.</summary>
    public Vector2 curPosition { get; private set; }

    public bool isTapEnabled { get; set; } = true;

    public bool isMoveEnabled { get; set; } = true;

    public bool isZoomEnabled { get; set; } = true;

    /// <summary>Whether this level's picture may be panned and zoomed at all.</summary>
    protected virtual bool IsMovable => true;

    /// <summary>Hands the picture to the player, at its smallest zoom.</summary>
    public void Begin(float minScale, float maxScale)
    {
        (this.minScale, this.maxScale, targetZoomScale, curZoomFactor) = (minScale, maxScale, minScale, minScale);
        canvasScaler = Canvas.ScaleFactor;
        Enabled = true;
        OnBegin();
    }

    public void SetAllEnabled(bool on) => isTapEnabled = isMoveEnabled = isZoomEnabled = on;

    /// <summary>Moves the picture as near to a position as it may go.</summary>
    public void GlideTo(Vector2 position, float seconds = GlideSeconds)
    {
        glide?.Kill();
        glide = targetPivot.MoveTo(ClampPosition(position), seconds);
    }

    /// <summary>The nearest anchored position at which the picture may rest.</summary>
    public abstract Vector2 ClampPosition(Vector2 position);

    protected abstract void OnTap(Gesture tap);

    /// <summary>What a level does besides when the picture is handed to the player.</summary>
    protected virtual void OnBegin() { }

    /// <summary>Whether a tap should reach the level now.</summary>
    protected virtual bool TakesTaps => true;

    protected override void OnCreate()
    {
        Pointer.AllowsMultiTouch = true;
        App.TargetFrameRate = 60;
        var area = Node.Add(new GestureArea());
        area.Tapped += Tap;
        area.Panned += Pan;
        area.Pinched += Pinch;
    }

    private void Tap(Gesture tap)
    {
        if (Enabled && isTapEnabled && TakesTaps)
            OnTap(tap);
    }

    private void Pan(Gesture pan)
    {
        var began = pan.Phase == GesturePhase.Began || !panning;
        panning = pan.Phase != GesturePhase.Ended;
        if (!Enabled || !isMoveEnabled || !IsMovable)
        {
            // A pan that was switched on halfway starts from where the picture is then.
            panning = false;
            return;
        }

        glide?.Kill();
        if (began)
            curPosition = targetPivot.AnchoredPosition;
        curPosition += pan.Delta / canvasScaler;
        targetPivot.AnchoredPosition = curPosition;
        if (pan.Phase == GesturePhase.Ended)
            GlideTo(curPosition);
    }

    private void Pinch(Gesture pinch)
    {
        if (!Enabled || !isZoomEnabled || !IsMovable)
            return;

        if (pinch.Phase == GesturePhase.Executing)
            Zoom(pinch.Scale);
        else if (pinch.Phase == GesturePhase.Ended)
            GlideTo(targetPivot.AnchoredPosition);
    }

    private void Zoom(float growth)
    {
        targetZoomScale = curZoomFactor + zoomSpeed * (growth - 1);
        var smoothed = Maths.SmoothDamp(curZoomFactor, targetZoomScale, ref currentZoomVelocity, Time.Delta * ZoomSmoothingSteps);
        targetPivot.UniformScale = curZoomFactor = Math.Clamp(smoothed, minScale, maxScale);
    }
}

namespace Vellisco.Engine.UI;

public enum ScrollEnds
{
    /// <summary>The content can be pulled past its ends, and springs back.</summary>
    Elastic,
    Clamped,
    Unrestricted,
}

/// <summary>Moves a content node along one axis behind its own node's rectangle, by drag, fling and wheel. Add a mask to clip it.</summary>
public abstract class Scroller : Component, IDragHandler, IWheelHandler, IPressHandler, IKeepsPress
{
    private const float VelocityLeftAfterASecond = 0.135f;
    private const float RestingSpeed = 8;
    private const float SpringSeconds = 0.1f;
    private const float OverpullResistance = 0.35f;
    private const float VelocityTracking = 0.35f;
    private const float WheelNotch = 320;
    private const float WheelEasing = 0.25f;

    private float velocity;
    private float wheelTravel;
    private float lastOffset;

    private protected Scroller(Axis axis, Node content) => (Axis, Content) = (axis, content);

    /// <summary>Raised in each step in which the content has moved, whoever moved it.</summary>
    public event Action? Scrolled;

    public Axis Axis { get; }

    public Node Content { get; }

    public ScrollEnds Ends { get; set; }

    /// <summary>Off, the player cannot move the content; code still can.</summary>
    public bool CanScroll { get; set; } = true;

    public bool IsDragging { get; private set; }

    /// <summary>Of the content, in units a second; positive is right or up.</summary>
    public float Velocity { get => velocity; set => velocity = value; }

    /// <summary>The content's anchored position along the axis.</summary>
    public float Offset
    {
        get => Content.AnchoredPosition[(int)Axis];
        set => Content.AnchoredPosition = Content.AnchoredPosition.WithElement((int)Axis, value);
    }

    /// <summary>The offsets between which the content covers the view.</summary>
    private protected abstract (float Min, float Max) Limits { get; }

    /// <summary>How far the content is past an end.</summary>
    private protected float Overshoot => Ends == ScrollEnds.Unrestricted ? 0 : Offset - Math.Clamp(Offset, Limits.Min, Limits.Max);

    public void StopMovement() => velocity = wheelTravel = 0;

    public void OnPress(PointerEvent pointer) => StopMovement();

    public void OnDragBegin(PointerEvent pointer)
    {
        StopMovement();
        IsDragging = CanScroll;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!IsDragging || !CanScroll)
            return;

        var travel = (Node.ScreenToLocal(pointer.Position) - Node.ScreenToLocal(pointer.Position - pointer.Delta))[(int)Axis];
        Offset += travel * Overshoot > 0 ? travel * OverpullResistance : travel;
    }

    public void OnDragEnd(PointerEvent pointer) => IsDragging = false;

    public void OnWheel(float notches, Vector2 screenPoint)
    {
        if (!CanScroll || IsDragging)
            return;

        velocity = 0;
        wheelTravel += notches * WheelNotch * (Axis == Axis.Vertical ? -1 : 1);
    }

    protected override void OnDisable()
    {
        IsDragging = false;
        StopMovement();
    }

    protected internal override void OnLateUpdate()
    {
        var stopsAtEnd = Ends == ScrollEnds.Clamped || wheelTravel != 0;
        if (IsDragging)
            velocity = float.Lerp(velocity, (Offset - lastOffset) / Time.UnscaledDelta, VelocityTracking);
        else
            Coast();

        ContentMoved();
        if (stopsAtEnd && Overshoot != 0)
        {
            Offset -= Overshoot;
            StopMovement();
            ContentMoved();
        }

        if (Offset == lastOffset)
            return;

        lastOffset = Offset;
        Scrolled?.Invoke();
    }

    /// <summary>Called every step, once the content has its new position.</summary>
    private protected virtual void ContentMoved() { }

    private void Coast()
    {
        if (wheelTravel != 0)
        {
            var travel = MathF.Abs(wheelTravel) < 1 ? wheelTravel : wheelTravel * WheelEasing;
            Offset += travel;
            wheelTravel -= travel;
        }
        else if (Overshoot is not 0 and var overshoot)
        {
            var end = Offset - overshoot;
            var hasArrived = MathF.Abs(overshoot) < 0.5f && MathF.Abs(velocity) < RestingSpeed;
            Offset = hasArrived ? end : Maths.SmoothDamp(Offset, end, ref velocity, SpringSeconds);
        }
        else if (velocity != 0)
        {
            velocity = MathF.Abs(velocity) < RestingSpeed ? 0 : velocity * MathF.Pow(VelocityLeftAfterASecond, Time.UnscaledDelta);
            Offset += velocity * Time.UnscaledDelta;
        }
    }
}

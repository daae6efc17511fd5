namespace Vellisco.Game.Rewards;

/// <summary>
/// The knot that hangs on a rope at the top of the home screen. Pulling it stretches the rope and, once the rope is taut, brings the
/// festival panel down from above with it; letting go finishes the move in the direction of the last pull. A tap does the whole
/// move at once. While the panel is down the knot is out of reach, so the panel's own button sends it back up through
/// <see cref="OnClick"/>.
/// </summary>
public sealed partial class NewYearKnot : Component
{
    public const float PanelTravel = 2560;
    public const float ropeStreachMaxHeight = 300;
    public const float yLimitPos = 1800;

    private const float DragSpeed = 150;
    private const float StretchSpeed = 450;
    private const float AutoSpeed = 10;
    private const float SnapDistance = 2;
    private const float LowestDragPanel = -20;
    private const float FadeHeight = 1280;
    private const float FigureRise = 600;

    private Vector2 bottomLinePos;
    private Vector2 originPos;
    private Vector2 knotOriginPos;
    private Vector2 knotBotTargetPos;
    private Vector2 autoTargetPos;
    private Vector2 KnotAutoTargetPos;
    private Vector2 cowOriginPos;
    private Vector2 cowTopTarget;
    private Vector2 RopeOriginSize;
    private float startPos;
    private float currentRopeStreachHeight;
    private bool drag;
    private bool canAutoMove;
    private bool moveToBottom;

    public static NewYearKnot? Instance { get => field.OrNull(); private set; }

    /// <summary>The panel is moving by itself towards its target.</summary>
    public bool autoMove { get; private set; }

    /// <summary>A pull has moved the panel, and the move that it started has not ended yet.</summary>
    public bool dragMove { get; private set; }

    /// <summary>The next automatic move brings the panel down.</summary>
    public bool OnTop { get; private set; } = true;

    public bool playerShowPanel { get; private set; }

    public float CurrentStretch => currentRopeStreachHeight;

    public NewYearPanel Panel => newYearPanel;

    /// <summary>The panel's height above its place when down: 0 down, 2560 up and out of sight.</summary>
    public float PanelY => newYearPanel.Node.AnchoredPosition.Y;

    public Node Knot => knotRect;

    /// <summary>Where the finger that pulls the knot is, in canvas units from the bottom; read each frame of a pull.</summary>
    public float PointerY { get; set; }

    public void OnDragBegin()
    {
        if (autoMove)
            return;

        // A pull, like a tap, must find the list built, or it would lower an empty panel.
        HomeController.Instance?.createFestvialView();
        newYearPanel.Node.Active = true;
        drag = true;
        startPos = PointerY;
        playerShowPanel = true;
    }

    public void OnDragStop() => drag = false;

    /// <summary>The tap on the knot, the festival tip's go button and the panel's back button.</summary>
    public void OnClick()
    {
        if (dragMove || autoMove)
            return;

        HomeController.Instance?.createFestvialView();
        SetStretch(ropeStreachMaxHeight);
        playerShowPanel = true;
        ChooseTarget();
    }

    /// <summary>With <paramref name="isShow"/> the home screen is back in charge and the knot can be pulled; without, the panel is.</summary>
    public void UIChange(bool isShow)
    {
        if (isShow)
            HomeController.Instance?.ShowCurrentView();
        newYearPanel.Node.Active = true;
        knotRect.TakesInput = isShow;
    }

    /// <summary>The panel's fringe, which fades as the panel settles.</summary>
    public void SetTopBGColor(float alpha)
    {
        foreach (var top in tops)
            top.Color = Color.White.WithAlpha(alpha);
    }

    /// <summary>The figure below the panel, which rises as the panel comes down.</summary>
    public void SetNiuPos(bool top, float ratio) =>
        cowRect.AnchoredPosition = top ? cowTopTarget : cowOriginPos + ((cowTopTarget - cowOriginPos) * Maths.Clamp01(ratio));

    protected override void OnCreate() => Instance ??= this;

    protected override void OnStart()
    {
        knotOriginPos = knotRect.AnchoredPosition;
        bottomLinePos = Vector2.Zero;
        newYearPanel.Node.AnchoredPosition = bottomLinePos;
        originPos = new(0, PanelTravel);
        knotBotTargetPos = knotOriginPos - new Vector2(0, PanelTravel);
        currentRopeStreachHeight = 0;
        RopeOriginSize = RopeRect.SizeDelta;
        cowOriginPos = cowRect.AnchoredPosition;
        cowTopTarget = cowOriginPos + new Vector2(0, FigureRise);

        // The panel is built with the knot, so it is told now, once the knot has taken its places.
        newYearPanel.CreateFinish();
        AfterMove();
    }

    protected override void OnUpdate()
    {
        if (drag && !autoMove)
            Pull();
        else if (!drag && !autoMove && canAutoMove)
        {
            canAutoMove = false;
            OnTop = moveToBottom;
            ChooseTarget();
        }

        if (autoMove)
            MoveByItself();
    }

    private void Pull()
    {
        var now = PointerY;
        var d = now - startPos;
        if (PanelY <= LowestDragPanel || MathF.Abs(d) <= 1)
            return;

        (autoMove, canAutoMove, dragMove) = (false, true, true);
        var step = MathF.Abs(d) * Time.Delta * DragSpeed;
        if (d < 0)
        {
            knotRect.AnchoredPosition -= new Vector2(0, step);
            SetStretch(currentRopeStreachHeight + (MathF.Abs(d) * Time.Delta * StretchSpeed));
            if (currentRopeStreachHeight >= ropeStreachMaxHeight)
                newYearPanel.Node.AnchoredPosition -= new Vector2(0, step);
            moveToBottom = true;
        }
        else
        {
            // Neither goes above where it hangs at rest, however far the finger pushes.
            var rise = MathF.Min(step, knotOriginPos.Y - knotRect.AnchoredPosition.Y);
            if (rise > 0)
            {
                knotRect.AnchoredPosition += new Vector2(0, rise);
                newYearPanel.Node.AnchoredPosition = new(0, MathF.Min(originPos.Y, PanelY + rise));
            }

            moveToBottom = false;
        }

        startPos = now;
        AfterMove();
    }

    private void MoveByItself()
    {
        var share = Maths.Clamp01(Time.Delta * AutoSpeed);
        var panel = newYearPanel.Node;
        panel.AnchoredPosition += (autoTargetPos - panel.AnchoredPosition) * share;
        knotRect.AnchoredPosition += (KnotAutoTargetPos - knotRect.AnchoredPosition) * share;
        if (Vector2.Distance(panel.AnchoredPosition, autoTargetPos) < SnapDistance)
        {
            panel.AnchoredPosition = autoTargetPos;
            knotRect.AnchoredPosition = KnotAutoTargetPos;
            if (autoTargetPos == originPos)
                SetStretch(0);
            (autoMove, dragMove) = (false, false);
        }

        AfterMove();
    }

    private void ChooseTarget()
    {
        if (HomeController.isInTutorial)
            return;

        newYearPanel.Node.Active = true;
        autoMove = true;
        if (OnTop)
        {
            TGAEvent.CommonTrackEvent("open_SpringFestival");
            UIChange(false);
            (autoTargetPos, KnotAutoTargetPos) = (bottomLinePos, knotBotTargetPos);
            OnTop = false;
            icon.Active = false;
        }
        else
        {
            UIChange(true);
            (autoTargetPos, KnotAutoTargetPos) = (originPos, knotOriginPos);
            OnTop = true;
            icon.Active = true;
        }
    }

    private void SetStretch(float height)
    {
        currentRopeStreachHeight = MathF.Min(height, ropeStreachMaxHeight);
        RopeRect.SizeDelta = RopeOriginSize + new Vector2(0, currentRopeStreachHeight);
    }

    private void AfterMove()
    {
        var y = PanelY;
        if (y < FadeHeight)
            SetTopBGColor(1 - Maths.Clamp01((FadeHeight - y) / FadeHeight));
        SetNiuPos(false, (PanelTravel - y) / PanelTravel);
    }
}

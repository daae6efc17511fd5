namespace Vellisco.Game.House;

// The hand that points at the exterior button until it is first opened, and steps aside for the lessons' own hands.
public sealed partial class AppearanceController
{
    private Tween? handMove;
    private Tween? handScale;

    /// <summary>The hand that shows the way to the exterior button; set by the home screen.</summary>
    public Node? rectHand { get; set; }

    public Vector2 startPos { get; set; } = new(-40, -90);

    public Vector2 endPos { get; set; } = new(-70, -130);

    public float toLeftTime { get; set; } = 0.6f;

    public float toRightTime { get; set; } = 0.6f;

    public float startScale { get; set; } = 1;

    public float endScale { get; set; } = 0.85f;

    /// <summary>The words that show and hide with the hand.</summary>
    private Node? handTip;

    /// <summary>The hand hint is on, though it may be hidden for a lesson.</summary>
    private bool handHinting;

    private void StartHand()
    {
        if (rectHand is not { } hand)
            return;

        if (Settings.HasKey(TutorKey))
        {
            hand.Active = false;
            return;
        }

        handHinting = true;
        if (HomeController.isInTutorial)
            return;

        hand.Active = true;
        (hand.AnchoredPosition, hand.UniformScale) = (startPos, startScale);
        ToEnd(hand);
    }

    private void ToEnd(Node hand)
    {
        handScale = hand.ScaleTo(endScale, toLeftTime, Ease.Linear);
        handMove = hand.Animate(() => hand.AnchoredPosition, value => hand.AnchoredPosition = value, endPos, toLeftTime, Ease.Linear)
            .OnComplete(() => ToStart(hand));
    }

    private void ToStart(Node hand)
    {
        handScale = hand.ScaleTo(startScale, toRightTime, Ease.Linear);
        handMove = hand.Animate(() => hand.AnchoredPosition, value => hand.AnchoredPosition = value, startPos, toRightTime, Ease.Linear)
            .OnComplete(() => ToEnd(hand));
    }

    /// <summary>
    /// A lesson of the home screen or the house points with a hand of its own, and the exterior button cannot be opened meanwhile;
    /// so this hand hides for the lesson and starts over when it ends: only one hand shows at a time.
    /// </summary>
    private void StepAsideForLessons()
    {
        var inLesson = HomeController.isInTutorial || TutorMgr.instance.show;
        if (!handHinting || rectHand.OrNull() is not { } hand || hand.Active != inLesson)
            return;

        if (hand.Active)
        {
            handMove?.Kill();
            handScale?.Kill();
            hand.Active = false;
            return;
        }

        StartHand();
    }

    private void StopHand()
    {
        handHinting = false;
        handMove?.Kill();
        handScale?.Kill();
        rectHand.OrNull()?.Active = false;
    }
}

/*
 * Runs the steps of an element's script that change its place, turn, scale, clearness or
 * animation. Steps such as SetTargetAnimIndex act at once and return Ending.Continues, while those
 * that start a tween, such as MoveToTarget, return Ending.Stops and leave the rest to the tween's
 * completion callback. The curved move takes the longest path: BezilMoveToTarget fills MovePath,
 * and BezilTweenMove empties it one short tween at a time before it calls setStateInfo itself.
 * Endless motions either yoyo a single tween or start their own method again on completion.
 */
using System.Globalization;

namespace Vellisco.Game.Story;

// Events that move, turn, scale and fade elements, place them on destinations, and play their skeletons.
public sealed partial class InteractItem
{
    /// <summary>
    /// These are the inner points only: t runs from 1/50 to 49/50.
    /// </summary>
    private const int CurveSteps = 49;
    /// <summary>
    /// With 49 points the whole curve takes about half a second.
    /// </summary>
    private const float CurveStepSeconds = 0.01f;
    /// <summary>
    /// Degrees added at each point: 49 times 36 is 1764, which is 36 short of five full turns.
    /// </summary>
    private const float CurveTurn = 36;

    /// <summary>How far the curve's control point lies beside a straight line, in world units.</summary>
    private const float CurveBulge = 3.5f;

    /// <summary>
    /// Holds the points still to be reached by one curved move; Bezier_Creat refills it and
    /// BezilTweenMove takes from its front.
    /// </summary>
    private readonly Queue<Vector2> MovePath = [];

    private const float StartAnimDelay = 0.02f;

    /// <summary>How high an endless hop goes, in pixels of the level's picture.</summary>
    private static readonly (float Least, float Most) HopHeight = (30, 60);

    /// <summary>
    /// The time covers a whole hop, up and down; LoopMove gives half of it to each way.
    /// </summary>
    private static readonly (float Least, float Most) HopSeconds = (0.6f, 1.2f);

    /// <summary>The endless scale of the drift that scales, restarted with each of its cycles.</summary>
    private Tween? driftPulse;

    /// <summary>
    /// Reads dragDest as a name and a child index, so "box,2" puts the element under the third
    /// child of "box". Any other form, an unknown name or an index out of range logs a warning, and
    /// the script goes on with the element where it was.
    /// </summary>
    private Ending combineAsChild()
    {
        PlaySound();
        if (dragDest.Split(',') is not [var holderName, var indexText]
            || ItemNamed(holderName) is not { } holder
            || !int.TryParse(indexText, NumberStyles.Integer, CultureInfo.InvariantCulture, out var index)
            || index < 0 || index >= holder.Node.Children.Count)
        {
            Log.Warning($"The story element '{Node.Name}' cannot be put into '{dragDest}'.");
            return Ending.Continues;
        }

        // The parent comes first, because the zero position is measured from the new holder. The
        // record keeps the holder's name only when it contains an underscore.
        Node.SetParent(holder.Node.Children[index], keepOnScreen: true);
        Node.LocalPosition = Vector2.Zero;
        record(true);
        return Ending.Continues;
    }

    /// <summary>
    /// Moves by moveDelta from wherever the element stands now, so running it twice moves it twice
    /// as far. While functionOpen is false it only saves the element and lets the script go on.
    /// </summary>
    private Ending MoveToTarget()
    {
        Log.Info("moveToTarget");
        if (!functionOpen)
        {
            record(true);
            return Ending.Continues;
        }

        if (!IsAnim)
            SetTakesTaps(false);
        canInteract = false;
        PlaySound();
        Node.MoveWorldTo(Node.WorldPosition + moveDelta, moveTimer).OnComplete(MoveFinish);
        return Ending.Stops;
    }

    /// <summary>
    /// Each target moves by its own moveDelta and finishes through its own MoveFinish, so the
    /// targets' scripts go on and not this element's.
    /// </summary>
    private Ending MakeTargetMove()
    {
        PlaySound();
        canInteract = false;
        foreach (var target in Targets)
            target.Node.MoveWorldTo(target.Node.WorldPosition + target.moveDelta, 0.5f).OnComplete(target.MoveFinish);
        return Ending.Stops;
    }

    private Ending MakeTargetShake()
    {
        PlaySound();
        foreach (var target in ItemsNamed(targetShakeIds))
            target.Node.ShakePosition(0.3f, new(10), vibrato: 10);
        return Ending.Stops;
    }

    /// <summary>
    /// The shaken elements come from targetShakeIds and those whose scripts run from Targets, so
    /// the two groups can differ. The scripts do not wait for the shake to end.
    /// </summary>
    private Ending MakeTargetShakeAndTargetDoFunction()
    {
        MakeTargetShake();
        foreach (var target in Targets)
            target.setStateInfo();
        return Ending.Stops;
    }

    /// <summary>
    /// The control point lies 30% along the way and is pushed sideways in the direction of travel.
    /// For a moveDelta of (10, 4) it is (3 + 3.5, 1.2) = (6.5, 1.2) from the start.
    /// </summary>
    private Ending BezilMoveToTarget()
    {
        PlaySound();
        var start = Node.WorldPosition;
        var end = start + moveDelta;
        var control = new Vector2(
            start.X + (0.3f * moveDelta.X) + (CurveBulge * (moveDelta.X >= 0 ? 1 : -1)),
            start.Y + (0.3f * moveDelta.Y));
        Bezier_Creat(start, control, end);
        BezilTweenMove();
        return Ending.Stops;
    }

    /// <summary>Lays the points of a curved move between its ends, neither end among them.</summary>
    public void Bezier_Creat(Vector2 start, Vector2 control, Vector2 end)
    {
        MovePath.Clear();
        // The cast to float matters: whole-number division would give 0 for each t and lay all the
        // points on the start.
        for (var i = 1; i <= CurveSteps; i++)
            MovePath.Enqueue(BezierMath2(start, control, end, i / (float)(CurveSteps + 1)));
    }

    /// <summary>The point at t of the quadratic curve from p0 to p2 that p1 bends.</summary>
    public static Vector2 BezierMath2(Vector2 p0, Vector2 p1, Vector2 p2, float t) =>
        ((1 - t) * (1 - t) * p0) + (2 * (1 - t) * t * p1) + (t * t * p2);

    /// <summary>
    /// Goes one point further per call and is called again as each short tween ends. An empty queue
    /// means the curve is done.
    /// </summary>
    private void BezilTweenMove()
    {
        if (!MovePath.TryDequeue(out var point))
        {
            // Raised before the save, so that the record holds the new sound index.
            PlaySoundIndex++;
            record(true);
            setStateInfo();
            return;
        }

        Node.Rotation += CurveTurn;
        Node.MoveWorldTo(point, CurveStepSeconds).OnComplete(BezilTweenMove);
    }

    private Ending ScaleSelf()
    {
        Node.UniformScale = 0;
        Node.ScaleTo(1, 0.8f, Ease.OutElastic).OnComplete(MoveFinish);
        return Ending.Stops;
    }

    private Ending CloneTargetsAndTransparentTargets()
    {
        var k = 0;
        foreach (var target in Targets)
        {
            var original = target.Node;
            var clone = original.Clone(original.Parent);
            clone.WorldPosition = original.WorldPosition;
            clone.Scale = original.Scale;
            // The first clone goes two places above its target and later ones one place: for a
            // target at index 3 that is 5 or 4.
            clone.SiblingIndex = original.SiblingIndex + (k == 0 ? 2 : 1);
            // It is the clone that fades out over a second; the target keeps its look.
            clone.Get<Image>()?.FadeTo(0, 1);
            k++;
        }

        return Ending.Continues;
    }

    private Ending ScaleSelfLoop()
    {
        Node.ScaleTo(scaleAmout, scaleTimer, Ease.Linear).Yoyo();
        return Ending.Stops;
    }

    private Ending SelfMoveLoop()
    {
        // Taking off half the area's height turns the anchored height into a local one, as
        // DoAutoMove does for originAncoredPos. An anchored 500 in an area 1080 high gives 500 -
        // 540 + 40 = 0.
        var y = Node.AnchoredPosition.Y - (Level.templateAreaRT.Height / 2) + 40;
        Node.MoveLocalYTo(y, 0.5f, Ease.Linear).Yoyo();
        return Ending.Stops;
    }

    private Ending SetToDragTargetPos()
    {
        lastDragIndex = dragIndex;
        PlaySound();
        PlaySoundIndex = 0;
        // An index of -1 means the destination the element was dragged to; any other value names a
        // fixed one.
        var i = setToDragTargetIndex == -1 ? dragIndex : setToDragTargetIndex;
        if (ItemAt(Destinations, i) is { } destination)
            Node.AnchoredPosition = destination.Node.AnchoredPosition + DragDeltaPos;
        return Ending.Continues;
    }

    private Ending BackToOriginPos()
    {
        if (!functionOpen)
        {
            record(true);
            return Ending.Continues;
        }

        // Despite its name, originAncoredPos is already a local position, worked out in
        // DoAutoMove, which must have run before.
        Node.MoveLocalTo(originAncoredPos, moveTimer).OnComplete(MoveFinish);
        return Ending.Stops;
    }

    private Ending RotateSelfLoop()
    {
        eventIndex = 0;
        Node.RotateTo(15, 0.5f).Yoyo();
        return Ending.Stops;
    }

    private Ending SetToTargetPos()
    {
        // Each target overrides the one before, so with several the last decides the place.
        foreach (var target in Targets)
            Node.AnchoredPosition = target.Node.AnchoredPosition;
        record(true);
        return Ending.Continues;
    }

    /// <summary>Drifts about its place without end, each cycle swelling and shrinking afresh.</summary>
    public Ending RandomCircleMove()
    {
        Drift(RandomCircleMove);

        // Each cycle starts the pulse afresh; the one before would otherwise run on beneath it for as long as the level.
        driftPulse?.Kill();
        driftPulse = Node.ScaleTo(0.7f, 2, Ease.Linear).Yoyo();
        return Ending.Stops;
    }

    /// <summary>Drifts about its place without end, each cycle fading to a new clearness.</summary>
    public Ending RandomMoveAndColorClear()
    {
        Drift(RandomMoveAndColorClear);
        image?.ColorTo(Color.White.WithAlpha(Chance.Range(0.7f, 1f)), 2, Ease.Linear);
        return Ending.Stops;
    }

    /// <summary>One cycle of a drift: to a spot drawn near the element's place, then the next cycle.</summary>
    private void Drift(Func<Ending> next)
    {
        // Measured from the element's original place and not from its present one, so the cycles
        // never add up to a journey. A draw of (0.5, -1) times 100 goes to (50, -100) from there.
        var spot = originAncoredPos + (new Vector2(Chance.Range(-1f, 1f), Chance.Range(-1f, 1f)) * Chance.Range(80f, 130f));
        Node.MoveLocalTo(spot, 3, Ease.Linear).OnComplete(() => next());
    }

    private Ending RandomBubbleMove()
    {
        var spot = originAncoredPos + (20 * new Vector2(Chance.Range(-1f, 1f), Chance.Range(-1f, 1f)));
        Node.MoveLocalTo(spot, 1, Ease.Linear).OnComplete(() => RandomBubbleMove());
        return Ending.Stops;
    }

    private Ending TargetRotate()
    {
        for (var k = 0; k < targetRot.Length; k++)
        {
            // Entry k of targetRot belongs to name k of targetIndex, and the turn is added to the
            // target's present rotation. A missing element or a text that is no number is passed
            // over.
            if (ItemAt(targetIndex, k) is { } target && float.TryParse(targetRot[k], NumberStyles.Float, CultureInfo.InvariantCulture, out var turn))
                target.Node.RotateTo(target.Node.WorldRotation + turn, 0.5f).OnComplete(MoveFinish);
        }

        return Ending.Stops;
    }

    private Ending DoAnimationEvent()
    {
        if (animIndex < animations.Length)
        {
            // Only animations that play once have a sound; a looping one starts silently.
            if (!animloops[animIndex])
                PlaySound();
            mySkg?.Play(animations[animIndex], animloops[animIndex]);
            record(true);
        }

        return Ending.Stops;
    }

    private Ending SelfMoveAndScale()
    {
        // Move and scale both last a third of scaleTimer, and only the move calls MoveFinish, so
        // the script goes on once.
        Node.MoveLocalTo(moveTargetPos, scaleTimer / 3, Ease.Linear).OnComplete(MoveFinish);
        Node.ScaleTo(scaleAmout, scaleTimer / 3, Ease.Linear);
        return Ending.Stops;
    }

    /// <summary>Plays the current animation a moment after it is started, once the skeleton has settled; nothing starts it yet.</summary>
    public Routine setStartAnim()
    {
        yield return Wait.Seconds(StartAnimDelay);
        if (animIndex >= 0 && animIndex < animations.Length)
            mySkg?.Play(animations[animIndex], animloops[animIndex]);
    }

    /// <summary>Hops up and back down by a height and in a time drawn anew for each hop, without end; nothing starts it yet.</summary>
    public void LoopMove()
    {
        // Read anew for each hop, which is sound only because the hop before ended exactly on this
        // height.
        var ground = Node.LocalPosition.Y;
        var half = Chance.Range(HopSeconds.Least, HopSeconds.Most) / 2;
        Node.MoveLocalYTo(ground + (Chance.Range(HopHeight.Least, HopHeight.Most) * scaleParm), half)
            .Then(Node.MoveLocalYTo(ground, half, Ease.InQuad))
            .OnComplete(LoopMove);
    }

    private Ending SetTargetAnimIndex()
    {
        // Only the index changes here; a target shows it when it next plays an animation.
        foreach (var target in Targets)
            target.animIndex = setAnimIndex;
        return Ending.Continues;
    }

    private Ending ClearAnimIndex()
    {
        animIndex = 0;
        return Ending.Continues;
    }

    private Ending AddAnimIndex()
    {
        // The index has no upper limit here; past the last animation DoAnimationEvent plays
        // nothing.
        animIndex++;
        return Ending.Continues;
    }

    private Ending DoColorClear()
    {
        if (image is not { } picture)
            return Ending.Continues;

        // Full white first, so that the fade starts from an opaque picture whatever colour it had.
        picture.Color = Color.White;
        picture.FadeTo(0, 1).OnComplete(WaitForFewSeconds);
        return Ending.Stops;
    }

    private Ending DoColorFill()
    {
        if (image is not { } picture)
            return Ending.Continues;

        picture.Color = Color.White.WithAlpha(0);
        picture.FadeTo(1, 1).OnComplete(WaitForFewSeconds);
        return Ending.Stops;
    }

    /// <summary>
    /// Tests whether each target's tilt would stay within 70 degrees of upright after its turn. A
    /// target at 350 counts as -10, so a turn of 45 gives 35 and the script goes on; one at 300
    /// counts as -60, and a turn of -15 gives -75, which sends the script back to its start.
    /// </summary>
    private Ending CheckTargetCanRotate()
    {
        for (var k = 0; k < targetRot.Length; k++)
        {
            if (ItemAt(targetIndex, k) is not { } target
                || !float.TryParse(targetRot[k], NumberStyles.Float, CultureInfo.InvariantCulture, out var turn))
                continue;

            // The remainder keeps the sign of a negative angle, so 360 is added and the remainder
            // taken again: -30 becomes 330, and the next step brings it back to -30.
            var angle = ((target.Node.WorldRotation % 360) + 360) % 360;
            if (angle > 180)
                angle -= 360;
            if (angle + turn is > -70 and < 70)
                setStateInfo();
            else
                eventIndex = 0;
        }

        return Ending.Stops;
    }
}

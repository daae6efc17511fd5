/*
 * Chains the ends of animations and of moves into one trip. InitInfo loads the points and DoSlope
 * starts the trip; AnimComplete then leads from the tilt to a single pour, and from that to the
 * first move under a looping pour. From there OnComplete takes the next point from the queue at
 * every stop, and on the arrival home it runs the callback. InitInfo has to come before DoSlope,
 * because the moves read vec2EndPos.
 */
namespace Vellisco.Game.House;

/// <summary>The kettle's skeleton and its round over the flower beds: tip, pour while moving from point to point, tip back, rest.</summary>
public sealed class KettleAnimController : SkeletonAnimController
{
    public const string SkeletonPath = "Garden/kettle";

    private const string Idle = "kettle_idle";
    private const string Slope = "kettle_slope";
    private const string Pour = "kettle_loop";
    private const string Back = "kettle_back";
    private const float flyTime = 2;
    private const float EndFlyTime = 2;

    private Queue<Vector2> queueVec = [];
    private Action? action;

    /// <summary>The node that travels: the kettle's own.</summary>
    public Node? rect { get; set; }

    public Vector2 vec2EndPos { get; private set; }

    public bool isPlayCompleted { get; private set; }

    protected override void OnStart()
    {
        if (mySkg.Data is null)
            InitAnim(SkeletonPath);
        ListenForCompletion();
        DoIdle();
    }

    /// <summary>
    /// Needs two points or more: the first becomes the first target here, and OnComplete turns for
    /// home only when it finds exactly one left in the queue. An empty sequence makes Dequeue
    /// throw.
    /// </summary>
    public void InitInfo(IEnumerable<Vector2> points, Action callback)
    {
        queueVec = new(points);
        action = callback;
        isPlayCompleted = false;
        vec2EndPos = queueVec.Dequeue();
    }

    public void DoIdle() => DoAnimation(Idle, loop: true);

    public void DoSlope() => DoAnimation(Slope, loop: false);

    public void DoLoop() => DoAnimation(Pour, loop: false);

    public void DoLoop2() => DoAnimation(Pour, loop: true);

    public void DoBack() => DoAnimation(Back, loop: false);

    public void DoMove() => rect?.MoveTo(vec2EndPos, flyTime).OnComplete(OnComplete);

    public void DoBackIdle() => DoIdle();

    protected override void AnimComplete(TrackEntry entry)
    {
        // The looping pour has the same name as the single one, so without this check its passes
        // would start DoMove again.
        if (entry.Loop)
            return;

        switch (entry.Name)
        {
            case Slope:
                DoLoop();
                break;
            case Pour:
                DoMove();
                DoLoop2();
                break;
            case Back:
                rect?.MoveTo(vec2EndPos, EndFlyTime).OnComplete(OnComplete);
                break;
        }
    }

    private void OnComplete()
    {
        Log.Info("OnComplete: " + queueVec.Count);
        if (isPlayCompleted)
        {
            DoIdle();
            // Cleared before it is called, because the end of the tip-back also starts a move home
            // with this same handler; a second arrival then finds nothing to run.
            var done = action;
            action = null;
            done?.Invoke();
        }

        // Before the last leg the can tips back, and it travels home while it does.
        if (queueVec.Count == 1)
        {
            DoBack();
            isPlayCompleted = true;
            Log.Info("do back");
        }

        // With six points, five are queued at the first stop. The fifth stop finds one left, tips
        // back and heads for it; the sixth finds none and is the end.
        if (queueVec.TryDequeue(out var next))
        {
            vec2EndPos = next;
            rect?.MoveTo(vec2EndPos, EndFlyTime).OnComplete(OnComplete);
        }
    }
}

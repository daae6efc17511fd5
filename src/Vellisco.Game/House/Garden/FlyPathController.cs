namespace Vellisco.Game.House;

/// <summary>Flies its node through some random points of a path, hovering at each, and then away.</summary>
public sealed class FlyPathController : Component
{
    private Queue<FlyPathData> posDatas = [];
    private Tween? move;
    private RunningRoutine? hover;
    private FlyPathData? targetPosData;
    private Action? action;
    private string posKey = "";
    private int posCount;
    private float speed = 1;
    private bool isNeedChange;

    public Vector2 ver2StartPos { get; private set; }

    public Vector2 ver2EndPos { get; private set; }

    public float endFlyTime { get; private set; } = 1;

    /// <summary>The move under way is the one away.</summary>
    public bool isEndPos { get; private set; }

    public bool isPlay { get; private set; }

    public float startTime { get; private set; }

    public float stopTime { get; private set; }

    /// <param name="startPos">Where it rests, as an anchored position.</param>
    /// <param name="endPos">Where it leaves to, as an anchored position.</param>
    public void Setup(string key, int count, Vector2 startPos, Vector2 endPos, float endTime, float unitsPerSecond, bool turns, Action onEnd)
    {
        (posKey, posCount, ver2StartPos, ver2EndPos, endFlyTime, speed, isNeedChange, action) =
            (key, count, startPos, endPos, endTime, unitsPerSecond, turns, onEnd);
        isEndPos = false;
        ResetPos();
    }

    public void StartPlayTween()
    {
        isPlay = true;
        posDatas = FlyPathDataMgr.Instance?.GetRandomVector2sByKey(posKey, posCount) ?? [];
        NextMove();
    }

    /// <summary>Breaks the flight off and leaves at once.</summary>
    public void PlayEndTween()
    {
        ResetState();
        action?.Invoke();
        isEndPos = true;
        move = Node.MoveTo(ver2EndPos, endFlyTime).OnComplete(ClearAndResetState);
    }

    public void TweenPause()
    {
        move?.IsPaused = true;
        stopTime = Time.Now;
        StopHover();
    }

    public void TweenPlay()
    {
        move?.IsPaused = false;

        // A pause during a hover hovers on for what was left of it; one during a move just goes on moving.
        if (hover is null && move is null && targetPosData is { } target)
        {
            var left = target.waitTime - (stopTime - startTime);
            hover = Run(Hover(left > 0 ? left : 0));
        }
    }

    public void ClearAndResetState()
    {
        action?.Invoke();
        ResetPos();
        ResetState();
    }

    public void ResetState()
    {
        startTime = 0;
        isEndPos = false;
        posDatas.Clear();
        move?.Kill();
        move = null;
        StopHover();
        targetPosData = null;
        isPlay = false;
    }

    public void ResetPos() => Node.AnchoredPosition = ver2StartPos;

    private void NextMove()
    {
        StopHover();
        Vector2 to;
        if (posDatas.TryDequeue(out var target))
        {
            to = GardenMr.GardenPoint(target.pos_x, target.pos_y);
        }
        else
        {
            // Both ways of leaving go to the same place, off the screen.
            (target, to, isEndPos) = (new(0, 0, 0, endFlyTime), ver2EndPos, true);
        }

        targetPosData = target;
        var from = Node.AnchoredPosition;
        if (isNeedChange)
        {
            var side = to.X == from.X ? 1 : MathF.Sign(to.X - from.X);
            Node.Scale = new(side * MathF.Abs(Node.Scale.X), Node.Scale.Y);
        }

        // The way off is flown like any other leg, at the flier's speed, its factor being the flight-off time.
        var seconds = target.flyTime * (Vector2.Distance(from, to) / speed);
        move = Node.MoveTo(to, seconds, Ease.Linear).OnComplete(Arrived);
    }

    private void Arrived()
    {
        move = null;
        if (isEndPos)
        {
            ClearAndResetState();
            return;
        }

        startTime = Time.Now;
        hover = Run(Hover(targetPosData?.waitTime ?? 0));
    }

    private Routine Hover(float seconds)
    {
        yield return Wait.Seconds(seconds);
        hover = null;
        NextMove();
    }

    private void StopHover()
    {
        hover?.Stop();
        hover = null;
    }
}

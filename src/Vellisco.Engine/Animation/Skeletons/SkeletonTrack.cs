namespace Vellisco.Engine.Animation;

/// <summary>An animation as it was asked for: its track, its name and whether it loops.</summary>
public readonly record struct TrackEntry(int Track, string Name, bool Loop);

/// <summary>One layer of animation: what plays on it, how far it has got and what comes next.</summary>
internal sealed class SkeletonTrack(int index)
{
    private readonly Queue<(SkeletonAnimation Animation, bool Loop)> waiting = [];
    private bool loop;
    private bool isFinished;

    public SkeletonAnimation? Animation { get; private set; }

    public float Time { get; private set; }

    public TrackEntry? Entry => Animation is null ? null : new TrackEntry(index, Animation.Name, loop);

    /// <summary>False for an empty track, and for one that only holds the last pose of its animation.</summary>
    public bool IsRunning => Animation is not null && !isFinished;

    public bool IsNextDue => !IsRunning && waiting.Count > 0;

    public void Enqueue(SkeletonAnimation animation, bool loops) => waiting.Enqueue((animation, loops));

    public void StartNext()
    {
        (Animation, loop) = waiting.Dequeue();
        Time = 0;
        isFinished = false;
    }

    public void Clear()
    {
        waiting.Clear();
        Animation = null;
    }

    /// <summary>Moves on, and tells whether the animation, or one round of a loop, has just come to its end.</summary>
    public bool Advance(float seconds)
    {
        if (!IsRunning)
            return false;

        Time += seconds;
        var duration = Animation!.Duration;
        if (Time < duration)
            return false;

        isFinished = !loop || waiting.Count > 0 || duration <= 0;
        Time = isFinished ? duration : Time % duration;
        return true;
    }
}

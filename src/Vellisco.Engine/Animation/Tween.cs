namespace Vellisco.Engine.Animation;

/// <summary>
/// A change over time. It belongs to a node, runs even while that is hidden and ends with it. It reads its starting value when it
/// really begins, after its delay and its forerunners, so a sequence is one chain:
/// <code>star.ScaleTo(1.3f, 0.2f).Then(star.ScaleTo(1, 0.1f)).OnComplete(Sparkle);</code>
/// A routine can yield it. A second tween of the same thing does not stop the first.
/// </summary>
public sealed class Tween : Wait
{
    public const int Forever = int.MaxValue;

    private static readonly List<Tween> running = [];

    private readonly Func<Action<float>> begin;
    private readonly float seconds;
    private readonly Ease ease;
    private Action<float>? apply;
    private Action? completed;
    private Tween? forerunner;
    private double elapsed;
    private int passes = 1;
    private bool alternates;
    private bool isUnscaled;
    private bool isKilled;
    private bool isFinished;

    /// <param name="begin">Reads the starting value, and returns what applies the eased progress.</param>
    internal Tween(Node owner, float seconds, Ease ease, Func<Action<float>> begin)
    {
        (Owner, this.seconds, this.ease, this.begin) = (owner, seconds, ease, begin);
        running.Add(this);
    }

    public bool IsPaused { get; set; }

    public override bool IsDone => isFinished || IsAbandoned;

    internal Node Owner { get; }

    private bool IsAbandoned => !isFinished && (isKilled || Owner.IsDestroyed || forerunner is { IsAbandoned: true });

    public Tween Delay(float delaySeconds)
    {
        elapsed -= delaySeconds;
        return this;
    }

    /// <summary>Plays it so many times in all, each time from the start.</summary>
    public Tween Repeat(int times = Forever)
    {
        passes = times;
        return this;
    }

    /// <summary>Plays it there and back; each way is one of the <paramref name="times"/>.</summary>
    public Tween Yoyo(int times = Forever)
    {
        alternates = true;
        return Repeat(times);
    }

    public Tween Unscaled()
    {
        isUnscaled = true;
        return this;
    }

    public Tween OnComplete(Action? callback)
    {
        completed += callback;
        return this;
    }

    /// <summary>Holds <paramref name="next"/> back until this one has finished, and returns it. Killing either ends both.</summary>
    public Tween Then(Tween next)
    {
        var first = next;
        while (first.forerunner is not null)
            first = first.forerunner;
        first.forerunner = this;
        return next;
    }

    /// <summary>Stops where it is, without its completion callback.</summary>
    public void Kill()
    {
        isKilled = true;
        forerunner?.Kill();
    }

    /// <summary>Jumps to the end and calls back. An endless tween has no end, and is killed.</summary>
    public void Complete()
    {
        forerunner?.Complete();
        if (passes == Forever)
            Kill();
        else if (!IsDone)
            Finish();
    }

    internal static List<Tween> OwnedBy(Node node) => running.FindAll(tween => tween.Owner == node && !tween.IsDone);

    /// <summary>As killing each of <see cref="OwnedBy"/>, without a list: a recycled list row does it each time it is filled.</summary>
    internal static void KillOwnedBy(Node node)
    {
        foreach (var tween in running)
        {
            if (tween.Owner == node && !tween.IsDone)
                tween.Kill();
        }
    }

    internal static void StepAll()
    {
        // Two passes: a follower must not also get the step in which its forerunner ends.
        var count = running.Count;
        for (var i = 0; i < count; i++)
            running[i].ReleaseFromForerunner();
        for (var i = 0; i < count; i++)
            running[i].GuardedStep();
        running.RemoveAll(static tween => tween.IsDone);
    }

    private void ReleaseFromForerunner()
    {
        if (forerunner is { isFinished: true })
            forerunner = null;
    }

    private void GuardedStep()
    {
        if (IsDone || IsPaused || forerunner is not null || !App.IsAwake(Owner))
            return;

        try
        {
            Step();
        }
        catch (Exception exception)
        {
            Kill();
            Log.Fault(exception, Owner);
        }
    }

    private void Step()
    {
        elapsed += isUnscaled ? Time.UnscaledDelta : Time.Delta;
        if (elapsed >= (double)seconds * passes - Countdown.Tolerance)
            Finish();
        else if (elapsed > Countdown.Tolerance)
            Show((int)(elapsed / seconds), (float)(elapsed / seconds % 1));
    }

    private void Finish()
    {
        Show(passes - 1, 1);
        isFinished = true;
        Log.Guard(completed, Owner);
    }

    private void Show(int pass, float progress)
    {
        apply ??= begin();
        apply(ease.At(alternates && pass % 2 == 1 ? 1 - progress : progress));
    }
}

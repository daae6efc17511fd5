namespace Vellisco.Engine.Animation;

/// <summary>Plays named <see cref="Clip"/>s on its node, one at a time. A finished clip leaves its last pose.</summary>
public sealed class Animator(params Clip[] clips) : Component
{
    private Node[] targets = [];
    private float time;
    private bool isHeldByFlag;

    /// <summary>At the end of a clip that does not loop.</summary>
    public event Action<Clip>? Completed;

    /// <summary>The clip that starts whenever the node is shown.</summary>
    public string? PlayOnEnable { get; set; }

    public bool IsPaused { get; set; }

    /// <summary>The running clip, if any.</summary>
    public Clip? Current { get; private set; }

    /// <summary>Plays the clip of that name from its start, whose pose shows at once. Without such a clip nothing happens.</summary>
    public void Trigger(string name)
    {
        if (Array.Find(clips, known => known.Name == name) is not { } clip)
            return;

        (Current, targets, time, isHeldByFlag) = (clip, clip.TargetsUnder(Node), 0, false);
        clip.Apply(targets, 0);
    }

    /// <summary>Repeats the clip of that name while the flag is on, and puts back the clip's first pose when it goes off.</summary>
    public void SetFlag(string name, bool on)
    {
        if (on && Current?.Name != name)
            Trigger(name);
        if (Current?.Name != name)
            return;

        isHeldByFlag = on;
        if (!on)
        {
            Current.Apply(targets, 0);
            Stop();
        }
    }

    /// <summary>Ends the clip where it is.</summary>
    public void Stop() => Current = null;

    protected override void OnEnable()
    {
        if (PlayOnEnable is not null)
            Trigger(PlayOnEnable);
    }

    protected internal override void OnUpdate()
    {
        if (Current is not { } clip || IsPaused)
            return;

        time += Time.Delta;
        if ((clip.Loop || isHeldByFlag) && clip.Duration > 0)
            time %= clip.Duration;

        clip.Apply(targets, time);
        if (time >= clip.Duration)
        {
            Stop();
            Completed?.Invoke(clip);
        }
    }
}

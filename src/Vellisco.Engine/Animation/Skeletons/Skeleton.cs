namespace Vellisco.Engine.Animation;

/// <summary>
/// An animated figure, standing with its drawing's origin on the node's pivot, one unit of the drawing to a canvas unit. The
/// node's size matters only for taps. Time stands still while the node is hidden.
/// </summary>
public sealed partial class Skeleton : Graphic, ICopyAware
{
    private static readonly SkeletonFile Nothing = new([], [], []);

    private SkeletonState state = new(Nothing);

    public Skeleton(SkeletonData? data = null) => Data = data;

    /// <summary>Shows a packaged skeleton, which must exist, and loops the animation if one is named.</summary>
    public Skeleton(string resourcePath, string? loopedAnimation = null)
        : this(SkeletonData.Require(resourcePath))
    {
        if (loopedAnimation is not null)
            Play(loopedAnimation, loop: true);
    }

    /// <summary>At the end of an animation and of every round of a loop; never for one that was replaced. It may play the next.</summary>
    public event Action<TrackEntry>? Completed;

    /// <summary>Setting it, even to the same data, starts afresh: empty tracks and no replaced pictures. Listeners stay.</summary>
    public SkeletonData? Data
    {
        get;
        set
        {
            field = value;
            state = new SkeletonState(value?.File ?? Nothing);
            replacements.Clear();
            reach = default;
            ShowPose();
        }
    }

    /// <summary>1 is normal speed; 0 freezes the figure.</summary>
    public float TimeScale { get; set; } = 1;

    /// <summary>What a track plays, or last played and now holds the end of; null when it is empty.</summary>
    public TrackEntry? Current(int track = 0) => state.EntryOn(track);

    /// <summary>Replaces what plays and waits on the track, with a short cross-fade. Higher tracks win on what they key.</summary>
    public void Play(string animation, bool loop = false, int track = 0)
    {
        state.Play(Find(animation), loop, track);
        ShowPose();
    }

    /// <summary>Plays when the track's animation, or the round of its loop, is over; at once when nothing runs there.</summary>
    public void Queue(string animation, bool loop = false, int track = 0)
    {
        state.Queue(Find(animation), loop, track);
        ShowPose();
    }

    /// <summary>Empties a track, so that what it moved goes back to rest.</summary>
    public void ClearTrack(int track = 0)
    {
        state.Clear(track);
        ShowPose();
    }

    /// <summary>Drops all trace of earlier animations: the current one, or the next, stands on the set-up pose unfaded.</summary>
    public void SetToSetupPose()
    {
        state.SkipCrossFade();
        ShowPose();
    }

    void ICopyAware.OnCopied()
    {
        var entries = state.Entries.ToList();
        state = new SkeletonState(Data?.File ?? Nothing);
        entries.ForEach(entry => Play(entry.Name, entry.Loop, entry.Track));
    }

    protected override void OnDisable() => SetToSetupPose();

    /// <summary>A destroyed figure lets go of its pictures, even while a stale reference keeps the component itself.</summary>
    protected override void OnDestroy() => Data = null;

    protected internal override void OnUpdate()
    {
        var advanced = state;
        if (TimeScale <= 0 || !advanced.Advance(Time.Delta * TimeScale))
            return;

        if (advanced.PoseChanged && (ExtendReach() || WasDrawn))
            Redraw();

        // A listener may swap the data, after which the rest of the old news is stale.
        for (var i = 0; i < advanced.Completions.Count && advanced == state; i++)
            Completed?.Invoke(advanced.Completions[i]);
    }

    /// <summary>A missing animation is an empty one that completes at once, so that whatever waits for it goes on.</summary>
    private SkeletonAnimation Find(string name)
    {
        if (Data?.FindAnimation(name) is { } animation)
            return animation;

        Log.Error($"The skeleton '{Data}' has no animation '{name}'.");
        return new SkeletonAnimation(name, 0, [], []);
    }
}

namespace Vellisco.Engine.Animation;

/// <summary>
/// Plays animations into a pose. Each pose is built from the set-up pose, track by track, so a higher track wins on what it
/// keys, and whatever nothing keys is at rest.
/// </summary>
public sealed class SkeletonState(SkeletonFile file)
{
    private const float CrossFadeSeconds = 0.12f;

    private readonly List<SkeletonTrack> tracks = [];
    private readonly List<TrackEntry> completions = [];
    private float fadeLeft;

    /// <summary>A first animation starts at once; only a pose that the player has seen moving is worth fading from.</summary>
    private bool hasMoved;

    public SkeletonPose Pose { get; } = new(file);

    /// <summary>Whether the last <see cref="Advance"/> left the pose other than it was.</summary>
    public bool PoseChanged { get; private set; }

    /// <summary>What came to an end in the last <see cref="Advance"/>.</summary>
    public IReadOnlyList<TrackEntry> Completions => completions;

    public IEnumerable<TrackEntry> Entries => tracks.Select(track => track.Entry).OfType<TrackEntry>();

    public TrackEntry? EntryOn(int track) => tracks.ElementAtOrDefault(track)?.Entry;

    public void Play(SkeletonAnimation animation, bool loop, int track)
    {
        TrackAt(track).Clear();
        Queue(animation, loop, track);
    }

    public void Queue(SkeletonAnimation animation, bool loop, int track)
    {
        TrackAt(track).Enqueue(animation, loop);
        StartWhatIsDue();
        Evaluate();
    }

    public void Clear(int track)
    {
        TrackAt(track).Clear();
        BeginFade();
        Evaluate();
    }

    /// <summary>Drops what is left of earlier animations: the current ones, and the next, start clean from the set-up pose.</summary>
    public void SkipCrossFade()
    {
        fadeLeft = 0;
        hasMoved = false;
        Evaluate();
    }

    /// <summary>Moves time on, and tells whether anything plays; <see cref="PoseChanged"/> tells whether that showed.</summary>
    public bool Advance(float seconds)
    {
        completions.Clear();
        var isMoving = fadeLeft > 0;
        fadeLeft -= seconds;
        foreach (var track in tracks)
        {
            isMoving |= track.IsRunning;
            if (track.Advance(seconds))
                completions.Add(track.Entry!.Value);
        }

        if (!isMoving)
            return false;

        hasMoved = true;
        StartWhatIsDue();
        Evaluate();
        PoseChanged = Pose.TakeChange();
        return true;
    }

    private SkeletonTrack TrackAt(int index)
    {
        while (tracks.Count <= index)
            tracks.Add(new SkeletonTrack(tracks.Count));
        return tracks[index];
    }

    private void StartWhatIsDue()
    {
        foreach (var track in tracks)
        {
            if (track.IsNextDue)
            {
                BeginFade();
                track.StartNext();
            }
        }
    }

    private void BeginFade()
    {
        Pose.Remember();
        fadeLeft = hasMoved ? CrossFadeSeconds : 0;
    }

    private void Evaluate()
    {
        Pose.Reset();
        foreach (var track in tracks)
        {
            if (track.Animation is { } animation)
                Pose.Apply(animation, track.Time);
        }

        if (fadeLeft > 0)
            Pose.BlendWithRemembered(fadeLeft / CrossFadeSeconds);
        Pose.Resolve();
    }
}

namespace Vellisco.Game.Core;

/// <summary>The base of whatever plays named animations on its node's skeleton, one at a time.</summary>
public class SkeletonAnimController : Component
{
    private bool isListening;

    /// <summary>The node's skeleton; an empty one is added if the layout gave it none.</summary>
    public Skeleton mySkg => Node.Get<Skeleton>() ?? Node.Add(new Skeleton());

    /// <summary>Starts afresh with a packaged skeleton. A path that names none leaves nothing to see.</summary>
    public virtual void InitAnim(string path)
    {
        mySkg.Data = SkeletonData.Load(path);
        ListenForCompletion();
    }

    /// <summary>Replaces what is playing.</summary>
    public void DoAnimation(string animName, bool loop) => mySkg.Play(animName, loop);

    /// <summary>
    /// As <see cref="DoAnimation(string, bool)"/>: a skeleton plays one animation at a time, at once, whatever track or delay
    /// the caller names.
    /// </summary>
    public void DoAnimation(int trackIndex, string animName, bool loop, float delay = 0) => DoAnimation(animName, loop);

    /// <summary>At the end of an animation and of each round of a loop: the place to choose the next.</summary>
    protected virtual void AnimComplete(TrackEntry entry) { }

    /// <summary>For a skeleton that the layout has loaded, in place of <see cref="InitAnim"/>.</summary>
    protected void ListenForCompletion()
    {
        if (!isListening)
            mySkg.Completed += AnimComplete;
        isListening = true;
    }
}

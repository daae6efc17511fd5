namespace Vellisco.Game.Core;

/// <summary>Keeps a searchlight sweeping, each time in one of its three ways.</summary>
public sealed class SearchLightAnimController : SkeletonAnimController
{
    public const string SkeletonPath = "SearchLight/searchlight";

    private static readonly string[] Sweeps = ["1", "2", "3"];

    protected override void OnStart()
    {
        if (mySkg.Data is null)
            InitAnim(SkeletonPath);
        ListenForCompletion();
        Sweep();
    }

    protected override void AnimComplete(TrackEntry entry) => Sweep();

    private void Sweep() => DoAnimation(Chance.Pick(Sweeps), loop: false);
}

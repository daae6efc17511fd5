namespace Vellisco.Game.House;

/// <summary>The coin beside the coin counter: it rocks gently, and jumps when coins come in.</summary>
public sealed class CoinLabelAnimController : SkeletonAnimController
{
    public const string SkeletonPath = "Garden/coin-label";

    private const string Idle = "coin_idle";
    private const string Collect = "coin_up";

    protected override void OnStart()
    {
        if (mySkg.Data is null)
            InitAnim(SkeletonPath);
        ListenForCompletion();
        DoIdleAnim();
    }

    public void DoIdleAnim() => DoAnimation(Idle, loop: true);

    public void DoCollectAnim() => DoAnimation(Collect, loop: false);

    protected override void AnimComplete(TrackEntry entry)
    {
        if (entry.Name == Collect)
            DoIdleAnim();
    }
}

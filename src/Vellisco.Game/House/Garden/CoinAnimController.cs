/*
 * Plays the coin skeleton's animations: each Do method prepares the skeleton and then starts its
 * clip, and the upgrade clip leads into the bee idle when it completes.
 */
namespace Vellisco.Game.House;

/// <summary>A garden coin's own motion: a plain coin rocks, a bee coin buzzes its wings.</summary>
public sealed class CoinAnimController : SkeletonAnimController
{
    public const string SkeletonPath = "Garden/coin";

    private const string Idle = "coin_idle";
    private const string BeeIdle = "coin_idle_2";
    private const string Upgrade = "coin_upgrade";

    public void DoIdleAnim()
    {
        Prepare();
        DoAnimation(Idle, loop: true);
    }

    public void DoIdleAnim2()
    {
        Prepare();
        DoAnimation(BeeIdle, loop: true);
    }

    public void DoLvUpAnim()
    {
        Prepare();
        DoAnimation(Upgrade, loop: false);
    }

    protected override void AnimComplete(TrackEntry entry)
    {
        // Only the upgrade needs a follow-up; the idle clips loop by themselves.
        if (entry.Name == Upgrade)
            DoIdleAnim2();
    }

    private void Prepare()
    {
        // Loads the skeleton on first use only; later calls keep it.
        if (mySkg.Data is null)
            InitAnim(SkeletonPath);
        ListenForCompletion();
    }
}

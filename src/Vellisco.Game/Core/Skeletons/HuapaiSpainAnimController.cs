namespace Vellisco.Game.Core;

/// <summary>The garden sign's glow while the next level is within reach: it loops from the first time it shows.</summary>
public sealed class HuapaiSpainAnimController : SkeletonAnimController
{
    private const string SkeletonPath = "Garden/sign-ready";
    private const string Loop = "upgrate_loop";

    /// <summary>The skeleton has been loaded.</summary>
    public bool isInit { get; private set; }

    protected override void OnStart() => PlayAnim();

    public void PlayAnim()
    {
        if (!isInit)
            InitAnim(SkeletonPath);
        isInit = true;
        DoAnimation(Loop, loop: true);
    }
}

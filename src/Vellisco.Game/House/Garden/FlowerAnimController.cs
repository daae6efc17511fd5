namespace Vellisco.Game.House;

/// <summary>A flower's skeleton: it sways in one of two ways, chosen again each round, springs when tapped and swells when it gives a coin.</summary>
public sealed class FlowerAnimController : SkeletonAnimController
{
    public bool click { get; private set; }

    public string curFlowerName { get; private set; } = "";

    public void DoIdleAnim(string name)
    {
        curFlowerName = name;
        DoAnimation(name + (Chance.Range(0, 3) == 0 ? "_idle" : "_loop"), loop: false);
    }

    public void DoIdleAnimLoop(string name) => DoAnimation(name + (Chance.Range(0, 3) == 0 ? "_idle" : "_loop"), loop: true);

    /// <summary>Afterwards the flower sways again.</summary>
    public void DoGrowUpAnim(string name)
    {
        curFlowerName = name;
        DoAnimation(name + "_growUp", loop: false);
    }

    public void DoClickAnim(string name)
    {
        if (click)
            return;

        click = true;
        var side = MathF.Sign(Node.Scale.X) is 0 ? 1 : MathF.Sign(Node.Scale.X);
        Node.PunchScale(new(side * 0.15f, 0.15f), 0.6f, vibrato: 5, elasticity: 1).OnComplete(() => click = false);
    }

    protected override void AnimComplete(TrackEntry entry)
    {
        // Each round of a sway, and the end of a swell, chooses the next sway.
        if (curFlowerName.Length > 0 && entry.Name.StartsWith(curFlowerName + "_", StringComparison.Ordinal))
            DoIdleAnimLoop(curFlowerName);
    }
}

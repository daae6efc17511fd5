/*
 * Checks keyed curves, clips, particle emitters and trails in a running engine. Studio starts the
 * engine and supplies one node in the middle of the screen; Run steps time forward and IsPainted
 * draws a frame and looks at one point. Results are therefore read either from the node's
 * properties or from the picture, after a known number of seconds.
 */
using Vellisco.Engine.Animation;
using Vellisco.Engine.Scenes;
using static Vellisco.Engine.Tests.Animation.Studio;

namespace Vellisco.Engine.Tests.Animation;

public sealed class EffectTests
{
    private readonly Studio studio = new();

    /// <summary>
    /// The curve lasts 2 seconds and keys without a time are spread evenly between those with one.
    /// In the first row 50 sits at 1, so 10 and 20 fall at 1/3 and 2/3, and 0.5 lies halfway
    /// between them: 15. Step holds 3 until the very end. Equal neighbours stay flat without
    /// overshoot. The fourth row gives 6.25 where a straight line would give 5, and "in" gives 8 *
    /// 0.5² = 2.
    /// </summary>
    [GameTheory]
    [InlineData("linear 0 10 20 1:50 0", 0.5f, 15)]
    [InlineData("0.5:3 9 step", 1.9f, 3)]
    [InlineData("0 10 10 0", 1, 10)]
    [InlineData("0 10 0 -10 0", 0.25f, 6.25f)]
    [InlineData("0 8 in", 1, 2)]
    public void KeysAreSpreadAndEased(string keys, float time, float expected) =>
        Assert.Equal(expected, Curve.Parse(keys, 2).At(time), 0.01f);

    [GameFact]
    public void ClipsFollowTriggersFlagsAndPauses()
    {
        var hand = studio.Node.Add(new Node("Hand"));
        var animator = studio.Node.Add(new Animator(new Clip("Open", 1).X("linear 10 70", "Hand"), new Clip("Shake", 1).Rotation("0 9 0")));
        // The first key applies at once, before any step has run.
        animator.Trigger("Open");
        Assert.Equal(10, hand.AnchoredPosition.X);
        Run(0.5f);
        animator.IsPaused = true;
        Run(1);
        // Half of the way from 10 to 70 is 40, and the paused second adds nothing to it.
        Assert.Equal(40, hand.AnchoredPosition.X, 0.1f);
        animator.IsPaused = false;
        Run(1);
        Assert.Equal((70, null), (hand.AnchoredPosition.X, animator.Current));

        animator.SetFlag("Shake", true);
        // A flag keeps its clip repeating: 2.5 seconds is two full rounds and half of a third,
        // where the rotation peaks at 9.
        Run(2.5f);
        Assert.Equal(9, studio.Node.Rotation, 0.1f);
        animator.SetFlag("Shake", false);
        // The round would need another 0.5 seconds to finish, so reaching 0 within 0.3 shows that
        // clearing the flag does not wait for it.
        Run(0.3f);
        Assert.Equal(0, studio.Node.Rotation);
    }

    [GameFact]
    public void StoppingReachesChildEmittersAndLetsParticlesFinish()
    {
        var emitter = studio.Node.Add(new ParticleEmitter { Burst = 5, Lifetime = 1 });
        var below = studio.Node.Add(new Node("Below")).Add(new ParticleEmitter { Rate = 60, Lifetime = 1, DestroyWhenDone = true });
        Run(0.5f);
        emitter.Stop();
        Run(0.25f);
        // Sixty a second for half a second makes 30. A quarter of a second after the stop there
        // are no new ones, and none has yet reached its lifetime of 1.
        Assert.Equal((5, 30), (emitter.ParticleCount, below.ParticleCount));

        Run(1);
        Assert.False(emitter.IsPlaying);
        Assert.True(below.Node.IsDestroyed);
    }

    [GameTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyWorldSpaceParticlesStayBehind(bool worldSpace)
    {
        studio.Node.Add(new ParticleEmitter { Burst = 1, StartSize = 80, ShapePosition = new(0, 100), WorldSpace = worldSpace });
        Run(0.1f);
        studio.Node.AnchoredPosition = new(400, 0);
        Run(0.1f);

        // The particle was born at 0, 100 before the node moved by 400. In world space it is still
        // there; otherwise it went along to 400, 100.
        Assert.Equal((worldSpace, !worldSpace), (studio.IsPainted(0, 100), studio.IsPainted(400, 100)));
    }

    [GameFact]
    public void ATrailFollowsItsNodeAndComesToRest()
    {
        studio.Node.Add(new Trail { StartWidth = 80, Seconds = 0.5f });
        // Twenty moves of 20 end at 400, 400, so the trail passed 300, 300 five steps before the
        // end.
        for (var step = 0; step < 20; step++, App.Step())
            studio.Node.AnchoredPosition += new Vector2(20, 20);
        Assert.True(studio.IsPainted(300, 300));

        Run(1);
        Assert.False(studio.IsPainted(300, 300));
        // IsPainted has just drawn the empty trail, so a redraw asked for now could come only from
        // a trail that never rests.
        Run(0.1f);
        Assert.False(App.NeedsDraw);
    }
}

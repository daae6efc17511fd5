/*
 * Checks the layer over skeleton animation: the table of chained steps, a controller that plays
 * one animation and reports its end, and an instance shared by class that follows the current
 * scene. Two private subclasses give the tests a view inside: Counting notes each name that
 * reaches AnimComplete, and Probe notes what Instance holds during its own creation. The table
 * test needs no running game, while the other two open a Stage and let the player's time pass.
 */
using Vellisco.Engine.Animation;
using Vellisco.Engine.Scenes;
using Vellisco.Game.Core;

namespace Vellisco.Game.Tests.Core;

public sealed class SkeletonBaseTests
{
    [Fact]
    public void AChainsStepsAreFoundByTrackAndByName()
    {
        var table = new MySpineAnimations();
        table.CreateAnimationCell(new(0, "idle", Loop: true));
        table.CreateAnimationCell(new(1, "click", Loop: false, nextTargetAnimIndex: 0));

        Assert.Equal(new animationCellData(1, "click", false, 0), table.getCurAnim(1).cellData);
        Assert.Equal(0, table.getCurAnim("idle").cellData.trackIndex);
        // The lookup runs before cell is read, and both must give one and the same object, not two
        // equal ones.
        Assert.Same(table.getCurAnim("click"), table.cell);

        // A second step on a taken track, or under a taken name, is refused rather than hiding the first.
        Assert.ThrowsAny<ArgumentException>(() => table.CreateAnimationCell(new(1, "hop", false)));
        Assert.ThrowsAny<ArgumentException>(() => table.CreateAnimationCell(new(2, "idle", false)));
        // Track 1 still gives "click", so the refused "hop" left nothing behind in the table.
        Assert.Equal("click", table.getCurAnim(1).cellData.animationName);
    }

    [GameFact]
    public void AnAnimationReplacesTheOneBeforeAndItsEndReachesTheSubclass()
    {
        var player = Stage.Open();
        var light = Scene.Root.Add(new Node("light")).Add(new Counting());
        light.InitAnim(SearchLightAnimController.SkeletonPath);
        light.DoAnimation("1", loop: false);
        // No time passes between the two calls, so "1" is cut off before it can end; the first end
        // heard below must be that of "2".
        light.DoAnimation("2", loop: false);
        Assert.Equal("2", light.mySkg.Current()?.Name);

        player.Wait(10);
        Assert.InRange(light.Completed.Count, 1, int.MaxValue);
        Assert.Equal("2", light.Completed[0]);

        // Loading the data again starts afresh, and the ends are still heard once each.
        light.InitAnim(SearchLightAnimController.SkeletonPath);
        // Cleared after the reload, so the exact list below holds only what "3" reports; a
        // listener attached twice would show as a second entry.
        light.Completed.Clear();
        light.DoAnimation("3", loop: false);
        player.Wait(10);
        Assert.Equal(["3"], light.Completed);
    }

    [GameFact]
    public void TheInstanceIsTheNewestScenesFromItsCreationAndNoneOnceThatIsGone()
    {
        var player = Stage.Open();
        var seen = new List<Probe?>();
        Scene.Register("Twice", () => new Node("Twice") { new Probe(seen) });

        Scene.Load("Twice");
        player.Step().Until(() => Probe.Instance is not null);
        var first = Probe.Instance;
        Scene.Load("Twice");
        // The old probe can still be the instance while the new scene loads, so the wait is for a
        // different one, not merely for one that is set.
        player.Step().Until(() => Probe.Instance is not null && Probe.Instance != first);

        Assert.Equal(2, seen.Count);
        Assert.Same(seen[1], Probe.Instance);
        Assert.True(first!.IsDestroyed);

        Scene.Load(nameof(Stage));
        player.Step().Step();
        Assert.Null(Probe.Instance);
    }

    private sealed class Counting : SkeletonAnimController
    {
        public List<string> Completed { get; } = [];

        protected override void AnimComplete(TrackEntry entry) => Completed.Add(entry.Name);
    }

    private sealed class Probe(List<Probe?> seen) : VoSingleMono<Probe>
    {
        protected override void OnCreate()
        {
            // The base runs first, so the list records Instance as the base class leaves it; the
            // test compares the second entry with the instance that stays.
            base.OnCreate();
            seen.Add(Instance);
        }
    }
}

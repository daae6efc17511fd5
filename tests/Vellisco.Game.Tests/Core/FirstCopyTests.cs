using Vellisco.Engine.Input;
using Vellisco.Engine.Scenes;
using Vellisco.Game.Core;
using Vellisco.Game.HiddenObject;
using Vellisco.Game.Puzzles;
using Vellisco.Game.Startup;
using Vellisco.Game.Tests.HiddenObject.Level;
using Vellisco.Game.Tests.Puzzles.Differences;

namespace Vellisco.Game.Tests.Core;

/// <summary>A second copy of a scene's controller puts itself away, and the first one goes on as if nothing had happened.</summary>
public sealed class FirstCopyTests
{
    public enum Kind
    {
        HiddenObject,
        Differences,
        Catalogue,
    }

    [GameTheory]
    [InlineData(Kind.HiddenObject)]
    [InlineData(Kind.Differences)]
    [InlineData(Kind.Catalogue)]
    public void ASecondCopyDestroysItsOwnNodeAndLeavesTheFirstLive(Kind kind)
    {
        var player = kind switch
        {
            Kind.HiddenObject => LevelStage.Open("g1-001"),
            Kind.Differences => DifferencesStage.Open(),
            _ => LevelStage.Start(),
        };
        var first = Live(kind);

        // What the first copy did when it was made, undone, shows whether the second one does it again.
        GameDataManager.currentGameMode = GameMode.CountDown;
        Pointer.AllowsMultiTouch = false;
        Component? copy = null;
        var calls = RecordingPlugin.Install().During(() =>
        {
            copy = kind switch
            {
                Kind.HiddenObject => Scene.Root.Add(new Game1Controller()),
                Kind.Differences => Scene.Root.Add(new Game3Controller()),
                _ => Scene.Root.Add(new MyDataSourceMgr()),
            };
            player.Step(2);
        });

        // Going, it tears down nothing of the live copy's: the banner stays.
        Assert.True(copy!.Node.IsDestroyed);
        Assert.DoesNotContain("hideBanner", calls);
        Assert.Same(first, Live(kind));

        // Every hidden-object copy sets the mode before it goes; the other controllers leave it, and the touch mode, to the live one.
        if (kind == Kind.Differences)
            Assert.False(Pointer.AllowsMultiTouch);
        Assert.Equal(kind == Kind.HiddenObject ? GameMode.Normal : GameMode.CountDown, GameDataManager.currentGameMode);
        if (kind == Kind.HiddenObject)
            Assert.True(player.FindAll().UntilResult().Sees("backHomeButton"));

        // The catalogue outlives its scene; a level's controller goes with it.
        Scene.Register("Elsewhere", () => new Node("Elsewhere"));
        Scene.Load("Elsewhere");
        player.Step(2);
        Assert.Equal(kind == Kind.Catalogue, Live(kind) is not null && Live(kind) == first);
    }

    private static Component? Live(Kind kind) => kind switch
    {
        Kind.HiddenObject => Game1Controller.instance,
        Kind.Differences => Game3Controller.Instance,
        _ => MyDataSourceMgr.Exists ? MyDataSourceMgr.Instance : null,
    };
}

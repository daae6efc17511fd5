/*
 * Plays the chest's lock with its three dials, each of which steps its digit up by one at a tap
 * and wraps after 9. The code comes from the element's name, 315, and the lock closes by itself
 * once the dials show it.
 */
using Vellisco.Game.Story;
using static Vellisco.Game.Tests.Story.Level.StoryStage;

namespace Vellisco.Game.Tests.Story.Level;

public sealed class LockTests
{
    [GameFact]
    public void TheChestOpensOnlyWithTheDigitsOfItsNameAndKeepsTheDialsWhenPutAway()
    {
        var player = Open(Adventure).Tap("templateBg/315").Wait(0.3);
        var dials = Controller.Item("315")!.lockObj!;
        Assert.Equal([3, 1, 5], dials.codes);
        Assert.Equal("0", player.Text("Dial0/Digit"));

        // Ten taps bring the dial round to 0 again, so only Dial0's single tap shows in the codes
        // below.
        for (var i = 0; i < 10; i++)
            player.Tap("Dial1");
        player.Tap("Dial0").Tap("closeBtn").UntilGone("PuzzleLock");
        Assert.Equal([1, 0, 0], dials.showCodes);

        // Dial0 goes on from the 1 it was left at, so two taps make 3. Dial1 needs one and Dial2
        // five.
        player.Tap("templateBg/315").Wait(0.3).Tap("Dial0").Tap("Dial0").Tap("Dial1");
        Assert.True(dials.Node.Active);
        for (var i = 0; i < 5; i++)
            player.Tap("Dial2");

        player.UntilGone("PuzzleLock").Wait(1.5);
        Assert.Equal("315-open", Controller.Item("315")!.image!.Picture!.Name);
        Assert.Equal("ring", Game4DataManager.GetGame4Progress(Adventure));
    }
}

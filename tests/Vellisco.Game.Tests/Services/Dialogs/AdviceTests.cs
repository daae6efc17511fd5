/*
 * Plays the feedback dialog as a player would, from the respond button through the input box to
 * sending. Open installs the recording plugin, opens a stage and adds the StoryRespond button; a
 * tap on that button brings up the AdvicePanel, which the Box and Usable helpers look up in the
 * scene afresh at each use.
 */
using Vellisco.Engine.Scenes;
using Vellisco.Game.Core;
using Vellisco.Game.Services;
using Vellisco.Game.Tests.Core;

namespace Vellisco.Game.Tests.Services.Dialogs;

public sealed class AdviceTests
{
    [GameFact]
    public void TheBoxTakesAHundredCharactersAndCountsThem()
    {
        var (player, _) = Open();
        player.Tap("respondBtn").UntilNode("inputField").Wait(0.5).Tap("inputField").Step();

        Assert.False(Usable(player));
        // A line break is a character like any other: it counts as 1 of 100 and is enough to
        // enable sending.
        player.Key("Enter").Step();
        Assert.Equal(("1/100", true), (player.Text("inputLengthLbl"), Usable(player)));

        player.Type(new string('a', 120)).Step();
        Assert.Equal("100/100", player.Text("inputLengthLbl"));
        // The line break typed before takes one place, so only 99 of the 120 letters fit and the
        // rest are dropped.
        Assert.Equal("\n" + new string('a', 99), Box.Text);

        player.Key("Backspace").Step();
        Assert.Equal("99/100", player.Text("inputLengthLbl"));
    }

    [GameFact]
    public void SendingReportsTheTextAndRestsTheButtonForAMinute()
    {
        var (player, plugin) = Open();
        player.Tap("respondBtn").UntilNode("inputField").Wait(0.5).Tap("inputField").Step().Type("More cats, please").Step();
        Assert.True(Box.Foucus);

        // Held from before the sending, to compare with the panel that opens after the rest.
        var box = Box;
        var calls = plugin.During(() => player.Tap("submitBtn").Step());
        Assert.Contains("""logThinkingDataEvent feedback_submit {"content":"More cats, please"}""", calls);
        player.UntilGone("AdvicePanel", 1);
        Assert.Equal("60s", player.Text("CoolDownLbl"));

        // At most 29.8 s are left, yet the label says 30s, so part of a second shows as a whole
        // one. The next 30 s pass the full minute.
        player.Wait(30.2);
        Assert.Equal("30s", player.Text("CoolDownLbl"));
        Assert.False(player.Find("respondBtn").Tappable);
        player.Wait(30);
        Assert.False(player.Sees("CoolDownLbl"));

        // The same box comes back, empty.
        player.Tap("respondBtn").UntilNode("inputField").Wait(0.5);
        Assert.Same(box, Box);
        Assert.Equal(("", "0/100", false), (Box.Text, player.Text("inputLengthLbl"), Usable(player)));
    }

    private static AdvicePanel Box => Scene.Find<AdvicePanel>()!;

    /// <summary>
    /// Both the panel's own flag and the button's real tappability must agree, so a flag that never
    /// reaches the button fails the test.
    /// </summary>
    private static bool Usable(Player player) => Scene.Find<AdvicePanel>()!.BtnEnable && player.Find("submitBtn").Tappable;

    private static (Player, RecordingPlugin) Open()
    {
        var plugin = RecordingPlugin.Install();
        var player = Stage.Open();
        Scene.Root.Add(new StoryRespond(Place.Bottom(1300, 220).At(0, 400)));
        return (player.Step(), plugin);
    }
}

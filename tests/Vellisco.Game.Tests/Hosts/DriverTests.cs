/*
 * Tests the player driver itself: how it reports nodes, taps, drags, types, passes time and turns
 * faults into failed commands. Show starts a game whose root holds just the given nodes.
 * ButtonNamed makes a labelled button that adds its node's path to clicks, so a test can tell not
 * only that a tap landed but on which node.
 */
using Vellisco.Engine.Assets;
using Vellisco.Engine.Input;
using Vellisco.Engine.Platform;
using Vellisco.Engine.Rendering;
using Vellisco.Engine.Scenes;
using Vellisco.Engine.UI;
using Xunit.Sdk;

namespace Vellisco.Game.Tests.Hosts;

public sealed class DriverTests
{
    private readonly List<string> clicks = [];

    [GameFact]
    public void NodesAreReportedFromTheTopLeftAndTappedThroughHitTesting()
    {
        var cover = new Node("Cover") { new Plate(Color.Black) };
        var player = Show(ButtonNamed("Buy sofa"), cover);

        // The node is placed by its centre with Y upwards, but reported by its top left corner
        // with Y downwards: 200 - 100 = 100 and 300 - 50 = 250. The cover makes it untappable.
        Assert.Equal(new SeenNode("Buy sofa", new(100, 250), new(200, 100), "Buy sofa", null, Tappable: false), player.Find("Buy sofa"));
        player.Tap("Buy sofa");
        Assert.Empty(clicks);

        cover.Active = false;
        Assert.True(player.Find("Buy sofa").Tappable);
        // Three taps, two clicks: (110, 260) is inside the button, while (110, 2300) would hit
        // only if Y were counted from the bottom.
        player.Tap("Buy sofa").Tap(110, 260).Tap(110, 2560 - 260);
        Assert.Equal(2, clicks.Count);
    }

    [GameFact]
    public void OfTwoNodesWithOneNameTheReachableOneIsTapped()
    {
        // Both buttons have the same place and name, so only the recorded path tells them apart.
        Show(new Node("Below") { ButtonNamed("Close") }, new Node("Popup") { new Plate(Color.Black), ButtonNamed("Close") }).Tap("Close");
        Assert.Equal(["Popup/Close"], clicks);
    }

    [GameTheory]
    [InlineData("off", "'Panel' is switched off")]
    [InlineData("clear", "'Panel' is fully transparent")]
    [InlineData("flat", "'Panel' is scaled to nothing")]
    [InlineData("away", "outside the screen")]
    [InlineData("masked", "its mask")]
    [InlineData("renamed", "Tappable now: Fine")]
    public void ATapOnWhatCannotBeSeenSaysWhy(string state, string reason)
    {
        var panel = new Node("Panel") { new RectMask(), ButtonNamed("Ok") };
        var player = Show(panel);
        // In the masked case the panel moves by 600 and the button is set to -300 within it, so
        // the button leaves the panel's mask but not the screen.
        Action hide = state switch
        {
            "off" => () => panel.Active = false,
            "clear" => () => panel.Alpha = 0,
            "flat" => () => panel.UniformScale = 0,
            "away" => () => panel.AnchoredPosition = new(0, 2560),
            "masked" => () => panel.Children[0].AnchoredPosition = (panel.AnchoredPosition = new(600, 0)) * -0.5f,
            _ => () => panel.Children[0].Name = "Fine",
        };
        hide();

        Assert.False(player.Sees("Ok"));
        Assert.Contains(reason, Assert.Throws<XunitException>(() => player.Tap("Panel/Ok")).Message);
    }

    [GameFact]
    public void AFaultFailsTheCommandAndTheGameGoesOn()
    {
        var player = Show(new Node("Bomb") { new Button(() => throw new InvalidOperationException("bang")) });

        Assert.Contains("bang", Assert.Throws<XunitException>(() => player.Tap("Bomb")).Message);
        // Must not throw: the fault belongs to the tap that caused it, not to later commands.
        player.Wait(1);
    }

    [GameFact]
    public void DragsAndTypingReachTheGame()
    {
        var (area, label, travel) = (new GestureArea(), new Label(), Vector2.Zero);
        var input = new TextInput(label);
        area.Panned += gesture => travel += gesture.Delta;
        var player = Show(new Node("Map") { area }, new Node("Field", Place.Top(400, 200)) { label, input });

        player.Drag(new Vector2(500, 1000), new Vector2(800, 1600)).Tap("Field").Type("a \"b\" \\c!").Key("Backspace");
        // The drag goes 600 down the screen, which the game sees as -600 because its Y points up.
        // Rounding absorbs the fractions of the summed deltas.
        Assert.Equal(new(300, -600), Vector2.Round(travel));
        // Quotes, blanks and the backslash must arrive unchanged; Backspace took the exclamation
        // mark.
        Assert.Equal("a \"b\" \\c", input.Text);
    }

    [GameFact]
    public void TheClockKeepsTimeWithTheSteps()
    {
        var player = Show();
        var start = Clock.Now;
        player.Wait(60).Skip(30 * 86_400 + 1).Step(59);

        // Beyond the thirty days there are 62 seconds: 60 waited, 1 skipped, and the last made up
        // of single steps.
        Assert.Equal(new TimeSpan(30, 0, 1, 2), Clock.Now - start);
        var now = Clock.Now;
        Assert.Equal(now.AddTicks(-(now.Ticks % TimeSpan.TicksPerSecond)), player.Clock);
    }

    [GameFact]
    public void AwaitsBegunByATestGoOnInTheGamesSteps()
    {
        static async Task<Bundle?> Load() => await Bundle.LoadPackaged("absent");
        static async Task<int> ThreadAfterLoad()
        {
            await Load();
            return Environment.CurrentManagedThreadId;
        }

        var player = Show();
        var thread = ThreadAfterLoad();
        player.Step(2);

        // Checked first because reading Result on an unfinished task would block the thread that
        // runs the steps.
        Assert.True(thread.IsCompletedSuccessfully);
        // The same thread id shows that the code after the await ran inside Step, not on a pool
        // thread.
        Assert.Equal(Environment.CurrentManagedThreadId, thread.Result);
    }

    private static Player Show(params Node[] nodes) => Player.Start(new() { Boot = () => Scene.Root.Add(nodes) });

    private Node ButtonNamed(string name)
    {
        var node = new Node(name, Place.TopLeft(200, 100).At(200, -300)) { new Label(name) };
        node.Add(new Button(() => clicks.Add(node.Path)));
        return node;
    }
}

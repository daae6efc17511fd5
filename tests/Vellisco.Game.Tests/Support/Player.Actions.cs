using static Vellisco.Driver.ScriptLine;

namespace Vellisco.Game.Tests.Support;

// A node is given by its name or the end of its path; points are logical screen pixels from the top left.
public sealed partial class Player
{
    private const double DefaultLimit = 30;

    public Player Wait(double seconds) => Do($"wait {seconds}");

    /// <summary>Runs an exact number of steps, sixty to the second.</summary>
    public Player Step(int count = 1) => Wait(count / 60.0);

    public Player UntilScene(string name, double seconds = DefaultLimit) => Do($"until scene {Quote(name)} {seconds}");

    public Player UntilNode(string node, double seconds = DefaultLimit) => Do($"until node {Quote(node)} {seconds}");

    public Player UntilGone(string node, double seconds = DefaultLimit) => Do($"until gone {Quote(node)} {seconds}");

    /// <summary>Steps until the condition holds.</summary>
    public Player Until(Func<bool> condition, double seconds = DefaultLimit)
    {
        for (var steps = 0; !condition(); steps++)
        {
            Assert.True(steps < seconds * 60, $"The condition did not come true within {seconds} s.");
            Step();
        }

        return this;
    }

    /// <summary>Presses and releases on a visible node. Whatever covers the node gets the tap, as it would from a finger.</summary>
    public Player Tap(string node) => Do($"tap {Quote(node)}");

    public Player Tap(float x, float y) => Do($"tap {x} {y}");

    public Player Tap(Vector2 point) => Tap(point.X, point.Y);

    public Player Drag(Vector2 from, Vector2 to, double seconds = 0.3) => Do($"drag {from.X} {from.Y} {to.X} {to.Y} {seconds}");

    public Player Drag(string from, string to, double seconds = 0.3) => Drag(Find(from).Centre, Find(to).Centre, seconds);

    public Player Wheel(Vector2 point, float steps) => Do($"wheel {point.X} {point.Y} {steps}");

    public Player Key(string name) => Do($"key {name}");

    public Player Type(string text) => Do($"type {Quote(text)}");

    /// <summary>Pauses the game, moves the wall clock on, and resumes.</summary>
    public Player Skip(double seconds) => Do($"skip {seconds}");

    /// <inheritdoc cref="Skip(double)"/>
    public Player Skip(TimeSpan span) => Skip(span.TotalSeconds);

    public Player Shot(string file) => Do($"shot {Quote(Path.GetFullPath(file))}");

    private Player Do(FormattableString command)
    {
        Send(FormattableString.Invariant(command));
        return this;
    }
}

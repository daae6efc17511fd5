using System.Text.Json.Nodes;
using Vellisco.Engine.Diagnostics;
using Vellisco.Engine.Input;
using Vellisco.Engine.Scenes;

namespace Vellisco.Driver;

/// <summary>The script's input, sent the way a window sends it. Points come from the top left.</summary>
internal sealed class Hands(Stage stage)
{
    private const int Finger = 0;

    /// <summary>Of several nodes of that name, the first that a finger can reach is tapped. The answer says what was hit.</summary>
    public void Tap(string name, JsonObject answer)
    {
        var target = Reachable(name);

        var hit = HitTest.At(target.Aim);
        answer["hit"] = hit?.Path;
        if (!target.IsReachable)
            Log.Info($"The tap on '{name}' lands on {(hit is null ? "nothing that takes taps" : $"'{hit.Path}'")}.");
        else if (target.IsDisabled)
            Log.Info($"The tap on '{name}' finds it switched off.");

        TapAt(target.Aim);
    }

    /// <summary>The answer says what was hit there.</summary>
    public void Tap(Vector2 point, JsonObject answer)
    {
        answer["hit"] = HitTest.At(Flip(point))?.Path;
        TapAt(Flip(point));
    }

    /// <summary>With both points the same, this is a long press.</summary>
    public void Drag(Vector2 from, Vector2 to, double seconds)
    {
        InputQueue.PointerDown(Finger, Flip(from));
        stage.Step();
        var steps = Math.Max(1, Stage.StepsIn(seconds));
        for (var step = 1; step <= steps; step++)
        {
            InputQueue.PointerMove(Finger, Flip(from + ((to - from) * step / steps)));
            stage.Step();
        }

        InputQueue.PointerUp(Finger, Flip(to));
        stage.Step();
    }

    /// <summary>
    /// Picks a node up and lets go when the node itself, not the finger, stands over the middle of the other: a game may carry
    /// what is dragged at an offset from the finger, so the hand reads that offset as it goes and makes up for it.
    /// </summary>
    public void Carry(string name, string ontoName, double seconds)
    {
        var item = Reachable(name);
        var goal = (Sight.Find(ontoName).FirstOrDefault() ?? throw new CommandException(Sight.ExplainAbsence(ontoName))).Aim;
        var finger = item.Aim;
        InputQueue.PointerDown(Finger, finger);
        stage.Step();
        var steps = Math.Max(2, Stage.StepsIn(seconds));
        for (var step = 0; step < steps; step++)
        {
            var end = goal - (item.Node.ScreenPosition - finger);
            finger += (end - finger) / (steps - step);
            InputQueue.PointerMove(Finger, finger);
            stage.Step();
        }

        InputQueue.PointerUp(Finger, finger);
        stage.Step();
    }

    public void Wheel(Vector2 point, float notches)
    {
        InputQueue.Wheel(Flip(point), notches);
        stage.Step();
    }

    public void Press(string name)
    {
        if (!name.All(char.IsLetter) || !Enum.TryParse<Key>(name, ignoreCase: true, out var key))
            throw new CommandException($"There is no key '{name}'. The keys are {string.Join(", ", Enum.GetNames<Key>())}.");

        InputQueue.KeyDown(key);
        stage.Step();
    }

    public void Type(string text)
    {
        InputQueue.Type(text);
        stage.Step();
    }

    private static Sighting Reachable(string name)
    {
        var candidates = Sight.Find(name).ToList();
        return candidates.Find(seen => seen.IsReachable)
            ?? candidates.FirstOrDefault()
            ?? throw new CommandException(Sight.ExplainAbsence(name));
    }

    private static Vector2 Flip(Vector2 point) => new(point.X, Screen.Height - point.Y);

    /// <summary>Down and up in one step, like a tap on a touchpad, so that a moving node cannot slip away between them.</summary>
    private void TapAt(Vector2 screenPoint)
    {
        InputQueue.PointerDown(Finger, screenPoint);
        InputQueue.PointerUp(Finger, screenPoint);
        stage.Step();
    }
}

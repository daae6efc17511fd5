using System.Numerics;
using Vellisco.Engine.Input;
using Vellisco.Engine.Scenes;
using Vellisco.Game.Core;

namespace Vellisco.Game.Tests.Core;

public sealed class PopupFrameTests
{
    /// <summary>
    /// A pop-up takes no press from the moment it starts to leave, whether it drops or pops out: a tap meant for the screen under
    /// it reaches that screen at once, and a quick second tap on its close button closes nothing twice.
    /// </summary>
    [GameTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void AClosingPanelTakesNoPressFromTheMomentItStartsToLeave(bool pops)
    {
        var player = Stage.Open();
        var below = 0;
        Scene.Root.Add(new Node("Below", Place.Fill)).Add(new ClickArea(_ => below++));
        var (closes, gone) = (0, false);
        PopupFrame frame = null!;
        var panel = new Node("Panel", Place.Fill);
        panel.Add(new SortOrder(Depth.Panel));
        frame = new PopupFrame(new(900, 900), onClose: () =>
        {
            closes++;
            if (pops)
                frame.PopOut(() => gone = true, 0.5f);
            else
                frame.DropOut(() => gone = true, 0.5f);
        });
        panel.Add(frame.Node);
        Scene.Root.Add(panel);
        frame.DropIn();
        player.Wait(0.5);

        var close = player.Find("closeBtn").Centre;
        player.Tap(new Vector2(720, 300));
        Assert.Equal(0, below);

        player.Tap(close).Step(3).Tap(new Vector2(720, 300));
        Assert.Equal((1, false, 1), (closes, gone, below));
        player.Tap(close);
        Assert.Equal(1, closes);

        player.Wait(0.6);
        Assert.True(gone);
    }

    /// <summary>
    /// A panel that fades as its card moves: it is clear until its fade begins and whole once the fade has run, and it has gone
    /// only when its fade-out ends, though its card may have left before; opened again meanwhile, it stays.
    /// </summary>
    [GameTheory]
    [InlineData(0.5f, 0.1f, 0f, 0.5f, 0.5f, 0.5f)]
    [InlineData(0.4f, 0.1f, 0.2f, 0.35f, 0.2f, 0.2f)]
    public void AFadingDropKeepsItsTimes(float moveIn, float fadeIn, float delay, float moveOut, float fadeOut, float delayOut)
    {
        var player = Stage.Open();
        var frame = new PopupFrame(new(900, 900));
        var panel = Scene.Root.Add(new Node("Panel", Place.Fill) { new SortOrder(Depth.Panel), frame.Node });
        var gone = 0;

        frame.DropIn(moveIn, fadeIn, delay);
        Assert.Equal((0f, 2560f), (frame.Node.Alpha, frame.Body.LocalPosition.Y));
        player.Wait(delay + 0.02);
        Assert.True(frame.Node.Alpha < 0.5f, $"Alpha {frame.Node.Alpha} before its fade has run");
        player.Wait(Math.Max(moveIn, delay + fadeIn));
        Assert.Equal((1f, 0f), (frame.Node.Alpha, frame.Body.LocalPosition.Y));

        frame.DropOut(() => gone++, moveOut, fadeOut, delayOut);
        var early = Math.Min(moveOut, delayOut) - 0.05;
        player.Wait(early);
        Assert.Equal((1f, 0), (frame.Node.Alpha, gone));
        player.Wait(moveOut + 0.02 - early);
        Assert.Equal((-2560f, 0), (frame.Body.LocalPosition.Y, gone));
        player.Wait(delayOut + fadeOut - moveOut);
        Assert.Equal(1, gone);

        // A tip closed and opened again before its fade has run stays open and whole.
        frame.DropIn(moveIn, fadeIn, delay);
        player.Wait(0.1);
        frame.DropOut(() => gone++, moveOut, fadeOut, delayOut);
        player.Step();
        frame.DropIn(moveIn, fadeIn, delay);
        player.Wait(2);
        Assert.Equal((1f, 0f, 1), (frame.Node.Alpha, frame.Body.LocalPosition.Y, gone));
        Assert.True(panel.IsLive);
    }
}

using System.Numerics;
using Vellisco.Engine.Input;
using Vellisco.Engine.Scenes;
using Vellisco.Game.Core;

namespace Vellisco.Game.Tests.Core;

public sealed class PopupFrameTests
{
    /// <summary>
    /// A quick second tap on a closing panel must land on the panel, not on the screen under it, whether or not the panel
    /// switched its own input off as it began to close; once the panel has gone, taps reach the screen again.
    /// </summary>
    [GameTheory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    [InlineData(false, true)]
    public void AClosingPanelSwallowsTapsUntilItHasGone(bool panelStopsTakingInput, bool pops)
    {
        var player = Stage.Open();
        var below = 0;
        Scene.Root.Add(new Node("Below", Place.Fill)).Add(new ClickArea(_ => below++));
        var gone = false;
        PopupFrame frame = null!;
        var panel = new Node("Panel", Place.Fill);
        void Gone()
        {
            gone = true;
            panel.Destroy();
        }


        panel.Add(new SortOrder(Depth.Panel));
        frame = new PopupFrame(new(900, 900), onClose: () =>
        {
            if (panelStopsTakingInput)
                panel.TakesInput = false;
            if (pops)
                frame.PopOut(Gone, 0.5f);
            else
                frame.DropOut(Gone, 0.5f);
        });
        panel.Add(frame.Node);
        Scene.Root.Add(panel);
        frame.DropIn();
        player.Wait(0.5);

        var close = player.Find("closeBtn").Centre;
        player.Tap(close).Step(3).Tap(close).Step(3).Tap(new Vector2(720, 300));
        Assert.Equal((false, 0), (gone, below));

        player.Wait(0.6);
        Assert.True(gone);
        player.Tap(new Vector2(720, 300));
        Assert.Equal(1, below);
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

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
}

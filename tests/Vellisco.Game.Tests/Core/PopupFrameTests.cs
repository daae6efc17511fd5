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
}

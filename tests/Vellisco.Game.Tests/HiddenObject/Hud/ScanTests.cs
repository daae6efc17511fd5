/*
 * Opens a hidden-object level with two scans in store and compares the scan bar's set of ringed
 * names with the ring nodes in the scene, after a scan, after a find and after a second scan.
 */
using Vellisco.Engine.Scenes;
using Vellisco.Game.Core;
using Vellisco.Game.HiddenObject;
using Vellisco.Game.Tests.HiddenObject.Level;

namespace Vellisco.Game.Tests.HiddenObject.Hud;

public sealed class ScanTests
{
    [GameFact]
    public void AScanRingsFourThingsUntilTheyAreFoundAndTheNextRingsTheRest()
    {
        var player = LevelStage.Open("g1-001", new() { Settings = { ["hasScan"] = 1, ["ScanNum"] = 2 } });
        var level = Game1Controller.instance!;
        var scan = level.scanBar;

        player.Tap("scanBtn").Wait(0.3 + 3);
        Assert.Equal((4, 4, 1), (scan.Ringed.Count, Rings().Count, GameDataManager.getScanBtnNum()));
        Assert.All(scan.Ringed, name => Assert.Contains(name, level.activeChips.Keys));
        // A ring is the sibling just before the thing it marks, so the node at the next index must
        // bear a ringed name.
        Assert.All(Rings(), ring => Assert.Contains(ring.Parent!.Children[ring.SiblingIndex + 1].Name, scan.Ringed));

        var found = scan.Ringed.First();
        player.Tap(player.Spot(found)).Wait(1.5);
        Assert.Equal((3, 3), (scan.Ringed.Count, Rings().Count));
        Assert.DoesNotContain(found, scan.Ringed);

        // Two things were never chosen: the second scan takes both and keeps the three rings that are still there.
        player.Tap("scanBtn").Wait(0.3 + 3);
        // Three rings kept and two new ones make five, which is everything still to be found.
        Assert.Equal((5, 5), (scan.Ringed.Count, Rings().Count));
        Assert.Equal(level.activeChips.Keys.Order(), scan.Ringed.Order());
    }

    /// <summary>
    /// Goes through the whole scene, since rings hang beside their things, and counts only live
    /// nodes.
    /// </summary>
    private static List<Node> Rings() => [.. Scene.AllNodes().Where(node => node.IsLive && node.Name == "ScanRing")];
}

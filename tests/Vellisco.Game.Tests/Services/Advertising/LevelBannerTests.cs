using System.Numerics;
using Vellisco.Engine;
using Vellisco.Engine.Scenes;
using Vellisco.Game.Core;
using Vellisco.Game.HiddenObject;
using Vellisco.Game.Puzzles;
using Vellisco.Game.Services;
using Vellisco.Game.Tests.HiddenObject.Level;
using Vellisco.Game.Tests.Puzzles.Differences;
using Vellisco.Game.Tests.Puzzles.Jigsaw;

namespace Vellisco.Game.Tests.Services.Advertising;

/// <summary>The bottom banner in each kind of level: the layout moves out of its way once, a failed banner is asked for again, and a closed scene stops listening.</summary>
public sealed class LevelBannerTests
{
    public enum Kind
    {
        HiddenObject,
        Jigsaw,
        Differences,
    }

    [GameTheory]
    [InlineData(Kind.HiddenObject, 200)]
    [InlineData(Kind.Jigsaw, 140)]
    [InlineData(Kind.Differences, 0)]
    public void TheFirstBannerOfEachSceneMovesItsLayoutOnceAndAClosedSceneStopsListening(Kind kind, float rise)
    {
        var moves = rise > 0;
        var player = Open(kind);

        // The start scene, skipped here, starts the hub that hears the plug-in.
        _ = ADSStateManager.Instance;
        player.Step();
        for (var visit = 0; visit < 2; visit++)
        {
            var plugin = RecordingPlugin.Install();
            var before = Watched(kind).AnchoredPosition;
            var noted = Noted();

            AdsManager.instance.Callback("BANNER_IMPRESSION");
            var once = Watched(kind).AnchoredPosition;
            AdsManager.instance.Callback("BANNER_IMPRESSION");

            Assert.Equal(rise, once.Y - before.Y, 0.01f);
            Assert.Equal(once, Watched(kind).AnchoredPosition);
            Assert.Equal(moves ? 0 : 1, Noted() - noted);
            var again = Assert.Single(plugin.During(() => AdsManager.instance.Callback("BANNER_FAILED"), PluginClasses.Ads));
            Assert.True(again.StartsWith("showBanner ", StringComparison.Ordinal) && again.EndsWith(" false", StringComparison.Ordinal), again);

            // The same level again: the closing scene hides the banner, and only the new scene's handlers are heard after it.
            var calls = plugin.During(() => Reopen(player, kind), PluginClasses.Ads);
            Assert.Equal("hideBanner", calls.First());
        }

        // Each level asks for sixty frames a second again, whatever the scene before it drew at.
        App.TargetFrameRate = 30;
        Reopen(player, kind);
        Assert.Equal(60, App.TargetFrameRate);
    }

    private static Player Open(Kind kind)
    {
        var options = new PlayerOptions { Settings = { [PlayerPrefsKey.bannerEnableKey] = 1 } };
        return kind switch
        {
            Kind.HiddenObject => LevelStage.Open("g1-001", options),
            Kind.Jigsaw => JigsawStage.Open(options),
            _ => DifferencesStage.Open(options: DifferencesStage.Taught(options)),
        };
    }

    private static void Reopen(Player player, Kind kind)
    {
        switch (kind)
        {
            case Kind.HiddenObject:
                LevelStage.Play(player, "g1-001").UntilNewLevel(Game1Controller.instance);
                break;
            case Kind.Jigsaw:
                player.OpenLevel(JigsawStage.Level);
                break;
            default:
                player.PlayLevel(DifferencesStage.Level).UntilNewLevel(Game3Controller.Instance);
                break;
        }
    }

    /// <summary>What moves out of the banner's way: the bar of things to find, the tray, or (for the two copies, which leave room for it) their scene.</summary>
    private static Node Watched(Kind kind) => kind switch
    {
        Kind.HiddenObject => Game1Controller.instance!.Node.Find("BottomBar")!,
        Kind.Jigsaw => Game2Controller.Instance!.bottomAreaRT,
        _ => Game3Controller.Instance!.Node,
    };

    private static int Noted() => TestLog.Messages.Count(message => message.Contains("为Banner的出现调整UI布局", StringComparison.Ordinal));
}

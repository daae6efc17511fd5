/*
 * Builds a small scene around the garden and brings a test player into it. Open starts a player
 * whose Boot loads a loader scene; there Opener sets up the story, the stars and the page, waits
 * for the tables and loads the stage, where Starter tells the garden that its page is shown.
 * Garden and Producer reach the running instances and throw before they exist, so Open comes
 * first.
 */
using Vellisco.Engine.Scenes;
using Vellisco.Engine.UI;
using Vellisco.Game.Core;
using Vellisco.Game.House;
using Vellisco.Game.Startup;
using Vellisco.Game.Story;

namespace Vellisco.Game.Tests.House;

/// <summary>The garden on a page of its own, with the coin counters above it, as the house page will hold it.</summary>
internal static class GardenStage
{
    public const string SceneName = "GardenStage";

    public static Player Open(PlayerOptions? options = null, int stars = 0)
    {
        // Only Boot is replaced in the copy, so settings, language and the rest of the caller's
        // options are kept.
        var player = Player.Start((options ?? new()) with { Boot = () => Boot(stars) });
        return player.UntilScene(SceneName).Until(() => GardenMr.Instance is not null).Wait(0.5);
    }

    public static GardenMr Garden => GardenMr.Instance ?? throw new InvalidOperationException("The garden is not open.");

    public static CoinProduceMgr Producer => CoinProduceMgr.instance ?? throw new InvalidOperationException("The garden is not open.");

    /// <summary>Where the driver taps to reach a node of the garden.</summary>
    public static System.Numerics.Vector2 Centre(this Player player, Node node) => player.Find(node.Path).Centre;

    private static void Boot(int stars)
    {
        VelliscoGame.Start();
        Scene.Register(SceneName, BuildScene);
        Scene.Register("GardenLoader", () => new Node("GardenLoader") { new MyDataSourceMgr(), new Opener(stars) });
        Scene.Load("GardenLoader");
    }

    private static Node BuildScene()
    {
        var garden = new GardenMr(Place.Bottom(GardenMr.Width, GardenMr.Height).Pivoted(new(0.5f, 0)));
        garden.Node.Add(new GardenTouch());
        return new Node(SceneName)
        {
            garden.Node,
            new WalletCounters(Place.Top(820, 120).At(0, -90)).Node,
            new Starter(),
        };
    }

    /// <summary>What the start scene and the catalogue do before the home screen opens.</summary>
    private sealed class Opener(int stars) : Component
    {
        protected override void OnStart()
        {
            Scene.Persistent.Add(new Game4Story()).Init("");
            ScenePath.Instance.Init();
            // Set after Init, so that the test's number is the one in force when the garden is
            // built.
            ScenePath.Instance.allStarCount = stars;
            ScenePath.Instance.curGameIndex = GameIndex.DecorationPage;
        }

        protected override void OnUpdate()
        {
            // Asked on each update until the tables are in. Exists comes first, so Instance is not
            // touched before there is one.
            if (MyDataSourceMgr.Exists && MyDataSourceMgr.Instance.TablesLoaded)
                Scene.Load(SceneName);
        }
    }

    private sealed class Starter : Component
    {
        protected override void OnStart() => GardenMr.Instance?.OnPageShown();
    }
}

using System.Globalization;
using Vellisco.Engine.Scenes;
using Vellisco.Engine.UI;
using Vellisco.Game.Characters;
using Vellisco.Game.Core;
using Vellisco.Game.House;
using Vellisco.Game.Startup;
using Vellisco.Game.Story;

namespace Vellisco.Game.Tests.Characters.Travel;

/// <summary>The garden with its backpack open: level 1, enough stars and the favour of role 2, after the catalogue's tables.</summary>
internal static class TravelStage
{
    public const string SceneName = "TravelStage";

    public static readonly DateTime Now = new PlayerOptions().Clock;

    /// <summary>Travel is open, and the first trip is done unless <paramref name="firstTrip"/>.</summary>
    public static PlayerOptions Opened(bool firstTrip = false, int coins = 1000) => new()
    {
        Settings =
        {
            ["garden_level"] = 1,
            ["gardenLevel"] = 1,
            ["roleFavorable2"] = 160,
            ["travelUITutor"] = firstTrip ? 0 : 2,
            ["CoinCount"] = coins,
        },
    };

    public static string Stamp(DateTime moment) => moment.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.GetCultureInfo("en-us"));

    /// <summary>A trip that left so long ago and lasts so long, with these roles away.</summary>
    public static PlayerOptions Travelling(this PlayerOptions options, TimeSpan ago, TimeSpan length, string away = "1")
    {
        options.Settings["travelRole"] = 1;
        options.Settings["travelMissionID"] = 7;
        options.Settings["travelingBackpackMissionState"] = 1;
        options.Settings["travelRewardReceive"] = 1;
        options.Settings["travelStartTime"] = Stamp(Now - ago);
        options.Settings["travelTotalTime"] = (int)length.TotalSeconds;
        options.Settings["travelMissionEndTime"] = Stamp(Now - ago + length);
        options.Settings["travelingMissionRequestTime"] = Stamp(Now - ago + length);
        options.Settings["travelLeavelRole"] = away;
        return options;
    }

    public static Player Open(PlayerOptions? options = null, int stars = 40)
    {
        var player = Player.Start((options ?? Opened()) with { Boot = () => Boot(stars) });
        return player.UntilScene(SceneName).Until(() => Backpack is { isInit: true }).Wait(0.2);
    }

    public static TravelManager Manager => TravelManager.Instance;

    public static UITravelingBackpack? Backpack => GardenMr.Instance?.travelingBackpack;

    public static TravelUI Panel => TravelUI.Instance ?? throw new InvalidOperationException("The travel panel is not open.");

    private static void Boot(int stars)
    {
        VelliscoGame.Start();
        Scene.Register(SceneName, BuildScene);
        Scene.Register("TravelLoader", () => new Node("TravelLoader") { new MyDataSourceMgr(), new Opener(stars) });
        Scene.Load("TravelLoader");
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

    private sealed class Opener(int stars) : Component
    {
        protected override void OnStart()
        {
            Scene.Persistent.Add(new Game4Story()).Init("");
            ScenePath.Instance.Init();
            ScenePath.Instance.allStarCount = stars;
            ScenePath.Instance.curGameIndex = GameIndex.DecorationPage;
            Scene.Persistent.Add(new TravelManager());
        }

        protected override void OnUpdate()
        {
            if (MyDataSourceMgr.Exists && MyDataSourceMgr.Instance.TablesLoaded)
                Scene.Load(SceneName);
        }
    }

    private sealed class Starter : Component
    {
        protected override void OnStart() => GardenMr.Instance?.OnPageShown();
    }
}

using System.Globalization;
using Vellisco.Game.Characters;
using Vellisco.Game.House;
using Vellisco.Game.Tests.House;

namespace Vellisco.Game.Tests.Characters.Travel;

/// <summary>The garden with its backpack open: level 1, enough stars and the favour of role 2.</summary>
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

    /// <summary>The garden's own stage, which now holds the backpack too.</summary>
    public static Player Open(PlayerOptions? options = null, int stars = 40) =>
        GardenStage.Open(options ?? Opened(), stars).Until(() => Backpack is { isInit: true }).Wait(0.2);

    public static TravelManager Manager => TravelManager.Instance;

    public static UITravelingBackpack? Backpack => GardenMr.Instance?.travelingBackpack;

    public static TravelUI Panel => TravelUI.Instance ?? throw new InvalidOperationException("The travel panel is not open.");

    /// <summary>A screenshot, when TRAVEL_SHOTS names a folder for them.</summary>
    public static void Shoot(Player player, string name)
    {
        if (Environment.GetEnvironmentVariable("TRAVEL_SHOTS") is { Length: > 0 } folder)
            player.Shot(Path.Combine(folder, name + ".png"));
    }
}

namespace Vellisco.Game.Core;

// Switches and numbers that the remote configuration and the data tables write as they arrive. A switch is on at 1.
public sealed partial class ScenePath
{
    public int questionSwitch { get; set; }
    public int noticeSwitch { get; set; }
    public int noticeOpen { get; set; }
    public int lotterySwitch { get; set; }
    public int fashion_switch { get; set; }
    public int fashion_abswitch { get; set; }
    public int storyGuideSwitch { get; set; }
    public int chrismasActSwitch { get; set; }
    public int weather_Switch { get; set; }
    public int SignSwitch { get; set; }
    public string? installChannelName { get; set; }

    // The daily event and the Christmas activity, once their files have arrived.
    public DailyData? DailyActivity { get; set; }
    public ActivityData? curActivity { get; set; }

    // Advertising.
    public bool allAdsEnableState { get; set; } = true;
    public float InterstitialEcpm { get; set; }
    public float RewardVideoEcpm { get; set; }
    public float bannerHeight { get; } = 120;

    // Missions and travel. Intervals are in seconds.
    public float nextMissionTimeInterval { get; set; } = 120;
    public int travel_interval { get; set; } = 10800;
    public int travel_switch { get; set; }
    public int travel_unlock_star { get; set; } = 38;
    public int travel_unlock_favorable { get; set; } = 160;
    public int travel_unlock_roleID { get; set; } = 2;
    public int travel_inspire_switch { get; set; } = 1;
    public int travelGuideSwitch { get; set; } = 1;

    // The garden.
    public int beecoin_interval { get; set; }
    public int water_limit { get; set; }

    // What a timed level's length is multiplied by: in general, and for single levels by name.
    public float game1CountDownDefaultTimeCoef { get; set; } = 1;
    public Dictionary<string, float> game1CountDownAssignedTimeCoefDict { get; set; } = [];
}

namespace Vellisco.Game.Characters;

/// <summary>
/// Keeps the travels: the food and postcard catalogues, the player's items, the trip's clock, the roles away, the drop tables and
/// the chapter rules. A trip runs on the wall clock, so it goes on while the game is closed; everything that outlives the run is
/// in the stored settings. The manager lasts for the run and ticks in every scene.
/// </summary>
public sealed partial class TravelManager : RunService<TravelManager>
{
    /// <summary>How many travel chapters have level lists.</summary>
    public const int Chapters = 4;

    /// <summary>The first trip, the tutorial's, is short.</summary>
    public const float FirstTripSeconds = 5;

    private const float HoursPerTrip = 3;
    private const float HoursPerDistance = 0.5f;

    public static TravelManager Instance => Shared;

    public List<FoodItemData> foodItemList { get; set; } = [];

    public List<PostcardItemData> cardItemList { get; } = [];

    public List<JigSawItemData> gamePass1List { get; } = [];
    public List<JigSawItemData> gamePass2List { get; } = [];
    public List<JigSawItemData> gamePass3List { get; } = [];
    public List<JigSawItemData> gamePass4List { get; } = [];

    public List<TravelGamePassData> gamePassDataList { get; set; } = [];

    public Dictionary<int, Dictionary<int, int[]>> role1_DropReward_Dic { get; } = [];
    public Dictionary<int, Dictionary<int, int[]>> role2_DropReward_Dic { get; } = [];
    public Dictionary<int, Dictionary<int, int[]>> role3_DropReward_Dic { get; } = [];

    /// <summary>The chosen food's companions, then, from the departure on, the starting role.</summary>
    public List<int> roleAnim { get; set; } = [];

    /// <summary>Seconds of the running trip still to go; 0 when none runs.</summary>
    public float totalSeconds { get; set; }

    /// <summary>Seconds until the next trip may leave.</summary>
    public float waitSecond { get; set; }

    public int curCoin { get; set; }
    public int curFoodID { get; set; }
    public int curPostcardID { get; set; }

    /// <summary>The food of the last food video asked for.</summary>
    public int foodItemID { get; set; }

    public TravelRewardInfo? rewardInfo { get; private set; }

    /// <summary>The last collected trip as a rule candidate, for the announcement when the rewards panel closes.</summary>
    public TravelGamePassData? gameInfo { get; set; }

    /// <summary>A new mission was offered: the travel panel shows its price and role once.</summary>
    public bool travelReady { get; set; }

    private static int Interval => ScenePath.Instance.travel_interval;

    /// <summary>The levels of a travel chapter, 1 to 4; empty for any other.</summary>
    public List<JigSawItemData> ChapterLevels(int chapter) => chapter switch
    {
        1 => gamePass1List,
        2 => gamePass2List,
        3 => gamePass3List,
        4 => gamePass4List,
        _ => [],
    };

    /// <summary>The drop table of role 1, 2 or 3; null for any other.</summary>
    public Dictionary<int, Dictionary<int, int[]>>? DropTable(int role) => role switch
    {
        1 => role1_DropReward_Dic,
        2 => role2_DropReward_Dic,
        3 => role3_DropReward_Dic,
        _ => null,
    };

    protected override void OnStart()
    {
        InitGamePassList();
        InitPostcardList();
        InitTravelingTime();
        InitTravelingItem();
    }

    protected override void OnUpdate() => Tick(Time.Delta);

    /// <summary>Time in the background counts: both clocks are read again from the stored times.</summary>
    protected override void OnPause(bool paused)
    {
        if (!paused)
            InitTravelingTime();
    }

    /// <summary>The per-frame step: the trip counts down, and a trip that is over comes home.</summary>
    public void Tick(float seconds)
    {
        if (totalSeconds > 0)
            totalSeconds -= seconds;
        else
        {
            totalSeconds = 0;
            if (ReturnIsDue)
                ProcessReturn();
        }

        waitSecond = waitSecond > 0 ? waitSecond - seconds : 0;
    }

    /// <summary>A trip has ended and its return is not processed yet.</summary>
    public static bool ReturnIsDue =>
        Settings.GetInt(PlayerPrefsKey.TravelingBackpackMissionState) == 1 && GetTravelRewardReceiveState() == 1;

    /// <summary>A trip runs, or its reward waits: what was chosen for it must stay until the reward is collected.</summary>
    public static bool TripIsPending =>
        Settings.GetInt(PlayerPrefsKey.TravelingBackpackMissionState) == 1 || GetTravelBackpackRewardState() == 1
        || GetTravelRewardReceiveState() == 1;

    /// <summary>The roles come home and the backpack shows the reward.</summary>
    public void ProcessReturn()
    {
        SetTravelStartTime("");
        SetTravelTotalTime(0);
        SetTravelRewardReceiveState(0);
        totalSeconds = 0;
        waitSecond = (float)(Interval - ElapsedSince(GetTravelMissionEndTime()));

        var away = ParseRoles(GetTravelLeaveRole());
        TravelLinks.SetRolesAway(away, 0);
        roleAnim = [];
        TravelLinks.RolesBack();
        SetTravelLeaveRole("");

        if (GardenMr.Instance?.travelingBackpack is { } backpack)
            backpack.SetTravelingRewardState(away.Length);
        else
            UITravelingBackpack.StaticSetTravelingRewardState();
    }

    /// <summary>The trip's length: 5 s for the tutorial's, else three hours, half an hour more or less per step of the food.</summary>
    public static float TripSeconds(bool first, int? foodDistance) =>
        first ? FirstTripSeconds : (HoursPerTrip + (HoursPerDistance * (foodDistance ?? 0))) * 3600;

    /// <summary>Writes the departure: the trip runs from now for so many seconds.</summary>
    public void Depart(float seconds)
    {
        totalSeconds = seconds;
        var now = Clock.Now;
        SetTravelMissionEndTime(SAUtil.Stamp(now.AddSeconds(seconds)));
        SetTravelRewardReceiveState(1);
        setTravelingPanelReward(Chance.Range(0, 10));
        SetTravelStartTime(SAUtil.Stamp(now));
        SetTravelTotalTime((int)seconds);
        SetCacheCoin(0);
    }

    /// <summary>The travelling panel's video: the roles are back at the next frame.</summary>
    public void EndTripNow()
    {
        totalSeconds = 0;
        SetTravelMissionEndTime(SAUtil.NowStamp);
    }

    /// <summary>The not-ready panel's video: the next trip may leave at once.</summary>
    public void EndWaitNow()
    {
        waitSecond = 0;
        SetTravelMissionEndTime(SAUtil.Stamp(Clock.Now.AddSeconds(-Interval)));
    }

    /// <summary>The roles of a "|"-joined text; what is no number is left out.</summary>
    public static int[] ParseRoles(string text) =>
        [.. text.Split('|', StringSplitOptions.RemoveEmptyEntries).Select(part => int.TryParse(part, out var id) ? id : 0).Where(id => id > 0)];

    /// <summary>Seconds from a stored time to now; a text that is no time counts as now.</summary>
    public static double SecondsSince(string stamp) => SAUtil.ParseDate(stamp) is { } moment ? (Clock.Now - moment).TotalSeconds : 0;

    /// <summary>
    /// Seconds elapsed since a stored time, never below 0: a time still ahead, such as the end of a trip under way or a stamp
    /// written before the clock was put back, has not begun to count.
    /// </summary>
    public static double ElapsedSince(string stamp) => Math.Max(0, SecondsSince(stamp));

    private void InitGamePassList()
    {
        if (VoSingleMono<Game4Story>.Instance is not { } story)
            return;

        var chapters = story.game4TravelList;
        for (var j = 0; j < Math.Min(Chapters, chapters.Count); j++)
        {
            var list = ChapterLevels(j + 1);
            list.Clear();
            list.AddRange(chapters[j].jigSawItemData);
        }
    }

    private void InitPostcardList()
    {
        cardItemList.Clear();
        for (var k = 1; k <= 4; k++)
        {
            cardItemList.Add(new()
            {
                cardName = Texts.Get("ID_postcard_name" + k),
                itemInfo = Texts.Get("ID_postcard_info" + k),
                cardID = 10 + k,
                itemDirection = k,
            });
        }
    }

    /// <summary>Both clocks from the stored times: at the start, and whenever the game comes back from the background.</summary>
    public void InitTravelingTime()
    {
        var start = GetTravelStartTime();
        if (start != "")
        {
            var left = GetTravelTotalTime() - ElapsedSince(start);
            totalSeconds = left > 0 ? (float)left : 0;
            if (totalSeconds > 0)
                TravelLinks.RolesLeft(ParseRoles(GetTravelLeaveRole()));
        }
        else
            totalSeconds = 0;

        var end = GetTravelMissionEndTime();
        waitSecond = end == "" ? 0 : Math.Max(0, (float)(Interval - ElapsedSince(end)));
    }

    private void InitTravelingItem()
    {
        if (GetCacheCoin() is > 0 and var paid)
        {
            CurrencyMgr.instance.DirectAddCoin(paid);
            SetCacheCoin(0);
            SetCurentCoin(0);
        }

        if (GetCurentCoin() > 0)
            curCoin = GetCurentCoin();
        if (GetCurentFoodID() > 0)
            curFoodID = GetCurentFoodID();
        if (GetCurentPostCardID() > 0)
            curPostcardID = GetCurentPostCardID();
    }

    /// <summary>After a caller gave a figure other animation data: it starts again from its set-up pose, resting.</summary>
    public static void ReloadSkeletonDataAssetAndComponent(Skeleton? figure)
    {
        if (figure?.Data is not { } data)
            return;

        figure.ClearTrack();
        figure.SetToSetupPose();
        if (data.FindAnimation(TravelFigures.Idle) is not null)
            figure.Play(TravelFigures.Idle, loop: true);
    }
}

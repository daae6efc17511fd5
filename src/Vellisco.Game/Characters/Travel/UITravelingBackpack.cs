namespace Vellisco.Game.Characters;

public enum TravelingbackpackState
{
    None = 0,
    Idle = 1,
    Mission = 2,
    Reward = 3,
    Traveling = 4,
}

/// <summary>
/// The garden's backpack, the entry to travel: it shows what the travel is doing, offers a new travel mission some hours after the
/// last trip's end, and opens the right screen when tapped.
/// </summary>
public sealed partial class UITravelingBackpack : Component
{
    private const float missionIntervalTime = 1;

    public Mission? currentMission { get; private set; }

    public TravelingbackpackState travelingbackpackState { get; private set; }

    public int intervalTime { get; private set; } = 10800;

    public int travel_inspire_switch { get; private set; } = 1;

    public bool isInit { get; private set; }

    private float currentTime;
    private bool initStarted;

    // The first trip's lesson is still to begin: it waits for its turn, and a tap on the backpack meanwhile begins the packing.
    private bool introductionOwed;
    private string lastStarted = "";

    private static TravelManager Travel => TravelManager.Instance;

    private static ScenePath Director => ScenePath.Instance;

    private static int MissionState => Settings.GetInt(PlayerPrefsKey.TravelingBackpackMissionState);

    /// <summary>The gate: travel switched on, the stars, and the favour of the role that opens it.</summary>
    public static bool CheckTravelingbackpackState() =>
        Director.travel_switch != 0 && Director.allStarCount >= Director.travel_unlock_star
        && Settings.GetInt("roleFavorable" + Director.travel_unlock_roleID) >= Director.travel_unlock_favorable;

    /// <summary>Whether a role holds the offer.</summary>
    private static bool RoleHoldsOffer => TravelManager.GetTravelStartRole() is var role && role >= 1 && role <= TravelLinks.UnlockedRoles();

    public void Init()
    {
        Log.Info("init");
        if (initStarted)
            return;

        initStarted = true;
        Run(DelayInit());
    }

    private Routine DelayInit()
    {
        Log.Info("delayInit init");
        if (TravelManager.IsFirstTravel)
            yield return Wait.Seconds(0.5f);

        isInit = true;
        Director.travel_inspire_switch = GameDataManager.GetIntFromPlayerPrefs("travel_inspire_switch", 1);
        travel_inspire_switch = Director.travel_inspire_switch;
        intervalTime = Director.travel_interval;

        if (TravelManager.IsFirstTravel && MissionState == 0 && TravelManager.GetTravelBackpackRewardState() == 0)
        {
            RequestMission();
            Log.Info("The first trip's mission is offered at once");
            TutorMgr.instance.showTravelTutor = true;
            Settings.SetString(TravelManager.RequestTimeKey, SAUtil.NowStamp);
            TGAEvent.TrackTravelGuide("travel_guide", 1);
            introductionOwed = true;
            Run(IntroduceTrips());
        }

        RestoreMission();

        // A trip that fell due while the game was closed comes home now, rather than losing its reward.
        if (MissionState == 1 && TravelManager.ReturnIsDue && TravelManager.SecondsSince(TravelManager.GetTravelMissionEndTime()) >= 0)
            Travel.ProcessReturn();

        if (travel_inspire_switch == 0)
            travelingbackpackObj.Active = MissionState == 0;

        anim.Init();
        if (!Settings.HasKey(TravelManager.RequestTimeKey))
            Settings.SetString(TravelManager.RequestTimeKey, SAUtil.NowStamp);
        lastStarted = "";
        CheckState(0);
    }

    protected override void OnUpdate()
    {
        if (!isInit)
            return;

        CheckOffer();
        CheckState(Time.Delta);
    }

    /// <summary>Once the interval has passed since the request time, a role is drawn and given a travel mission.</summary>
    private void CheckOffer()
    {
        if (MissionState == 1)
            return;

        var requested = Settings.GetString(TravelManager.RequestTimeKey);
        var elapsed = (long)TravelManager.SecondsSince(requested);
        if (elapsed < intervalTime || RoleHoldsOffer || intervalTime <= 0)
            return;

        var (q, r) = (elapsed / intervalTime, elapsed % intervalTime);
        var moveOn = q == 1 && r > 0 ? 2 * intervalTime : q * intervalTime;
        var from = SAUtil.ParseDate(requested) ?? Clock.Now;
        Settings.SetString(TravelManager.RequestTimeKey, SAUtil.Stamp(from.AddSeconds(moveOn)));
        RequestMission();
    }

    /// <summary>A uniformly drawn unlocked role gets a travel mission.</summary>
    public void RequestMission()
    {
        if (RoleHoldsOffer)
            return;

        var role = Chance.Range(1, Math.Max(1, TravelLinks.UnlockedRoles()) + 1);
        TravelManager.SetTravelStartRole(role);
        currentMission = TravelLinks.DrawMission(role);
        Travel.travelReady = true;
        if (currentMission is { } mission)
            SetCurrentTravelMissionID(mission.data.missionid);
    }

    private void RestoreMission()
    {
        var role = TravelManager.GetTravelStartRole();
        currentMission = role != 0 && Settings.HasKey(TravelManager.TravelMissionIdKey) && GetCurrentTravelMissionID() is var id and not (-1 or 0)
            ? TravelLinks.RestoreMission(id, role)
            : null;
    }

    public void OnClickBtnBackpackCallback()
    {
        switch (travelingbackpackState)
        {
            case TravelingbackpackState.Idle:
                if (travel_inspire_switch == 1)
                {
                    TGAEvent.CommonTrackEvent("travel_spacingbutton_click");
                    HomeController.ShowTravelNotReady();
                }
                else
                {
                    TGAEvent.CommonTrackEvent("travel_openbutton_click");
                    ScenePath.Instance.ShowTravelUIPanel();
                }

                currentTime = 0;
                break;
            case TravelingbackpackState.Mission:
                OnClickBtnMissionCallback();
                break;
            case TravelingbackpackState.Reward:
                OnClickBtnRewardCallback();
                break;
            case TravelingbackpackState.Traveling:
                TGAEvent.CommonTrackEvent("travel_loadingbutton_click");
                HomeController.ShowTravelingPanel();
                break;
        }
    }

    public void OnClickBtnMissionCallback()
    {
        if (currentMission is null)
            RequestMission();
        if (currentMission is null)
        {
            TravelManager.SetTravelStartRole(0);
            Log.Info("Mission is Null!!!!");
            return;
        }

        introductionOwed = false;
        TutorMgr.instance.Hide();
        TGAEvent.CommonTrackEvent("travel_openbutton_click");
        ScenePath.Instance.ShowTravelUIPanel();
        currentTime = 0;
    }

    public void OnClickBtnRewardCallback()
    {
        TutorMgr.instance.Hide();
        Travel.GetTravelReward(currentMission);
        TravelManager.SetTravelStartRole(0);
        Settings.Delete(TravelManager.TravelMissionIdKey);
        TravelManager.SetTravelBackpackRewardState(0);
        currentMission = null;
    }

    /// <summary>The departure: the backpack travels until the trip's end.</summary>
    public void SetTravelingMissionState()
    {
        Settings.SetString(TravelManager.RequestTimeKey, TravelManager.GetTravelMissionEndTime());
        Settings.SetInt(PlayerPrefsKey.TravelingBackpackMissionState, 1);
        if (travel_inspire_switch == 0)
            travelingbackpackObj.Active = false;
        lastStarted = "";
    }

    /// <summary>The return of <paramref name="travellers"/> friends: the backpack offers the reward.</summary>
    public void SetTravelingRewardState(int travellers = 1)
    {
        StaticSetTravelingRewardState();
        if (TutorMgr.instance.showTravelTutor)
            Run(WelcomeHome(travellers));
        if (travel_inspire_switch == 0)
            travelingbackpackObj.Active = CheckTravelingbackpackState();
    }

    public static void StaticSetTravelingRewardState()
    {
        Settings.SetInt(PlayerPrefsKey.TravelingBackpackMissionState, 0);
        TravelManager.SetTravelBackpackRewardState(1);
    }

    /// <summary>After the full-screen introduction: the backpack itself is shown.</summary>
    public void showPackTutor()
    {
        Log.Info("showPackTutor");
        // The backpack lies at the garden's foot, under the tab bar when the house opens: bring it up, with room for the tip. The
        // hole is on the backpack, so it goes along while the house moves.
        Game5FingerController.instance?.ShowInView(travelUI, height: -200);
        TutorMgr.instance.Show(travelUI, tipsIndex: TutorStep.TravelBackpack);
    }

    /// <summary>
    /// The first trip's full-screen introduction, once nothing else stands in front: trips open by themselves, often while a
    /// friend arrives or her mission's lesson points at her.
    /// </summary>
    private Routine IntroduceTrips()
    {
        yield return Wait.Until(() => Front.MayBeginLesson);
        if (!introductionOwed)
            yield break;

        introductionOwed = false;
        TutorMgr.instance.Show(travelUI, tipsIndex: TutorStep.TravelIntroduction, fullScreen: true);
    }

    /// <summary>During the first trip's lesson, the welcome home on the backpack, once nothing else stands in front.</summary>
    private Routine WelcomeHome(int travellers)
    {
        yield return Wait.Until(() => Front.MayBeginLesson);
        if (TutorMgr.instance.showTravelTutor && TravelManager.GetTravelBackpackRewardState() == 1)
            TutorMgr.instance.Show(travelUI, tipsIndex: TutorStep.TravelReturned, tipKey: TutorStep.TravelTipKey(TutorStep.TravelReturned, travellers));
    }

    public static void SetCurrentTravelMissionID(int id) => Settings.SetInt(TravelManager.TravelMissionIdKey, id);

    public static int GetCurrentTravelMissionID() => Settings.GetInt(TravelManager.TravelMissionIdKey, -1);

    private void CheckState(float seconds)
    {
        if (MissionState == 1)
        {
            if (travel_inspire_switch == 1)
                Enter(TravelingbackpackState.Traveling, "animation6", anim.DoTraveling);
        }
        else if (TravelManager.GetTravelBackpackRewardState() == 1)
        {
            currentTime = 0;
            Enter(TravelingbackpackState.Reward, "animation3", anim.DoReward);
        }
        else if (TravelManager.GetTravelStartRole() <= 0 || Travel.waitSecond > 0)
        {
            if (travel_inspire_switch == 1)
                Enter(TravelingbackpackState.Idle, "animation5", anim.DoIdleNew);
            else
                Enter(TravelingbackpackState.Idle, "animation1", anim.DoIdle);
        }
        else
        {
            travelingbackpackState = TravelingbackpackState.Mission;
            if (currentTime > missionIntervalTime)
            {
                Enter(TravelingbackpackState.Mission, "animation4", anim.DoMissionIdle);
                currentTime = 0;
            }
            else
            {
                if (lastStarted != TravelingbackpackAnimController.MissionCall)
                {
                    lastStarted = TravelingbackpackAnimController.MissionCall;
                    currentTime = 0;
                    anim.DoMission(() => currentTime = 0);
                }

                currentTime += seconds;
            }
        }
    }

    /// <summary>Starts an animation only when it is not the one last started.</summary>
    private void Enter(TravelingbackpackState state, string animation, Action start)
    {
        travelingbackpackState = state;
        if (lastStarted == animation)
            return;

        lastStarted = animation;
        start();
    }
}

/*
 * Decides when the bee flies and turns an accepted offer into bee coins. InitBee must run first:
 * it subscribes to the coin events and sets up the flight controller, without which OnUpdate does
 * nothing. Each frame OnUpdate starts a flight when plain coins lie there and the stored clock is
 * old enough, or sends a flying bee to its end when they are gone. A tap pauses the flight and
 * opens the dialog; cancelling resumes it, and accepting resets it and leads to the reward through
 * GardenMr.
 */
using System.Globalization;

namespace Vellisco.Game.House;

/// <summary>
/// The bee. Now and then, while plain coins lie in the garden, it comes out of its hive and visits the flowers; tapped, it offers to
/// make every lying coin a bee coin, worth more.
/// </summary>
public sealed class BeeElements : BaseElements
{
    private const string LastResetKey = "beeLastResetTime";
    private const string FirstFreeKey = "beeFirstFree";
    private const int flyCount = 6;
    private const float endFlyTime = 1;
    private const float flySpeed = 500;

    /// <summary>
    /// Stamps are written and parsed with this culture and the same format; a mismatch would make
    /// the stored time unreadable.
    /// </summary>
    private static readonly CultureInfo StampCulture = CultureInfo.GetCultureInfo("en-us");

    /// <summary>Its hive, and where it leaves to: points of the garden picture.</summary>
    private static readonly Vector2 startPos = new(1150, 2040);
    private static readonly Vector2 endPos = new(1700, 2500);

    private FlyPathController? flyPathController;
    private bool isListening;

    /// <summary>Plain coins lie there for it to turn.</summary>
    public bool currentState { get; private set; }

    public bool IsFlying => flyPathController?.isPlay == true;

    protected override void OnCreate() => Node.AnchoredPosition = GardenMr.GardenPoint(startPos.X, startPos.Y);

    /// <summary>
    /// The interval is in seconds, 10 when none is stored.
    /// </summary>
    protected override void OnStart() => ScenePath.Instance.beecoin_interval = GameDataManager.GetIntFromPlayerPrefs("beecoin_interval", 10);

    public void InitBee()
    {
        Node.Active = true;
        // With no stamp yet, the first wait is counted from now.
        if (!Settings.HasKey(LastResetKey))
            RestartClock();

        currentState = CoinProduceMgr.instance?.CheckCurrentValueState() == true;
        // The events are static, so a repeated InitBee must not subscribe twice; OnDestroy takes
        // the handlers off again.
        if (!isListening)
        {
            CoinProduceMgr.CoinProduceCallBack += SetCurrentBeeState;
            CoinProduceMgr.CoinAddCallBack += SetCurrentBeeStateByCoinAdd;
        }

        isListening = true;
        flyPathController = Node.Get<FlyPathController>() ?? Node.Add(new FlyPathController());
        flyPathController.Setup("bee", flyCount, GardenMr.GardenPoint(startPos.X, startPos.Y), GardenMr.GardenPoint(endPos.X, endPos.Y),
            endFlyTime, flySpeed, turns: true, RestartClock);
        GardenClickManager.Instance?.allClickableObjs.Add(Node);
    }

    /// <summary>
    /// A newly produced coin is enough to set the state, without a recount; OnUpdate still checks
    /// for plain coins before a flight.
    /// </summary>
    public void SetCurrentBeeState(int flowerID) => currentState = true;

    public void SetCurrentBeeStateByCoinAdd(int value) => currentState = CoinProduceMgr.instance?.CheckCurrentValueState() == true;

    /// <summary>The bee's own button: the same as a tap on the bee.</summary>
    public void OnClickBeeBtnCallback() => OpenUIDialog();

    public override void OpenUIDialog()
    {
        if (!currentState || Game5FingerController.instance?.isMoveEnabled == false)
            return;

        // Creates or reactivates the dialog, which is why uIGardenDialog can be used without a
        // null check below.
        base.OpenUIDialog();
        TGAEvent.TrackGardenBeeEvent();
        flyPathController?.TweenPause();
        var dialog = uIGardenDialog!;
        dialog.type = RewardType.Bee;
        dialog.completeAction = Accepted;
        dialog.cancelAction = () => flyPathController?.TweenPlay();
        dialog.Show("ID_garden_bee_title", "Garden/bee-card", "ID_garden_bee_text", isFree: !Settings.HasKey(FirstFreeKey));
    }

    public override void OnCompletedADRewardCallback()
    {
        // Written only when the reward is given, so a cancelled first offer is still free the next
        // time.
        if (!Settings.HasKey(FirstFreeKey))
            Settings.SetInt(FirstFreeKey, 1);
        CoinProduceMgr.instance?.AdRewardCallBack(RewardType.Bee);
    }

    public void PlayCurrentTweenWhenObjActive() => flyPathController?.TweenPlay();

    public void PauseCurrentTweenWhenObjHide() => flyPathController?.TweenPause();

    protected override void OnUpdate()
    {
        if (flyPathController is not { } path)
            return;

        var hasPlainCoin = CoinProduceMgr.instance?.CheckCurrentValueState() == true;
        if (path.isPlay)
        {
            // The isEndPos test keeps the end leg from being started again on every frame.
            if (!hasPlainCoin && !path.isEndPos)
                path.PlayEndTween();
            return;
        }

        if (currentState && hasPlainCoin && IsTimeToVisit())
            path.StartPlayTween();
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
            flyPathController?.TweenPause();
        else
            flyPathController?.TweenPlay();
    }

    protected override void OnDestroy()
    {
        CoinProduceMgr.CoinProduceCallBack -= SetCurrentBeeState;
        CoinProduceMgr.CoinAddCallBack -= SetCurrentBeeStateByCoinAdd;
        isListening = false;
    }

    private bool IsTimeToVisit()
    {
        // An unreadable stamp counts as now, which gives a difference of 0 and no visit.
        var last = DateTime.TryParseExact(Settings.GetString(LastResetKey), SAUtil.DateFormat, StampCulture, DateTimeStyles.None, out var time)
            ? time
            : Clock.Now;
        // Strictly greater: with an interval of 10, a stamp 10 seconds old is not yet due, one of
        // 11 is.
        return SecondsFrom2000(Clock.Now) - SecondsFrom2000(last) > ScenePath.Instance.beecoin_interval;
    }

    /// <summary>
    /// The reward is passed on as a callback to ResetScaleAndPos instead of being given here.
    /// </summary>
    private void Accepted()
    {
        uIGardenDialog?.Hide();
        flyPathController?.ClearAndResetState();
        GardenMr.Instance?.ResetScaleAndPos(OnCompletedADRewardCallback);
    }

    private static void RestartClock() => Settings.SetString(LastResetKey, Clock.Now.ToString(SAUtil.DateFormat, StampCulture));
}

/*
 * Takes the watering can from a tap to the payout. OpenUIDialog decides between a warning and the
 * offer; an accepted offer runs through Accepted, Watering and PlayAnim into the animator's round,
 * whose end calls OnCompletedADRewardCallback to pay and to book the use. Three settings outlast
 * the session: the mark of the first free use, the stamp of the last refill and the uses left
 * today. While the can is out, isPlay turns further taps away.
 */
using System.Globalization;

namespace Vellisco.Game.House;

/// <summary>
/// The watering can. Tapped, it offers to water the flowers, which fills the garden with coins at once; it may do so a few times a day.
/// </summary>
public sealed class KettleElements : BaseElements
{
    private const string FirstFreeKey = "kettleFirstFree";
    private const string LastResetKey = "kettleLastResetTime";
    private const string TodayKey = "kettleTodayCount";
    private const float flyTime = 2;
    private const float WateringSeconds = 3.5f;

    private static readonly CultureInfo StampCulture = CultureInfo.GetCultureInfo("en-us");

    /// <summary>Its resting place and where watering begins: points of the garden picture.</summary>
    private static readonly Vector2 startPos = new(770, 1500);
    private static readonly Vector2 endPos = new(330, 1450);

    /// <summary>Over the beds, and home again.</summary>
    private static readonly Vector2[] vectors = [new(380, 1050), new(330, 660), new(700, 430), new(1000, 760), new(1040, 1180), startPos];

    private KettleAnimController kettleAnimController = null!;
    private Node shadow = null!;
    private Node tipsObj = null!;

    /// <summary>A watering is under way.</summary>
    public bool isPlay { get; private set; }

    protected override bool HasTip => true;

    private static int DailyLimit => ScenePath.Instance.water_limit;

    protected override void OnCreate()
    {
        kettleAnimController = Node.GetBelow<KettleAnimController>()!;
        // The animator moves this whole element and not just its own node, so the shadow has to be
        // hidden separately during the flight.
        kettleAnimController.rect = Node;
        shadow = Node.Find("shadow")!;
        tipsObj = Node.Find("tips")!;
        Node.AnchoredPosition = GardenMr.GardenPoint(startPos.X, startPos.Y);
    }

    protected override void OnStart() => ScenePath.Instance.water_limit = GameDataManager.GetIntFromPlayerPrefs("water_limit", 3);

    public void InitKettleElements()
    {
        Node.Active = true;
        Node.AnchoredPosition = GardenMr.GardenPoint(startPos.X, startPos.Y);
        (shadow.Active, tipsObj.Active) = (true, true);
        GardenClickManager.Instance?.allClickableObjs.Add(Node);
    }

    /// <summary>Whether a use is left today; a new day fills the count again.</summary>
    public override bool CheckCurrentState()
    {
        // A missing or unreadable stamp counts as a new day and falls through to the refill.
        if (ParseStamp(Settings.GetString(LastResetKey)) is { } last)
        {
            // Zero is the same day, and a negative difference means the clock was set back;
            // neither refills the count. From day 9000 to day 9001 the difference is 1, and it
            // does.
            if (DaysFrom2000(Clock.Now) - DaysFrom2000(last) <= 0)
                return Settings.GetInt(TodayKey, DailyLimit) > 0;
        }

        Settings.SetString(LastResetKey, Clock.Now.ToString(SAUtil.DateFormat, StampCulture));
        Settings.SetInt(TodayKey, DailyLimit);
        return true;
    }

    /// <summary>
    /// Both dialogs are put away first, so that only the one chosen below shows. A full check by
    /// the coin manager comes before the daily limit, so that refusal is the one shown when both
    /// apply.
    /// </summary>
    public override void OpenUIDialog()
    {
        // The water-can lesson ends with the tap that it asks for, which then opens the dialog like any other.
        HomeController.Instance?.HideWaterCanTip();
        if (isPlay || HomeController.isInTutorial)
            return;

        base.OpenUIDialog();
        TGAEvent.TrackGardenKettleEvent();
        var dialog = uIGardenDialog!;
        var tip = uIGardenTipDialog!;
        dialog.Node.Active = false;
        tip.Conceal();
        dialog.type = RewardType.WaterCan;
        dialog.completeAction = Accepted;
        dialog.cancelAction = AfterFirstOffer;
        // Only a plain false lets the offer through: with no coin manager the result is null,
        // which also ends in the warning.
        if (CoinProduceMgr.instance?.CheckCurrentValueStateForKettle() != false)
        {
            tip.PlayTween("ID_Garden_kettle_warning");
            return;
        }

        // Besides answering, this refills the count on a new day, so it has to run before the
        // count is read for the dialog below.
        if (!CheckCurrentState())
        {
            tip.PlayTween("ID_Garden_kettle_limit2");
            return;
        }

        tip.Node.Active = false;
        dialog.Show("ID_garden_kettle_title", "Garden/kettle-card", "ID_garden_kettle_text", isFree: !Settings.HasKey(FirstFreeKey));
        dialog.countText.Text = Texts.Get("ID_Garden_kettle_limit").Replace("#", $"{Settings.GetInt(TodayKey, DailyLimit)}");
    }

    public void OnClickKettleCallback() => OpenUIDialog();

    /// <summary>
    /// Runs when the can is back home, not when a video ends: the dialog reports the earned reward
    /// to Accepted, and PlayAnim passes this method to the animator as its callback.
    /// </summary>
    public override void OnCompletedADRewardCallback()
    {
        isPlay = false;
        CoinProduceMgr.instance?.AdRewardCallBack(RewardType.WaterCan);
        shadow.Active = true;
        // The first watering only leaves its mark and costs no use. With a limit of 3, the count
        // still stands at 3 after it and falls to 2 after the next; it stops at 0.
        if (Settings.HasKey(FirstFreeKey))
            Settings.SetInt(TodayKey, Math.Max(0, Settings.GetInt(TodayKey, DailyLimit) - 1));
        else
            Settings.SetInt(FirstFreeKey, 1);
        tipsObj.Active = true;
    }

    /// <summary>
    /// Reads with the same format and culture that wrote the stamp; the two must change together,
    /// or stored stamps stop parsing and the count refills.
    /// </summary>
    private static DateTime? ParseStamp(string text) =>
        DateTime.TryParseExact(text, SAUtil.DateFormat, StampCulture, DateTimeStyles.None, out var moment) ? moment : null;

    /// <summary>
    /// Runs whether the offer is accepted or turned down, but does something only for a free one,
    /// which isNeedSpecial marks.
    /// </summary>
    private void AfterFirstOffer()
    {
        if (uIGardenDialog?.isNeedSpecial != true)
            return;

        HomeController.Instance?.CheckRoleUnlock();
        GardenMr.Instance?.SetTravelingbackpackState();
    }

    /// <summary>
    /// The flight is handed over as a callback to the view reset, so without a garden instance no
    /// watering starts.
    /// </summary>
    private void Accepted()
    {
        AfterFirstOffer();
        uIGardenDialog?.Hide();
        GardenMr.Instance?.ResetScaleAndPos(Watering);
    }

    private void Watering()
    {
        GardenMr.Instance?.ControlTouchMask(WateringSeconds);
        shadow.Active = false;
        isPlay = true;
        tipsObj.Active = false;
        Node.MoveTo(GardenMr.GardenPoint(endPos.X, endPos.Y), flyTime).OnComplete(PlayAnim);
    }

    private void PlayAnim()
    {
        // The path ends at startPos, so the last stop is the resting place. The points go in
        // before DoSlope, whose end sets off the moves that use them.
        kettleAnimController.InitInfo(vectors.Select(point => GardenMr.GardenPoint(point.X, point.Y)), OnCompletedADRewardCallback);
        AudioManager.Instance.PlayUserWaterCanSound();
        kettleAnimController.DoSlope();
    }
}

namespace Vellisco.Game.Services;

/// <summary>
/// The reminder that the garden is full of coins. As the run ends it works out when one would be due and counts it against the
/// day's limit; nothing is handed to the operating system.
/// </summary>
public sealed partial class PushManager : RunService<PushManager>
{
    public static PushManager? instance { get => field.OrNull(); private set; }

    /// <summary>Seconds until the garden is full. The garden writes it while it is on screen; elsewhere it runs down here.</summary>
    public float actualWaitTimer { get; set; }

    private static PushItemData? Group => PushController.Instance?.gradenPushList.FirstOrDefault();

    private static PushContentItemData? Reminder => Group?.pushContentItems is [var first, ..] ? first : null;

    /// <summary>The platform's message that the player has opened the game from a reminder.</summary>
    public void pushCallBack(string pushId)
    {
        Log.Info($"call back push id name: {pushId}");
        TGAEvent.TrackCommonEvent("push_start");
        Run(OpenDecorate(pushId));
    }

    /// <summary>Does nothing, since nothing is ever scheduled.</summary>
    public void removeAllPush() { }

    protected override void OnKept()
    {
        instance = this;
        Plugin.Listen(nameof(PushManager), nameof(pushCallBack), pushCallBack);
    }

    protected override void OnUpdate()
    {
        // While the garden is loaded, its coin production keeps the wait up to date itself.
        if (CoinProduceMgr.instance is null && actualWaitTimer > 0)
            actualWaitTimer -= Time.Delta;
    }

    // Not in OnDestroy: by then the controller with the texts may be gone.
    protected override void OnQuit()
    {
        if (GameDataManager.getGardenLevel() <= 0)
            return;

        Log.Info($"pushWaitTime---->  pushABTestSwitch{PlayerPrefsKey.pushABTestSwitch}");
        if (Settings.GetInt(PlayerPrefsKey.pushABTestSwitch) != 1)
            return;

        Log.Info($"pushWaitTime---->  OnDestroy{actualWaitTimer}");
        actualWaitTimer = Math.Max(actualWaitTimer, 0);
        if (Reminder is { } reminder)
            LocalPush(reminder.pushMainTitle, reminder.pushSubtitleTitle, reminder.pushBody, (int)actualWaitTimer, reminder.noticeId);
    }

    private static Routine OpenDecorate(string pushId)
    {
        yield return Wait.Until(() => PushController.Instance is not null);

        yield return Wait.Until(() => HomeController.Instance is not null);
        if (Reminder?.noticeId.Contains(pushId, StringComparison.Ordinal) == true)
            HomeController.Instance?.OnClickDecorateButton();
    }
}

/*
 * Subscribes to the callbacks of AdsManager at start and turns them into log lines, reports,
 * pauses of the music and static events for the screens. Those callbacks for videos and
 * interstitials do not say what the advertisement was for. Whoever asks for one therefore sets the
 * kind first, through one of the two setters, and the handlers pass on the kind stored when the
 * callback arrives.
 */
namespace Vellisco.Game.Services;

public delegate void RewardHandle(RewardType rewardType);

public delegate void InterstitialHandle(InterstitialType interType);

public delegate void BannerHandle();

/// <summary>
/// The hub of advertising events. It counts and reports what the bridge hears, keeps the music out of the way,
/// and tells the screens, adding the kind of advertisement that was asked for.
/// </summary>
public sealed class ADSStateManager : RunService<ADSStateManager>
{
    /// <summary>
    /// Each key names both the stored counter and the user property that reports it, so renaming
    /// one starts its count afresh.
    /// </summary>
    private const string InterstitialCountKey = "interstitial_frequency";
    private const string RewardCountKey = "reward_frequency";

    /// <summary>
    /// The events are static and hold their subscribers, so a screen that goes away must
    /// unsubscribe or it is still called.
    /// </summary>
    public static event RewardHandle? RewardLoadedCallBack;
    public static event RewardHandle? RewardedCompletedCallBack;
    /// <summary>
    /// Raised only when a video is broken off; one watched to its end raises
    /// RewardedCompletedCallBack instead.
    /// </summary>
    public static event RewardHandle? RewardedClosedCallBack;
    public static event InterstitialHandle? InterstitialClosedCallBack;
    public static event BannerHandle? BannerShewCallBack;
    public static event BannerHandle? BannerLoadFail;

    public static ADSStateManager Instance => Shared;

    /// <summary>
    /// Keeps the last kind set and is not cleared after a video, so setting another before the
    /// callback arrives changes what the screens are told.
    /// </summary>
    public RewardType currentADSRewardType { get; private set; }

    public InterstitialType currentInterType { get; private set; }

    public void SetCurrentADSRewardType(RewardType rewardType) => currentADSRewardType = rewardType;

    public void SetCurrentInterstitialType(InterstitialType interType) => currentInterType = interType;

    public void impressionCallBack(string data) => Log.Info("获取到的ecpm" + data);

    protected override void OnStart() => AdsStateMonitor();

    /// <summary>
    /// Makes a handler that writes the line first and then runs the action, if there is one.
    /// </summary>
    private static Action Logged(string line, Action? then = null) => () =>
    {
        Log.Info(line);
        then?.Invoke();
    };

    /// <summary>
    /// Raises the stored number and reports the new value: a stored 4 becomes 5, and 5 is sent.
    /// </summary>
    private static void Count(string key) => TGAEvent.TrackUserUpdateProperty(key, ++Stored.Int(key).Value);

    private static void InterstitialOpened()
    {
        TGAEvent.CommonTrackEvent("interstitial_open");
        AudioManager.Instance.PauseMusic();
    }

    private static void VideoOpened()
    {
        TGAEvent.TrackCommonEvent("reward_open");
        AudioManager.Instance.PauseMusic();
    }

    private void AdsStateMonitor()
    {
        var ads = AdsManager.instance;

        // The id identifies the player, so it stays out of the log.
        ads.onGetAdvertismentID = _ => Log.Error("获取到的广告id");
        ads.onImpressionDataCallback = null;

        // From here on handlers are added, not assigned, so a second run on the same manager would
        // count and report each advertisement twice.
        ads.onBannerLoadedFailed += Logged("Banner加载失败", () => BannerLoadFail?.Invoke());
        ads.onBannerImpression += Logged("BannerImpression ----------------- ", () => BannerShewCallBack?.Invoke());
        ads.onBannerClick += () => TGAEvent.TrackBannerClickEvent("banner_click");

        ads.onInterstitialRequest += Logged("插屏广告正在加载中");
        ads.onInterstitialLoaded += Logged("插屏广告加载成功");
        ads.onInterstitialLoadedFailed += Logged("插屏广告加载失败");
        ads.onInterstitialOpen += Logged("插屏广告打开", InterstitialOpened);
        ads.onInterstitialClose += Logged("插屏广告关闭", InterstitialClosed);
        ads.onInterstitialClick += () => TGAEvent.TrackInterstitialClickEvent("interstitial_click");

        ads.onRewardRequest += Logged("激励视频正在加载中");
        ads.onRewardLoadFialed += Logged("激励视频加载失败");
        // The lambda reads the kind when the video has loaded, not when the handler is subscribed.
        ads.onRewardLoaded += Logged("激励加载成功", () => RewardLoadedCallBack?.Invoke(currentADSRewardType));
        ads.onRewardOpen += Logged("激励打开", VideoOpened);
        ads.onRewardPlayError += Logged("激励视频播放失败");
        ads.onRewardComplete += Logged("激励观看完成", VideoCompleted);
        ads.onRewardInterrupt += Logged("激励观看打断", VideoBrokenOff);
        ads.onRewardClick += () => TGAEvent.TrackRewardVideoClickEvent("reward_click");
    }

    /// <summary>
    /// The count goes up before the screens are told, so a subscriber that reads it finds this
    /// advertisement included.
    /// </summary>
    private void InterstitialClosed()
    {
        Count(InterstitialCountKey);
        InterstitialClosedCallBack?.Invoke(currentInterType);
        TGAEvent.CommonTrackEvent("interstitial_show");
        AudioManager.Instance.ResumeMusic();
    }

    /// <summary>
    /// Sends no event of its own beyond the count; the receiver of the reward reports the showing,
    /// as SignCell does with "reward_show".
    /// </summary>
    private void VideoCompleted()
    {
        Count(RewardCountKey);
        RewardedCompletedCallBack?.Invoke(currentADSRewardType);
        AudioManager.Instance.ResumeMusic();
    }

    /// <summary>
    /// Leaves the count alone, so "reward_frequency" holds only videos watched to the end. The
    /// music resumes here too, since VideoOpened paused it.
    /// </summary>
    private void VideoBrokenOff()
    {
        RewardedClosedCallBack?.Invoke(currentADSRewardType);
        TGAEvent.TrackCommonEvent("reward_break");
        AudioManager.Instance.ResumeMusic();
    }
}

/*
 * Turns the plug-in's text messages into C# events. OnKept registers three listeners under this
 * class's name: Callback takes status words, while ImpressionCallback and GetIDCallback take a
 * data string each. A status word goes through SubscribersOf, which picks the event to raise, and
 * the two initialization words also set isInitAdsSucceed, the flag that IsAdsInitSucceed reads.
 * Nothing arrives until OnKept has run.
 */
namespace Vellisco.Game.Services;

// What the plug-in reports back. It always does so on a later step than the call that caused it.
public sealed partial class AdsManager
{
    public event Action? onInitAdsSucceed;
    public event Action? onInitAdsFailed;

    public event Action? onSplashRequest;
    public event Action? onSplashLoadedFailed;
    public event Action? onSplashLoaded;
    public event Action? onSplashImpression;

    public event Action? onBannerImpression;
    public event Action? onBannerLoadedFailed;
    public event Action? onBannerClick;

    public event Action? onInterstitialRequest;
    public event Action? onInterstitialLoaded;
    public event Action? onInterstitialLoadedFailed;
    public event Action? onInterstitialClick;
    public event Action? onInterstitialOpen;
    public event Action? onInterstitialClose;

    public event Action? onIntersPageLoaded;
    public event Action? onIntersPageLoadedFailed;
    public event Action? onIntersPageClick;
    public event Action? onIntersPageOpen;
    public event Action? onIntersPageClose;

    public event Action? onNativeLoaded;
    public event Action? onNativeLoadedFailed;
    public event Action? onNativeClick;
    public event Action? onNativeOpen;
    public event Action? onNativeClose;

    public event Action? onRewardRequest;
    public event Action? onRewardLoaded;
    public event Action? onRewardLoadFialed;
    public event Action? onRewardOpen;
    public event Action? onRewardClick;
    public event Action? onRewardPlayError;
    /// <summary>
    /// Raised by "REWARD_CLOSE", whereas a video watched to its end has its own word,
    /// "REWARD_COMPLETE", and its own event.
    /// </summary>
    public event Action? onRewardInterrupt;
    public event Action? onRewardComplete;

    /// <summary>
    /// A plain delegate property, not an event: assigning with = replaces whoever listened before,
    /// so use += to add a second listener.
    /// </summary>
    public Action<string>? onGetAdvertismentID { get; set; }

    public Action<string>? onImpressionDataCallback { get; set; }

    /// <summary>
    /// For example, "BANNER_CLICK" leaves the flag alone and raises onBannerClick. An unknown word
    /// or null raises nothing.
    /// </summary>
    public void Callback(string? message)
    {
        // The flag is set before the subscribers run, so a handler of onInitAdsSucceed that asks
        // IsAdsInitSucceed already gets true. Other words must not reach the assignment, or they
        // would reset it to false.
        if (message is "INIT_SUCCEED" or "INIT_FAIL")
            isInitAdsSucceed = message == "INIT_SUCCEED";
        SubscribersOf(message)?.Invoke();
    }

    /// <summary>
    /// ADSStateManager gets the data first. The optional callback runs only once that call has
    /// returned, so an exception there keeps the data from it.
    /// </summary>
    public void ImpressionCallback(string data)
    {
        Log.Info("用户级别的数据返回" + data);
        ADSStateManager.Instance.impressionCallBack(data);
        onImpressionDataCallback?.Invoke(data);
    }

    public void GetIDCallback(string id) => onGetAdvertismentID?.Invoke(id);

    /// <summary>
    /// The names come from nameof, so renaming the class or one of these methods also changes the
    /// name it is registered under.
    /// </summary>
    protected override void OnKept()
    {
        Plugin.Listen(nameof(AdsManager), nameof(Callback), Callback);
        Plugin.Listen(nameof(AdsManager), nameof(ImpressionCallback), ImpressionCallback);
        Plugin.Listen(nameof(AdsManager), nameof(GetIDCallback), GetIDCallback);
    }

    /// <summary>
    /// Matching is exact and case-sensitive. The result is the event's delegate as it stands at
    /// that moment, which is null when nobody has subscribed, so null means either an unknown word
    /// or no listener.
    /// </summary>
    private Action? SubscribersOf(string? message) => message switch
    {
        "INIT_SUCCEED" => onInitAdsSucceed,
        "INIT_FAIL" => onInitAdsFailed,
        "SPLASH_REQUEST" => onSplashRequest,
        "SPLASH_FAILED" => onSplashLoadedFailed,
        "SPLASH_LOADED" => onSplashLoaded,
        "SPLASH_IMPRESSION" => onSplashImpression,
        "BANNER_IMPRESSION" => onBannerImpression,
        "BANNER_FAILED" => onBannerLoadedFailed,
        "BANNER_CLICK" => onBannerClick,
        "INTERSTITIAL_REQUESTING" => onInterstitialRequest,
        "INTERSTITIAL_LOADED" => onInterstitialLoaded,
        "INTERSTITIAL_FAILED" => onInterstitialLoadedFailed,
        "INTERSTITIAL_CLICK" => onInterstitialClick,
        "INTERSTITIAL_OPEN" => onInterstitialOpen,
        "INTERSTITIAL_CLOSE" => onInterstitialClose,
        "INTERSPAGE_LOADED" => onIntersPageLoaded,
        "INTERSPAGE_FAILED" => onIntersPageLoadedFailed,
        "INTERSPAGE_CLICK" => onIntersPageClick,
        "INTERSPAGE_OPEN" => onIntersPageOpen,
        "INTERSPAGE_CLOSE" => onIntersPageClose,
        "NATIVE_LOADED" => onNativeLoaded,
        "NATIVE_FAILED" => onNativeLoadedFailed,
        "NATIVE_CLICK" => onNativeClick,
        "NATIVE_OPEN" => onNativeOpen,
        "NATIVE_CLOSE" => onNativeClose,
        "REWARD_REQUESTING" => onRewardRequest,
        "REWARD_LOADED" => onRewardLoaded,
        "REWARD_FAILED" => onRewardLoadFialed,
        "REWARD_OPEN" => onRewardOpen,
        "REWARD_CLICK" => onRewardClick,
        "REWARD_PLAY_ERROR" => onRewardPlayError,
        "REWARD_CLOSE" => onRewardInterrupt,
        "REWARD_COMPLETE" => onRewardComplete,
        _ => null,
    };
}

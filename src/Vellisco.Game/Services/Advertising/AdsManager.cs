/*
 * Forwards each advertising request to one plug-in object by method name. The Is… and Check…
 * queries that call the plug-in return its answer directly, while the outcome of initializing
 * comes back as a message to Callback, which sets isInitAdsSucceed. VideoOffer uses two of these
 * methods in order: it asks IsAvailableRewardVideo, then calls ShowRewardVideo.
 */
namespace Vellisco.Game.Services;

/// <summary>The bridge to the platform's advertising. Screens offer a rewarded video through <see cref="VideoOffer"/>, not here.</summary>
public sealed partial class AdsManager : RunService<AdsManager>
{
    private readonly PluginObject AndroidAdsManager = new(PluginClasses.Ads);
    /// <summary>
    /// Written by Callback alone. False means either that no answer has come yet or that
    /// initialization failed.
    /// </summary>
    private bool isInitAdsSucceed;

    public static AdsManager instance => Shared;

    /// <summary>
    /// Looked up again at each call and not kept, so each request carries the activity that is
    /// current when it is made.
    /// </summary>
    private static object? Activity => AndroidManager.GetCurrentlyActivity();

    /// <summary>
    /// Returning from here does not mean that advertisements are ready: wait for onInitAdsSucceed
    /// or onInitAdsFailed. Without the plug-in object this only logs an error and raises neither
    /// event.
    /// </summary>
    public void Init()
    {
        Log.Info("初始化广告");
        if (AndroidAdsManager.Exists)
            AndroidAdsManager.Call("initAds", Activity);
        else
            Log.Error("聚合初始化异常");
    }

    public bool IsAdsInitSucceed() => isInitAdsSucceed;

    /// <summary>
    /// Returns the plug-in's answer to "getRealCountry", with null turned into an empty string.
    /// </summary>
    public string GetIPAddress() => AndroidAdsManager.Call<string>("getRealCountry") ?? "";

    public bool CheckGdprStatus() => AndroidAdsManager.Call<bool>("getGDPRStatus");

    public void AgreeGDPR(bool isAuthorization) => AndroidAdsManager.Call("agreeGDPR", isAuthorization);

    public void AgreeCOPPA(bool state) => AndroidAdsManager.Call("agreeCOPPA", state);

    public void LoadSplash(bool isTop) => AndroidAdsManager.Call("loadSplash", Activity, isTop);

    public void ShowSplash() => AndroidAdsManager.Call("showSplash", Activity);

    public void ShowBanner(bool isTop) => AndroidAdsManager.Call("showBanner", Activity, isTop);

    public void HideBanenr() => AndroidAdsManager.Call("hideBanner");

    public bool IsAvailableInterstitial() => AndroidAdsManager.Call<bool>("hasInterstitial", Activity);

    /// <param name="scenes">The placement word: where in the game the advertisement is shown.</param>
    public void ShowInterstitial(string scenes) => AndroidAdsManager.Call("showInterstitial", Activity, scenes);

    public bool IsAvailableIntersPage() => AndroidAdsManager.Call<bool>("hasIntersPage", Activity);

    public void ShowIntersPage(string scenes) => AndroidAdsManager.Call("showIntersPage", Activity, scenes);

    public bool IsAvailableRewardVideo() => AndroidAdsManager.Call<bool>("hasRewardVideo", Activity);

    public void ShowRewardVideo(string scenes)
    {
        // Leaving here keeps "reward_trigger" from being counted when there is no plug-in to show
        // a video.
        if (!AndroidAdsManager.Exists)
            return;

        TGAEvent.TrackCommonEvent("reward_trigger");
        AndroidAdsManager.Call("showRewardVideo", Activity, scenes);
    }

    public void LoadNative(double weight, double height) => AndroidAdsManager.Call("loadNativeAd", Activity, weight, height);

    public bool IsAvailableNative() => AndroidAdsManager.Call<bool>("hasNative");

    public void ShowNative(double x, double y) => AndroidAdsManager.Call("showNativeAd", Activity, x, y);

    public void HideNative() => AndroidAdsManager.Call("hideNative");

    public void SetAdSoundEnable(bool isEnable) => AndroidAdsManager.Call("setAdSoundEnable", isEnable);

    // The last three have no counterpart in this platform's plug-in.
    public void ShowRewardVideoVerify(string customString) { }

    public void ShowOpenOrInstallAppDialog() { }

    public string GetIOSIDFA() => "";
}

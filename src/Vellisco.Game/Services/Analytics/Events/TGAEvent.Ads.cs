/*
 * Reports ad offers, ad taps and the IDFA events. An offer stores where it was made in static
 * fields and is then sent through the click method of its kind; a later tap calls that click
 * method directly and so carries the stored place. The offer therefore has to be reported before
 * the tap, or the tap goes out with a null position.
 */
namespace Vellisco.Game.Services;

public static partial class TGAEvent
{
    // The plug-in reports a tap on an ad without saying where the ad was offered, so the last offer of each kind is remembered.
    private static string? rewardEventPoint;
    private static string? rewardGameMode;
    private static string? InterstitialEventPoint;
    private static string? InterstitialGameMode;

    public static void TrackRewardVideoEvent(string eventName, string? eventPoint)
    {
        (rewardEventPoint, rewardGameMode) = (eventPoint, Scene.Name);
        TrackRewardVideoClickEvent(eventName);
    }

    /// <summary>
    /// The game is the current index with a g before it, so index 3 gives g3, whereas a rewarded
    /// video sends the scene's name.
    /// </summary>
    public static void TrackInterstitialADEvent(string eventName, string? eventPoint)
    {
        (InterstitialEventPoint, InterstitialGameMode) = (eventPoint, $"g{ScenePath.Instance.curGameIndex}");
        rewardGameMode = Scene.Name;
        TrackInterstitialClickEvent(eventName);
    }

    public static void TrackRewardVideoClickEvent(string eventName) => Send(eventName, ("position", rewardEventPoint), ("game", rewardGameMode));

    public static void TrackInterstitialClickEvent(string eventName) =>
        Send(eventName, ("position", InterstitialEventPoint), ("game", InterstitialGameMode));

    public static void TrackBannerClickEvent(string eventName) => Send(eventName, ("game", Scene.Name));

    public static void TrackRewardRequestFailEvent(string eventName) => Send(eventName);

    public static void TrackIDFAShowEvent(string eventName, string position) => Send(eventName, ("position", position));

    public static void TrackIDFAContinueClickEvent(string eventName) => Send(eventName);

    public static void TrackIDFAConfirmEvent(string eventName) => Send(eventName);
}

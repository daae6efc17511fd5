namespace Vellisco.Game.Services;

/// <summary>
/// Everything that the game reports to product analytics, with the properties that each report carries. The files beside this one
/// hold the events by subject. A report never waits and never fails.
/// </summary>
public static partial class TGAEvent
{
    public static void TrackCommonEvent(string eventName) => Send(eventName);

    public static void CommonTrackEvent(string eventName) => Send(eventName);

    public static void TrackUserCumulativeProperty(string propertyName, int cumulativeNum) =>
        Analytics.SetThinkUserAdd(new((propertyName, cumulativeNum)));

    public static void TrackUserUpdateProperty(string propertyName, int latestNum) => Analytics.SetThinkUser(new((propertyName, latestNum)));

    public static void TrackUserUpdateProperty(string propertyName, string? latestValue) =>
        Analytics.SetThinkUser(new((propertyName, latestValue)));

    public static void trackLoginChannel(string propertyName, string? channelName) =>
        Analytics.SetThinkUserAdd(new((propertyName, channelName)));

    /// <summary>Sets the user property <paramref name="eventName"/>, unless it has a value already.</summary>
    public static void TrackUserOnceProperty(string eventName, string? eventProperty) =>
        Analytics.SetThinkUserOnce(new((eventName, eventProperty)));

    private static void Send(string eventName, params ReadOnlySpan<(string, object?)> properties) =>
        Analytics.SetThinkTrackEvent(eventName, new(properties));
}

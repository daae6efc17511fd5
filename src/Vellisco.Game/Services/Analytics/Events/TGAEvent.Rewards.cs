/*
 * Reports item rewards, slots and the national-day events, passing plain arguments to Send under
 * fixed keys.
 */
namespace Vellisco.Game.Services;

public static partial class TGAEvent
{
    public static void TrackItemReward(string eventName, string? itemtype) => Send(eventName, ("itemtype", itemtype));

    public static void TrackSlotNums(string position, string eventName) => Send(eventName, ("position", position));

    /// <summary>
    /// The three numbers go out as given, and the event's name comes last, unlike in
    /// TrackItemReward.
    /// </summary>
    public static void TrackNationSign(int nationalday, int doublereward, int replenish_sign, string eventName) =>
        Send(eventName, ("nationalday", nationalday), ("doublereward", doublereward), ("replenish_sign", replenish_sign));

    public static void TrackGuoQingShowEvent(string eventName, string position) => Send(eventName, ("position", position));

    public static void TrackGuoQingOpenEvent(string eventName, string position) => Send(eventName, ("position", position));
}

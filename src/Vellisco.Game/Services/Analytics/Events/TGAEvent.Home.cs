/*
 * Reports logins, the game list, collections, notices, ratings and typed feedback. The caller
 * names the event and Send passes it on with the keys set here; nothing is stored. A rating of 0
 * is left out altogether, so that message equals one from the overload without a rating.
 */
namespace Vellisco.Game.Services;

public static partial class TGAEvent
{
    public static void TrackLoginCostTimeEvent(string eventName, int Millseconds) => Send(eventName, ("timeconsuming", Millseconds));

    public static void TrackLoginResultEvent(string eventName, string property) => Send(eventName, ("login_channel", property));

    public static void TrackGameListShowEvent(string eventName) => Send(eventName);

    public static void TrackTapCollectionEvent(string eventName, int chapter_id) => Send(eventName, ("chapter_id", chapter_id));

    /// <summary>
    /// The event's name comes last here and in TrackNoticeSkipNums; all the arguments are texts, so
    /// a swapped call still compiles.
    /// </summary>
    public static void TrackNoticeOpenNums(string activity_type, string eventName) => Send(eventName, ("newest_activity_type", activity_type));

    public static void TrackNoticeSkipNums(string activity_skipface, string activity_skipstyle, string eventName) =>
        Send(eventName, ("newest_activity_skipface", activity_skipface), ("newest_activity_skipstyle", activity_skipstyle));

    /// <summary>The player's rating, from 1 to 5; 0 stands for none.</summary>
    public static void TrackCommonEvent(string eventName, int comment_level) =>
        Send(eventName, comment_level == 0 ? [] : [("comment_level", comment_level)]);

    /// <param name="position">The text that the player typed.</param>
    public static void TrackFeedBack(string eventName, string position) => Send(eventName, ("content", position));
}

/*
 * Reports missions, unlocks of roles and fashion, and the steps of a travel. Each method gives its
 * arguments fixed property keys and passes them to Send, while the caller supplies the event's
 * name, so one method can serve several events. Nothing is kept between calls.
 */
namespace Vellisco.Game.Services;

public static partial class TGAEvent
{
    public static void MissionEvent(string eventName, int missionType) => Send(eventName, ("missiontype", missionType));

    public static void MissionRewardEvent(string eventName, string? rewardType) => Send(eventName, ("rewardType", rewardType));

    public static void TrackFavorableMission(string eventName, string? id) => Send(eventName, ("id", id));

    public static void TrackRoleUnlockEnd(string eventName, int role_id) => Send(eventName, ("role_id", role_id));

    public static void TrackFashionUnlockEvent(string eventName, string type) => Send(eventName, ("type", type));

    public static void TrackFashionPositionUnlockEvent(string eventName, string type) => Send(eventName, ("type", type));

    /// <summary>
    /// The id here is the task's: task 3 with food 5 and postcard 2 goes out as id 3, food 5, card
    /// 2.
    /// </summary>
    public static void TrackTravelStart(string eventName, int taskID, int foodID, int postcardID, bool money) =>
        Send(eventName, ("id", taskID), ("food", foodID), ("card", postcardID), ("money", money));

    public static void TrackTravelGetReward(string eventName, string? reward_id) => Send(eventName, ("reward_id", reward_id));

    public static void TrackTravelGetPass(string eventName, string mission_id) => Send(eventName, ("mission_id", mission_id));

    /// <summary>
    /// The food goes under id here, not under food as in TrackTravelStart.
    /// </summary>
    public static void TrackTravelGetFood(string eventName, string? food_id) => Send(eventName, ("id", food_id));

    public static void TrackTravelGuide(string eventName, int step) => Send(eventName, ("step", step));
}

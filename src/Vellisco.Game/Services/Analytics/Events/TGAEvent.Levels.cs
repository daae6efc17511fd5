/*
 * Reports how levels begin, end and are left, the timed-mode dialogs and the tutorial. The level
 * events start with the properties built by Level, and the event's name then decides what is
 * added. A name that no case matches is still sent, with just the common properties, so a new or
 * misspelt name loses its figures without any error.
 */
namespace Vellisco.Game.Services;

public static partial class TGAEvent
{
    /// <summary>
    /// Compared with the gamemode argument: g1_complete carries clock, reborn and remaining-time
    /// figures when the two are equal, and otherwise only the duration and the props.
    /// </summary>
    private const string TimedMode = "time";

    /// <summary>A level began, ended or was left. The event's name decides which of the optional figures go with it.</summary>
    public static void TrackModelEvent(
        string eventName, string? templateType, string? templateId, int templateStarNum, int templateLevelIndex, string gamemode,
        float duration = 0, int obtainedPropNum = 0, int consumedPropNum = 0, int obtainedClockNum = 0, int consumedClockNum = 0,
        int resurgenceCount = 0, float leftTime = 0, string? mode_name = "", int rebornTime = 0, float remaindertime = 0,
        string? left_items = "", IEnumerable<int>? findedItems = null)
    {
        (string, object?) played = ("duration", duration);
        (string, object?)[] props = [("get_prop", obtainedPropNum), ("use_prop", consumedPropNum)];
        (string, object?)[] found = [.. (findedItems ?? []).Select((item, index) => ($"item{index + 1}", (object?)item))];
        (string, object?)[] figures = eventName switch
        {
            "g1_complete" when gamemode == TimedMode =>
            [
                played, .. props, ("get_clock", obtainedClockNum), ("use_clock", consumedClockNum),
                ("reborn_times", resurgenceCount), ("remainder_time", leftTime),
            ],
            "g1_complete" or "g2_complete" or "g3_complete" => [played, .. props],
            "g4_complete" => [played, ("Game4Mode_name", mode_name), ("reborn_times", rebornTime), ("remainder_time", remaindertime), .. props],
            "g1_back_menu" or "g3_back_menu" => [played, .. found],
            "g4_back_menu" => [played, ("left_items", left_items), .. props, .. found],
            "g2_back_menu" or "g4_timemode_reborn_show" => [played],
            "g4_timemode_fail_show" => [played, ("reborn_times", rebornTime)],
            _ => [],
        };

        // Found items are numbered from 1, so the items 7 and 9 arrive as item1 = 7 and item2 = 9;
        // a null list adds none. EventProperties keeps one value for a key, the last, so a new
        // figure must not reuse a common key such as level.
        Send(eventName, [.. Level(templateType, templateId, templateStarNum, templateLevelIndex), ("mode_name", gamemode), .. figures]);
    }

    /// <summary>
    /// Duration and reborn times go out with g1_timemode_fail_show alone; under another name these
    /// arguments are dropped.
    /// </summary>
    public static void TrackCountDownDefeatPanelEvent(
        string eventName, string? templateType, string? templateId, int templateLevelIndex, float duration = 0, int resuregenCount = 0)
    {
        var level = Level(templateType, templateId, templateLevelIndex);
        Send(eventName, eventName == "g1_timemode_fail_show" ? [.. level, ("duration", duration), ("reborn_times", resuregenCount)] : level);
    }

    public static void TrackCountDownResurgenceDialogEvent(
        string eventName, string? templateType, string? templateId, int templateLevelIndex, float duration = 0)
    {
        var level = Level(templateType, templateId, templateLevelIndex);
        Send(eventName, eventName == "g1_timemode_reborn_show" ? [.. level, ("duration", duration)] : level);
    }

    public static void TrackTutorialEvent(string step) => Send("guide", ("id", step));

    private static (string, object?)[] Level(string? type, string? id, int sequence) => [("template_type", type), ("id", id), ("level", sequence)];

    /// <summary>
    /// Stars come before the level's number; both are whole numbers, so swapping them compiles and
    /// sends each under the other's key.
    /// </summary>
    private static (string, object?)[] Level(string? type, string? id, int stars, int sequence) =>
        [("template_type", type), ("id", id), ("star", stars), ("level", sequence)];
}

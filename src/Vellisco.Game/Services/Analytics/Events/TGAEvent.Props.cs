/*
 * Reports props and clocks gained and used, and the showing of gifts and dynamic items. The prop
 * and clock events have fixed names, take the game from the caller and add the shared level
 * properties from Level; the two show events take their name from the caller and read the game
 * from the current scene.
 */
namespace Vellisco.Game.Services;

public static partial class TGAEvent
{
    public static void TrackGetPropEvent(
        string gameType, string? getPosition, int getNumber, string? templateType, string? templateId, int templateStarNum,
        int templateLevelIndex, string? itemIndex) =>
        Send("get_prop", [("game", gameType), ("position", getPosition), ("number", getNumber),
            .. Level(templateType, templateId, templateStarNum, templateLevelIndex), ("item_index", itemIndex)]);

    public static void TrackUsePropEvent(
        string gameType, string? templateType, string? templateId, int templateStarNum, int templateLevelIndex, string? itemIndex) =>
        Send("use_prop", [("game", gameType), .. Level(templateType, templateId, templateStarNum, templateLevelIndex), ("item_index", itemIndex)]);

    /// <summary>
    /// Clock events use the Level overload without stars, so no star is sent, and they carry no
    /// item index either.
    /// </summary>
    public static void TrackGetClockEvent(
        string gameType, string? getPosition, int getNumber, string? templateType, string? templateId, int templateLevelIndex) =>
        Send("get_clock", [("game", gameType), ("position", getPosition), ("number", getNumber),
            .. Level(templateType, templateId, templateLevelIndex)]);

    public static void TrackUseClockEvent(string gameType, string? templateType, string? templateId, int templateLevelIndex) =>
        Send("use_clock", [("game", gameType), .. Level(templateType, templateId, templateLevelIndex)]);

    public static void TrackGiftShowEvent(string eventName) => Send(eventName, ("game", Scene.Name));

    public static void TrackDynamicItemShowEvent(string eventName) => Send(eventName, ("game", Scene.Name));
}

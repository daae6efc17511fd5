/*
 * Reports decoration, garden and appearance events. The garden events have fixed names and no
 * properties; the others take the name from the caller and add keys of their own. Only the
 * unlocking of a decoration reads anything beyond its arguments: Progress fetches the stored level
 * of each of four modes.
 */
namespace Vellisco.Game.Services;

public static partial class TGAEvent
{
    public static void TrackDecorationShow(string eventName, string position) => Send(eventName, ("position", position));

    public static void decorationPageShow(string eventName, string position) => Send(eventName, ("position", position));

    public static void TrackDecorationItemChoose(string eventName, string itemid) => Send(eventName, ("item_id", itemid));

    public static void TrackDecorationItemStyleChoose(string eventName, string position, string? style_id) =>
        Send(eventName, ("position", position), ("style_id", style_id));

    /// <summary>Also records how far the player has come in each mode.</summary>
    public static void TrackDecorationUnlockItem(string eventName, string unlockType, string style_id) =>
        Send(eventName, ("unlockway", unlockType), ("style_id", style_id), Progress(1), Progress(2), Progress(3), Progress(4));

    public static void TrackGardenLevelUpEvent() => Send("garden_update");

    public static void TrackGardenBeeEvent() => Send("garden_bee");

    public static void TrackGardenKettleEvent() => Send("garden_kettle");

    public static void TrackGardenCollectEvent() => Send("garden_collect");

    /// <summary>
    /// The item goes under styleid here, while the decoration events that send a style use
    /// style_id, so reports see two different keys.
    /// </summary>
    public static void TrackAppearanceUnlockEvent(string eventName, string type, string? itemName) =>
        Send(eventName, ("type", type), ("styleid", itemName));

    public static void TrackAppearanceOpenEvent(string eventName, string type) => Send(eventName, ("type", type));

    public static void TrackAppearanceChangeEvent(string eventName, string? styleid) => Send(eventName, ("styleid", styleid));

    /// <summary>
    /// Mode 2 reads the setting Game2CurrentLocalLevel and is sent as game2process; a mode with no
    /// stored level counts as level 1.
    /// </summary>
    private static (string, object?) Progress(int mode) => ($"game{mode}process", Settings.GetInt($"Game{mode}CurrentLocalLevel", 1));
}

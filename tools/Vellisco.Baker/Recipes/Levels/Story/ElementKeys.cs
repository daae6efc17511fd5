/*
 * Lists the script keys that are accepted, the form each value must take and the values that an
 * element starts from. StoryScript lays an author's keys over a fresh object from Defaults, and
 * uses FormOf to find the conversion for a key or to learn that it is unknown. The Naming lists
 * then tell it which converted values hold names to look up among the elements or the pictures.
 */
using System.Text.Json.Nodes;

namespace Vellisco.Baker.Recipes.Levels.Story;

/// <summary>The keys of a story element, spelled as the game reads them.</summary>
internal static class ElementKeys
{
    /// <summary>
    /// The keys here and in the two lists below have the form Text. StoryScript casts their values
    /// to a string and splits it at commas, so a key whose form gives a number or a flag would fail
    /// there.
    /// </summary>
    public static readonly string[] NamingElements = ["nextHideItem", "nextShowItem"];
    public static readonly string[] NamingEarlierElements = ["lastTarget"];
    /// <summary>"connectItems" gives a picture for each state; "null" there keeps the picture, and an empty entry hides the element.</summary>
    public static readonly string[] NamingPictures = ["finishPic", "dragPic", "connectItems"];

    /// <summary>
    /// Keys are matched exactly, case included, so correcting a spelling here makes the old one
    /// unknown.
    /// </summary>
    private static readonly (KeyForm Form, string[] Keys)[] Forms =
    [
        (KeyForms.Flag,
        [
            "show", "collect", "canInteract", "raycastEnable", "scroll", "needMask", "IsSwitch", "funciontOpen", "ObjectHasItem",
            "canRecord", "playAnimAuto", "AnimNeedCompleteEvent",
        ]),
        (KeyForms.Whole,
        [
            "maxStep", "interactType", "DragTargetPosIndex", "lastPosOnIndex", "selfValue", "currentValue", "setAnimIndex",
            "currentState", "fomulaNeedStep", "particleIndex", "wordIndex", "checkType",
        ]),
        (KeyForms.Text,
        [
            "connectItems", "nextHideItem", "dragDest", "finishPic", "targetIndex", "targetChangeIndex", "targetShakeIndex", "groupIndex",
            "switches", "nextShowItem", "lastTarget", "animDataAsset", "animations", "animloops", "holdingObjTarget", "changeHoldObj",
            "currentHoldObj", "lastDragTarget", "checkAlphabet", "fomulas", "fomulaItem", "fomulaManager", "dragPic", "targetRot",
        ]),
        (KeyForms.Wholes, ["InteractEventType", "soundPlayIndex", "checkValue", "keyWordIndex"]),
        (KeyForms.Words, ["words"]),
        (KeyForms.Number, ["parentMaskWidth"]),
        (KeyForms.Tenths, ["waitTime", "scaleTimer", "scaleAmount", "moveTimer"]),
        (KeyForms.TenthsPair, ["moveDelta", "MoveTargetPos"]),
        (KeyForms.Pair, ["setDragDeltaPos", "pivot", "direction", "leftVec", "rightVec", "topVec", "bottomVec"]),
    ];

    /// <summary>
    /// For a key in no row, FirstOrDefault gives a default tuple whose Form is null. If a key stood
    /// in two rows, the first would win.
    /// </summary>
    public static KeyForm? FormOf(string key) => Forms.FirstOrDefault(form => form.Keys.Contains(key)).Form;

    /// <summary>The keys that every element must have, set for one that shows and does nothing.</summary>
    public static JsonObject Defaults() => new()
    {
        ["show"] = true,
        ["collect"] = false,
        ["connectItems"] = "",
        ["maxStep"] = 1,
        ["nextHideItem"] = "",
        ["interactType"] = 0,
        ["dragDest"] = "",
        ["InteractEventType"] = "0",
        ["finishPic"] = "",
        ["canInteract"] = true,
        ["targetIndex"] = "",
        ["targetChangeIndex"] = "",
        ["raycastEnable"] = true,
        ["scroll"] = false,
        ["needMask"] = false,
        ["funciontOpen"] = true,
    };
}

/*
 * Parses a story level's JSON into rectangles and typed element records. Read is the way in: it
 * hands the parsed root to the private constructor, which walks the layers under "skins"."default"
 * and sorts them into background, child areas and elements. AddElement stores each element's
 * record, built by ReadRecord. The small readers at the end give null for a missing value, and the
 * caller then picks a default or throws. A throw for bad content ends in Read, which logs it and
 * returns null, so a level is either read whole or not at all.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vellisco.Game.Story;

/// <summary>
/// A story level's "PuzzleTemplate.json": the picture's base size, each element's rectangle and record in drawing order, and the
/// areas inside elements. <see cref="Read"/> gives null for a file that cannot be played.
/// </summary>
public sealed class PuzzleTemplate
{
    public const string FileName = "PuzzleTemplate.json";
    public const string Background = "background";
    public const float DefaultBase = 2048;

    /// <summary>
    /// These are matched letter for letter against the level files, so the spelling "funciontOpen"
    /// has to stay as it is.
    /// </summary>
    private static readonly string[] RequiredKeys =
    [
        "show", "collect", "connectItems", "maxStep", "nextHideItem", "interactType", "dragDest", "InteractEventType", "finishPic",
        "canInteract", "targetIndex", "targetChangeIndex", "raycastEnable", "scroll", "needMask", "funciontOpen",
    ];

    public float templateBasePixelWidth { get; private set; } = DefaultBase;

    public float templateBasePixelHeight { get; private set; } = DefaultBase;

    /// <summary>The file has a background entry, which also starts the opening zoom.</summary>
    public bool hasBackground { get; private set; }

    public bool loadBGPic { get; private set; }

    public int hintCount { get; private set; }

    public int tipsCount { get; private set; }

    /// <summary>
    /// Holds the layers that are not child areas; the rectangles of child areas are in
    /// allChildElementList.
    /// </summary>
    public Dictionary<string, Rect> allElementsPixelRectDictionary { get; } = [];

    /// <summary>By the full layer name, in file order.</summary>
    public OrderedDictionary<string, Rect> allChildElementList { get; } = [];

    /// <summary>
    /// Has the same names as allPuzzleItemName, as AddElement fills both. A collectable child area
    /// is listed under its short name here.
    /// </summary>
    public Dictionary<string, fileItemInfo> FileItemInfoDic { get; } = [];

    /// <summary>Element names in file order, which is the order they are made and drawn in.</summary>
    public List<string> allPuzzleItemName { get; } = [];

    public static PuzzleTemplate? Read(string? text)
    {
        try
        {
            return JsonTree.ParseObject(text) is { } root ? new PuzzleTemplate(root) : null;
        }
        catch (Exception e) when (e is FormatException or InvalidOperationException or JsonException or OverflowException)
        {
            Log.Warning("A story level file cannot be read: " + e.Message);
            return null;
        }
    }

    private PuzzleTemplate(JsonObject root)
    {
        hintCount = Int(root["hintCount"]) ?? throw new FormatException("\"hintCount\" is missing");
        tipsCount = Int(root["tipsCount"]) ?? throw new FormatException("\"tipsCount\" is missing");
        if (root["skins"]?["default"] is not JsonObject layers)
            throw new FormatException("\"skins\".\"default\" is missing");

        foreach (var (name, entry) in layers)
        {
            // Each layer wraps its keys in an entry of the same name, as in "cup": { "cup": { ...
            // } }.
            if (entry?[name] is not JsonObject keys)
                throw new FormatException($"the layer \"{name}\" has no entry of its own name");

            // The background sets the base size and gets no record, so it never becomes an
            // element.
            if (name == Background)
            {
                templateBasePixelWidth = Number(keys["width"]) ?? throw new FormatException("the background has no width");
                templateBasePixelHeight = Number(keys["height"]) ?? throw new FormatException("the background has no height");
                loadBGPic = Bool(keys["show"]) ?? throw new FormatException("the background has no \"show\"");
                hasBackground = true;
                continue;
            }

            // Read before the layers are told apart, so child areas need a full rectangle too.
            var rect = RectOf(name, keys);
            if (name.Contains("child", StringComparison.Ordinal))
            {
                // A collectable child area is an element as well, named by what follows the last
                // underscore: "child_2_collect_cup" adds the record "cup", while its rectangle
                // stays under the full name. Other child areas have no record.
                if (name.Contains("collect", StringComparison.Ordinal))
                    AddElement(name.Split('_')[^1], keys);
                allChildElementList[name] = rect;
                continue;
            }

            AddElement(name, keys);
            allElementsPixelRectDictionary[name] = rect;
        }
    }

    /// <summary>Reads one element's keys; a missing optional key keeps its default.</summary>
    public static fileItemInfo ReadRecord(JsonObject keys)
    {
        foreach (var key in RequiredKeys)
        {
            // A JSON null counts as missing, but an empty text passes this check.
            if (keys[key] is null)
                throw new FormatException($"the key \"{key}\" is missing");
        }

        // Values in this block must be readable as well as present. Event codes may have spaces,
        // so "3, 14" gives 3 and 14, but an empty list throws because its one empty part is not a
        // whole number.
        var info = new fileItemInfo
        {
            show = Bool(keys["show"])!.Value,
            collect = Bool(keys["collect"])!.Value,
            connectItems = Text(keys["connectItems"]),
            maxStep = RequiredInt(keys["maxStep"]),
            nextHideItem = Text(keys["nextHideItem"]),
            interactType = RequiredInt(keys["interactType"]),
            dragDest = Text(keys["dragDest"]),
            InteractEventType = [.. Text(keys["InteractEventType"]).Split(',').Select(part => RequiredInt(JsonValue.Create(part.Trim())))],
            finshPickupPic = Text(keys["finishPic"]),
            canInteract = Bool(keys["canInteract"])!.Value,
            DoTargetIndex = Text(keys["targetIndex"]),
            targetChangeIndex = Text(keys["targetChangeIndex"]),
            raycastEnable = Bool(keys["raycastEnable"])!.Value,
            needScroll = Bool(keys["scroll"])!.Value,
            needMask = Bool(keys["needMask"])!.Value,
            functionOpen = Bool(keys["funciontOpen"])!.Value,
        };

        // The fallback is the record's own default; a key that is present but empty gives an empty
        // text.
        info.soundPlayIndex = Text(keys["soundPlayIndex"], info.soundPlayIndex);
        info.moveDelta = TenthsPair(keys["moveDelta"]);
        info.targetShakeIndexes = Text(keys["targetShakeIndex"]);
        info.groupIndex = Text(keys["groupIndex"]);
        info.switches = Text(keys["switches"]);
        // From here on, an unreadable flag or whole number takes its default just as a missing one
        // does. Values read as tenths are stricter and throw on unreadable text.
        info.isSwitch = Bool(keys["IsSwitch"]) ?? false;
        // The default of -1 keeps a missing index apart from index 0.
        info.DragTargetPosIndex = Int(keys["DragTargetPosIndex"]) ?? -1;
        info.nextShowItems = Text(keys["nextShowItem"]);
        info.waitTime = Tenths(keys["waitTime"]) ?? 0;
        info.ObjectHasItem = Bool(keys["ObjectHasItem"]) ?? false;
        info.lastTarget = Text(keys["lastTarget"]);
        info.canRecord = Bool(keys["canRecord"]) ?? true;
        info.lastPosOnIndex = Int(keys["lastPosOnIndex"]) ?? -1;
        info.scaleTimer = Tenths(keys["scaleTimer"]) ?? 0.5f;
        info.scaleAmount = Tenths(keys["scaleAmount"]) ?? 1.6f;
        info.animDataAsset = Text(keys["animDataAsset"]);
        info.animations = Text(keys["animations"]);
        info.animloops = Text(keys["animloops"]);
        info.MoveTargetPos = TenthsPair(keys["MoveTargetPos"]);
        info.moveTimer = Tenths(keys["moveTimer"]) ?? 1;
        info.selfValue = Int(keys["selfValue"]) ?? 0;
        info.currentValue = Int(keys["currentValue"]) ?? 0;
        info.checkValue = Text(keys["checkValue"]);
        info.setAnimIndex = Int(keys["setAnimIndex"]) ?? 0;
        info.holdingObjTarget = Text(keys["holdingObjTarget"]);
        info.changeHoldObj = Text(keys["changeHoldObj"]);
        info.currentHoldObj = Text(keys["currentHoldObj"]);
        info.playAnimAuto = Bool(keys["playAnimAuto"]) ?? true;
        info.lastDragTarget = Text(keys["lastDragTarget"]);
        info.checkAlphabet = Text(keys["checkAlphabet"]);
        info.currentState = Int(keys["currentState"]) ?? 0;
        info.fomulas = Text(keys["fomulas"]);
        info.fomulaItem = Text(keys["fomulaItem"]);
        info.fomulaNeedStep = Int(keys["fomulaNeedStep"]) ?? 0;
        info.fomulaManager = Text(keys["fomulaManager"]);
        info.dragPic = Text(keys["dragPic"]);
        info.particleIndex = Int(keys["particleIndex"]) ?? -1;
        info.words = Text(keys["words"]);
        info.wordIndex = Int(keys["wordIndex"]) ?? 0;
        info.keyWordIndex = Text(keys["keyWordIndex"]);
        info.DragDeltaPos = Text(keys["setDragDeltaPos"]);
        info.parentMaskWidth = Number(keys["parentMaskWidth"]) ?? 0;
        info.pivot = Text(keys["pivot"]);
        info.targetRot = Text(keys["targetRot"]);
        // On by default, so a finished one-shot animation moves the script on unless the file says
        // otherwise.
        info.AnimNeedCompleteEvent = Bool(keys["AnimNeedCompleteEvent"]) ?? true;
        info.checkType = Int(keys["checkType"]) ?? 0;
        // Takes exactly two parts, sideways first: "1,0" allows sideways movement alone. Anything
        // but "1" forbids its axis, even "true", and a text without two parts leaves the record's
        // defaults.
        if (Text(keys["direction"]).Split(',') is [var across, var upDown])
            (info.isCanHorizontal, info.isCanVertical) = (across.Trim() == "1", upDown.Trim() == "1");
        // The bounds are plain numbers, not tenths, so "1.25" stays 1.25 here.
        info.leftVec = Pair(keys["leftVec"]);
        info.rightVec = Pair(keys["rightVec"]);
        info.topVec = Pair(keys["topVec"]);
        info.bottomVec = Pair(keys["bottomVec"]);
        return info;
    }

    /// <summary>
    /// A number with at most one decimal, read the way the level files were always read: the points are dropped and the rest
    /// divided by ten, so "1.5" is 1.5 but "1.25" is 12.5.
    /// </summary>
    public static float ReadTenths(string text)
    {
        text = text.Trim();
        // Without a point there is nothing to divide: "15" is 15, while "1.5" becomes "15" below
        // and then 1.5.
        if (!text.Contains('.', StringComparison.Ordinal))
            return float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);

        // The sign survives the removal: "-0.5" becomes "-05", which is -5, and then -0.5.
        // Unreadable text throws FormatException.
        return float.Parse(text.Replace(".", "", StringComparison.Ordinal), NumberStyles.Float, CultureInfo.InvariantCulture) * 0.1f;
    }

    /// <summary>"x,y" of plain numbers; zero where the text has none.</summary>
    public static Vector2 ReadPair(string text) =>
        text.Split(',') is [var x, var y] && TryNumber(x, out var px) && TryNumber(y, out var py) ? new(px, py) : Vector2.Zero;

    /// <summary>
    /// Throws on a repeated name before the list is touched. A collectable child area shares these
    /// names, so "child_2_collect_cup" clashes with a layer "cup".
    /// </summary>
    private void AddElement(string name, JsonObject keys)
    {
        if (!FileItemInfoDic.TryAdd(name, ReadRecord(keys)))
            throw new FormatException($"two elements are named \"{name}\"");
        allPuzzleItemName.Add(name);
    }

    private static Rect RectOf(string name, JsonObject keys) =>
        new(
            Number(keys["x"]) ?? throw new FormatException($"\"{name}\" has no x"),
            Number(keys["y"]) ?? throw new FormatException($"\"{name}\" has no y"),
            Number(keys["width"]) ?? throw new FormatException($"\"{name}\" has no width"),
            Number(keys["height"]) ?? throw new FormatException($"\"{name}\" has no height"));

    /// <summary>
    /// Brings strings, numbers and booleans to text, so that 3 and "3" read alike in the helpers
    /// below. Objects, arrays and null give null.
    /// </summary>
    private static string? Scalar(JsonNode? node) => node is JsonValue value
        ? value.GetValueKind() switch
        {
            JsonValueKind.String => value.GetValue<string>(),
            JsonValueKind.Number or JsonValueKind.True or JsonValueKind.False => value.ToJsonString(),
            _ => null,
        }
        : null;

    private static string Text(JsonNode? node, string fallback = "") => Scalar(node) ?? fallback;

    /// <summary>
    /// Takes true as well as "true" in any letter case; a number such as 1 gives null.
    /// </summary>
    private static bool? Bool(JsonNode? node) => node is JsonValue value && value.GetValueKind() is JsonValueKind.True or JsonValueKind.False
        ? value.GetValue<bool>()
        : Scalar(node) is { } text && bool.TryParse(text, out var flag) ? flag : null;

    /// <summary>
    /// Gives null for a decimal point or a value beyond the range of int: " -3 " is -3, but "3.0"
    /// is null.
    /// </summary>
    private static int? Int(JsonNode? node) =>
        int.TryParse(Scalar(node)?.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) ? number : null;

    private static int RequiredInt(JsonNode? node) => Int(node) ?? throw new FormatException($"\"{Scalar(node)}\" is not a whole number");

    private static float? Number(JsonNode? node) => Scalar(node) is { } text && TryNumber(text, out var number) ? number : null;

    /// <summary>
    /// Missing or empty gives null, so the caller's default applies; other text goes to ReadTenths,
    /// which may throw.
    /// </summary>
    private static float? Tenths(JsonNode? node) => Scalar(node) is { Length: > 0 } text ? ReadTenths(text) : null;

    /// <summary>
    /// Zero unless there are exactly two parts. With two, both must be numbers: "0.5,2" gives (0.5,
    /// 2), but "0.5," throws, where Pair would give zero.
    /// </summary>
    private static Vector2 TenthsPair(JsonNode? node) =>
        Scalar(node)?.Split(',') is [var x, var y] ? new(ReadTenths(x), ReadTenths(y)) : Vector2.Zero;

    private static Vector2 Pair(JsonNode? node) => ReadPair(Text(node));

    /// <summary>
    /// The invariant culture keeps the point as the decimal sign whatever the player's system uses.
    /// </summary>
    private static bool TryNumber(string text, out float number) =>
        float.TryParse(text.Trim(), NumberStyles.Float, CultureInfo.InvariantCulture, out number);
}

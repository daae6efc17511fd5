/*
 * Collects the timelines of one animation, keyed by bone and property or by slot. AnimationReader
 * calls Copy first if there is a model, then Add for each line, then ToAnimation. A later timeline
 * with the same key replaces the earlier one whole; their keys are not merged. Names are turned
 * into indices of the rig's lists, so the rig must be complete beforehand.
 */
using Vellisco.Engine.Animation;

namespace Vellisco.Baker.Recipes.Skeletons;

/// <summary>The timelines of one animation, gathered from lines such as <c>"armL armR.rotate": "0 20 0"</c>.</summary>
internal sealed class TimelineSet(Rig rig, float duration, bool skipsMissingParts)
{
    private const string Show = "show";

    /// <summary>For each word that can follow the dot: the bone properties that it keys, and how each reads a key's value.</summary>
    private static readonly Dictionary<string, (BoneProperty Property, Func<string, float> Read)[]> Properties = new()
    {
        ["x"] = [(BoneProperty.X, float.Parse)],
        ["y"] = [(BoneProperty.Y, float.Parse)],
        ["move"] = [(BoneProperty.X, Coordinate(0)), (BoneProperty.Y, Coordinate(^1))],
        ["rotate"] = [(BoneProperty.Rotation, float.Parse)],
        ["scale"] = [(BoneProperty.ScaleX, Coordinate(0)), (BoneProperty.ScaleY, Coordinate(^1))],
        ["scaleX"] = [(BoneProperty.ScaleX, float.Parse)],
        ["scaleY"] = [(BoneProperty.ScaleY, float.Parse)],
        ["alpha"] = [(BoneProperty.Alpha, float.Parse)],
        ["tint"] =
        [
            (BoneProperty.Red, Channel(colour => colour.Red)),
            (BoneProperty.Green, Channel(colour => colour.Green)),
            (BoneProperty.Blue, Channel(colour => colour.Blue)),
        ],
    };

    /// <summary>
    /// A timeline that is replaced keeps the place of the first one in the order.
    /// </summary>
    private readonly OrderedDictionary<(int, BoneProperty), BoneTimeline> bones = [];
    private readonly OrderedDictionary<int, SlotTimeline> slots = [];

    /// <summary>Takes over another animation's timelines, stretched to this one's length.</summary>
    public void Copy(SkeletonAnimation model)
    {
        // From a model of 2 seconds to a length of 3 the factor is 1.5, so a key at 1 moves to
        // 1.5. If either length is zero, times stay as they are.
        var stretch = model.Duration > 0 && duration > 0 ? duration / model.Duration : 1;
        foreach (var (bone, property, keys) in model.Bones)
            bones[(bone, property)] = new(bone, property, [.. keys.Select(key => key with { Time = Stretched(key.Time) })]);
        foreach (var (slot, keys) in model.Slots)
            slots[slot] = new(slot, [.. keys.Select(key => key with { Time = Stretched(key.Time) })]);

        // A key at the model's very end is set to the new length itself, because the
        // multiplication could round to just beside it.
        float Stretched(float time) => time == model.Duration && time > 0 && duration > 0 ? duration : time * stretch;
    }

    public void Add(string line, string text)
    {
        // Just one dot may occur, so a bone or slot with a dot in its name cannot be keyed.
        if (line.Split('.') is not [var targets, var word] || (word != Show && !Properties.ContainsKey(word)))
            throw new FormatException($"write \"bone.property\", with one of {string.Join(", ", Properties.Keys)} or {Show}");

        var keys = KeyText.Read(text, duration);
        foreach (var target in targets.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            // Empty targets were dropped by the split, so the nameless slots of loose art are not
            // found here.
            var index = word == Show ? rig.Slots.FindIndex(slot => slot.Name == target) : rig.Bones.FindIndex(bone => bone.Name == target);
            if (index < 0)
                ReportMissing($"there is no {(word == Show ? "slot" : "bone")} \"{target}\"");
            else if (word == Show)
                AddSlot(index, [.. keys.Select(key => new AttachmentKey(key.Time, key.Value))]);
            else
            {
                // One word can fill several timelines from the same keys: "move" writes X and Y,
                // and "tint" writes three colour channels.
                foreach (var (property, read) in Properties[word])
                    bones[(index, property)] = new(index, property, [.. keys.Select(k => new Keyframe(k.Time, read(k.Value), k.Ease))]);
            }
        }
    }

    public SkeletonAnimation ToAnimation(string name) => new(name, duration, [.. bones.Values], [.. slots.Values]);

    /// <summary>
    /// Callers pass 0 for the first axis and ^1 for the second. "2,3" gives 2 and 3, while in a
    /// lone "2" both indices meet the same number, so it serves both axes.
    /// </summary>
    private static Func<string, float> Coordinate(Index which) => pair => float.Parse(pair.Split(',')[which]);

    /// <summary>
    /// A channel's byte becomes a share of 1: 51 reads as 0.2.
    /// </summary>
    private static Func<string, float> Channel(Func<SKColor, byte> pick) =>
        text => SKColor.TryParse(text, out var colour) ? pick(colour) / 255f : throw new FormatException($"\"{text}\" is not a colour");

    /// <summary>
    /// One unknown attachment drops the whole timeline, not just its key, and a timeline copied
    /// from the model then stays. The name "none" passes for any slot.
    /// </summary>
    private void AddSlot(int slot, AttachmentKey[] keys)
    {
        if (keys.Select(key => key.Attachment).FirstOrDefault(name => !SlotCutter.CanShow(rig.Slots[slot], name)) is { } missing)
            ReportMissing($"there is no attachment \"{missing}\"");
        else
            slots[slot] = new SlotTimeline(slot, keys);
    }

    /// <summary>
    /// For a rig's own file this throws. For a shared file it returns, and Add goes on with the
    /// next target.
    /// </summary>
    private void ReportMissing(string reason)
    {
        if (!skipsMissingParts)
            throw new FormatException(reason);
    }
}

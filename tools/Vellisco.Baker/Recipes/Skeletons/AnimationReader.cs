/*
 * Turns a rig's JSON into a list of animations. Read walks the members from top to bottom: an
 * include reads its shared files at that point, and any other member becomes an animation through
 * a TimelineSet. All files fill one dictionary, so order matters: a later animation replaces an
 * earlier one of the same name, and "like" finds just what was read before it.
 */
using System.Text.Json.Nodes;
using Vellisco.Engine.Animation;

namespace Vellisco.Baker.Recipes.Skeletons;

/// <summary>Reads a rig's hand-written animations, with those that it includes from shared files.</summary>
internal sealed class AnimationReader(Job job, Rig rig)
{
    private const string Include = "include";
    private const string Like = "like";
    private const string Length = "length";

    private readonly OrderedDictionary<string, SkeletonAnimation> animations = [];
    private readonly HashSet<string> filesRead = [];

    public SkeletonAnimation[] Read(string path)
    {
        ReadFile(path, isShared: false);
        return [.. animations.Values];
    }

    private void ReadFile(string path, bool isShared)
    {
        // A path is read once per reader, which also ends a ring of files that include each other.
        if (!filesRead.Add(path))
            return;

        foreach (var (name, body) in job.ReadJson(path) as JsonObject ?? throw new ContentException($"{path} must hold an object"))
        {
            try
            {
                if (name != Include)
                    animations[name] = ReadAnimation(name, body as JsonObject ?? throw new FormatException("not an object"), isShared);
                else
                {
                    // "a b" reads skeletons/a.json and then skeletons/b.json.
                    foreach (var shared in $"{body}".Split(' '))
                        ReadFile($"skeletons/{shared}.json", isShared: true);
                }
            }
            catch (FormatException fault)
            {
                job.Refuse($"animation \"{name}\": {fault.Message}", path);
            }
        }
    }

    private SkeletonAnimation ReadAnimation(string name, JsonObject body, bool isShared)
    {
        // This lookup runs before the new animation is stored, so "walk" can be "like" the "walk"
        // of an included file and then take its place.
        var model = body[Like] is { } like
            ? animations.GetValueOrDefault($"{like}") ?? throw new FormatException($"no \"{like}\" comes before it")
            : null;
        var duration = body[Length] is { } length
            ? float.Parse($"{length}")
            : model?.Duration ?? throw new FormatException("it needs a length");

        // A shared file serves rigs with and without a tail; only a rig's own file must name its bones exactly.
        var timelines = new TimelineSet(rig, duration, skipsMissingParts: isShared);
        // The copy goes in first, so that the animation's own lines replace the model's.
        if (model is not null)
            timelines.Copy(model);
        foreach (var (key, keys) in body.Where(member => member.Key is not (Like or Length)))
        {
            try
            {
                timelines.Add(key, $"{keys}");
            }
            catch (FormatException fault)
            {
                // This adds the line's key to the message; ReadFile then adds the animation's
                // name.
                throw new FormatException($"\"{key}\": {fault.Message}");
            }
        }

        return timelines.ToAnimation(name);
    }
}

using System.Text.Json;
using Vellisco.Engine.Assets;
using Vellisco.Engine.Storage;

namespace Vellisco.Engine.Animation;

/// <summary>A skeleton's bones, animations and pictures, shared by every <see cref="Skeleton"/> that shows it.</summary>
public sealed class SkeletonData
{
    private static readonly Dictionary<string, WeakReference<SkeletonData>> Packaged = [];

    private readonly Dictionary<int, Picture?> pictures;

    internal SkeletonData(string path, SkeletonFile file, Func<string, Picture?> loadPicture)
    {
        Name = FileName.LastSegment(path);
        File = file;
        pictures = file.Slots.SelectMany(slot => slot.Attachments).Select(attachment => attachment.Picture).OfType<int>().Distinct()
            .ToDictionary(number => number, number => loadPicture(SkeletonFile.PicturePath(path, number)));
    }

    /// <summary>The last segment of the path that it was loaded by.</summary>
    public string Name { get; }

    internal SkeletonFile File { get; }

    /// <summary>A packaged skeleton, by path without extension. Null when there is none, so the path may be outside text.</summary>
    public static SkeletonData? Load(string path)
    {
        if (Packaged.TryGetValue(path, out var weak) && weak.TryGetTarget(out var known))
            return known;

        var data = Read(path, Resources.Text(path), Resources.Picture);
        if (data is not null)
            Packaged[path] = new(data);
        return data;
    }

    /// <summary>A skeleton in a bundle, by full path or bare name; an extension is ignored. Null when there is none.</summary>
    public static SkeletonData? Load(Bundle bundle, string asset)
    {
        var path = Path.GetExtension(asset) is ".json" or ".asset" ? Path.ChangeExtension(asset, null) : asset;
        return Read(path, bundle.Text(path), bundle.Picture);
    }

    /// <summary>For skeletons that a layout names, whose absence is a mistake in the game.</summary>
    public static SkeletonData Require(string path) =>
        Load(path) ?? throw new FileNotFoundException($"There is no packaged skeleton '{path}'.");

    public SkeletonAnimation? FindAnimation(string name) => Array.Find(File.Animations, animation => animation.Name == name);

    public override string ToString() => Name;

    internal Picture? PictureOf(Attachment attachment) => attachment.Picture is { } number ? pictures[number] : null;

    private static SkeletonData? Read(string path, string? json, Func<string, Picture?> loadPicture)
    {
        try
        {
            return json is null ? null : new SkeletonData(path, SkeletonFile.FromJson(json), loadPicture);
        }
        catch (Exception fault) when (fault is JsonException or FormatException)
        {
            Log.Warning($"'{path}' is not a usable skeleton: {fault.Message}");
            return null;
        }
    }
}

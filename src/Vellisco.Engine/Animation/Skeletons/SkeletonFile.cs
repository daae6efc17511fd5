using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vellisco.Engine.Animation;

/// <summary>
/// A baked skeleton as it is stored. Everything is in the coordinates of the drawing that it was made from, in its set-up
/// pose: y down, degrees clockwise. Parents come before their children, and slots are in drawing order.
/// </summary>
public sealed record SkeletonFile(Bone[] Bones, SkeletonSlot[] Slots, SkeletonAnimation[] Animations)
{
    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        Converters = { new JsonStringEnumConverter() },
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    /// <summary>A skeleton's pictures lie beside it, numbered.</summary>
    public static string PicturePath(string skeletonPath, int picture) => $"{skeletonPath}-{picture}";

    /// <exception cref="JsonException">The text is not a skeleton.</exception>
    public static SkeletonFile FromJson(string json) =>
        JsonSerializer.Deserialize<SkeletonFile>(json, Format) is { } file && file.HoldsTogether()
            ? file
            : throw new JsonException("It refers to a bone or slot that it does not have.");

    public string ToJson() => JsonSerializer.Serialize(this, Format);

    private bool HoldsTogether() =>
        Bones.Index().All(bone => bone.Item?.Parent >= Bone.NoParent && bone.Item.Parent < bone.Index)
        && Slots.All(slot => HasBone(slot?.Bone) && slot!.Attachments.All(attachment => attachment is not null))
        && Animations.All(animation => animation is not null
            && animation.Bones.All(line => HasBone(line?.Bone) && Enum.IsDefined(line!.Property))
            && animation.Slots.All(line => line?.Slot >= 0 && line.Slot < Slots.Length));

    private bool HasBone(int? index) => index >= 0 && index < Bones.Length;
}

public sealed record Bone(string Name, int Parent, float PivotX, float PivotY, float Alpha)
{
    public const int NoParent = -1;
}

/// <summary>A place on a bone that shows one of its attachments; in the set-up pose, the one named <paramref name="Shows"/>.</summary>
public sealed record SkeletonSlot(string Name, int Bone, string Shows, Attachment[] Attachments);

/// <summary>A numbered picture and the box that it fills. Without a picture it only marks where a replacement is centred.</summary>
public sealed record Attachment(string Name, string Skin, int? Picture, float Left, float Top, float Width, float Height)
{
    public const string DefaultSkin = "default";
}

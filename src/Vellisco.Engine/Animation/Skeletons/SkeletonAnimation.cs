using System.Text.Json.Serialization;

namespace Vellisco.Engine.Animation;

/// <summary>What can be keyed on a bone. Children inherit all of it, the colour too.</summary>
public enum BoneProperty
{
    X,
    Y,
    Rotation,
    ScaleX,
    ScaleY,
    Red,
    Green,
    Blue,
    Alpha,
}

public sealed record SkeletonAnimation(string Name, float Duration, BoneTimeline[] Bones, SlotTimeline[] Slots);

public sealed record BoneTimeline(int Bone, BoneProperty Property, IReadOnlyList<Keyframe> Keys)
{
    [JsonIgnore]
    public Curve Curve { get; } = new(Keys);
}

public sealed record SlotTimeline(int Slot, AttachmentKey[] Keys);

public readonly record struct AttachmentKey(float Time, string Attachment);

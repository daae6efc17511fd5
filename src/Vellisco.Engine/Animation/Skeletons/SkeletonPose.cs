namespace Vellisco.Engine.Animation;

/// <summary>Where every bone is and what every slot shows at one moment, in the drawing's coordinates (y down).</summary>
public sealed class SkeletonPose
{
    private const int Stride = (int)BoneProperty.Alpha + 1;

    private readonly SkeletonFile file;
    private readonly float[] values;
    private readonly float[] remembered;
    private readonly Matrix3x2[] transforms;
    private readonly Vector4[] colours;
    private readonly string[] shown;
    private readonly float[] lastValues;
    private readonly string[] lastShown;

    public SkeletonPose(SkeletonFile file)
    {
        this.file = file;
        values = new float[file.Bones.Length * Stride];
        remembered = new float[values.Length];
        transforms = new Matrix3x2[file.Bones.Length];
        colours = new Vector4[file.Bones.Length];
        shown = new string[file.Slots.Length];
        lastValues = new float[values.Length];
        lastShown = new string[shown.Length];
        Reset();
        Resolve();
        TakeChange();
    }

    /// <summary>From the set-up pose to this one, for whatever hangs on the bone.</summary>
    public Matrix3x2 TransformOf(int bone) => transforms[bone];

    /// <summary>Red, green, blue and alpha, with those of the bone's parents multiplied in.</summary>
    public Vector4 ColourOf(int bone) => colours[bone];

    /// <summary>What a slot shows in a skin, which falls back on the default skin; null for nothing.</summary>
    public Attachment? AttachmentOf(int slot, string skin)
    {
        foreach (var attachment in file.Slots[slot].Attachments)
        {
            if (attachment.Name == shown[slot] && attachment.Skin == skin)
                return attachment;
        }

        return skin == Attachment.DefaultSkin ? null : AttachmentOf(slot, Attachment.DefaultSkin);
    }

    internal void Reset()
    {
        for (var bone = 0; bone < file.Bones.Length; bone++)
        {
            values.AsSpan(bone * Stride, Stride).Fill(1);
            Value(bone, BoneProperty.X) = Value(bone, BoneProperty.Y) = Value(bone, BoneProperty.Rotation) = 0;
            Value(bone, BoneProperty.Alpha) = file.Bones[bone].Alpha;
        }

        for (var slot = 0; slot < shown.Length; slot++)
            shown[slot] = file.Slots[slot].Shows;
    }

    internal void Apply(SkeletonAnimation animation, float time)
    {
        foreach (var line in animation.Bones)
            Value(line.Bone, line.Property) = line.Curve.At(time);

        foreach (var line in animation.Slots)
        {
            foreach (var key in line.Keys)
            {
                if (key.Time <= time)
                    shown[line.Slot] = key.Attachment;
            }
        }
    }

    /// <summary>Keeps the pose as the beginning of a cross-fade.</summary>
    internal void Remember() => values.CopyTo(remembered, 0);

    internal void BlendWithRemembered(float weight)
    {
        for (var i = 0; i < values.Length; i++)
        {
            // A wheel that stopped at 360 degrees must not spin back to reach 0.
            var gap = remembered[i] - values[i];
            values[i] += weight * (i % Stride == (int)BoneProperty.Rotation ? MathF.IEEERemainder(gap, 360) : gap);
        }
    }

    /// <summary>
    /// Whether the pose differs from the one of the last call: a held pose, or an animation whose keys all say the same, draws
    /// nothing new.
    /// </summary>
    internal bool TakeChange()
    {
        if (values.AsSpan().SequenceEqual(lastValues) && shown.AsSpan().SequenceEqual(lastShown))
            return false;

        values.CopyTo(lastValues, 0);
        shown.CopyTo(lastShown, 0);
        return true;
    }

    /// <summary>Works out each bone's transform and colour from its own values and its parent's.</summary>
    internal void Resolve()
    {
        for (var i = 0; i < file.Bones.Length; i++)
        {
            var bone = file.Bones[i];
            var pivot = new Vector2(bone.PivotX, bone.PivotY);
            transforms[i] = Matrix3x2.CreateScale(Value(i, BoneProperty.ScaleX), Value(i, BoneProperty.ScaleY), pivot)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(Value(i, BoneProperty.Rotation)), pivot)
                * Matrix3x2.CreateTranslation(Value(i, BoneProperty.X), Value(i, BoneProperty.Y));
            colours[i] = Vector4.Clamp(new Vector4(values.AsSpan(i * Stride + (int)BoneProperty.Red)), Vector4.Zero, Vector4.One);
            if (bone.Parent != Bone.NoParent)
            {
                transforms[i] *= transforms[bone.Parent];
                colours[i] *= colours[bone.Parent];
            }
        }
    }

    private ref float Value(int bone, BoneProperty property) => ref values[bone * Stride + (int)property];
}

namespace Vellisco.Engine.Animation;

public sealed partial class Skeleton
{
    /// <summary>A drawing's y points down, a node's up.</summary>
    private static readonly Matrix3x2 Flip = Matrix3x2.CreateScale(1, -1);

    private readonly Dictionary<string, Picture> replacements = [];

    /// <summary>All that the figure has covered so far. A figure that is out of sight can only walk into view by growing it.</summary>
    private Rect reach;

    /// <summary>Slots without an attachment in this skin show the default skin's.</summary>
    public string Skin
    {
        get;
        set
        {
            field = value;
            ShowPose();
        }
    } = Attachment.DefaultSkin;

    /// <summary>From 0, in colour, to 1, in shades of grey. The tint applies afterwards.</summary>
    public float Grey { get; set => Change(ref field, value); }

    protected internal override Rect Bounds => reach;

    /// <summary>Every piece is drawn inside its box, and the reach grows round each box before it shows.</summary>
    protected internal override bool KeepsToBounds => true;

    private SkeletonSlot[] Slots => Data?.File.Slots ?? [];

    /// <summary>
    /// Replaces the attachment that bears the slot's name with a picture, at its own size and centred on the attachment's box.
    /// Null brings the original back. False when there is no such slot.
    /// </summary>
    public bool SetSlotPicture(string slot, Picture? picture)
    {
        if (slot == "" || !Slots.Any(known => known.Name == slot))
            return false;

        if (picture is null)
            replacements.Remove(slot);
        else
            replacements[slot] = picture;
        ShowPose();
        return true;
    }

    /// <summary>The picture that <see cref="SetSlotPicture"/> put into a slot; null while the slot shows its own.</summary>
    public Picture? SlotPicture(string slot) => replacements.GetValueOrDefault(slot);

    protected internal override void Draw(Painter painter)
    {
        for (var slot = 0; slot < Slots.Length; slot++)
        {
            if (PieceIn(slot) is var (picture, box, transform, tint))
                painter.Picture(picture, box, transform, tint * Color, Grey);
        }
    }

    private Piece? PieceIn(int index)
    {
        if (state.Pose.AttachmentOf(index, Skin) is not { } attachment)
            return null;

        var slot = Slots[index];
        var replacement = attachment.Name == slot.Name ? replacements.GetValueOrDefault(slot.Name) : null;
        if ((replacement ?? Data!.PictureOf(attachment)) is not { } picture)
            return null;

        var box = new Rect(attachment.Left, -attachment.Top - attachment.Height, attachment.Width, attachment.Height);
        var colour = state.Pose.ColourOf(slot.Bone);
        return new Piece(
            picture,
            replacement is null ? box : Rect.Around(box.Center, replacement.Size),
            Flip * state.Pose.TransformOf(slot.Bone) * Flip,
            new Color(colour.X, colour.Y, colour.Z, colour.W));
    }

    private void ShowPose()
    {
        ExtendReach();
        Redraw();
    }

    private bool ExtendReach()
    {
        var hasGrown = false;
        for (var slot = 0; slot < Slots.Length; slot++)
        {
            if (PieceIn(slot) is { } piece && piece.Box.Transform(piece.Transform) is var covered && !reach.Contains(covered))
            {
                reach = reach.Including(covered.Inflate(1));
                hasGrown = true;
            }
        }

        return hasGrown;
    }

    private readonly record struct Piece(Picture Picture, Rect Box, Matrix3x2 Transform, Color Tint);
}

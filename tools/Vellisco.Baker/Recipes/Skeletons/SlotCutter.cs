using System.Xml.Linq;
using Vellisco.Engine.Animation;

namespace Vellisco.Baker.Recipes.Skeletons;

/// <summary>Cuts a rig's art into pictures, one for each attachment of each slot.</summary>
internal sealed class SlotCutter(SvgDrawing drawing)
{
    /// <summary>A clear edge, so that a turned or scaled picture fades out softly instead of ending in steps.</summary>
    private const int Margin = 2;

    public List<byte[]> Pictures { get; } = [];

    /// <summary>A nameless slot for art that only follows its bone; null when the art paints nothing.</summary>
    public SkeletonSlot? CutLoose(List<XElement> art, int bone)
    {
        if (art.SelectMany(element => element.DescendantsAndSelf()).Any(IsVariant))
            throw new ContentException("data-attachment and data-skin belong inside a data-slot");

        return Cut(drawing.Only(art), art[0], "", Attachment.DefaultSkin, box: null) is { } only ? new SkeletonSlot("", bone, "", [only]) : null;
    }

    /// <summary>A marked slot. What it holds besides variants and inner bones is the attachment that bears the slot's name.</summary>
    public SkeletonSlot CutNamed(XElement slot, string name, int bone, List<XElement> innerBones)
    {
        SKRect? box = slot.Box("data-box") is { } local ? SvgTransform.ToRoot(slot).MapRect(local) : null;
        var variants = slot.Descendants().Except(innerBones.SelectMany(inner => inner.DescendantsAndSelf())).Where(IsVariant).ToList();
        var own = Cut(drawing.Only(slot).Without([.. variants, .. innerBones]), slot, name, Attachment.DefaultSkin, box);
        var others = variants
            .GroupBy(variant => (Name: variant.Text("data-attachment") ?? name, Skin: variant.Text("data-skin") ?? Attachment.DefaultSkin))
            .Select(group => Cut(drawing.Only(group), slot, group.Key.Name, group.Key.Skin, box)
                ?? Empty(group.Key.Name, group.Key.Skin, default));

        Attachment[] attachments = own is null ? [.. others] : [own, .. others];
        if (attachments.Length == 0)
            throw new ContentException($"the slot \"{name}\" needs art or a data-box");

        var result = new SkeletonSlot(name, bone, slot.Text("data-show") ?? attachments[0].Name, attachments);
        return CanShow(result, result.Shows) ? result : throw new ContentException($"the slot \"{name}\" has no \"{result.Shows}\"");
    }

    public static bool CanShow(SkeletonSlot slot, string name) => name == "none" || slot.Attachments.Any(attachment => attachment.Name == name);

    private static bool IsVariant(XElement element) => (element.Text("data-attachment") ?? element.Text("data-skin")) is not null;

    private static Attachment Empty(string name, string skin, SKRect box) =>
        new(name, skin, null, box.Left, box.Top, box.Width, box.Height);

    private Attachment? Cut(SvgDrawing art, XElement element, string name, string skin, SKRect? box)
    {
        var resolution = element.AncestorsAndSelf().Select(outer => outer.Number("data-resolution")).FirstOrDefault(set => set > 0) ?? 1;
        using var recording = art.Record();
        using var cutout = Cutout.From(recording, resolution);
        if (cutout is null)
            return box is { } place ? Empty(name, skin, place) : null;

        var painted = SKRectI.Inflate(cutout.Bounds, Margin, Margin);
        var area = box ?? SKMatrix.CreateScale(1 / resolution, 1 / resolution).MapRect(painted);
        using var bitmap = recording.Draw(area, resolution);
        Pictures.Add(bitmap.ToPng());
        return Empty(name, skin, area) with { Picture = Pictures.Count - 1 };
    }
}

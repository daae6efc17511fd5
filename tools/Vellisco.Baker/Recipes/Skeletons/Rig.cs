/*
 * Builds the bones and slots of a rig in its constructor. An element with data-bone or data-slot
 * is a joint, and each joint below the drawing's root becomes a bone; data-slot makes a slot as
 * well. Bones are finished first, because a slot stores its bone's index. AddSlots then walks the
 * drawing and has SlotCutter cut the art, whose pictures come out through Pictures.
 */
using System.Xml.Linq;
using Vellisco.Engine.Animation;

namespace Vellisco.Baker.Recipes.Skeletons;

/// <summary>The bones and slots that a drawing's marks describe. Unmarked art between them gets slots of its own, in order.</summary>
internal sealed class Rig
{
    private const string RootName = "root";

    private readonly SvgDrawing drawing;
    private readonly SlotCutter cutter;
    /// <summary>
    /// Also tells which joints are done: one that was added early, as the parent of another, is not
    /// added again.
    /// </summary>
    private readonly Dictionary<XElement, int> boneIndices = [];

    public Rig(SvgDrawing drawing)
    {
        this.drawing = drawing;
        cutter = new SlotCutter(drawing);
        // The root's entry ends AddBone's climb from parent to parent.
        boneIndices[drawing.Root] = 0;
        Bones.Add(new Bone(RootName, Bone.NoParent, 0, 0, 1));
        foreach (var joint in drawing.Root.Descendants().Where(IsJoint))
            AddBone(joint, depth: 0);
        AddSlots(drawing.Root, bone: 0);
    }

    public List<Bone> Bones { get; } = [];

    public List<SkeletonSlot> Slots { get; } = [];

    public IReadOnlyList<byte[]> Pictures => cutter.Pictures;

    private static string? BoneName(XElement element) => element.Text("data-bone") ?? element.Text("data-slot");

    private static bool IsJoint(XElement element) => BoneName(element) is not null;

    private static bool HoldsJoints(XElement element) => element.DescendantsAndSelf().Any(IsJoint);

    private int AddBone(XElement joint, int depth)
    {
        if (boneIndices.TryGetValue(joint, out var known))
            return known;

        var name = BoneName(joint)!;
        // A chain of different joints is never longer than their number, so a greater depth proves
        // a ring of data-parent. Two joints that name each other are stopped at depth 3.
        if (depth > drawing.Root.Descendants().Count(IsJoint))
            throw new ContentException($"the bone \"{name}\" hangs from itself");

        // The parent goes in first, so its index is lower than that of its child.
        var parent = AddBone(ParentOf(joint), depth + 1);
        // The root is in the list already, so a joint named "root" is refused here too.
        if (Bones.Any(bone => bone.Name == name))
            throw new ContentException($"two bones are named \"{name}\"");

        var pivot = PivotOf(joint);
        Bones.Add(new Bone(name, parent, pivot.X, pivot.Y, joint.Number("data-alpha") ?? 1));
        return boneIndices[joint] = Bones.Count - 1;
    }

    /// <summary>
    /// A data-parent wins over nesting; without one, the nearest joint around this one is the
    /// parent.
    /// </summary>
    private XElement ParentOf(XElement joint) => joint.Text("data-parent") switch
    {
        null => joint.Ancestors().FirstOrDefault(IsJoint) ?? drawing.Root,
        RootName => drawing.Root,
        var name => drawing.Root.Descendants().FirstOrDefault(element => BoneName(element) == name)
            ?? throw new ContentException($"data-parent=\"{name}\" names no bone"),
    };

    private SKPoint PivotOf(XElement joint)
    {
        // ToRoot includes the joint's own transform, so these numbers are read in the coordinates
        // inside the joint.
        if (joint.Numbers("data-pivot", 2) is [var x, var y])
            return SvgTransform.ToRoot(joint).MapPoint(x, y);

        // Without a data-pivot the bone turns about the middle of its recorded art, or about its
        // own origin if that art is empty.
        using var art = drawing.Only(joint).Record();
        return art.CullRect.IsEmpty ? SvgTransform.ToRoot(joint).MapPoint(0, 0) : new SKPoint(art.CullRect.MidX, art.CullRect.MidY);
    }

    private void AddSlots(XElement element, int bone)
    {
        // An element that is no joint keeps the bone of what surrounds it.
        bone = boneIndices.GetValueOrDefault(element, bone);
        if (element.Text("data-slot") is { } name)
        {
            if (Slots.Any(slot => slot.Name == name))
                throw new ContentException($"two slots are named \"{name}\"");

            // Takes the nearest joints inside the slot but not those deeper down: with A around B
            // around C, A lists B, and the call for B reaches C. CutNamed leaves their art out of
            // this slot, so it is not drawn twice.
            List<XElement> inner = [.. element.Descendants().Where(child => IsJoint(child) && child.Ancestors().First(IsJoint) == element)];
            Slots.Add(cutter.CutNamed(element, name, bone, inner));
            inner.ForEach(joint => AddSlots(joint, bone));
            return;
        }

        // An element without children is itself the art to cut.
        List<XElement> loose = element.HasElements ? [] : [element];
        foreach (var child in element.Elements())
        {
            if (HoldsJoints(child))
            {
                // Art collected so far is cut before the child's slots are added, which keeps
                // Slots in document order. Two paths, an arm and a path give a loose slot, the
                // arm's slots and another loose slot.
                AddLooseArt(loose, bone);
                AddSlots(child, bone);
            }
            else
                loose.Add(child);
        }

        AddLooseArt(loose, bone);
    }

    private void AddLooseArt(List<XElement> art, int bone)
    {
        if (art.Count > 0 && cutter.CutLoose(art, bone) is { } slot)
            Slots.Add(slot);
        art.Clear();
    }
}

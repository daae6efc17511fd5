/*
 * Checks that an SVG rig and its JSON animations bake into a skeleton that the engine can load and
 * play. The constructor writes one cat rig for the tests; each test adds the animations it needs,
 * and the private Bake returns the file as read by the engine's own SkeletonFile. Positions are
 * then checked by playing an animation and asking the pose for transforms and pictures.
 */
using Vellisco.Engine.Animation;
using static Vellisco.Baker.Tests.Kitchen;

namespace Vellisco.Baker.Tests;

public sealed class SkeletonTests : IDisposable
{
    private readonly Kitchen kitchen = new();

    /// <summary>
    /// The hair is drawn first, though its parent, the arm, comes later, so drawing order and bone
    /// order differ. The arm's pivot (10, 0) is doubled by the scale and shifted by the body to
    /// (120, 0). The body has boxes before and after the arm, which gives it two slots.
    /// </summary>
    public SkeletonTests() => kitchen.Write("skeletons/cat.svg", SvgFile(
        $"""
        {Box(0, 0, 10, 10, "black", "data-bone='hair' data-parent='arm'")}
        <g data-bone='body' data-pivot='0 0' transform='translate(100 0)'>
          {Box(0, 0, 10, 10, "red")}
          <g transform='scale(2)'>{Box(10, 0, 10, 5, "lime", "data-bone='arm' data-pivot='10 0'")}</g>
          {Box(0, 20, 10, 10, "blue")}
          <g data-slot='eyes' data-box='0 0 40 30'>
            {Box(0, 0, 9, 9, "white")}{Box(0, 0, 9, 9, "cyan", "data-attachment='shut'")}{Box(0, 0, 9, 9, "yellow", "data-skin='gold'")}
          </g>
        </g>
        """));

    public void Dispose() => kitchen.Dispose();

    [Fact]
    public void TheRigKeepsTheDrawingsOrderAndPlaces()
    {
        kitchen.Write("skeletons/cat.json",
            """{ "wave": { "length": 1, "arm.rotate": "0 90", "body.move": "0 5,7", "eyes.show": "0.5:shut" } }""");
        var file = Bake();
        var state = new SkeletonState(file);
        state.Play(file.Animations[0], loop: false, track: 0);

        SKColor[] backToFront = [SKColors.Black, SKColors.Red, SKColors.Lime, SKColors.Blue, SKColors.White];
        Assert.Equal(backToFront, file.Slots.Select((_, slot) => Shown(slot)));
        Assert.Equal(SKColors.Yellow, Shown(4, "gold"));
        // The drawings are 9 x 9, but data-box gives the slot's attachments one common frame,
        // moved by the body's 100.
        Assert.True(file.Slots[4].Attachments.All(each => each is { Left: 100, Top: 0, Width: 40, Height: 30 }));

        state.Advance(1);
        // The "shut" picture has no gold version, so the gold skin falls back to the default one.
        Assert.Equal(SKColors.Cyan, Shown(4, "gold"));

        // The hair follows the arm, which turns about (120, 0) and moves with the body.
        Assert.Equal(new Vector2(125, 27), Vector2.Transform(new(140, 0), state.Pose.TransformOf(file.Slots[0].Bone)));

        SKColor Shown(int slot, string skin = "default")
        {
            using var picture = kitchen.Picture($"resources/cat-{state.Pose.AttachmentOf(slot, skin)!.Picture}.png");
            return picture.GetPixel(5, 5);
        }
    }

    [Fact]
    public void SharedAnimationsFitTheBonesThatARigHas()
    {
        // The rig has no tail, so of this line only the arm's curve may remain in the baked
        // animation.
        kitchen.Write("skeletons/shared.json", """{ "walk": { "length": 1, "arm tail.rotate": "0 20 0" } }""");
        kitchen.Write("skeletons/cat.json", """{ "include": "shared", "stroll": { "like": "walk", "length": 3 } }""");

        var stroll = Bake().Animations.Single(animation => animation.Name == "stroll");
        // Three keys without times spread evenly, which puts the 20 in the middle; stretched from
        // length 1 to 3, the middle is at 1.5.
        Assert.Equal(20, Assert.Single(stroll.Bones).Curve.At(1.5f));
    }

    /// <summary>
    /// A missing bone is a fault when the rig's own file names it, unlike in an included one. The
    /// third row has a key at time 2 in an animation of length 1.
    /// </summary>
    [Theory]
    [InlineData("tail.x", "0 1", "no bone \"tail\"")]
    [InlineData("arm.wiggle", "0 1", "arm.wiggle")]
    [InlineData("arm.x", "0 2:1", "after the end")]
    [InlineData("arm.x", "0.5:0 0.2:1", "must rise")]
    [InlineData("eyes.show", "wink", "no attachment \"wink\"")]
    public void ASlipIsRefusedByName(string line, string keys, string reason)
    {
        kitchen.Write("skeletons/cat.json", $$"""{ "idle": { "length": 1, "{{line}}": "{{keys}}" } }""");
        kitchen.AssertRefused("skeletons/cat.json", reason);
    }

    private SkeletonFile Bake()
    {
        kitchen.Bake();
        return SkeletonFile.FromJson(File.ReadAllText(kitchen.Baked("resources/cat.json")));
    }
}

/*
 * Plays a one-bone figure and checks when its animations complete, where its hand is painted and
 * when it asks for a redraw. The constructor writes the figure's JSON and picture into the content
 * folder, then adds the skeleton to the studio's node and collects its completions in a list. Each
 * animation lasts one second, so the seconds passed to Run can be read as rounds. The same JSON,
 * whole or damaged, is packed into a bundle for the loading test.
 */
using Vellisco.Engine.Animation;
using Vellisco.Engine.Assets;
using Vellisco.Engine.Rendering;
using Vellisco.Engine.Scenes;
using static Vellisco.Engine.Tests.Animation.Studio;

namespace Vellisco.Engine.Tests.Animation;

public sealed class SkeletonTests
{
    /// <summary>A hand of 100 x 100 whose middle is 200 above the origin.</summary>
    private readonly string json = new SkeletonFile(
        [new("root", Bone.NoParent, 0, 0, 1)],
        [new("hand", 0, "hand", [new("hand", Attachment.DefaultSkin, 0, -50, -250, 100, 100)])],
        [Keyed("turn", BoneProperty.Rotation, "0 90"), Keyed("slide", BoneProperty.X, "0 300"), Keyed("enter", BoneProperty.X, "2000 0"), Keyed("rest", BoneProperty.X, "100")])
        .ToJson();

    private readonly Studio studio = new();
    private readonly Skeleton skeleton;
    private readonly List<TrackEntry> completed = [];

    public SkeletonTests()
    {
        // The files have to be there before the skeleton is made from their path. The picture goes
        // by the name of the JSON with "-0" added.
        studio.Content.Write("resources/Rigs/arm.json", json);
        studio.Content.Write("resources/Rigs/arm-0.png", Samples.Png());
        skeleton = studio.Node.Add(new Skeleton("Rigs/arm"));
        skeleton.Completed += completed.Add;
    }

    [GameFact]
    public void EveryRoundCompletesAndTheQueueWaitsForIt()
    {
        skeleton.Play("slide");
        // Cut off halfway, this "slide" never completes and is missing from the expected list.
        Run(0.5f);
        skeleton.Play("turn", loop: true);
        Run(1.5f);
        // "turn" is halfway through its second round. The queued animation waits for that round to
        // end, so "turn" is reported once more before "slide" is.
        skeleton.Queue("slide");
        // An unknown animation still reports completion, so that code waiting for it is not left
        // hanging.
        skeleton.Play("missing", track: 1);
        Run(5);

        Assert.Equal([new(0, "turn", true), new(1, "missing", false), new(0, "turn", true), new TrackEntry(0, "slide", false)], completed);
    }

    [GameFact]
    public void TracksCombineHoldTheirEndAndLetGoWhenCleared()
    {
        skeleton.Play("turn");
        skeleton.Play("slide", track: 1);
        Run(2);
        // A quarter turn brings the hand from 200 above to 200 at the right, and the slide adds
        // 300: 500, 0. Both ended a second ago and are held.
        Assert.True(studio.IsPainted(500, 0));

        skeleton.ClearTrack(0);
        Assert.True(studio.IsPainted(500, 0), "The fade begins at the pose that was showing.");
        // This drops the fading turn at once, while track 1 still holds its slide of 300.
        skeleton.SetToSetupPose();
        Assert.True(studio.IsPainted(300, 200));
    }

    [GameFact]
    public void AReplacementIsCentredAtItsOwnSizeAndBelongsToOneFigure()
    {
        // The copy is made before the replacement, with its hand at -400, so it would show a
        // change to shared data.
        var copy = studio.Node.Clone(Scene.Root);
        copy.AnchoredPosition = new(0, -600);
        Assert.True(skeleton.SetSlotPicture("hand", Picture.Decode(Samples.Png(400, 40), "stick")));

        // The stick of 400 x 40 covers -200 to 200 across and 180 to 220 up. At 0, 240 the old
        // hand, which reached 250, would still show. The copy is the reverse: nothing at 180, but
        // painted 40 above its middle.
        Assert.True(studio.IsPainted(180, 200));
        Assert.False(studio.IsPainted(0, 240));
        Assert.False(studio.IsPainted(180, -400));
        Assert.True(studio.IsPainted(0, -360));
    }

    [GameFact]
    public void OnlyVisibleMovementCostsARedrawAndNoneAllocates()
    {
        skeleton.Play("enter");
        // The hand starts 2000 to the right and is still outside the screen, whose edge is at 720.
        Run(0.2f);
        Assert.False(studio.IsPainted(0, 200));
        Run(1);
        Assert.True(studio.IsPainted(0, 200));
        Run(1);
        Assert.False(App.NeedsDraw);

        // Far above the screen the figure keeps turning unseen, which should cost neither a redraw
        // nor memory.
        studio.Node.AnchoredPosition = new(0, 5000);
        skeleton.Play("turn", loop: true);
        // The first rounds run before measuring, so that one-time allocations are not counted. The
        // draw answers any redraw still asked for, and Clear keeps the list's capacity, so
        // recording further rounds need not grow it.
        Run(2);
        studio.IsPainted(0, 0);
        completed.Clear();
        Assert.Equal(0, BytesAllocatedIn(2));
        Assert.False(App.NeedsDraw);
    }

    [GameFact]
    public void AHeldPoseCostsNoRedrawYetItsRoundsStillComplete()
    {
        skeleton.Play("rest", loop: true);
        Run(0.1f);
        Assert.True(studio.IsPainted(100, 200));

        // At 2.6 seconds in all, two rounds are over. The single key holds x at 100, so looping
        // changes nothing on screen.
        Run(2.5f);
        Assert.False(App.NeedsDraw);
        Assert.Equal([new(0, "rest", true), new TrackEntry(0, "rest", true)], completed);

        skeleton.Play("slide");
        Run(0.5f);
        Assert.True(App.NeedsDraw);
    }

    [GameFact]
    public void ADestroyedFigureLetsGoOfItsPictures()
    {
        studio.Node.Destroy();
        Run(0.1f);

        Assert.True(skeleton.IsDestroyed);
        Assert.Null(skeleton.Data);
    }

    [GameFact]
    public void ABundlesSkeletonIsFoundByNameAndADamagedOneIsRefused()
    {
        var bundle = Bundle.Open("rigs", Samples.Zip(
            ("A/leg.json", Samples.Text(json)),
            ("A/leg-0.png", Samples.Png()),
            ("A/orphan.json", Samples.Text(json.Replace("\"bone\":0", "\"bone\":7"))),
            ("A/empty.json", Samples.Text("{}"))));

        // The bundle finds leg.json by its name although another extension is asked for. Setting
        // Data puts the new figure in its setup pose, with the hand at 0, 200.
        skeleton.Data = SkeletonData.Load(bundle, "A/leg.asset");
        Assert.Equal("leg", skeleton.Data?.Name);
        Assert.True(studio.IsPainted(0, 200));
        // The orphan refers to bone 7 where the figure has just bone 0. Damaged and absent ones
        // alike give null instead of throwing.
        Assert.All(["orphan", "empty", "absent"], name => Assert.Null(SkeletonData.Load(bundle, name)));
    }

    /// <summary>
    /// Makes a one-second animation with a single timeline, on bone 0.
    /// </summary>
    private static SkeletonAnimation Keyed(string name, BoneProperty property, string keys) =>
        new(name, 1, [new(0, property, Curve.Parse(keys, 1).Keys)], []);
}

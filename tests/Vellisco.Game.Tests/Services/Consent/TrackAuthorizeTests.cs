/*
 * Exercises the consent card that TrackAuthorizeController builds and the SelfRotate component.
 * Each card test opens a stage, adds the controller to the scene root and calls
 * InitTrackAuthorize, then steps or waits so the entrance can play before anything is measured.
 * The checks read the controller's own sections and their children, where each child is either a
 * picture or a text; the Graphic helper turns both into one type so scale and colour can be
 * compared alike.
 */
using Vellisco.Engine.Rendering;
using Vellisco.Engine.Scenes;
using Vellisco.Game.Core;
using Vellisco.Game.Services;
using Vellisco.Game.Tests.Core;

namespace Vellisco.Game.Tests.Services.Consent;

public sealed class TrackAuthorizeTests
{
    [GameFact]
    public void TheBlocksWaitForTheLayoutsAndThenFadeAndRiseInTurn()
    {
        var player = Stage.Open();
        var explainer = Scene.Root.Add(new TrackAuthorizeController());
        explainer.InitTrackAuthorize();
        player.Step();

        // Built hidden: no card, no backdrop, every part shrunk away, every block's own plate clear.
        Assert.Equal(0, explainer.allContent.UniformScale);
        Assert.Equal(5, explainer.allSections.Count);
        Assert.All(explainer.allSections.SelectMany(section => section.allChildren), part => Assert.Equal(0, Graphic(part).Node.UniformScale));
        Assert.False(player.Sees("continueBtn"));

        // The picture block's rays are found as their own picture and again as the first picture below.
        var picture = explainer.allSections[1];
        // One picture is listed twice among the children, so whatever the entrance does per child
        // reaches it twice; it must still end at its own scale and colour.
        Assert.Same(Graphic(picture.allChildren[0]), Graphic(picture.allChildren[1]));

        // The blocks start in turn, 0.3 s apart, from 0.7 s on: the last 1.2 s after the first.
        var started = new double?[explainer.allSections.Count];
        // Samples after every step and keeps only the first time a block has a part at full scale,
        // because ??= leaves a recorded time alone. The five blocks have four gaps of 0.3 s, which
        // gives the 1.2 s checked below.
        for (var step = 0; step < 150; step++)
        {
            player.Step();
            for (var i = 0; i < started.Length; i++)
                started[i] ??= explainer.allSections[i].allChildren.Any(part => Graphic(part).Node.UniformScale == 1) ? Time.Now : null;
        }

        Assert.All(started, time => Assert.NotNull(time));
        Assert.InRange(started[0]!.Value, 0.7, 0.75);
        Assert.Equal(1.2, started[^1]!.Value - started[0]!.Value, 0.02);

        // The samples above catch only the start of each block, so the fades and rises need this
        // time to end before resting positions and colours are compared.
        player.Wait(2);
        Assert.Equal(1, explainer.allContent.UniformScale);
        foreach (var section in explainer.allSections)
        {
            Assert.Equal(section.originPos, section.selfRect!.AnchoredPosition);
            // A section without an image falls back to its own originColor, so the comparison then
            // holds trivially.
            Assert.Equal(section.originColor, section.image?.Color ?? section.originColor);
            Assert.All(section.allChildren, part => Assert.Equal((1f, part.originImageColor), (Graphic(part).Node.UniformScale, Graphic(part).Color)));
        }

        // The blocks stand where the column put them, one under another.
        var heights = explainer.allSections.Select(section => section.originPos.Y).ToList();
        // Y grows upwards here, so a column read from top to bottom has falling heights.
        Assert.Equal(heights.OrderDescending(), heights);
        Assert.True(player.Sees("continueBtn"));
    }

    [GameTheory]
    [InlineData("continueBtn", true)]
    [InlineData("laterBtn", false)]
    public void EitherButtonHidesItAndOnlyContinuingIsReported(string button, bool reported)
    {
        var plugin = RecordingPlugin.Install();
        var player = Stage.Open();
        // Set to true first, so that finding it false afterwards proves the tap cleared it.
        ScenePath.Instance.ShowIDFAInGallery = true;
        var explainer = Scene.Root.Add(new TrackAuthorizeController());
        explainer.InitTrackAuthorize();
        player.Wait(3);

        // Only the tap and the step after it are recorded, so calls made while the card was built
        // cannot satisfy or spoil the check.
        var calls = plugin.During(() => player.Tap(button).Step());
        Assert.False(explainer.Node.Active);
        Assert.False(explainer.Node.IsDestroyed);
        Assert.False(ScenePath.Instance.ShowIDFAInGallery);
        Assert.Equal(reported, calls.Contains("logThinkingDataEvent idfa_continue_click {}"));
    }

    [GameTheory]
    [InlineData(1080, 2400, 0.8)]
    [InlineData(1536, 2048, 1)]
    public void TheCardShrinksOnTallScreensOnly(int width, int height, double scale)
    {
        var player = Stage.Open(new() { Size = new(width, height) });
        var explainer = Scene.Root.Add(new TrackAuthorizeController());
        explainer.InitTrackAuthorize();
        player.Wait(3);

        Assert.Equal(scale, explainer.CalcPopUpAreaScale(), 0.001);
        // Dividing by the controller's own world scale cancels the scaling of the nodes above it
        // and leaves the card's share, such as 0.8 at 1080 x 2400.
        Assert.Equal(scale, explainer.allContent.WorldScale.Y / explainer.Node.WorldScale.Y, 0.001);
    }

    [GameFact]
    public void TheGlowTurnsAtItsSpeed()
    {
        var player = Stage.Open();
        var spinner = Scene.Root.Add(new Node("Spinner", Place.Center(100, 100)).Add(new SelfRotate { rotateSpeed = new(0, 0, 90) }));
        player.Step();
        // The angle is read after one step, so only the two seconds that follow count: 90 degrees
        // a second for 2 s gives 180.
        var before = spinner.Node.Rotation;
        player.Wait(2);

        Assert.Equal(180, spinner.Node.Rotation - before, 2);
    }

    private static Graphic Graphic(sectionChild part) => part switch
    {
        SectionImageChild image => image.selfImage,
        SectionTxtChild text => text.selfText,
        _ => throw new ArgumentException(part.ToString()),
    };
}

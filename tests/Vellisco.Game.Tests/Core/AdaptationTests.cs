/*
 * Checks the layout components that adjust nodes to the screen's shape, and three small timed or
 * decorative effects. The two theories open a stage 2560 high at widths 1152, 1440 and 1920, add
 * nodes carrying the components, and let a frame step run before reading positions, scales,
 * spacing and pictures. Expected values come from the inline rows, so a change to a component's
 * arithmetic shows up against a particular screen shape.
 */
using System.Numerics;
using Vellisco.Engine.Assets;
using Vellisco.Engine.Geometry;
using Vellisco.Engine.Scenes;
using Vellisco.Engine.UI;
using Vellisco.Game.Core;

namespace Vellisco.Game.Tests.Core;

public sealed class AdaptationTests
{
    /// <summary>
    /// Vector2 equality is exact, so positions such as -100 * 0.8f are compared by distance, with
    /// anything under 0.01 counted as equal.
    /// </summary>
    private static readonly Func<Vector2, Vector2, bool> Near = (a, b) => Vector2.Distance(a, b) < 0.01f;

    /// <summary>
    /// At 1440 the 300-high bar, placed at 7, moves to -150, half its height; at 1152 the scale of
    /// 0.8 makes that -120. At 1920 it keeps its 7. The button leaves its placed 200 only at 1152,
    /// for 240.
    /// </summary>
    [GameTheory]
    [InlineData(1152, 0.8f, -120, 240)]
    [InlineData(1440, 1, -150, 200)]
    [InlineData(1920, 1, 7, 200)]
    public void NodesFitTheScreensShapeOnce(int width, float scale, float barY, float buttonY)
    {
        var player = Stage.Open(new() { Size = new(width, 2560) });
        var bar = Scene.Root.Add(new Node("Bar", Place.Top(1440, 300).At(0, 7)) { new UIScaleAdapt { isUpPos = true } });
        var button = Scene.Root.Add(new Node("Button", Place.Bottom(90, 90).At(0, 200)) { new UIButtonPosAdapt() });
        player.Step();
        // The clone is taken after the bar has adapted, then gets a step of its own. A second
        // scaling at 1152 would give 0.8 * 0.8 = 0.64 and fail the check.
        var copy = bar.Clone(Scene.Root);
        player.Step();

        Assert.Equal(scale, copy.UniformScale, 0.001f);
        Assert.Equal(barY, bar.AnchoredPosition.Y, 0.01f);
        Assert.Equal(buttonY, button.AnchoredPosition.Y, 0.01f);
    }

    [GameTheory]
    [InlineData(1152, 0.8f, -157, 40, "lock")]
    [InlineData(1440, 1, -225, 40, "lock")]
    [InlineData(1920, 1, -225, 150, "star")]
    public void PagesButtonsAndTabsFitTheScreensShape(int width, float scale, float pageTop, float tabSpacing, string picture)
    {
        var player = Stage.Open(new() { Size = new(width, 2560) });
        var page = Scene.Root.Add(new Node("Page", Place.Fill) { new UIPosAdapt() });
        // The placed -30 and 400 are both replaced: the check expects x at -100 times the scale,
        // so -80 at 1152, and y at 0.
        var locate = Scene.Root.Add(new Node("Locate", Place.Right(120, 120).At(-30, 400)) { new UILocationBtnAdapt() });
        var grouped = Scene.Root.Add(new Node("Grouped", Place.Center(200, 200)));
        Scene.Root.Add(new Node("Group") { new DeviceUIAdaptation(grouped) });
        // The spacing of 40 survives at 1152 and 1440 and becomes 150 only at 1920, the row that
        // also swaps lock for star.
        var tabs = Scene.Root.Add(new Node("Tabs", Place.Bottom(1440, 200)) { new LinearLayout(Axis.Horizontal, 40), new BottomTabUIAdapt() });
        var art = Scene.Root.Add(Ui.Picture("Art", Place.Center(200, 200)));
        art.Node.Add(new UiSwitch(art, Resources.RequirePicture(Ui.IconPath("lock")), Resources.RequirePicture(Ui.IconPath("star"))));
        var tool = Scene.Root.Add(new Node("Tool") { new SortOrder(Depth.Panel), new AutoAdaptationTool() }).Require<AutoAdaptationTool>();
        player.Step();
        tool.Init();

        Assert.Equal(new Vector2(0, pageTop), page.OffsetMax, Near);
        Assert.Equal(new Vector2(-100 * scale, 0), locate.AnchoredPosition, Near);
        Assert.Equal(scale, locate.UniformScale, 0.001f);
        Assert.Equal(scale, grouped.UniformScale, 0.001f);
        Assert.Equal(tabSpacing, tabs.Require<LinearLayout>().Spacing);
        Assert.Same(Resources.RequirePicture(Ui.IconPath(picture)), art.Picture);
        Assert.Equal(2, tool.comList.Count);
    }

    [GameFact]
    public void SmallEffectsRunTheirCourse()
    {
        var player = Stage.Open();
        var toast = Scene.Root.Add(new Node("Toast") { new AutoDestroy(1) });
        var flash = Scene.Root.Add(Ui.Picture("Flash", Place.Point));
        flash.Node.Add(new TransObj(flash));
        var link = Scene.Root.Add(Ui.Label("Link", Place.Center(900, 90), "_______"));
        link.Node.Add(new TextUnderLine(link));

        // An AutoDestroy of 1 still stands at 1.2 seconds and is gone by 1.4, so the two waits
        // bracket its end.
        player.Wait(1.2);
        Assert.False(toast.IsDestroyed);
        Assert.Equal((0, new Vector2(2)), (flash.Alpha, flash.Node.Scale));
        Assert.Equal(link.Text, player.Text("Underline"));
        player.Wait(0.2);
        Assert.True(toast.IsDestroyed);
    }
}

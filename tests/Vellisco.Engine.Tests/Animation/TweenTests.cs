/*
 * Checks easing formulas and how tweens on a node chain, end and overlap. Stage shows the node and
 * passes time in seconds, after which the node's properties are compared with values worked out by
 * hand. Linear easing is used where a value is read in mid-flight, so that it follows directly
 * from the time.
 */
using Vellisco.Engine.Animation;
using Vellisco.Engine.Scenes;

namespace Vellisco.Engine.Tests.Animation;

public sealed class TweenTests
{
    /// <summary>
    /// OutQuad gives 1 - 0.5² = 0.75. The two Back rows mirror each other, 0.0877 below the start
    /// and above the end. InOutCirc gives (1 - √0.75) / 2 = 0.067.
    /// </summary>
    [Theory]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InBack, 0.5f, -0.0877f)]
    [InlineData(Ease.OutBack, 0.5f, 1.0877f)]
    [InlineData(Ease.InOutCirc, 0.25f, 0.067f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.7656f)]
    public void Eases_follow_their_curves(Ease ease, float t, float expected) => Assert.Equal(expected, ease.At(t), tolerance: 0.001f);

    [GameFact]
    public void Each_link_of_a_chain_starts_from_where_the_last_ended()
    {
        var node = Stage.Show(new Node("S"));
        var completions = 0;
        node.MoveXTo(100, 0.5f, Ease.Linear).Then(node.MoveXTo(300, 1, Ease.Linear).Delay(0.5f)).OnComplete(() => completions++);

        Stage.Pass(1.5f);
        // The second link waits from 0.5 to 1 and is then halfway from 100 to 300. Had it taken
        // its start when it was created, at 0, it would be at 150.
        Assert.Equal(200, node.AnchoredPosition.X, tolerance: 0.1f);
        // Completing jumps to 300 and calls back. The second that follows would reveal a repeated
        // callback.
        node.CompleteTweens();
        Stage.Pass(1);
        Assert.Equal((300, 1), (node.AnchoredPosition.X, completions));
    }

    [GameFact]
    public void Killing_a_link_ends_the_chain_without_callbacks()
    {
        var node = Stage.Show(new Node("S"));
        var first = node.FadeTo(0, 1, Ease.Linear);
        var last = first.Then(node.ScaleTo(2, 1)).OnComplete(() => Assert.Fail("Killed."));
        Stage.Pass(0.5f);
        // Alpha stays at 0.5, where the first link had brought it. The second link never starts,
        // yet counts as done, so code that polls it does not wait forever.
        first.Kill();
        Stage.Pass(3);
        Assert.Equal(0.5f, node.Alpha, tolerance: 0.01f);
        Assert.True(last.IsDone);
    }

    [GameFact]
    public void Yoyos_and_overlapping_jolts_end_where_they_began_and_an_instant_tween_still_completes()
    {
        var node = Stage.Show(new Node("S"));
        var completed = false;
        // Two legs of 0.2 seconds: at 50 after the first and back at 0 after the second.
        node.MoveYTo(50, 0.2f).Yoyo(2);
        node.FadeTo(0.5f, 0).OnComplete(() => completed = true);
        node.PunchScale(new(0.3f), 0.5f);
        Stage.Pass(0.2f);
        Assert.Equal(50, node.AnchoredPosition.Y, tolerance: 0.1f);
        // The first punch is still under way here. If the second took the scale of this moment for
        // its resting value, the node would not return to one.
        node.PunchScale(new(0.3f), 0.5f);
        Stage.Pass(1);

        Assert.True(completed);
        Stage.AssertNear(Vector2.Zero, node.AnchoredPosition);
        Stage.AssertNear(Vector2.One, node.Scale);
    }
}

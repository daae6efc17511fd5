/*
 * Builds tweens that move, scale, turn, fade or recolour a node and its graphics, and controls
 * those a node already has. The property helpers end in Between, most of them by way of Animate,
 * which pairs a reader and a writer with a target value. Constructing a tween also registers it,
 * so it needs no start call and plays in the engine's steps. The owner is the node, or the
 * graphic's node, and it is by this owner that the kill, complete, pause and resume calls find
 * their tweens.
 */
using Vellisco.Engine.UI;

namespace Vellisco.Engine.Animation;

/// <summary>The tweens of a node and its graphics, and the means to make others.</summary>
public static class Tweens
{
    /// <summary>
    /// Quick at first and slow at the end: halfway through the time, three quarters of the change
    /// is done.
    /// </summary>
    private const Ease Usual = Ease.OutQuad;

    extension(Node node)
    {
        /// <summary>Calls <paramref name="apply"/> each step with the eased progress, from 0 to 1.</summary>
        public Tween Animate(float seconds, Action<float> apply, Ease ease = Usual) => new(node, seconds, ease, () => apply);

        /// <summary>Tweens any number.</summary>
        public Tween Animate(Func<float> read, Action<float> write, float to, float seconds, Ease ease = Usual) =>
            Between(node, read, write, to, float.Lerp, seconds, ease);

        /// <summary>Tweens any vector.</summary>
        public Tween Animate(Func<Vector2> read, Action<Vector2> write, Vector2 to, float seconds, Ease ease = Usual) =>
            Between(node, read, write, to, Vector2.Lerp, seconds, ease);

        /// <summary>Moves the anchored position.</summary>
        public Tween MoveTo(Vector2 to, float seconds, Ease ease = Usual) =>
            node.Animate(() => node.AnchoredPosition, value => node.AnchoredPosition = value, to, seconds, ease);

        // The write takes Y afresh from the node at each step, so this can run beside MoveYTo;
        // beside MoveTo the two would overwrite each other's X.
        public Tween MoveXTo(float x, float seconds, Ease ease = Usual) =>
            node.Animate(() => node.AnchoredPosition.X, value => node.AnchoredPosition = node.AnchoredPosition.WithX(value), x, seconds, ease);

        public Tween MoveYTo(float y, float seconds, Ease ease = Usual) =>
            node.Animate(() => node.AnchoredPosition.Y, value => node.AnchoredPosition = node.AnchoredPosition.WithY(value), y, seconds, ease);

        public Tween MoveLocalTo(Vector2 to, float seconds, Ease ease = Usual) =>
            node.Animate(() => node.LocalPosition, value => node.LocalPosition = value, to, seconds, ease);

        public Tween MoveLocalXTo(float x, float seconds, Ease ease = Usual) =>
            node.Animate(() => node.LocalPosition.X, value => node.LocalPosition = node.LocalPosition.WithX(value), x, seconds, ease);

        public Tween MoveLocalYTo(float y, float seconds, Ease ease = Usual) =>
            node.Animate(() => node.LocalPosition.Y, value => node.LocalPosition = node.LocalPosition.WithY(value), y, seconds, ease);

        // Start and target are both world positions, and each step writes the world position anew,
        // whatever the parent did in between.
        public Tween MoveWorldTo(Vector2 to, float seconds, Ease ease = Usual) =>
            node.Animate(() => node.WorldPosition, value => node.WorldPosition = value, to, seconds, ease);

        public Tween ScaleTo(float scale, float seconds, Ease ease = Usual) => node.ScaleTo(new Vector2(scale), seconds, ease);

        public Tween ScaleTo(Vector2 scale, float seconds, Ease ease = Usual) =>
            node.Animate(() => node.Scale, value => node.Scale = value, scale, seconds, ease);

        /// <summary>Changes the size delta.</summary>
        public Tween ResizeTo(Vector2 sizeDelta, float seconds, Ease ease = Usual) =>
            node.Animate(() => node.SizeDelta, value => node.SizeDelta = value, sizeDelta, seconds, ease);

        /// <summary>Turns by the plain difference in degrees, however many rounds that is.</summary>
        public Tween RotateTo(float degrees, float seconds, Ease ease = Usual) =>
            node.Animate(() => node.Rotation, value => node.Rotation = value, degrees, seconds, ease);

        /// <summary>Fades the node with all below it.</summary>
        public Tween FadeTo(float alpha, float seconds, Ease ease = Usual) =>
            node.Animate(() => node.Alpha, value => node.Alpha = value, alpha, seconds, ease);

        /// <summary>Stops the tweens of the node and of its graphics, where they are and without callbacks.</summary>
        public void KillTweens() => Tween.KillOwnedBy(node);

        // OwnedBy returns a new list, so a completion callback may create tweens during the loop;
        // those are not completed here. Endless tweens are killed instead, without their callback.
        public void CompleteTweens() => Tween.OwnedBy(node).ForEach(tween => tween.Complete());

        // Reaches only tweens that exist now; one made later runs. A paused tween also holds back
        // whatever is chained after it.
        public void PauseTweens() => Tween.OwnedBy(node).ForEach(tween => tween.IsPaused = true);

        public void ResumeTweens() => Tween.OwnedBy(node).ForEach(tween => tween.IsPaused = false);

        // Also true while the tweens are paused, delayed or waiting for a forerunner.
        public bool IsTweening => Tween.OwnedBy(node).Count > 0;
    }

    public static Tween FadeTo(this Graphic graphic, float alpha, float seconds, Ease ease = Usual) =>
        graphic.Node.Animate(() => graphic.Alpha, value => graphic.Alpha = value, alpha, seconds, ease);

    /// <summary>
    /// Goes to Between directly, because Animate takes only numbers and vectors.
    /// </summary>
    public static Tween ColorTo(this Graphic graphic, Color color, float seconds, Ease ease = Usual) =>
        Between(graphic.Node, () => graphic.Color, value => graphic.Color = value, color, Color.Lerp, seconds, ease);

    public static Tween FillTo(this Image image, float amount, float seconds, Ease ease = Usual) =>
        image.Node.Animate(() => image.FillAmount, value => image.FillAmount = value, amount, seconds, ease);

    /// <summary>
    /// The lambda runs once, when the tween first shows a value, and what it returns is kept for
    /// every later step and pass.
    /// </summary>
    private static Tween Between<T>(Node owner, Func<T> read, Action<T> write, T to, Func<T, T, float, T> blend, float seconds, Ease ease) =>
        new(owner, seconds, ease, () =>
        {
            // Read after any delay or forerunner, so a chained tween starts from where the
            // previous one left the value; repeats start from this same value.
            var from = read();
            // At exactly 1 the target itself is written, free of rounding from the blend. From 10
            // to 20, an eased progress of 0.25 writes 12.5.
            return progress => write(progress == 1 ? to : blend(from, to, progress));
        });
}

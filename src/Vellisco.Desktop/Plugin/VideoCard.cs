using Vellisco.Engine;
using Vellisco.Engine.Animation;
using Vellisco.Engine.Input;
using Vellisco.Engine.Scenes;

namespace Vellisco.Desktop.Plugin;

/// <summary>
/// What the desktop shows in place of a full-screen advertisement: a short film with a count-down, over the frozen game.
/// It lies in <see cref="Scene.Overlay"/>, so it takes every press from the moment it is made and outlives scene loads.
/// It freezes the game one step after it was asked for, once the game has heard that it opened, and thaws it before it reports the end.
/// </summary>
internal sealed partial class VideoCard : Component
{
    /// <summary>Real seconds, as the game's own time stands still meanwhile.</summary>
    public const float Seconds = 3;

    private const float FadeSeconds = 0.25f;

    private readonly Action<bool> ended;
    private readonly int askedInStep = Time.StepCount;
    private float startedAt;
    private bool hasFrozen;
    private bool hasEnded;

    public bool IsShowing => !hasEnded;

    protected override void OnStart()
    {
        startedAt = Time.UnscaledNow;
        Node.Alpha = 0;
        Node.FadeTo(1, FadeSeconds).Unscaled();
        Play();
    }

    protected override void OnUpdate()
    {
        if (hasEnded)
            return;

        if (!hasFrozen && Time.StepCount > askedInStep)
            (hasFrozen, App.IsFrozen) = (true, true);

        var elapsed = Time.UnscaledNow - startedAt;
        bar.Value = elapsed / Seconds;
        count.Text = Math.Max(1, (int)MathF.Ceiling(Seconds - elapsed)).ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (Keyboard.WentDown(Key.Escape))
            End(watched: false);
        else if (elapsed >= Seconds)
            End(watched: true);
    }

    protected override void OnDestroy()
    {
        // A quit in the middle of the film must not leave the game frozen for whatever runs after.
        if (hasFrozen && !hasEnded)
            App.IsFrozen = false;
    }

    private void Skip() => End(watched: false);

    private void End(bool watched)
    {
        if (hasEnded)
            return;

        hasEnded = true;
        skip.Node.TakesInput = false;
        if (hasFrozen)
            App.IsFrozen = false;

        ended(watched);
        Node.FadeTo(0, FadeSeconds).Unscaled().OnComplete(Node.Destroy);
    }

    /// <summary>A little scene that loops: a cloud drifts past the sun, the house breathes, the flower sways and a heart flutters between them.</summary>
    private void Play()
    {
        sun.MoveLocalXTo(sun.LocalPosition.X + 380, 3, Ease.InOutSine).Unscaled().Yoyo();
        house.ScaleTo(new System.Numerics.Vector2(1.04f, 0.97f), 0.5f, Ease.InOutSine).Unscaled().Yoyo();
        flower.RotateTo(8, 0.7f, Ease.InOutSine).Unscaled().Yoyo();
        bee.MoveLocalTo(bee.LocalPosition + new System.Numerics.Vector2(600, 160), 1.5f, Ease.InOutSine).Unscaled().Yoyo();
        bee.ScaleTo(1.25f, 0.3f, Ease.InOutSine).Unscaled().Yoyo();
        screen.ScaleTo(1.02f, 1.5f, Ease.InOutSine).Unscaled().Yoyo();
    }
}

using Vellisco.Engine.Animation;
using Vellisco.Engine.Scenes;
using Vellisco.Engine.UI;
using Vellisco.Game.Core;

namespace Vellisco.Desktop.Plugin;

/// <summary>A short note near the bottom of the screen, as a phone shows one. It lets every press through.</summary>
internal sealed class Toast : Component
{
    public const float Seconds = 2;

    private const float FadeSeconds = 0.2f;

    public Toast(string text) => BuildOn(new Node(nameof(Toast), Place.Bottom(1000, 150).At(0, 420))
    {
        new Plate(Palette.Ink.WithAlpha(0.85f), Plate.Round),
        Ui.Label("Text", Place.Inset(50, 10, 50, 10), text, TextSize.Body, Palette.Cream),
    }.Untouchable());

    protected override void OnStart() =>
        Node.FadeTo(0, FadeSeconds).Delay(Seconds - FadeSeconds).Unscaled().OnComplete(Node.Destroy);
}

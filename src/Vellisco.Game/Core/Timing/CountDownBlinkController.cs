/*
 * Fades a full-screen picture in and out while blinkState is true. StartBlink and StopBlink both
 * go through Restart, which sets the timer, the flag, the alpha and the node's activity together.
 * OnUpdate then derives the alpha from the timer alone, so a pulse has no other state to keep in
 * step.
 */
namespace Vellisco.Game.Core;

/// <summary>The red glow that pulses along the screen's edges while time is running out. The count-down brings it when it first warns.</summary>
public sealed class CountDownBlinkController : VoSingleMono<CountDownBlinkController>
{
    private const float AlphaPerSecond = 1.25f;

    /// <summary>Beyond opaque, so that the glow lingers at its brightest.</summary>
    private const float PeakAlpha = 1.2f;

    private const float GlowWidth = 200;

    private readonly Image[] allBlinkImageArray;
    private float blinkTimer;

    public CountDownBlinkController()
    {
        var glow = Ui.Picture("Glow", Place.Fill, "CountDown/warning", ImageFit.Stretch).Hidden();
        glow.Border = new Insets(GlowWidth);
        allBlinkImageArray = [glow];
        BuildOn(new Node("CountDownBlink") { glow }.Untouchable());
    }

    public bool blinkState { get; private set; }

    public void StartBlink() => Restart(blinking: true);

    public void StopBlink() => Restart(blinking: false);

    public void SetAllBlinkImageAlpha(float alpha)
    {
        foreach (var image in allBlinkImageArray)
            image.Color = Color.White.WithAlpha(Maths.Clamp01(alpha));
    }

    public void SetAllBlinkImageActiveState(bool state)
    {
        foreach (var image in allBlinkImageArray)
            image.Node.Active = state;
    }

    protected override void OnUpdate()
    {
        if (!blinkState)
            return;

        // Each pulse is opaque from 0.8 s, peaks at 0.96 s, starts to fade at 1.12 s and reaches
        // zero at 1.92 s, where the next begins.
        SetAllBlinkImageAlpha(Maths.PingPong(blinkTimer * AlphaPerSecond, PeakAlpha));
        blinkTimer += Time.Delta;
    }

    private void Restart(bool blinking)
    {
        blinkTimer = 0;
        blinkState = blinking;
        SetAllBlinkImageAlpha(0);
        SetAllBlinkImageActiveState(blinking);
    }
}

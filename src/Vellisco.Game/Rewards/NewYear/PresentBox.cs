/*
 * Works as a small state machine driven by setBoxSate and Open. Unlocking shows the box, unless
 * the first-door setting is already saved, and starts Wobble, which plays its swings one after
 * another. Open cuts that short, swaps the picture, starts the particles and hands over to
 * OpenAnim for the fade.
 */
namespace Vellisco.Game.Rewards;

/// <summary>The festival's present box: hidden while locked, wobbling for attention once unlocked, and fading away when opened.</summary>
public sealed class PresentBox : Component
{
    public const int Swings = 7;

    private const float SwingAngle = 15;
    private const float SwingSeconds = 0.05f;
    private const float RestartSeconds = 2;
    private const float FadeDelay = 2;
    /// <summary>
    /// Serves as both the alpha lost per step and the seconds each step lasts, so the fade takes
    /// nominally about one second whatever the value; a smaller one only makes it smoother.
    /// </summary>
    private const float FadeStep = 0.02f;

    private readonly Image image;
    private readonly Node Lock;
    private readonly ParticleEmitter unlockParticle;
    private bool locked = true;

    public PresentBox(Picture? lockedPicture, Picture? openPicture)
    {
        (BoxlockedImage, BoxOpenImage) = (lockedPicture, openPicture);
        BuildOn(new Node("presntBox", Place.Center(260, 260))
        {
            new Image(lockedPicture).As(out image),
            Ui.Icon("lock", Place.BottomRight(100, 100).At(-20, 20)).Node.As(out Lock),
            new Node("unlockParticle") { new ParticleEmitter(Ui.IconPath("star")) { PlayOnEnable = false }.As(out unlockParticle) },
        });
    }

    public Picture? BoxlockedImage { get; }

    public Picture? BoxOpenImage { get; }

    public int rotateTimes { get; private set; }

    public bool playOpenAnim { get; private set; }

    public float Alpha => image.Color.A;

    public void setBoxSate(bool isLocked)
    {
        locked = isLocked;
        Node.Active = !isLocked && !Settings.HasKey(NewYearUIControl.FirstDoorKey);
        image.Color = Color.White;
        image.Picture = BoxlockedImage;
        Lock.Active = isLocked;
        // A box that the saved setting keeps hidden gets no wobble, even when unlocked.
        if (!isLocked && Node.Active)
            Run(Wobble());
    }

    public void Open()
    {
        // The wobble has to end before the rotation is reset, or a swing still under way would
        // tilt the opened box again.
        StopRoutines();
        CancelCalls();
        Node.KillTweens();
        playOpenAnim = true;
        Node.Rotation = 0;
        image.Picture = BoxOpenImage;
        unlockParticle.Play();
        Run(OpenAnim());
    }

    public Routine OpenAnim()
    {
        yield return Wait.Seconds(FadeDelay);
        for (var alpha = 1 - FadeStep; alpha > 0; alpha -= FadeStep)
        {
            image.Color = Color.White.WithAlpha(alpha);
            yield return Wait.Seconds(FadeStep);
        }

        // The loop's last step still leaves a trace of alpha, about 0.02, so the picture is
        // cleared outright.
        image.Color = Color.Clear;
        unlockParticle.Stop();
    }

    public Routine rotateSelfLeft() => Swing(SwingAngle);

    public Routine rotateSelfRight() => Swing(-SwingAngle);

    private Routine Wobble()
    {
        // Checked only between rounds: relocking lets the current swings and pause run out first.
        while (!locked && !playOpenAnim)
        {
            // Even counts swing left and odd ones right: four left and three right, 0.1 seconds
            // each.
            for (rotateTimes = 0; rotateTimes < Swings; rotateTimes++)
                yield return Wait.For(rotateTimes % 2 == 0 ? rotateSelfLeft() : rotateSelfRight());

            rotateTimes = 0;
            yield return Wait.Seconds(RestartSeconds);
        }
    }

    private Routine Swing(float degrees)
    {
        Node.RotateTo(degrees, SwingSeconds);
        yield return Wait.Seconds(SwingSeconds);
        Node.RotateTo(0, SwingSeconds);
        yield return Wait.Seconds(SwingSeconds);
    }
}

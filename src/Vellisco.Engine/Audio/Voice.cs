namespace Vellisco.Engine.Audio;

/// <summary>
/// One playing of a sound. It has two clocks: the game's steps decide what the game is told, so that a run is the same with
/// and without a device, and the device's reads decide what is heard. They meet only under the mixer's lock.
/// </summary>
internal sealed class Voice(AudioChannel channel, Sound sound, bool isOneShot)
{
    /// <summary>Volume never jumps, which would click: a full swing takes 8 ms.</summary>
    private const float GainPerFrame = 1 / (0.008f * Mixer.SampleRate);

    /// <summary>How long a voice that is over for the game is kept for a device that lags behind.</summary>
    private const float LingerSeconds = 1;

    private float elapsed;
    private float lingered;
    private int frame;
    private float gain = channel.Volume;

    public AudioChannel Channel => channel;

    public bool IsOneShot => isOneShot;

    public bool IsPaused { get; set; }

    public bool IsStopped { get; set; }

    public bool IsOver => IsStopped || (!Loops && elapsed >= sound.Duration);

    public bool CanBeDropped => lingered >= LingerSeconds;

    private bool Loops => channel.Loop && !isOneShot;

    public void Step(float seconds)
    {
        if (IsOver)
            lingered += seconds;
        else if (!IsPaused)
            elapsed = Loops ? (elapsed + seconds) % sound.Duration : elapsed + seconds;
    }

    public void AddTo(Span<Vector2> output)
    {
        var isHalting = IsPaused || IsStopped;
        var target = isHalting ? 0 : channel.Volume;
        if (isHalting && frame == 0)
            gain = 0;

        foreach (ref var sum in output)
        {
            if (frame == sound.Frames && Loops)
                frame = 0;
            if (frame == sound.Frames || (isHalting && gain == 0))
                return;

            gain += Math.Clamp(target - gain, -GainPerFrame, GainPerFrame);
            sum += sound.FrameAt(frame++) * gain;
        }
    }
}

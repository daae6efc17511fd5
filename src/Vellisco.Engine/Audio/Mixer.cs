using System.Runtime.InteropServices;

namespace Vellisco.Engine.Audio;

/// <summary>Adds up every playing sound for the sound device.</summary>
public static class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    /// <summary>The limiter leaves everything quieter than this as it is.</summary>
    private const float Knee = 0.8f;

    internal static Lock Gate { get; } = new();

    internal static List<Voice> Voices { get; } = [];

    /// <summary>Moves the clock that <see cref="AudioChannel.IsPlaying"/> follows. Called once a step.</summary>
    public static void Step(float seconds)
    {
        lock (Gate)
        {
            foreach (var voice in Voices)
                voice.Step(seconds);
            Voices.RemoveAll(static voice => voice.CanBeDropped);
        }
    }

    /// <summary>Overwrites the buffer with the next samples, left and right in turn, all within -1 to 1. Safe on any thread.</summary>
    public static void Fill(Span<float> samples)
    {
        samples.Clear();
        lock (Gate)
        {
            foreach (var voice in Voices)
                voice.AddTo(MemoryMarshal.Cast<float, Vector2>(samples));
        }

        foreach (ref var sample in samples)
        {
            var excess = MathF.Abs(sample) - Knee;
            if (excess > 0)
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
        }
    }
}

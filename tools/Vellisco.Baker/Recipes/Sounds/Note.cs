using static Vellisco.Engine.Audio.Mixer;

namespace Vellisco.Baker.Recipes.Sounds;

/// <summary>One note of a recipe, able to draw its own wave. Times are in seconds, rates in hertz.</summary>
internal sealed record Note(Instrument Instrument, Glide Pitch)
{
    /// <summary>A struck note has fallen by this power of e (48 dB) when it ends.</summary>
    private const double Decay = 5.5;
    private const double ReleaseSeconds = 0.25;
    private const double ClickGuardSeconds = 0.004;
    private const double VibratoDepthPerHertz = 0.0011;
    private const double TremoloDepth = 0.7;
    private const double HighestOvertone = 14000;

    /// <summary>A filter passes only a few of the overtones; this gives back about what it takes.</summary>
    private const double FilterMakeUp = 3;

    public double Start { get; init; }

    public double Length { get; init; }

    public double Attack { get; init; }

    public double Gain { get; init; }

    public double Pan { get; init; }

    public double Detune { get; init; } = 1;

    public double Vibrato { get; init; }

    public double Tremolo { get; init; }

    public Glide? Filter { get; init; }

    public double Resonance { get; init; }

    public double[] Render(Random random)
    {
        var wave = new double[(int)(Length * SampleRate)];
        if (Instrument.Overtones.Length == 0)
            AddNoise(wave, random);
        else
            AddOvertones(wave);

        if (Filter is not null)
            BandPass.Apply(wave, Filter.At, Resonance);
        var gain = Filter is null ? Gain : Gain * FilterMakeUp;
        for (var i = 0; i < wave.Length; i++)
            wave[i] *= gain * Envelope((double)i / SampleRate);
        return wave;
    }

    private void AddNoise(double[] wave, Random random)
    {
        // A narrow or low band holds little of the noise; this keeps every band about as loud as a tone.
        var boost = Math.Sqrt(SampleRate / 2.0 * Resonance / Pitch.At(0.5));
        for (var i = 0; i < wave.Length; i++)
            wave[i] = (2 * random.NextDouble() - 1) * boost;
        BandPass.Apply(wave, progress => Pitch.At(progress) * Detune, Resonance);
    }

    private void AddOvertones(double[] wave)
    {
        var phases = new double[wave.Length];
        for (var i = 1; i < phases.Length; i++)
        {
            var wobble = Vibrato == 0 ? 1 : 1 + VibratoDepthPerHertz * Vibrato * Math.Sin(Math.Tau * Vibrato * i / SampleRate);
            phases[i] = phases[i - 1] + Math.Tau * Pitch.At((double)i / wave.Length) * Detune * wobble / SampleRate;
        }

        foreach (var (ratio, gain, life) in Instrument.Overtones.Where(tone => tone.Ratio * Pitch.At(0) * Detune < HighestOvertone))
        {
            var fall = Instrument.IsStruck ? Math.Exp(-Decay / (life * wave.Length)) : 1;
            var audible = (int)Math.Min(wave.Length, 2 * life * wave.Length);
            var level = gain;
            for (var i = 0; i < audible; i++, level *= fall)
                wave[i] += level * Math.Sin(phases[i] * ratio);
        }
    }

    private double Envelope(double time)
    {
        var longestRelease = Instrument.IsStruck ? ClickGuardSeconds : Math.Max(ReleaseSeconds, 2 * Attack);
        var release = Math.Clamp(Length - Attack, ClickGuardSeconds, longestRelease);
        var flutter = Tremolo == 0 ? 1 : 1 - TremoloDepth * (0.5 - 0.5 * Math.Cos(Math.Tau * Tremolo * time));
        return Ramp(time / Attack) * Ramp((Length - time) / release) * flutter;
    }

    private static double Ramp(double x) => x >= 1 || double.IsNaN(x) ? 1 : x * x * (3 - 2 * x);
}

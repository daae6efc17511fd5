using static Vellisco.Engine.Audio.Mixer;

namespace Vellisco.Baker.Recipes.Sounds;

/// <summary>A state-variable filter, which stays stable while its centre sweeps.</summary>
internal static class BandPass
{
    private const double HighestCentre = 0.4 * SampleRate;

    /// <summary>Takes the hiss off what the band's gentle upper slope lets through.</summary>
    private const double SofteningRatio = 2.5;

    public static void Apply(double[] wave, Func<double, double> centreAt, double resonance)
    {
        double bandState = 0, lowState = 0, softened = 0;
        for (var i = 0; i < wave.Length; i++)
        {
            var centre = Math.Min(centreAt((double)i / wave.Length), HighestCentre);
            var g = Math.Tan(Math.PI * centre / SampleRate);
            var band = (bandState + g * (wave[i] - lowState)) / (1 + g * (g + 1 / resonance));
            bandState = 2 * band - bandState;
            lowState += 2 * g * band;
            softened += (band / resonance - softened) * (1 - Math.Exp(-Math.Tau * centre * SofteningRatio / SampleRate));
            wave[i] = softened;
        }
    }
}

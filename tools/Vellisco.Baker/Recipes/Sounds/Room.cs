namespace Vellisco.Baker.Recipes.Sounds;

/// <summary>A small, warm room: damped echoes side by side, then smeared so that none stands out.</summary>
internal static class Room
{
    public const double TailSeconds = 2;

    private const double Feedback = 0.8;
    private const double Damping = 0.45;
    private const double Smear = 0.5;
    private const double WetGain = 0.22;

    /// <summary>The right ear's delays are a little longer, which is what makes the room wide.</summary>
    private const int EarOffset = 37;

    // In samples. Primes, so that the echoes never line up into a tone.
    private static readonly int[] EchoDelays = [1031, 1153, 1289, 1427, 1543, 1667, 1801, 1949];
    private static readonly int[] SmearDelays = [193, 317, 463, 601];

    public static void AddTo(double[] wave, double amount, int ear)
    {
        var wet = new double[wave.Length];
        foreach (var delay in EchoDelays)
        {
            var line = new double[delay + ear * EarOffset];
            double damped = 0;
            for (var i = 0; i < wave.Length; i++)
            {
                ref var slot = ref line[i % line.Length];
                wet[i] += slot;
                damped += (slot - damped) * (1 - Damping);
                slot = wave[i] + damped * Feedback;
            }
        }

        foreach (var delay in SmearDelays)
        {
            var line = new double[delay + ear * EarOffset];
            for (var i = 0; i < wet.Length; i++)
            {
                ref var slot = ref line[i % line.Length];
                var fed = wet[i] + slot * Smear;
                (wet[i], slot) = (slot - fed * Smear, fed);
            }
        }

        for (var i = 0; i < wave.Length; i++)
            wave[i] += wet[i] * amount * WetGain;
    }
}

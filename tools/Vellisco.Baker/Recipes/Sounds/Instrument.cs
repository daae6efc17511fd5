/*
 * Defines the instruments that a recipe can name, each as a set of sines with a way to start and
 * end. Phrase looks the name up in All and builds its template note from the result; Note then
 * adds up the sines, or filters noise if there are none. An overtone's ratio multiplies the note's
 * pitch, so one entry serves all pitches.
 */
namespace Vellisco.Baker.Recipes.Sounds;

/// <summary>One sine of an instrument's tone. <paramref name="Life"/> is the share of the note for which it rings.</summary>
internal readonly record struct Overtone(double Ratio, double Gain, double Life = 1);

/// <summary>A tone built from sines. A struck instrument dies away; a held one swells and is released. No overtones is noise.</summary>
internal sealed record Instrument(bool IsStruck, double Attack, Overtone[] Overtones)
{
    /// <summary>
    /// Life shortens an overtone of a struck instrument: the bell's 5.4 has 0.15, so it falls by
    /// the note's full decay in 15% of the length, and Note stops adding it at 30%. Ratios that lie
    /// close together beat: 1 and 1.003 at 440 hertz do so about 1.3 times a second.
    /// </summary>
    public static IReadOnlyDictionary<string, Instrument> All { get; } = new Dictionary<string, Instrument>
    {
        ["marimba"] = Struck(new(1, 1), new(4, 0.22, 0.25), new(9.9, 0.04, 0.08)),
        ["bell"] = Struck(new(1, 1), new(1.003, 0.25), new(2, 0.25, 0.6), new(2.76, 0.16, 0.35), new(5.4, 0.05, 0.15)),
        ["musicbox"] = Struck(new(1, 1), new(2, 0.12, 0.5), new(3, 0.05, 0.3), new(6.27, 0.06, 0.1)),
        ["glass"] = Struck(new(1, 1), new(2.32, 0.4, 0.6), new(4.25, 0.15, 0.3)),
        ["wood"] = Struck(new(1, 1), new(1.58, 0.55, 0.7), new(2.57, 0.4, 0.45), new(4.1, 0.22, 0.25), new(6.7, 0.1, 0.15)),
        ["metal"] = Struck(new(1, 1), new(1.47, 0.7, 0.9), new(2.09, 0.6, 0.7), new(2.56, 0.45, 0.6), new(4.3, 0.3, 0.35)),
        ["pluck"] = Struck([.. Enumerable.Range(1, 7).Select(n => new Overtone(n, Math.Pow(n, -1.4), Math.Pow(n, -0.7)))]),
        ["piano"] = Struck(new(1, 1), new(2.001, 0.35, 0.7), new(3.004, 0.12, 0.5), new(4.01, 0.05, 0.3)) with { Attack = 0.006 },
        ["bass"] = Struck(new(1, 1), new(2, 0.5, 0.7), new(3, 0.2, 0.45), new(4, 0.08, 0.3)) with { Attack = 0.01 },
        ["sine"] = Held(0.003, new Overtone(1, 1)),
        ["flute"] = Held(0.015, new(1, 1), new(2, 0.2), new(3, 0.08)),
        ["pad"] = Held(0.3, new(0.998, 0.7), new(1.002, 0.4), new(2.003, 0.25), new(2.997, 0.1)),
        ["buzz"] = Held(0.01, [.. Enumerable.Range(1, 14).Select(n => new Overtone(n, 1.0 / n))]),
        ["noise"] = Held(0.002, []),
    };

    /// <summary>
    /// The attack is in seconds, and a line's "attack" option overrides it.
    /// </summary>
    private static Instrument Struck(params Overtone[] overtones) => new(IsStruck: true, Attack: 0.0015, overtones);

    /// <summary>
    /// These overtones keep the default Life of 1, so they sound at a steady level to the note's
    /// end, and Note's envelope does the fading.
    /// </summary>
    private static Instrument Held(double attack, params Overtone[] overtones) => new(IsStruck: false, attack, overtones);
}

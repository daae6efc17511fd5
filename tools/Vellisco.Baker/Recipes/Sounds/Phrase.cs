/*
 * Turns a ScoreLine into notes, one for each pitch of each chord. Template reads what the notes
 * share, and Read walks the words, which take one step each, and yields changed copies of the
 * template. Random numbers are drawn while the caller enumerates, so adding, removing or moving a
 * draw changes the notes that follow for the same seed.
 */
namespace Vellisco.Baker.Recipes.Sounds;

/// <summary>Turns one instrument's line of a recipe into timed notes.</summary>
internal static class Phrase
{
    private const string Rest = ".";
    private const string Hold = "-";

    /// <summary>The notes of a chord follow each other by this much, as under a hand.</summary>
    private const double StrumSeconds = 0.009;

    /// <summary>No two notes are played quite as hard, or a tune sounds like a machine.</summary>
    private const double Unevenness = 0.08;

    public static IEnumerable<Note> Read(ScoreLine line, double unit, Random random)
    {
        // Because this is an iterator, a wrong option throws when the first note is asked for, not
        // at the call.
        line.AllowOnly("at", "step", "repeat", "len", "attack", "gain", "fade", "pan", "scatter", "vibrato", "tremolo", "filter", "q");
        var template = Template(line);
        var step = line.Number("step", 1) * unit;
        var scatter = line.Number("scatter", 0);
        var gain = line.Number("gain", 1);
        // The rounds form one long list, so repeat=2 of "C5 ." counts positions 0 to 3, and a fade
        // runs on through both.
        string[] words = [.. Enumerable.Repeat(line.Words, (int)line.Number("repeat", 1)).SelectMany(round => round)];

        for (var i = 0; i < words.Length; i++)
        {
            if (words[i] is Rest or Hold)
                continue;

            // With a unit of 0.25, at=4 and step=2, word 3 starts at 1 + 3 * 0.5 = 2.5. Scatter
            // can only delay a word, by less than scatter times a step.
            var start = line.Number("at", 0) * unit + (i + scatter * random.NextDouble()) * step;
            // "C5 - -" finds two holds, which lengthen the note by two steps.
            var holds = words.Skip(i + 1).TakeWhile(word => word == Hold).Count();
            foreach (var (index, pitch) in words[i].Split('+').Index())
            {
                // Scatter also detunes, counted in octaves: 0.5 allows up to half an octave either
                // way. Even without scatter, a note loses up to 8% of its gain.
                yield return template with
                {
                    Pitch = Glide.Parse(pitch),
                    Detune = Math.Pow(2, scatter * (2 * random.NextDouble() - 1)),
                    Start = start + index * StrumSeconds,
                    Length = template.Length + holds * step,
                    Gain = gain * (1 - Math.Max(Unevenness, scatter) * random.NextDouble()),
                };
            }

            // Rests and holds skip this line, so with fade=0.5 the second note of "C5 . C5" has
            // half the gain, not a quarter.
            gain *= line.Number("fade", 1);
        }
    }

    private static Note Template(ScoreLine line)
    {
        var instrument = Instrument.All.GetValueOrDefault(line.Head) ?? throw new FormatException($"there is no instrument '{line.Head}'");
        // Length and attack are in seconds, unlike "at" and "step", which count units. A filter
        // raises the default "q" from 1 to 2.5.
        return new Note(instrument, Glide.Parse("A4"))
        {
            Length = line.Number("len", 0.5),
            Attack = line.Number("attack", instrument.Attack),
            Pan = line.Number("pan", 0),
            Vibrato = line.Number("vibrato", 0),
            Tremolo = line.Number("tremolo", 0),
            Filter = line.Text("filter") is { } filter ? Glide.Parse(filter) : null,
            Resonance = line.Number("q", line.Text("filter") is null ? 1 : 2.5),
        };
    }
}

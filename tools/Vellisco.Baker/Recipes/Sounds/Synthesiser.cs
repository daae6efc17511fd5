/*
 * Turns a score into WAV bytes: Render reads its lines into notes, Play mixes them into one buffer
 * per ear, and the room, the loop and the gain follow in that order. The gain has to come last,
 * because the room and the loop's overlap both change how loud the buffers are. One seeded Random
 * serves the reading and then the playing, so a change in the order of its draws can change the
 * bytes.
 */
using static Vellisco.Engine.Audio.Mixer;

namespace Vellisco.Baker.Recipes.Sounds;

/// <summary>Plays a recipe into a WAV file. The same recipe always gives the same bytes.</summary>
internal static class Synthesiser
{
    /// <summary>At level 1, the loudest twentieth of a second of every sound has this mean amplitude.</summary>
    private const double Loudness = 0.26;
    private const int LoudnessWindow = SampleRate / 20;
    private const double PeakCeiling = 0.78;
    private const double Inaudible = 0.0004;
    private const int Seed = 1;

    public static byte[] Render(Score score)
    {
        var header = score.Header;
        header.AllowOnly("level", "room", "unit", "loop");
        var random = new Random(Seed);
        var unit = header.Number("unit", 1);
        List<Note> notes = [.. score.Lines.SelectMany(line => Phrase.Read(line, unit, random))];
        if (notes.Count == 0)
            throw new FormatException("it has no notes");

        var ears = Play(notes, random);
        for (var ear = 0; ear < ears.Length; ear++)
            Room.AddTo(ears[ear], header.Number("room", 0), ear);

        var loopFrames = (int)Math.Round(header.Number("loop", 0) * unit * SampleRate);
        if (loopFrames > 0)
            ears = [.. ears.Select(wave => WrapAround(wave, loopFrames))];

        var peak = ears.Max(wave => wave.Max(Math.Abs));
        // The smaller gain wins, and both ears share it to keep their balance. A loudest moment of
        // 0.13 asks for 2 at level 1, but a peak of 0.6 allows only 1.3.
        var gain = Math.Min(header.Number("level", 1) * Loudness / ears.Max(LoudestMoment), PeakCeiling / peak);
        // A loop keeps its exact length; other sounds end after the last audible sample of either
        // ear.
        var frames = loopFrames > 0 ? loopFrames : 1 + ears.Max(wave => Array.FindLastIndex(wave, x => Math.Abs(x) * gain > Inaudible));
        return WaveFile.Encode(ears, frames, gain);
    }

    private static double[][] Play(List<Note> notes, Random random)
    {
        var frames = (int)((notes.Max(note => note.Start + note.Length) + Room.TailSeconds) * SampleRate);
        double[][] ears = notes.Any(note => note.Pan != 0) ? [new double[frames], new double[frames]] : [new double[frames]];
        foreach (var note in notes)
        {
            var wave = note.Render(random);
            var start = (int)(note.Start * SampleRate);
            foreach (var (ear, output) in ears.Index())
            {
                // The squares of both shares add up to 2, so panning keeps the power: pan 0 gives
                // 1 and 1, pan 1 gives 0 and about 1.41.
                var share = Math.Sqrt(ear == 0 ? 1 - note.Pan : 1 + note.Pan);
                for (var i = 0; i < wave.Length; i++)
                    output[start + i] += wave[i] * share;
            }
        }

        return ears;
    }

    /// <summary>Lays what still rings at the end of a loop over its beginning, so that there is no seam.</summary>
    private static double[] WrapAround(double[] wave, int frames)
    {
        var loop = new double[frames];
        // With a loop of 1000 frames, sample 2300 is added to frame 300.
        for (var i = 0; i < wave.Length; i++)
            loop[i % frames] += wave[i];
        return loop;
    }

    private static double LoudestMoment(double[] wave)
    {
        double energy = 0, most = 0;
        for (var i = 0; i < wave.Length; i++)
        {
            // The sample that drops out of the window is subtracted, so the sum need not be
            // rebuilt at each step.
            var leaving = i < LoudnessWindow ? 0 : wave[i - LoudnessWindow];
            energy += wave[i] * wave[i] - leaving * leaving;
            most = Math.Max(most, energy);
        }

        return Math.Sqrt(most / LoudnessWindow);
    }
}

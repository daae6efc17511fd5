/*
 * Checks the sound recipes by baking a short text to a wave file and measuring its samples: pitch,
 * peak, length and the seam of a loop. The private Bake writes the recipe, bakes it and returns
 * the samples as 16-bit numbers, while a faulty line must be refused with the offending word in
 * the message.
 */
using System.Runtime.InteropServices;
using Vellisco.Engine.Audio;

namespace Vellisco.Baker.Tests;

public sealed class SoundTests : IDisposable
{
    private const int WaveHeaderSize = 44;

    private readonly Kitchen kitchen = new();

    public void Dispose() => kitchen.Dispose();

    [Theory]
    [InlineData("A4", 440)]
    [InlineData("Bb3", 233)]
    [InlineData("F#5", 740)]
    public void ANoteIsInTuneAndNeverClips(string note, int hertz)
    {
        var samples = Bake($"sound test level=9\nsine {note} len=1");

        // A sine rises through zero once in each cycle, so counting these crossings gives the
        // pitch; for A4, 436 to 444 pass.
        Assert.InRange(samples.Zip(samples.Skip(1)).Count(pair => pair is ( < 0, >= 0)), hertz * 0.99, hertz * 1.01);
        Assert.InRange(samples.Max(), 0.5 * short.MaxValue, 0.8 * short.MaxValue);
    }

    [Fact]
    public void ALoopIsExactlyItsLengthAndRingsOverTheSeam()
    {
        // Four units of 0.25 make one second. Three rests put the note in the last quarter, so
        // sound in the first 400 samples must have wrapped round from the end.
        var samples = Bake("sound test unit=0.25 loop=4 room=0.3\nsine . . . 110 len=1");

        Assert.Equal(1, Sound.Decode(File.ReadAllBytes(kitchen.Baked("resources/Sounds/test.wav")), "test").Duration);
        Assert.True(samples[..400].Max() > 2000);
        Assert.InRange(samples[0] - samples[^1], -250, 250);
    }

    [Theory]
    [InlineData("tuba C4", "tuba")]
    [InlineData("bell H4", "H4")]
    [InlineData("bell C4 lenn=1", "lenn")]
    public void ASlipIsRefusedByName(string line, string named)
    {
        kitchen.Write("sounds/a.txt", $"sound test\n{line}");
        kitchen.AssertRefused("sounds/a.txt", named);
    }

    /// <summary>
    /// The output is named by the recipe's "sound test" line, not by the source file a.txt.
    /// </summary>
    private short[] Bake(string recipe)
    {
        kitchen.Write("sounds/a.txt", recipe);
        kitchen.Bake();
        var wave = File.ReadAllBytes(kitchen.Baked("resources/Sounds/test.wav"));
        return MemoryMarshal.Cast<byte, short>(wave.AsSpan(WaveHeaderSize)).ToArray();
    }
}

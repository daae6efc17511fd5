/*
 * Encodes the channels as PCM behind a header whose sizes are worked out from the frame count
 * before any sample is written. Each channel therefore needs at least that many samples.
 */
using static Vellisco.Engine.Audio.Mixer;

namespace Vellisco.Baker.Recipes.Sounds;

/// <summary>Writes 16-bit WAV files.</summary>
internal static class WaveFile
{
    /// <summary>
    /// Counts 4 bytes for "WAVE", 24 for the format chunk and 8 for the data chunk's heading.
    /// </summary>
    private const int HeaderSizeAfterLength = 36;
    private const int FormatChunkSize = 16;
    private const short PcmFormat = 1;

    public static byte[] Encode(double[][] channels, int frames, double gain)
    {
        var frameSize = channels.Length * sizeof(short);
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write("RIFF"u8);
        writer.Write(HeaderSizeAfterLength + frames * frameSize);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatChunkSize);
        writer.Write(PcmFormat);
        writer.Write((short)channels.Length);
        writer.Write(SampleRate);
        writer.Write(SampleRate * frameSize);
        writer.Write((short)frameSize);
        writer.Write((short)(8 * sizeof(short)));
        writer.Write("data"u8);
        writer.Write(frames * frameSize);
        for (var i = 0; i < frames; i++)
        {
            // Channels alternate within a frame. The scaled sample must stay within -1 to 1 to fit
            // a short.
            foreach (var channel in channels)
                writer.Write((short)Math.Round(channel[i] * gain * short.MaxValue));
        }

        return file.ToArray();
    }
}

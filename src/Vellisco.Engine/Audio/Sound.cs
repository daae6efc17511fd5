using System.Buffers.Binary;
using System.Runtime.InteropServices;
using Vellisco.Engine.Assets;

namespace Vellisco.Engine.Audio;

/// <summary>A decoded, immutable sound.</summary>
public sealed class Sound
{
    private const int RiffHeaderSize = 12;
    private const int ChunkHeaderSize = 8;
    private const int FormatChunkSize = 16;
    private const int PcmFormat = 1;
    private const float FullScale = 32768;

    private static readonly Dictionary<string, Sound> Loaded = [];

    private readonly short[] samples;
    private readonly int channels;

    internal Sound(short[] samples, int channels)
    {
        this.samples = samples;
        this.channels = channels;
        Frames = samples.Length / channels;
    }

    public static Sound Silence { get; } = new([], 1);

    /// <summary>The length in seconds.</summary>
    public float Duration => (float)Frames / Mixer.SampleRate;

    internal int Frames { get; }

    /// <summary>A packaged sound, such as "Sounds/button", kept for the whole run. A missing one is silence, with a log line.</summary>
    public static Sound Load(string path)
    {
        if (Loaded.TryGetValue(path, out var known))
            return known;
        if (Resources.Bytes(path) is { } wave)
            return Loaded[path] = Decode(wave, path);

        Log.Error($"There is no packaged sound '{path}'.");
        return Loaded[path] = Silence;
    }

    /// <summary>Decodes a 16-bit mono or stereo WAV file at the mixer's rate. Anything else is silence, with a log line.</summary>
    public static Sound Decode(ReadOnlySpan<byte> wave, string name)
    {
        var format = FindChunk(wave, "fmt "u8);
        if (format.Length >= FormatChunkSize
            && BinaryPrimitives.ReadUInt16LittleEndian(format) == PcmFormat
            && BinaryPrimitives.ReadUInt16LittleEndian(format[2..]) is (1 or 2) and var channels
            && BinaryPrimitives.ReadInt32LittleEndian(format[4..]) == Mixer.SampleRate
            && BinaryPrimitives.ReadUInt16LittleEndian(format[14..]) == 16)
            return new Sound(MemoryMarshal.Cast<byte, short>(FindChunk(wave, "data"u8)).ToArray(), channels);

        Log.Warning($"'{name}' is not a 16-bit WAV sound at {Mixer.SampleRate} Hz.");
        return Silence;
    }

    /// <summary>The left and right sample of one frame.</summary>
    internal Vector2 FrameAt(int frame) => new Vector2(samples[frame * channels], samples[(frame + 1) * channels - 1]) / FullScale;

    private static ReadOnlySpan<byte> FindChunk(ReadOnlySpan<byte> wave, ReadOnlySpan<byte> tag)
    {
        if (wave.Length < RiffHeaderSize || !wave.StartsWith("RIFF"u8))
            return [];

        for (var rest = wave[RiffHeaderSize..]; rest.Length >= ChunkHeaderSize;)
        {
            var body = rest[ChunkHeaderSize..];
            var size = (int)Math.Min(BinaryPrimitives.ReadUInt32LittleEndian(rest[4..]), body.Length);
            if (rest.StartsWith(tag))
                return body[..size];

            // Chunks are padded to an even length.
            rest = body[Math.Min(size + size % 2, body.Length)..];
        }

        return [];
    }
}

/*
 * Opens the default playback device as an SDL audio stream, whose callback pulls samples from the
 * mixer whenever the stream runs short. The owner only opens, pauses and disposes; the mixing
 * happens in Feed.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using Vellisco.Engine.Audio;
using Vellisco.Engine.Diagnostics;
using static SDL.SDL3;

namespace Vellisco.Desktop.Devices;

/// <summary>Feeds the mixer's output to the speakers, from the system's sound thread.</summary>
internal sealed unsafe class SoundDevice(SDL_AudioStream* stream) : IDisposable
{
    /// <summary>
    /// Counts single floats across all channels: 512 frames of two channels, for example, would be
    /// 1024 samples or 4096 bytes.
    /// </summary>
    private const int ChunkSamples = 512 * Mixer.Channels;

    /// <summary>Null when the machine has no sound; the game then plays in silence.</summary>
    public static SoundDevice? TryOpen()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0)
            : null;
        if (stream is null)
        {
            Log.Warning($"Playing without sound: {SDL_GetError()}");
            return null;
        }

        // SDL opens such a stream paused, so Feed is not asked for sound until this call.
        SDL_ResumeAudioStreamDevice(stream);
        return new(stream);
    }

    public void SetPaused(bool paused) => _ = paused ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);

    /// <summary>
    /// Also closes the device, which SDL opened together with the stream.
    /// </summary>
    public void Dispose() => SDL_DestroyAudioStream(stream);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint userData, SDL_AudioStream* stream, int neededBytes, int totalBytes)
    {
        var samples = stackalloc float[ChunkSamples];
        // Only whole chunks are put, so the last may exceed the need: at 4096 bytes a chunk, 5000
        // needed bytes take two, and the surplus waits in the stream.
        for (; neededBytes > 0; neededBytes -= ChunkSamples * sizeof(float))
        {
            Mixer.Fill(new(samples, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)samples, ChunkSamples * sizeof(float));
        }
    }
}

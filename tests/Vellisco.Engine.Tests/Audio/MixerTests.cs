/*
 * Checks channels and the mixer without a sound device. Time passes either through Mixer.Step,
 * which only moves playback on, or through Listen, which fills a buffer with the mix and returns
 * it. The sounds are one second of a constant level, so a sample shows directly which voices are
 * heard: their levels simply add up.
 */
using Vellisco.Engine.Audio;

namespace Vellisco.Engine.Tests.Audio;

public sealed class MixerTests
{
    private readonly AudioChannel channel = new();

    [GameFact]
    public void AChannelKeepsTimeWithoutADevice()
    {
        channel.Play(Steady(0.5f));
        Mixer.Step(0.6f);
        channel.Pause();
        Mixer.Step(5);
        Assert.False(channel.IsPlaying);

        // Play without a sound goes on from 0.6. Another 0.3 leaves it playing at 0.9, and 0.2
        // more passes its end at 1. A restart would still be playing then.
        channel.Play();
        Mixer.Step(0.3f);
        Assert.True(channel.IsPlaying);
        Mixer.Step(0.2f);
        Assert.False(channel.IsPlaying);

        Mixer.Step(2);
        Assert.Empty(Mixer.Voices);
    }

    [GameFact]
    public void ANewSoundReplacesTheOldWithoutAClickWhileOneShotsAddUp()
    {
        channel.Play(Steady(0.5f));
        channel.PlayOneShot(Steady(0.125f));
        // The last sample is read, when any fade at the start is over: 0.5 + 0.125.
        Assert.Equal(0.625f, Listen(0.1f)[^1]);

        channel.Play(Sound.Silence);
        var heard = Listen(0.1f);
        // The replaced sound fades out instead of stopping dead, so the first sample is still near
        // the old sum. By the last one the one-shot is left alone.
        Assert.Equal(0.625f, heard[0], 0.01f);
        Assert.Equal(0.125f, heard[^1]);

        channel.Volume = 0;
        Assert.Equal(0, Listen(0.1f)[^1]);
    }

    [GameFact]
    public void ALoopHasNoGapAndAPileOfSoundsStaysInRange()
    {
        channel.Loop = true;
        channel.Play(Steady(0.5f));
        Mixer.Step(10);
        // Listening for 2.5 seconds crosses the end of the one-second sound at least twice; a gap
        // or a fade there would add a second value.
        Assert.Equal([0.5f], Listen(2.5f).Distinct());

        for (var i = 0; i < 5; i++)
            channel.PlayOneShot(Steady(0.5f));
        // The loop and five one-shots add up to 3, which has to be held to 1 and yet stay loud.
        Assert.InRange(Listen(0.1f).Max(), 0.9f, 1);
    }

    [GameFact]
    public void WhatIsMissingOrDamagedIsSilence()
    {
        Assert.Same(Sound.Silence, Sound.Load("Sounds/no-such-sound"));
        // The format chunk claims a length of four bytes of 255, but just two bytes follow.
        Assert.Same(Sound.Silence, Sound.Decode([.. "RIFF0000WAVEfmt "u8, 255, 255, 255, 255, 1, 0], "cut short"));
    }

    /// <summary>
    /// The level has to stay below 1, since 32768 does not fit a short. At 0.5 the samples are
    /// 16384.
    /// </summary>
    private static Sound Steady(float level) => new([.. Enumerable.Repeat((short)(level * 32768), Mixer.SampleRate)], channels: 1);

    private static float[] Listen(float seconds)
    {
        // Samples of the channels are interleaved, so whole frames are counted first and then
        // multiplied.
        var samples = new float[(int)(seconds * Mixer.SampleRate) * Mixer.Channels];
        Mixer.Fill(samples);
        return samples;
    }
}

namespace Vellisco.Engine.Audio;

/// <summary>Plays one sound at a time, and any number of one-shots over it.</summary>
public sealed class AudioChannel
{
    private Voice? voice;

    /// <summary>What <see cref="Play()"/> plays. Changing it stops the previous sound.</summary>
    public Sound Sound
    {
        get;
        set
        {
            if (field != value)
                StopMainVoice();
            field = value;
        }
    } = Sound.Silence;

    /// <summary>From 0 to 1. A change also reaches what is already playing.</summary>
    public float Volume { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); } = 1;

    public bool Loop { get; set; }

    /// <summary>Whether <see cref="Sound"/> is running, by the game's clock. One-shots do not count.</summary>
    public bool IsPlaying => voice is { IsOver: false, IsPaused: false };

    /// <summary>Goes on where the channel was paused; otherwise plays <see cref="Sound"/> from its start.</summary>
    public void Play()
    {
        if (voice is { IsOver: false, IsPaused: true })
            Resume();
        else
            Play(Sound);
    }

    /// <summary>Replaces the channel's sound and plays it from its start.</summary>
    public void Play(Sound sound)
    {
        StopMainVoice();
        Sound = sound;
        voice = Start(sound, isOneShot: false);
    }

    /// <summary>Plays a sound once at the channel's volume, cutting nothing off.</summary>
    public void PlayOneShot(Sound sound) => Start(sound, isOneShot: true);

    public void Pause() => ForEachVoice(static voice => voice.IsPaused = true);

    public void Resume() => ForEachVoice(static voice => voice.IsPaused = false);

    public void Stop() => ForEachVoice(static voice => voice.IsStopped = true);

    private Voice? Start(Sound sound, bool isOneShot)
    {
        if (sound.Frames == 0)
            return null;

        var started = new Voice(this, sound, isOneShot);
        lock (Mixer.Gate)
            Mixer.Voices.Add(started);
        return started;
    }

    private void StopMainVoice() => ForEachVoice(static voice => voice.IsStopped |= !voice.IsOneShot);

    private void ForEachVoice(Action<Voice> change)
    {
        lock (Mixer.Gate)
        {
            foreach (var candidate in Mixer.Voices)
            {
                if (candidate.Channel == this)
                    change(candidate);
            }
        }
    }
}

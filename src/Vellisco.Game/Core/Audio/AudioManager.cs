using System.Text.Json;

namespace Vellisco.Game.Core;

/// <summary>The looping music, and one effect at a time: a new effect cuts the last one off.</summary>
public sealed partial class AudioManager : RunService<AudioManager>
{
    public const string MusicKey = "music_on";
    public const string SoundKey = "sound_on";
    public const string VibrateKey = "vibrate_on";

    /// <summary>The stored music setting is the volume itself: this, or 0.</summary>
    public const float MusicOnVolume = 0.5f;

    private const int VibrationMilliseconds = 1;

    public static AudioManager Instance => Shared;

    /// <summary>0 or 1. A sound that plays on a channel of its own must obey it too.</summary>
    public static float EffectVolume => Settings.GetInt(SoundKey, 1);

    internal AudioChannel soundSource { get; } = new();

    internal AudioChannel musicSource { get; } = new() { Loop = true };

    public void Play(SoundEffect effect)
    {
        ResetFromSetting();
        soundSource.Play(ClipOf(effect));
    }

    /// <summary>An unknown code plays nothing.</summary>
    public void PlayStorySound(int code) => StorySounds.Find(code)?.Invoke(this);

    public void ResetFromSetting()
    {
        musicSource.Volume = Settings.GetFloat(MusicKey, MusicOnVolume);
        soundSource.Volume = EffectVolume;
    }

    public void PlayMenuBgm()
    {
        ResetFromSetting();
        musicSource.Sound = Sound.Load("Sounds/music");
        if (!musicSource.IsPlaying)
            musicSource.Play();
    }

    public void PauseMusic()
    {
        ResetFromSetting();
        musicSource.Pause();
    }

    /// <summary>With the music switched off, it runs on in silence.</summary>
    public void ResumeMusic() => PlayMenuBgm();

    public void Vibrate()
    {
        if (Settings.GetInt(VibrateKey, 1) > 0)
            CommonUtils.Vibrator(VibrationMilliseconds);
    }

    internal static Sound ClipOf(SoundEffect effect) => Sound.Load($"Sounds/{JsonNamingPolicy.KebabCaseLower.ConvertName($"{effect}")}");

    protected override void OnStart() => PlayMenuBgm();
}

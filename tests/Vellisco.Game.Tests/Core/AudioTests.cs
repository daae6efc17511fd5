using Vellisco.Engine.Scenes;
using Vellisco.Engine.Storage;
using Vellisco.Game.Core;

namespace Vellisco.Game.Tests.Core;

public sealed class AudioTests
{
    [GameFact]
    public void EveryEffectHasASoundAndObeysTheSwitch()
    {
        Stage.Open();
        var audio = AudioManager.Instance;
        foreach (var effect in Enum.GetValues<SoundEffect>())
        {
            Settings.SetInt("sound_on", 1);
            audio.Play(effect);
            Assert.True(audio.soundSource is { IsPlaying: true, Volume: 1 }, $"{effect} is not heard");

            Settings.SetInt("sound_on", 0);
            audio.Play(effect);
            Assert.Equal(0, audio.soundSource.Volume);
        }
    }

    [GameFact]
    public void AButtonClicksUnlessItsListenerPlaysSomethingElse()
    {
        var player = Stage.Open();
        Scene.Root.Add(Ui.Button("plain", Place.Top(400, 200).At(0, -200), "A"));
        Scene.Root.Add(Ui.Button("noisy", Place.Center(400, 200), "B", () => AudioManager.Instance.PlayStorySound(7)));

        player.Tap("plain");
        Assert.Same(AudioManager.ClipOf(SoundEffect.Button), AudioManager.Instance.soundSource.Sound);
        player.Tap("noisy");
        Assert.Same(AudioManager.ClipOf(SoundEffect.Falling), AudioManager.Instance.soundSource.Sound);
    }

    [GameFact]
    public void TheMusicOutlivesASceneThatBringsASecondPlayerAndResumesSilentlyWhenOff()
    {
        var player = Stage.Open();
        var first = Scene.Root.Add(new AudioManager());
        var second = Scene.Root.Add(new AudioManager());
        player.Step();
        Scene.Load(nameof(Stage));
        player.Step(2);
        Assert.Same(first, AudioManager.Instance);
        Assert.True(first.musicSource is { IsPlaying: true, Volume: 0.5f });
        Assert.False(second.musicSource.IsPlaying);

        Settings.SetFloat("music_on", 0);
        first.PauseMusic();
        Assert.False(first.musicSource.IsPlaying);
        first.ResumeMusic();
        Assert.True(first.musicSource is { IsPlaying: true, Volume: 0 });
    }
}

namespace Vellisco.Game.Core;

// The effects that screens ask for by occasion. Story elements ask by code: see StorySounds.
public sealed partial class AudioManager
{
    public void PlayBtnSound() => Play(SoundEffect.Button);

    public void PlayPropSound() => Play(SoundEffect.Prop);

    public void PlayRightSound() => Play(SoundEffect.Found);

    public void PlayWinSound() => Play(SoundEffect.Win);

    public void PlayWrongSound()
    {
        Play(SoundEffect.Wrong);
        Vibrate();
    }

    public void PlayRepeatFindSound() => Play(SoundEffect.Latch);

    public void PlayScanSoundSound() => Play(SoundEffect.Scan);

    public void PlayOpenNewYearSound() => Play(SoundEffect.NewYear);

    public void PlayGardenLvUpSound() => Play(SoundEffect.GardenLevelUp);

    public void PlayUnlockFurnitureSound() => Play(SoundEffect.Unlock);

    public void PlayUseBeeSound() => Play(SoundEffect.Bee);

    public void PlayUserWaterCanSound() => Play(SoundEffect.Watering);

    public void PlaySwitchPicSound() => Play(SoundEffect.PictureFlip);
}

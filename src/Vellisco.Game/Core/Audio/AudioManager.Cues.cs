/*
 * Gives each game event a method of its own that hands one SoundEffect to Play, so callers say
 * what happened and the choice of effect stays here. The methods keep no state. To give one event
 * another sound, change the effect in its method; replacing the clip behind an effect changes it
 * for every event that shares it. A wrong answer also vibrates, and the door also writes to the
 * log.
 */
namespace Vellisco.Game.Core;

// The effects, one operation for each, in the order of their clips. Story elements ask by code: see StorySounds.
public sealed partial class AudioManager
{
    public void PlayBtnSound() => Play(SoundEffect.Button);

    public void PlayPropSound() => Play(SoundEffect.Prop);

    public void PlayRightSound() => Play(SoundEffect.Found);

    /// <summary>
    /// Uses FoundSoft where PlayRightSound uses Found, so the caller picks the variant; nothing
    /// here switches between them.
    /// </summary>
    public void PlayRightSound1() => Play(SoundEffect.FoundSoft);

    public void PlayWinSound() => Play(SoundEffect.Win);

    public void PlayWrongSound()
    {
        // The vibration does not depend on any result of Play, so a caller that wants only the
        // sound cannot use this method.
        Play(SoundEffect.Wrong);
        Vibrate();
    }

    /// <summary>
    /// Shares the Latch effect with PlayOpenLuggageSound. As each has its own method, one can get
    /// another effect without a change to the callers of the other.
    /// </summary>
    public void PlayRepeatFindSound() => Play(SoundEffect.Latch);

    public void PlayOpenLuggageSound() => Play(SoundEffect.Latch);

    public void PlayBatterySound() => Play(SoundEffect.Battery);

    public void PlayCombineSound() => Play(SoundEffect.Combine);

    public void PlayTrashSound() => Play(SoundEffect.Trash);

    public void PlayOpenWardrobeSound() => Play(SoundEffect.Wardrobe);

    public void PlayOpendrawerSound() => Play(SoundEffect.Drawer);

    public void PlayHandSound() => Play(SoundEffect.Hand);

    /// <summary>
    /// The landing alone. The fall is PlaySpeakerFallSound, and nothing here joins the two, so the
    /// caller times them.
    /// </summary>
    public void PlaySpeakerHitGroundSound() => Play(SoundEffect.Thud);

    public void PlaySpeakerFallSound() => Play(SoundEffect.Falling);

    public void PlayHitTrashBoxSound() => Play(SoundEffect.BinHit);

    public void PlayOpenHandSound() => Play(SoundEffect.HandOpen);

    public void PlayCupFillInSound() => Play(SoundEffect.CupFill);

    public void PlayTargetFallSound() => Play(SoundEffect.Drop);

    public void PlayLightFallOnGroundSound() => Play(SoundEffect.LampFall);

    public void PlaySlideWindowSound() => Play(SoundEffect.WindowSlide);

    public void PlaySwitchSound() => Play(SoundEffect.Switch);

    public void PlayOpenCageSound() => Play(SoundEffect.Cage);

    /// <summary>
    /// Sprinkle is a different effect from the Watering of PlayUserWaterCanSound, so changing one
    /// leaves the other as it was.
    /// </summary>
    public void PlayWaterFlowerSound() => Play(SoundEffect.Sprinkle);

    public void PlayPlayMusicSound() => Play(SoundEffect.MusicBox);

    /// <summary>
    /// Plays Howl, while PlayDogBarkSound plays Bark; swapping the two calls is audible.
    /// </summary>
    public void PlayHuskyBarkSound() => Play(SoundEffect.Howl);

    public void PlayDogBarkSound() => Play(SoundEffect.Bark);

    public void PlayPutOnHoleSound() => Play(SoundEffect.Plug);

    public void PlayBatFlyAwaySound() => Play(SoundEffect.Bat);

    public void PlayLightOnSound() => Play(SoundEffect.LightOn);

    /// <summary>
    /// A tap on the rock; PlayHitOnRockSound has its own effect, RockHit.
    /// </summary>
    public void PlayClickOnRockSound() => Play(SoundEffect.RockTap);

    public void PlayClickOnBagSound() => Play(SoundEffect.Bag);

    public void PlayFillBottleSound() => Play(SoundEffect.BottleFill);

    public void PlayHitOnRockSound() => Play(SoundEffect.RockHit);

    public void PlayMoleSound() => Play(SoundEffect.Mole);

    public void PlayClickOnLightSound() => Play(SoundEffect.LampTap);

    public void PlayIceInCupSound() => Play(SoundEffect.IceInCup);

    public void PlayHitBushSound() => Play(SoundEffect.Bush);

    public void PlayTapOnFoxSound() => Play(SoundEffect.Fox);

    public void PlayTapOnRoadSignSound() => Play(SoundEffect.Sign);

    public void PlayLightUpBondFireSound() => Play(SoundEffect.Bonfire);

    public void PlayHangUpGlovesSound() => Play(SoundEffect.HangUp);

    public void PlayHitOnBranchSound() => Play(SoundEffect.Branch);

    public void PlayRotateLightSound() => Play(SoundEffect.Ratchet);

    public void PlayAmberFallSound() => Play(SoundEffect.Amber);

    public void PlayKnockOnIceSound() => Play(SoundEffect.IceKnock);

    public void PlayKnockOnTreeSound() => Play(SoundEffect.TreeKnock);

    public void PlayFishJumpSound() => Play(SoundEffect.FishJump);

    public void PlayColaFullSound() => Play(SoundEffect.Fizz);

    public void PlayShakeBellSound() => Play(SoundEffect.Bell);

    public void PlayFireWorksSound() => Play(SoundEffect.Fireworks);

    public void PlayColaEmptySound() => Play(SoundEffect.EmptyCan);

    public void PlayTakePhotoSound() => Play(SoundEffect.Camera);

    public void PlayScanSoundSound() => Play(SoundEffect.Scan);

    public void PlayCheersSound() => Play(SoundEffect.Cheers);

    public void PlayOpenNewYearSound() => Play(SoundEffect.NewYear);

    /// <summary>
    /// The work and its two outcomes are three effects. This method neither waits nor chooses an
    /// ending, so the caller follows it with the success or the fail sound.
    /// </summary>
    public void PlayMakingSculptureSound() => Play(SoundEffect.Chisel);

    public void PlayMakingSculptureSuccessSound() => Play(SoundEffect.SculptureDone);

    public void PlayMakingSculptureFailSound() => Play(SoundEffect.SculptureBroken);

    public void PlaySpitfireSound() => Play(SoundEffect.Flame);

    public void PlaySlingShotSound() => Play(SoundEffect.Slingshot);

    public void PlayRideMotoSound() => Play(SoundEffect.Motorbike);

    public void PlayCurtainSound() => Play(SoundEffect.Curtain);

    public void PlayCloseAlbumSound() => Play(SoundEffect.AlbumClose);

    public void PlayOpenWindowSound() => Play(SoundEffect.WindowOpen);

    public void PlayClickFlowerSound() => Play(SoundEffect.Flower);

    public void PlayCollectCoinSound() => Play(SoundEffect.CoinCollect);

    public void PlayGardenLvUpSound() => Play(SoundEffect.GardenLevelUp);

    public void PlayProduceCoinSound() => Play(SoundEffect.CoinAppear);

    /// <summary>
    /// Not for furniture alone: ArmoireUnLockTip.Grant plays it too when a wardrobe item is
    /// unlocked, so another effect here is heard in both places.
    /// </summary>
    public void PlayUnlockFurnitureSound() => Play(SoundEffect.Unlock);

    public void PlayUseBeeSound() => Play(SoundEffect.Bee);

    public void PlayUserWaterCanSound() => Play(SoundEffect.Watering);

    public void PlaylaserShootSound() => Play(SoundEffect.Laser);

    public void PlayLazerMoveSound() => Play(SoundEffect.LaserMove);

    public void PlayPortalSound() => Play(SoundEffect.Portal);

    public void PlayPullSound() => Play(SoundEffect.Pull);

    public void PlaySwitchPicSound() => Play(SoundEffect.PictureFlip);

    public void PlayGunFireSound() => Play(SoundEffect.PopGun);

    public void PlayOpenDoorSound()
    {
        // Written before Play is called, so the line shows that the sound was asked for, not that
        // it was heard.
        Log.Info("PlayOpenDoorSound: ");
        Play(SoundEffect.Door);
    }

    public void PlayClockSound() => Play(SoundEffect.Clock);

    public void PlayCupBrokenSound() => Play(SoundEffect.CupBreak);
}

/*
 * Checks which clip AudioManager puts on its sound source, at what volume, and how its music
 * survives a scene change. The tests read a source's Sound, Volume and IsPlaying right after a
 * call, which shows what the call did without anything being heard. The Settings keys sound_on and
 * music_on are written before the call that should obey them. The Cues table pairs method names
 * with clips and story codes, and the last test walks it by reflection, so a new operation is
 * covered by adding a row.
 */
using Vellisco.Engine.Audio;
using Vellisco.Engine.Scenes;
using Vellisco.Engine.Storage;
using Vellisco.Game.Core;

namespace Vellisco.Game.Tests.Core;

public sealed class AudioTests
{
    /// <summary>
    /// The loop runs over the enum itself, so a new SoundEffect is tested without a change here,
    /// even one that no operation plays.
    /// </summary>
    [GameFact]
    public void EveryEffectHasASoundAndObeysTheSwitch()
    {
        Stage.Open();
        var audio = AudioManager.Instance;
        foreach (var effect in Enum.GetValues<SoundEffect>())
        {
            // The previous pass left the switch at 0, so it has to be turned back on before the
            // next effect is played.
            Settings.SetInt("sound_on", 1);
            audio.Play(effect);
            Assert.True(audio.soundSource is { IsPlaying: true, Volume: 1 }, $"{effect} is not heard");

            // With the switch off only the volume is checked: 0 counts as silent whether or not
            // the source is playing.
            Settings.SetInt("sound_on", 0);
            audio.Play(effect);
            Assert.Equal(0, audio.soundSource.Volume);
        }
    }

    /// <summary>
    /// The click and a listener's own sound both end up on soundSource, so its clip after the tap
    /// shows which one prevailed. The plain button has no listener and leaves the Button clip. The
    /// other one's listener plays story sound 7, which Cues lists as Falling, and the click must
    /// not replace it.
    /// </summary>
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
        // The order matters: the player added first must remain the Instance, and the second must
        // keep its music source idle so that two tracks do not overlap. The locals keep hold of
        // both across the load, so the checks can tell them apart afterwards.
        var first = Scene.Root.Add(new AudioManager());
        var second = Scene.Root.Add(new AudioManager());
        player.Step();
        Scene.Load(nameof(Stage));
        player.Step(2);
        Assert.Same(first, AudioManager.Instance);
        Assert.True(first.musicSource is { IsPlaying: true, Volume: 0.5f });
        Assert.False(second.musicSource.IsPlaying);

        // music_on is stored as a float, unlike sound_on, which is an int. After the resume the
        // source must be playing at volume 0: switched off means muted, not stopped, so IsPlaying
        // alone does not tell whether music can be heard.
        Settings.SetFloat("music_on", 0);
        first.PauseMusic();
        Assert.False(first.musicSource.IsPlaying);
        first.ResumeMusic();
        Assert.True(first.musicSource is { IsPlaying: true, Volume: 0 });
    }

    /// <summary>Each operation, the clip it plays, and the story code that plays it too (0 for none).</summary>
    private static readonly (string Operation, SoundEffect Clip, int StoryCode)[] Cues =
    [
        ("PlayBtnSound", SoundEffect.Button, 0),
        ("PlayPropSound", SoundEffect.Prop, 0),
        ("PlayRightSound", SoundEffect.Found, 0),
        ("PlayRightSound1", SoundEffect.FoundSoft, 0),
        ("PlayWinSound", SoundEffect.Win, 0),
        ("PlayWrongSound", SoundEffect.Wrong, 0),
        ("PlayRepeatFindSound", SoundEffect.Latch, 0),
        ("PlayOpenLuggageSound", SoundEffect.Latch, 1),
        ("PlayBatterySound", SoundEffect.Battery, 2),
        ("PlayCombineSound", SoundEffect.Combine, 3),
        ("PlayTrashSound", SoundEffect.Trash, 4),
        ("PlayOpenWardrobeSound", SoundEffect.Wardrobe, 5),
        ("PlayOpendrawerSound", SoundEffect.Drawer, 6),
        ("PlayHandSound", SoundEffect.Hand, 9),
        ("PlaySpeakerHitGroundSound", SoundEffect.Thud, 8),
        ("PlaySpeakerFallSound", SoundEffect.Falling, 7),
        ("PlayHitTrashBoxSound", SoundEffect.BinHit, 11),
        ("PlayOpenHandSound", SoundEffect.HandOpen, 10),
        ("PlayCupFillInSound", SoundEffect.CupFill, 12),
        ("PlayTargetFallSound", SoundEffect.Drop, 13),
        ("PlayLightFallOnGroundSound", SoundEffect.LampFall, 14),
        ("PlaySlideWindowSound", SoundEffect.WindowSlide, 15),
        ("PlaySwitchSound", SoundEffect.Switch, 16),
        ("PlayOpenCageSound", SoundEffect.Cage, 17),
        ("PlayWaterFlowerSound", SoundEffect.Sprinkle, 18),
        ("PlayPlayMusicSound", SoundEffect.MusicBox, 19),
        ("PlayHuskyBarkSound", SoundEffect.Howl, 20),
        ("PlayDogBarkSound", SoundEffect.Bark, 21),
        ("PlayPutOnHoleSound", SoundEffect.Plug, 22),
        ("PlayBatFlyAwaySound", SoundEffect.Bat, 23),
        ("PlayLightOnSound", SoundEffect.LightOn, 24),
        ("PlayClickOnRockSound", SoundEffect.RockTap, 25),
        ("PlayClickOnBagSound", SoundEffect.Bag, 26),
        ("PlayFillBottleSound", SoundEffect.BottleFill, 27),
        ("PlayHitOnRockSound", SoundEffect.RockHit, 28),
        ("PlayMoleSound", SoundEffect.Mole, 29),
        ("PlayClickOnLightSound", SoundEffect.LampTap, 30),
        ("PlayIceInCupSound", SoundEffect.IceInCup, 31),
        ("PlayHitBushSound", SoundEffect.Bush, 32),
        ("PlayTapOnFoxSound", SoundEffect.Fox, 33),
        ("PlayTapOnRoadSignSound", SoundEffect.Sign, 34),
        ("PlayLightUpBondFireSound", SoundEffect.Bonfire, 35),
        ("PlayHangUpGlovesSound", SoundEffect.HangUp, 36),
        ("PlayHitOnBranchSound", SoundEffect.Branch, 37),
        ("PlayRotateLightSound", SoundEffect.Ratchet, 38),
        ("PlayAmberFallSound", SoundEffect.Amber, 42),
        ("PlayKnockOnIceSound", SoundEffect.IceKnock, 40),
        ("PlayKnockOnTreeSound", SoundEffect.TreeKnock, 39),
        ("PlayFishJumpSound", SoundEffect.FishJump, 41),
        ("PlayColaFullSound", SoundEffect.Fizz, 43),
        ("PlayShakeBellSound", SoundEffect.Bell, 44),
        ("PlayFireWorksSound", SoundEffect.Fireworks, 45),
        ("PlayColaEmptySound", SoundEffect.EmptyCan, 46),
        ("PlayTakePhotoSound", SoundEffect.Camera, 47),
        ("PlayScanSoundSound", SoundEffect.Scan, 0),
        ("PlayCheersSound", SoundEffect.Cheers, 48),
        ("PlayOpenNewYearSound", SoundEffect.NewYear, 0),
        ("PlayMakingSculptureSound", SoundEffect.Chisel, 49),
        ("PlayMakingSculptureSuccessSound", SoundEffect.SculptureDone, 50),
        ("PlayMakingSculptureFailSound", SoundEffect.SculptureBroken, 51),
        ("PlaySpitfireSound", SoundEffect.Flame, 52),
        ("PlaySlingShotSound", SoundEffect.Slingshot, 53),
        ("PlayRideMotoSound", SoundEffect.Motorbike, 54),
        ("PlayCurtainSound", SoundEffect.Curtain, 55),
        ("PlayCloseAlbumSound", SoundEffect.AlbumClose, 56),
        ("PlayOpenWindowSound", SoundEffect.WindowOpen, 57),
        ("PlayClickFlowerSound", SoundEffect.Flower, 0),
        ("PlayCollectCoinSound", SoundEffect.CoinCollect, 0),
        ("PlayGardenLvUpSound", SoundEffect.GardenLevelUp, 0),
        ("PlayProduceCoinSound", SoundEffect.CoinAppear, 0),
        ("PlayUnlockFurnitureSound", SoundEffect.Unlock, 0),
        ("PlayUseBeeSound", SoundEffect.Bee, 0),
        ("PlayUserWaterCanSound", SoundEffect.Watering, 0),
        ("PlaylaserShootSound", SoundEffect.Laser, 58),
        ("PlayLazerMoveSound", SoundEffect.LaserMove, 59),
        ("PlayPortalSound", SoundEffect.Portal, 60),
        ("PlayPullSound", SoundEffect.Pull, 61),
        ("PlaySwitchPicSound", SoundEffect.PictureFlip, 0),
        ("PlayGunFireSound", SoundEffect.PopGun, 62),
        ("PlayOpenDoorSound", SoundEffect.Door, 63),
        ("PlayClockSound", SoundEffect.Clock, 64),
        ("PlayCupBrokenSound", SoundEffect.CupBreak, 65),
    ];

    /// <summary>
    /// A row is tried by its method name and, when it has a code, through PlayStorySound as well,
    /// and both must leave the same clip. The opening count takes distinct clips because Latch
    /// stands in two rows; an effect added to the enum without a row makes it fail.
    /// </summary>
    [GameFact]
    public void EveryOperationPlaysItsOwnClipAndAStoryCodePlaysTheSameOperation()
    {
        Stage.Open();
        var audio = AudioManager.Instance;

        // Every clip but the unused sixth has an operation.
        Assert.Equal(Enum.GetValues<SoundEffect>().Length - 1, Cues.Select(cue => cue.Clip).Distinct().Count());
        foreach (var (operation, clip, code) in Cues)
        {
            // Silence is put back first so that an earlier clip cannot pass for this one.
            // PlayRepeatFindSound and PlayOpenLuggageSound follow each other and both use Latch:
            // without the reset, the second could do nothing and still pass.
            audio.soundSource.Sound = Sound.Silence;
            // Type.EmptyTypes asks for the overload without parameters. GetMethod returns null
            // when no public method has the name, so renaming an operation without changing its
            // row stops the test here with a null reference.
            typeof(AudioManager).GetMethod(operation, Type.EmptyTypes)!.Invoke(audio, null);
            Assert.True(audio.soundSource.Sound == AudioManager.ClipOf(clip), $"{operation} does not play {clip}");
            if (code == 0)
                continue;

            // The call by name has just set the expected clip, so without another reset a story
            // code that plays nothing would pass.
            audio.soundSource.Sound = Sound.Silence;
            audio.PlayStorySound(code);
            Assert.True(audio.soundSource.Sound == AudioManager.ClipOf(clip), $"story sound {code} does not play {clip}");
        }

        // The loop reaches PlayOpenDoorSound twice, once by name and once through story code 63,
        // and each call has to log this line once.
        Assert.Equal(2, TestLog.Messages.Count(message => message == "PlayOpenDoorSound: "));
        audio.soundSource.Sound = Sound.Silence;
        // Code 0 has to leave the source untouched, which agrees with its use in the table for
        // rows without a story sound.
        audio.PlayStorySound(0);
        Assert.Same(Sound.Silence, audio.soundSource.Sound);
    }
}

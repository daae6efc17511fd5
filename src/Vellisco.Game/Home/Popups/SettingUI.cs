namespace Vellisco.Game.Home;

/// <summary>
/// The settings of the home screen, which is also a level's pause: music, sound and vibration, and in a level the ways on. Every
/// switch is stored at once.
/// </summary>
public sealed partial class SettingUI : Component
{
    private const float DestroyDelay = 0.5f;

    private const float startMoveTime = 0.5f;
    private const float endMoveTime = 0.5f;
    private const float startFadeTime = 0.1f;

    // The panel fades out only once its card has left the screen.
    private const float delayTime = 0.5f;
    private const float fadeTime = 0.5f;
    private const string MailBody = "Vellisco!";

    private bool personalizedToggle;

    /// <summary>The personalised-advertising switch stores nothing, so the forms hide it.</summary>
    public bool isCloseLogin { get; }

    private static bool MusicOn => Settings.GetFloat(AudioManager.MusicKey, AudioManager.MusicOnVolume) > 0;

    private static bool SoundOn => Settings.GetInt(AudioManager.SoundKey, 1) > 0;

    /// <summary>The players' group that the contact row copies; "" for a build that names none.</summary>
    private static string ContactNumber => LaunchOptions.Current.Document.Text("contactNumber", "");

    private static bool VibrateOn => Settings.GetInt(AudioManager.VibrateKey, 1) > 0;

    public void OnClickBtnMusicCallback()
    {
        var isOn = musicSwitch.IsOn;
        Settings.SetFloat(AudioManager.MusicKey, isOn ? AudioManager.MusicOnVolume : 0);
        if (isOn)
            AudioManager.Instance.PlayMenuBgm();
        else
            AudioManager.Instance.PauseMusic();
        TGAEvent.TrackUserUpdateProperty("music_state", isOn ? "on" : "off");
    }

    public void OnClickBtnSoundCallback()
    {
        var isOn = soundSwitch.IsOn;
        Settings.SetInt(AudioManager.SoundKey, isOn ? 1 : 0);
        TGAEvent.TrackUserUpdateProperty("sound_state", isOn ? "on" : "off");
        if (isOn)
            AudioManager.Instance.PlayBtnSound();
    }

    public void OnClickBtnVibrateCallback()
    {
        var isOn = vibrateSwitch.IsOn;
        Settings.SetInt(AudioManager.VibrateKey, isOn ? 1 : 0);
        if (isOn)
            AudioManager.Instance.Vibrate();
    }

    public void OnPersonalizedClick()
    {
        personalizedToggle = !personalizedToggle;
        SetPersonalizedState();
    }

    public void OnClickCloseBtn()
    {
        ScenePath.isPanelShowing = false;
        AudioManager.Instance.PlayBtnSound();
        if (GameDataManager.currentGameMode == GameMode.CountDown)
            CommonTopBar.Instance?.CountDownResume();
        Hide();
    }

    public void OnClickContinueBtn() => OnClickCloseBtn();

    /// <summary>Each level starts itself again by loading its scene anew, which takes this panel with it.</summary>
    public void OnClickRestartBtn()
    {
        ScenePath.isPanelShowing = false;
        AudioManager.Instance.PlayBtnSound();
        switch (Scene.Name)
        {
            case SceneNames.HiddenObject:
                Game1Controller.instance?.RestartLevel();
                break;
            case SceneNames.Jigsaw:
                Game2UIController.Instance?.OnGameRestartButtonClick();
                break;
            case SceneNames.Differences:
                Game3Controller.Instance?.ReplayCurrentTemplate();
                break;
            case SceneNames.Story:
                PuzzleLevelController.Instance?.ReplayCurrentTemplate();
                break;
        }
    }

    public void OnClickBackHomeBtn()
    {
        var director = ScenePath.Instance;
        director.isSpecialLevel = false;
        if (Scene.Name == SceneNames.HiddenObject && Game1Controller.instance is { } level)
            ReportLeaving(director, director.newNewYearMode ? "newyear_back_menu" : "g1_back_menu", level.CheckStars(), level.findedItems);
        if (Scene.Name == SceneNames.Story && PuzzleLevelController.Instance is { } story)
        {
            TGAEvent.TrackModelEvent(
                director.newNewYearMode ? "newyear_back_menu" : "g4_back_menu", director.curItemData?.isLocalTemp, director.templateName,
                Game4DataManager.GetTemplateMaxStarNum(director.templateName), director.curItemData?.sequence ?? 0, "normal", Time.Now - story.startTime,
                left_items: LastLeftItem(story.leftItem), findedItems: story.findedItem);
        }

        if (Scene.Name == SceneNames.Jigsaw && Game2Controller.Instance is { } jigsaw)
        {
            TGAEvent.TrackModelEvent(
                "g2_back_menu", director.curItemData?.isLocalTemp, director.templateName, Game2DataManager.GetTemplateStarNum(director.templateName),
                director.curItemData?.sequence ?? 0, LevelReports.ModeWord, Time.Now - jigsaw.startTime);
        }

        if (Scene.Name == SceneNames.Differences && Game3Controller.Instance is { } differences)
        {
            TGAEvent.TrackModelEvent(
                "g3_back_menu", director.curItemData?.isLocalTemp, director.templateName, Game3DataManager.GetTemplateStarNum(director.templateName),
                director.curItemData?.sequence ?? 0, LevelReports.ModeWord, Time.Now - differences.startTime, findedItems: differences.findedItems);
        }

        director.ShowCommonInterstitial("back_menu");
        AudioManager.Instance.PlayBtnSound();
        director.isSplashIntoGallery = false;
        director.isNextLevelFlag = 0;
        Scene.Load(SceneNames.Home);
    }

    /// <summary>A prepared mail to the support address of the build, when it has one.</summary>
    public void OnClickFeedbackBtn()
    {
        AudioManager.Instance.PlayBtnSound();
        CommonUtils.SendEmail(CommonData.getSupportMail(), "", MailBody);
    }

    public void OnClickPolicyBtn()
    {
        AudioManager.Instance.PlayBtnSound();
        Device.OpenUrl(CommonData.getPrivacyUrl());
    }

    /// <summary>The contact number is a setting of the build; without one there is nothing to copy.</summary>
    public void OnClickBtnCopyCallback()
    {
        var number = ContactNumber;
        if (number == "")
            return;

        CommonUtils.CopyTextToClipboard(number);
        CommonUtils.ShowToast(Texts.Get("ID_setting_copied"));
    }

    /// <summary>The last of a story level's items that is still to find, as "_n," counted from 1; "" when none is.</summary>
    public static string LastLeftItem(IReadOnlyList<string> leftItem)
    {
        var last = leftItem.ToList().FindLastIndex(item => item == "0");
        return last < 0 ? "" : $"_{last + 1},";
    }

    /// <summary>A hidden-object level reports no duration: only what was found.</summary>
    private static void ReportLeaving(ScenePath director, string eventName, int stars, IEnumerable<int> found) =>
        TGAEvent.TrackModelEvent(
            eventName, director.curItemData?.isLocalTemp, director.templateName, stars, director.curItemData?.sequence ?? 0, "normal", findedItems: found);

    protected override void OnCreate()
    {
        ScenePath.isPanelShowing = true;
        Node.Alpha = 0;
        TGAEvent.TrackCommonEvent("setting_click");
        personalizedObj.Active = !isCloseLogin;
        personalizedToggle = false;
        SetBtnPos(musicText, musicSwitch, TopWidth(musicText));
        SetBtnPos(soundText, soundSwitch, TopWidth(soundText));
        SetBtnPos(vibrateText, vibrateSwitch, TopWidth(vibrateText));
        if (!isCloseLogin)
            SetBtnPos(personalizedText, personalizedSwitch, bottomWidth);
        versionText.Text = CommomUtils.GetVerName();
    }

    protected override void OnStart() => StartPlay();

    protected override void OnDestroy() => ScenePath.isPanelShowing = false;

    /// <summary>Opens the panel again from the top, calling off an opening or a closing under way.</summary>
    public void StartPlay()
    {
        ScenePath.isPanelShowing = true;
        PlayTween();
    }

    /// <summary>The whole panel fades in quickly while its card drops in from above the screen.</summary>
    public void PlayTween()
    {
        Node.KillTweens();
        frame.DropIn(startMoveTime);
        frame.Backdrop.KillTweens();
        frame.Backdrop.Require<Plate>().Color = Palette.Backdrop;
        Node.FadeTo(1, startFadeTime);
    }

    /// <summary>The card falls out of the screen; the panel fades only after it has gone, and is destroyed half a second later.</summary>
    public void Hide()
    {
        if (frame.IsClosing)
            return;

        frame.DropOut(
            () =>
            {
                ScenePath.isPanelShowing = false;
                Node.Destroy(DestroyDelay);
            },
            endMoveTime);
        frame.Backdrop.KillTweens();
        Node.KillTweens();
        Node.FadeTo(0, fadeTime).Delay(delayTime);
    }
}

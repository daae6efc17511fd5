using System.Globalization;

namespace Vellisco.Game.HiddenObject;

/// <summary>
/// The win of a timed hidden-object level: its stars light up one by one, the time played shows, and the player goes on to the
/// next level or home. The director opens it and calls <see cref="WinPanelInit"/> at once.
/// </summary>
public abstract partial class WinPanel : Component
{
    private readonly PopupFrame frame;
    private readonly Label durationText;
    private readonly Node extras;
    private readonly TemplateCompleteParticle templateCompleteParticle;

    protected readonly ThemedButton nextLevelButton;
    protected readonly ThemedButton closeButton;
    protected readonly Node[] allLightStarsTFArray = new Node[StarRow.MostStars];

    public int starNum { get; private set; }

    protected PopupFrame Frame => frame;

    /// <summary>Where a panel puts what only it has.</summary>
    protected Node Extras => extras;

    protected TemplateCompleteParticle Particles => templateCompleteParticle;

    protected static ScenePath Director => ScenePath.Instance;

    public void WinPanelInit(int star)
    {
        starNum = Math.Clamp(star, 0, StarRow.MostStars);
        CommentRule();
        Director.finishedLevelCount = ++Stored.Int(PlayerPrefsKey.finishedLevelCountKey).Value;
        ReportCompletion();
        durationText.Text = PlayTime(Game1Controller.instance?.topBar.CalcRealCountDownDuration() ?? 0);
    }

    /// <summary>"Time: 01:02:05" for 3725 seconds, in whole seconds: the hours of a day, the minutes and the seconds.</summary>
    public static string PlayTime(float seconds)
    {
        var whole = TimeSpan.FromSeconds(MathF.Round(Math.Max(seconds, 0), MidpointRounding.ToEven));
        return Texts.Format("ID_COMPLETE_DURATION", whole.ToString(@"hh\:mm\:ss", CultureInfo.GetCultureInfo("en-us")));
    }

    public void OnNextLevelButtonClick()
    {
        ScenePath.isPanelShowing = false;
        LevelReports.Continue(LevelReports.ModeWord);
        Director.ShowCommonInterstitial("continue");
        if (Director.Next(GameIndex.HiddenObject))
        {
            Scene.Load(SceneNames.HiddenObject);
            return;
        }

        Director.ReturnHome();
    }

    public void OnCloseButtonClick()
    {
        Director.isSpecialLevel = false;
        Director.ShowCommonInterstitial("back_menu");
        Director.ReturnHome();
    }

    /// <summary>The panel's own canvas, on the main camera, is the scene's: there is nothing more to set up.</summary>
    protected override void OnStart()
    {
        ScenePath.isPanelShowing = true;
        Run(Opening());
    }

    protected override void OnDestroy() => ScenePath.isPanelShowing = false;

    /// <summary>The card is there at once; the stars light up one after another.</summary>
    protected virtual Routine Opening()
    {
        frame.PopIn(0.01f);
        yield return Wait.Seconds(0.1f);
        if (starNum == StarRow.MostStars)
        {
            SetButtons(false);
            templateCompleteParticle.AllParticlePlay();
        }

        AudioManager.Instance.PlayWinSound();
        yield return Wait.Seconds(0.6f);
        for (var i = 0; i < starNum; i++)
        {
            allLightStarsTFArray[i].ScaleTo(1, 0.3f, Ease.OutBack);
            yield return Wait.Seconds(0.2f);
        }
    }

    protected virtual void SetButtons(bool usable)
    {
        nextLevelButton.GreysOut = closeButton.GreysOut = false;
        nextLevelButton.Interactable = closeButton.Interactable = usable;
    }

    /// <summary>
    /// New players are asked for a rating after their third level in a row; later, repeats come after some levels more. The
    /// rating waits its turn in the line of pop-ups, over the panel.
    /// </summary>
    private void CommentRule()
    {
        if (!GameDataManager.commentDialogNeeded || !Director.commentDialogEnable)
            return;

        if (Director.commentDialogShown)
        {
            if (Director.commentDialogWaitLoop)
            {
                if (Director.commentDialogCurrentLoopNum >= Director.commentDialogTargetLoopNum)
                    return;

                Settings.SetInt(PlayerPrefsKey.commentDialogLoopCounterKey, ++Director.commentDialogLoopCounter);
                if (Director.commentDialogLoopCounter != Director.commentDialogLoopInterval)
                    return;

                Director.commentDialogLoopCounter = 0;
                Settings.SetInt(PlayerPrefsKey.commentDialogLoopCounterKey, 0);
                Director.commentDialogWaitLoop = false;
                GameDataManager.SetBoolToPlayerPrefs(PlayerPrefsKey.commentDialogWaitLoopKey, false);
                Director.commentDialogLoop = true;
                GameDataManager.SetBoolToPlayerPrefs(PlayerPrefsKey.commentDialogLoopKey, true);
                return;
            }

            if (!Director.commentDialogLoop)
                return;
        }

        if (++Director.comboTemplateNum == 3)
        {
            var first = !Director.commentDialogShown;
            Front.OpenByItself(this, () => Director.ShowCommentDialog(first));
        }
    }

    private void ReportCompletion()
    {
        var completed = LevelReports.IsCompleted;
        var mode = LevelReports.ModeWord;
        switch (Scene.Name)
        {
            case SceneNames.HiddenObject when completed:
                LevelReports.Send("g1_complete_again", starNum, mode);
                break;
            case SceneNames.HiddenObject:
                var level = Game1Controller.instance;
                LevelReports.Send(
                    "g1_complete", starNum, mode, LevelReports.PlayedSeconds(), Director.obtainedSeekPropNumPerTemplate,
                    Director.consumedSeekPropNumPerTemplate, Director.obtainedClockNumPerTemplate, Director.consumedClockNumPerTemplate,
                    level?.effectiveResurgenceCount ?? 0, level?.topBar.CalcCountDownLeftTime() ?? 0);
                TGAEvent.TrackUserCumulativeProperty("g1_complete_template", 1);
                break;
            case SceneNames.Differences or SceneNames.Jigsaw when completed:
                LevelReports.Send(Scene.Name == SceneNames.Jigsaw ? "g2_complete_again" : "g3_complete_again", starNum, mode);
                break;
            case SceneNames.Differences or SceneNames.Jigsaw:
                var game = Scene.Name == SceneNames.Jigsaw ? "g2" : "g3";
                LevelReports.Send(
                    game + "_complete", starNum, mode, LevelReports.PlayedSeconds(), Director.obtainedSeekPropNumPerTemplate,
                    Director.consumedSeekPropNumPerTemplate);
                TGAEvent.TrackUserCumulativeProperty(game + "_complete_template", 1);
                break;
        }

        LevelReports.MarkCompleted();
    }
}

namespace Vellisco.Game.Services;

/// <summary>
/// Invites the player to the outside survey form, at most once a run, from the home screen. Opening the form ends the invitations
/// for good; closing only counts one more refusal. The answers belong to the form: the game keeps only these two settings.
/// </summary>
public sealed partial class QuestionSurveyUI : Component
{
    private const float ShowWait = 0.5f;
    private const float GoneWait = 0.5f;

    private readonly float startMoveTime = 0.5f;
    private readonly float endMoveTime = 0.5f;
    private readonly float fadeTime = 0.5f;
    private readonly float delayTime = 0.5f;
    private readonly float startFadeTime = 0.1f;

    private RunningRoutine? showing;

    public static float CalcPopUpAreaScale() => PopupFrame.AreaScale;

    /// <summary>The form's button: from now on the player is not invited again.</summary>
    public void OpenQusetionSurvey()
    {
        GameDataManager.SetBoolToPlayerPrefs(PlayerPrefsKey.questionSurveyKey, true);
        ScenePath.isPanelShowing = false;
        Hide();

        var form = CommonData.getSurveyUrl();
        if (form.Length > 0)
            Device.OpenUrl(form);
        else
            Log.Info("No survey form is set in 'vellisco.json', so none is opened.");
    }

    public void OnClickCloseBtn()
    {
        ScenePath.isPanelShowing = false;
        Settings.SetInt(PlayerPrefsKey.questionSurveyCountKey, Settings.GetInt(PlayerPrefsKey.questionSurveyCountKey) + 1);
        Hide();
    }

    public void StartPlay()
    {
        ScenePath.isPanelShowing = true;
        StopShowing();
        showing = Run(Showing());
    }

    /// <summary>Fades out while the card falls; the panel is gone half a second after the fall.</summary>
    public void Hide()
    {
        StopShowing();
        Node.TakesInput = false;
        Node.FadeTo(0, fadeTime).Delay(delayTime);
        frame.DropOut(
            () =>
            {
                ScenePath.isPanelShowing = false;
                Node.Destroy(GoneWait);
            },
            endMoveTime);
    }

    protected override void OnStart()
    {
        ScenePath.isPanelShowing = true;
        Node.Alpha = 0;
        Node.TakesInput = false;
        StartPlay();
    }

    protected override void OnDestroy() => ScenePath.isPanelShowing = false;

    private Routine Showing()
    {
        Node.FadeTo(1, startFadeTime);
        Node.TakesInput = true;
        frame.DropIn(startMoveTime);
        yield return Wait.Seconds(ShowWait);
        showing = null;
    }

    private void StopShowing()
    {
        showing?.Stop();
        showing = null;
        Node.KillTweens();
        moveAbleDialogue.KillTweens();
    }
}

namespace Vellisco.Game.Services;

/// <summary>
/// The rating dialog over a level's result. Five stars lead to the store page; fewer, or the mail button, to a prepared mail to
/// support, and either ends the asking for good. Closing it lets the result panels ask again after some more levels.
/// </summary>
public sealed partial class CommentDialog : Component
{
    public const int MostStars = 5;

    /// <summary>The body of the prepared mail; the subject is left to the player.</summary>
    public const string MailBody = "Vellisco!";

    private const float OpeningWait = 0.3f;
    private const float CloseSeconds = 0.5f;

    /// <summary>Set by the director: the first asking, rather than a repeat.</summary>
    public bool isFirstShown { get; set; }

    /// <summary>0 until a star is tapped.</summary>
    public int evaluateStarNum { get; private set; }

    private static ScenePath Director => ScenePath.Instance;

    /// <param name="starIndex">1 to 5, from the left.</param>
    public void OnTapStarClick(int starIndex)
    {
        for (var i = 0; i < stars.Length; i++)
        {
            var lit = i < starIndex;
            stars[i].Active = lit;
            if (!lit)
                continue;

            stars[i].Scale = Vector2.One;
            evaluateStarNum = i + 1;
        }

        gradeButton.Interactable = true;
    }

    public void OnGradeButtonClick()
    {
        TGAEvent.TrackCommonEvent("comment_dialog_go", evaluateStarNum);
        StopAsking();
        if (evaluateStarNum != MostStars)
        {
            OnFeedbackButtonClick();
            return;
        }

        AndroidNativeCode.lauchShop();
        Close();
    }

    public void OnFeedbackButtonClick()
    {
        TGAEvent.TrackCommonEvent("comment_dialog_feedback");
        StopAsking();
        CommonUtils.SendEmail(CommonData.getSupportMail(), "", MailBody);
        Close();
    }

    /// <summary>A first asking starts the count towards a repeat; a repeat counts as one more declined.</summary>
    public void OnCloseButtonClick()
    {
        TGAEvent.TrackCommonEvent("comment_dialog_close");
        Director.comboTemplateNum = 0;
        if (isFirstShown)
        {
            Director.commentDialogWaitLoop = true;
            GameDataManager.SetBoolToPlayerPrefs(PlayerPrefsKey.commentDialogWaitLoopKey, true);
            Director.commentDialogLoopCounter = 0;
            Settings.SetInt(PlayerPrefsKey.commentDialogLoopCounterKey, 0);
            Director.commentDialogCurrentLoopNum = 0;
        }
        else
        {
            Director.commentDialogLoop = false;
            GameDataManager.SetBoolToPlayerPrefs(PlayerPrefsKey.commentDialogLoopKey, false);
            Director.commentDialogCurrentLoopNum++;
        }

        Settings.SetInt(PlayerPrefsKey.commentDialogCurrentLoopNumKey, Director.commentDialogCurrentLoopNum);
        Close();
    }

    protected override void OnStart() => Run(Opening());

    private Routine Opening()
    {
        gradeButton.Interactable = false;
        foreach (var star in stars)
            (star.Scale, star.Active) = (Vector2.Zero, false);

        frame.PopIn();
        yield return Wait.Seconds(OpeningWait);
    }

    private static void StopAsking()
    {
        Director.commentDialogEnable = false;
        GameDataManager.SetBoolToPlayerPrefs(PlayerPrefsKey.commentDialogEnableKey, false);
    }

    private void Close() => frame.PopOut(Node.Destroy, CloseSeconds);
}

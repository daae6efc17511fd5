namespace Vellisco.Game.Core;

// When the player is asked for a rating. Only the switch is read back at the next start; the counting begins afresh.
public sealed partial class ScenePath
{
    public bool commentDialogEnable { get; set; } = true;
    public bool commentDialogShown { get; set; }

    /// <summary>Levels finished since the dialog was last closed.</summary>
    public int comboTemplateNum { get; set; }

    /// <summary>The first dialog was closed, and finished levels now count towards a repeat.</summary>
    public bool commentDialogWaitLoop { get; set; }

    /// <summary>A repeat is due.</summary>
    public bool commentDialogLoop { get; set; }

    // Finished levels for each repeat: needed, and counted so far.
    public int commentDialogLoopInterval { get; set; } = 2;
    public int commentDialogLoopCounter { get; set; }

    // Repeats: allowed, and closed so far.
    public int commentDialogTargetLoopNum { get; set; } = 3;
    public int commentDialogCurrentLoopNum { get; set; }

    /// <summary>The game's own rating dialog, unless the player has rated or written already.</summary>
    /// <param name="firstState">The first asking, rather than a repeat.</param>
    public CommentDialog? ShowCommentDialog(bool firstState)
    {
        if (!commentDialogEnable)
            return null;

        var dialog = Open(new CommentDialog { isFirstShown = firstState });
        commentDialogShown = true;
        GameDataManager.SetBoolToPlayerPrefs(PlayerPrefsKey.commentDialogShownKey, true);
        TGAEvent.TrackCommonEvent("comment_dialog_show");
        return dialog;
    }

    /// <summary>Asks for a rating with the platform's own prompt, once for each installation.</summary>
    public void ShowCommentDialog()
    {
        if (!commentDialogEnable)
            return;

        TGAEvent.TrackCommonEvent("comment_dialog_show");
        Log.Info("==========弹出IOS原生评论框");
        CommonUtils.ShowAppleSystemCommentDialog();
        commentDialogEnable = false;
        GameDataManager.SetBoolToPlayerPrefs(PlayerPrefsKey.commentDialogEnableKey, false);
    }
}

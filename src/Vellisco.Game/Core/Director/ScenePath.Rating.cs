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

    // TODO(director): ShowCommentDialog
}

namespace Vellisco.Game.HiddenObject;

/// <summary>What a level asks of its result panel, whichever of the two kinds the configuration chose.</summary>
public interface ILevelResultPanel
{
    Node Node { get; }

    /// <summary>The top bar's star total, which the panel brings in front of itself while it shows.</summary>
    Node? allCountStar { get; set; }

    /// <summary>The house's unlock window, which the level asks to unlock what the stars have reached.</summary>
    GetDecorateWindow GetDecoratePanel { get; }

    void Show(int starCount, FinisDelegate? FDelegate, bool firstPerfectState);

    void Hide();
}

/// <summary>
/// The result panel of a level scene: <see cref="FinishUI"/> when the configuration's <c>finishiType</c> is 1, else
/// <see cref="FinishUI2"/>. Every level that offers both makes, shows and asks it through here, so they cannot disagree on which.
/// </summary>
public static class LevelResultPanel
{
    /// <summary>The value of <c>finishiType</c> that picks the panel whose stars fly one by one into the total.</summary>
    public const int FirstType = 1;

    public static bool IsFirstType => ScenePath.Instance.finishiType == FirstType;

    /// <summary>The panel of the kind in use, once it has been created; null before, and after its scene has gone.</summary>
    public static ILevelResultPanel? InUse => IsFirstType ? FinishUI.Instance : FinishUI2.Instance;

    /// <summary>The window that a new best unlocks through: that of the panel in use.</summary>
    public static GetDecorateWindow? UnlockWindow => InUse?.GetDecoratePanel;

    /// <summary>A hidden panel of the kind in use under the level's canvas, holding the top bar's star total.</summary>
    public static ILevelResultPanel Create(Node parent, Node? allCountStar)
    {
        ILevelResultPanel panel = IsFirstType ? new FinishUI() : new FinishUI2();
        parent.Add(panel.Node);
        panel.allCountStar = allCountStar;
        return panel;
    }
}

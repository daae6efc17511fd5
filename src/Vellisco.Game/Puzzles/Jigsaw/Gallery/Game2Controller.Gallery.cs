namespace Vellisco.Game.Puzzles;

/// <summary>What the works gallery keeps of a picture.</summary>
public sealed record Game2TemplateBaseInfo(string templateName, string templateKind, string templateLockedType, string templateUpdateTime);

// What the works gallery asks of the level: a finishing routine that clears the tray away, and the level's own files.
public sealed partial class Game2Controller
{
    private const float WinPause = 0.1f;
    private const float TrayLeaveSeconds = 0.8f;
    private const float TrayLeaveY = -1000;

    /// <summary>The game seconds at which the picture was finished; 0 before.</summary>
    public float endTime { get; private set; }

    /// <summary>The picture is whole: the tutorial ends, the screen holds still while the tray slides away, and the level is won.</summary>
    public void GameWin() => Run(GameWinRoutine());

    /// <summary>Forgets the pieces of the picture being played.</summary>
    public void DeleteTextureGroupData()
    {
        Game2DataManager.WorkFile(levelName)?.Delete();
        Log.Info("Deleted the pieces of " + levelName);
    }

    /// <summary>Stores the board's cells under the picture's name.</summary>
    public void SaveGridNodeData() => Game2GridNodeFile.Save(levelName, allGridNodeArray);

    private Routine GameWinRoutine()
    {
        Game2DataManager.tutorialEnableState = false;
        totalMaskPanel.Active = true;
        Game2DataManager.currentGameState = Game2GameState.Win;
        endTime = Time.Now;
        yield return Wait.Seconds(WinPause);
        Log.Info("The picture is complete.");
        bottomAreaRT.MoveYTo(TrayLeaveY, TrayLeaveSeconds);
        yield return Wait.Seconds(TrayLeaveSeconds);
        totalMaskPanel.Active = false;
        Log.Info("The level is won.");
    }
}

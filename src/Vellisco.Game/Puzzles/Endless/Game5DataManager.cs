namespace Vellisco.Game.Puzzles;

/// <summary>The endless board's state: it is played from the moment it is built, and never ends.</summary>
public enum Game5GameState
{
    Load = 0,
    Play = 1,
    End = 2,
}

public static class Game5DataManager
{
    public static Game5GameState currentGameState { get; set; } = Game5GameState.Load;
}

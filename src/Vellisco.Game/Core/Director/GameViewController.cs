namespace Vellisco.Game.Core;

/// <summary>A view and a level number that outlive the scene.</summary>
public sealed class GameViewController : RunService<GameViewController>
{
    public static GameViewController Instance => Shared;

    public int curGameView { get; set; } = GameIndex.HiddenObject;

    public int curGameLevel { get; set; }
}

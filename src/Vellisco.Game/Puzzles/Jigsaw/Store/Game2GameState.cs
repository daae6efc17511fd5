/*
 * Names a jigsaw's phases; Game2DataManager.currentGameState starts at Load.
 */
namespace Vellisco.Game.Puzzles;

public enum Game2GameState
{
    Load = 0,
    Play = 1,
    Win = 2,
}

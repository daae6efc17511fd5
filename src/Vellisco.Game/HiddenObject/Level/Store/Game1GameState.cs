/*
 * The stage of a level, held in Game1DataManager.currentGameState even after it ends.
 */
namespace Vellisco.Game.HiddenObject;

public enum Game1GameState
{
    Load = 0,
    Play = 1,
    Win = 2,
    Defeat = 3,
}

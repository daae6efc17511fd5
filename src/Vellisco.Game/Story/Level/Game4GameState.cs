/*
 * Numbers three states explicitly; Game4DataManager.currentGameState holds Load throughout.
 */
namespace Vellisco.Game.Story;

public enum Game4GameState
{
    Load = 0,
    Play = 1,
    Win = 2,
}

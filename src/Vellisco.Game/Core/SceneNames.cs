/*
 * Ties the names that code uses for scenes to their texts, which differ: Home, for one, is
 * "Gallery".
 */
namespace Vellisco.Game.Core;

public static class SceneNames
{
    public const string Start = "Splash";
    public const string Home = "Gallery";
    public const string HiddenObject = "GameScene1";
    public const string Jigsaw = "GameScene2";
    public const string Differences = "GameScene3";
    public const string Story = "GameScene4";
    public const string Endless = "GameScene5";
}

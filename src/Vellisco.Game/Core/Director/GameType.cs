namespace Vellisco.Game.Core;

/// <summary>The variant of a hidden-object level. The mission tables name these by number.</summary>
public enum GameType
{
    CountDown = 0,
    RotateLevel = 1,
    DarkMode = 2,
    ChangePos = 3,
    FindHair = 4,
    Normal = 5,
    QuesTion = 6,
}

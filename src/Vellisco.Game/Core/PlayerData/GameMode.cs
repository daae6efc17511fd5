namespace Vellisco.Game.Core;

/// <summary>Whether a level runs against the clock.</summary>
public enum GameMode
{
    Normal,
    CountDown,
}

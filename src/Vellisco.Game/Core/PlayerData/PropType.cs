namespace Vellisco.Game.Core;

public enum PropType
{
    /// <summary>A hint.</summary>
    Seek,

    /// <summary>Extra time.</summary>
    Timer,
}

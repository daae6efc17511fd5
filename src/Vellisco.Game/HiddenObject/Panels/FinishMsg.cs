namespace Vellisco.Game.HiddenObject;

/// <summary>What the player chose on a result panel. The level that showed the panel acts on it.</summary>
public enum FinishMsg
{
    Next,
    BackHome,
}

/// <summary>The level's answer to its result panel.</summary>
public delegate void FinisDelegate(FinishMsg msg);

namespace Vellisco.Engine.Platform;

/// <summary>The game cannot start, for a reason that the player can mend. The message is one line meant for them.</summary>
public sealed class LaunchException(string message) : Exception(message);

namespace Vellisco.Engine.Platform;

/// <summary>How the plug-in answers when the game asks for a video.</summary>
public enum VideoMode
{
    /// <summary>It is shown, and the player watches it or breaks it off.</summary>
    Normal,

    /// <summary>It counts as watched at once.</summary>
    Complete,

    /// <summary>It is broken off at once.</summary>
    Close,

    /// <summary>None is ever available.</summary>
    None,
}

namespace Vellisco.Game.Story;

/// <summary>The kinds of chapter. Their names are part of the paths of covers and title pictures, and of the colour file.</summary>
public enum contentType
{
    story,

    /// <summary>One for each role; its levels open with the role's favour.</summary>
    character,

    /// <summary>Its levels open with the passes that travellers bring home.</summary>
    travel,
    all,
    none,
}

namespace Vellisco.Game.Startup;

/// <summary>
/// One playable level of any mode. Lists share these records and tell them apart by identity, so a record is never copied.
/// The members' names and order are those of the saved form.
/// </summary>
public sealed class JigSawItemData
{
    /// <summary>Identifies the level everywhere: its bundle, its thumbnail and its stored keys.</summary>
    public string name = "";

    /// <summary>The kind of template; only analytics looks at it.</summary>
    public string isLocalTemp = "";

    /// <summary>1 for a level that never shows an interstitial on first entry.</summary>
    public int businessType;

    /// <summary>The position in its list, from 1; for a chapter's level, in that chapter.</summary>
    public int sequence;

    /// <summary>Only kept for the saved form.</summary>
    public int remote;

    /// <summary>Of story and New Year levels, in the player's language.</summary>
    public string LevelTitle = "";

    /// <summary>How a story or New Year level is played.</summary>
    public int gameType;

    public bool canDrag;

    /// <summary>The number of a story or New Year level, from 1.</summary>
    public int level;

    /// <summary>The collection of a hidden-object level; 0 is in every collection.</summary>
    public int collectionType;

    /// <summary>The chapter of a story level, from 1.</summary>
    public int stage;

    /// <summary>The lowest content version that can play the level.</summary>
    public int version;

    /// <summary>Of a hidden-object level: 1 asks questions, 2 and 3 are the festival's find-one kinds, anything else is normal.</summary>
    public int type;

    public string titleKey = "";

    /// <summary>The level has just been released, so its cell grows from nothing once.</summary>
    public bool needScale;

    /// <summary>Only kept for the saved form.</summary>
    public int unlockType;
}

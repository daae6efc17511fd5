namespace Vellisco.Game.Characters;

/// <summary>Tells the walking characters that a role has put on an outfit in the wardrobe.</summary>
public static class CharacterSkins
{
    /// <summary>With the role id and the outfit's name. Whoever joins leaves in its OnDestroy.</summary>
    public static Action<int, string>? Changed { get; set; }
}

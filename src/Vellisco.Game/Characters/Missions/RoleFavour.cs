namespace Vellisco.Game.Characters;

/// <summary>The role's favour level, as the missions read it.</summary>
internal static class RoleFavour
{
    public static int LevelOf(int role) => 0;

    /// <summary>The points at which the level begins; 0 for level 0.</summary>
    public static int LevelStart(int role, int level) => 0;
}

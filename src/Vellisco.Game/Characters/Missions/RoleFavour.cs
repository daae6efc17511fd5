namespace Vellisco.Game.Characters;

/// <summary>The role's favour level, as the missions read it.</summary>
internal static class RoleFavour
{
    public static int LevelOf(int role) => 0;
}

namespace Vellisco.Game.Story;

/// <summary>What a chapter of a friend needs to know about that friend.</summary>
/// <param name="roleID">Names the friend's figure, "CharacterAnim/role_{id}/renwu_{id}_SkeletonData".</param>
/// <param name="roleName">Holds "1" or "2" for the friends whose names the locked-level card can say.</param>
/// <param name="roleFavorableLevel">The friendship level, which is how many of the chapter's levels are open.</param>
/// <param name="points">Friendship within the current level.</param>
/// <param name="stepWidth">Friendship that the current level spans.</param>
/// <param name="isLocked">The player has not met the friend yet.</param>
/// <param name="conditionStar">The stars that meeting the friend takes; 1000 or more closes the browser's friend and travel tabs.</param>
public sealed record RoleFacts(int roleID, string roleName, int roleFavorableLevel, int points, int stepWidth, bool isLocked, int conditionStar);

/// <summary>
/// The friends as the chapters see them. The friends' own records answer through <see cref="Lookup"/>; until they do, no friend
/// has been met, so their chapters stay locked.
/// </summary>
public static class ChapterRoles
{
    public const int Locked = -1;

    public static Func<int, RoleFacts?> Lookup { get; set; } = _ => null;

    public static RoleFacts? GetRoleData(int role) => Lookup(role);

    /// <summary>The friendship level, the points within it and its width; all 0 for a friend that does not exist.</summary>
    public static (int Level, int Points, int Width) UpdateRoleFavorableLevel(RoleFacts? role) =>
        role is null ? (0, 0, 0) : (role.roleFavorableLevel, role.points, role.stepWidth);

    /// <summary><see cref="Locked"/> for a friend not met yet, and for one that does not exist.</summary>
    public static int GetRoleLockState(int role) => Lookup(role) is { isLocked: false } ? 0 : Locked;

    /// <summary>Whether the role table closes the friend and travel tabs.</summary>
    public static bool TabsClosed => Lookup(1)?.conditionStar >= 1000;
}

namespace Vellisco.Game.Characters;

/// <summary>The walking characters of the house, by role id.</summary>
public sealed partial class CharacterMgr : Component
{
    public static CharacterMgr? Instance { get => field.OrNull(); private set; }

    public Dictionary<int, UICharacterBase> roleDic { get; } = [];

    /// <summary>True when the role's character holds no mission; a role without a character counts as busy.</summary>
    public bool GetRoleState(int roleId)
    {
        if (roleDic.TryGetValue(roleId, out var character))
            return character.CheckCharacterState();

        Log.Error("GetRoleState ===> 不存在的roleID==>" + roleId);
        return false;
    }

    public void SetMissionByRoleID(int roleId, Mission mission)
    {
        if (roleDic.TryGetValue(roleId, out var character))
            character.SetMission(mission);
    }
}

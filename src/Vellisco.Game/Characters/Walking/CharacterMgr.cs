using System.Globalization;

namespace Vellisco.Game.Characters;

/// <summary>
/// The walking characters of the house, by role id. It hangs in the house view: its node is the ground the characters stand on,
/// with the house's own coordinates, so they pan and zoom with the house.
/// </summary>
public sealed class CharacterMgr : FirstCopy<CharacterMgr>
{
    public const int Roles = 3;
    public const string UnlockedKey = "unlockRoleID";

    /// <summary>
    /// Where a character stands at each place. The middle of the garden is on the path above the fountain: lower, the house page
    /// opens with it behind the tab bar, on a tall phone wholly.
    /// </summary>
    public static readonly IReadOnlyDictionary<CharacterPosType, Vector2> fixedDic = new Dictionary<CharacterPosType, Vector2>
    {
        [CharacterPosType.GardenMiddle] = new(-5, 400),
        [CharacterPosType.GardenLeft] = new(-376, 595),
        [CharacterPosType.GardenRight] = new(423, 560),
        [CharacterPosType.FirstFloor] = new(-148, 1742),
        [CharacterPosType.SecondFloor] = new(-32, 966),
        [CharacterPosType.ThirdFloor] = new(95, 2622),
        [CharacterPosType.Roof] = new(-275, 3504),
    };

    /// <summary>The doors: where a character leaves or enters a floor, the roof or the garden.</summary>
    public static readonly IReadOnlyDictionary<CharacterPosType, Vector2> transitionDic = new Dictionary<CharacterPosType, Vector2>
    {
        [CharacterPosType.GardenMiddle] = new(494, 647),
        [CharacterPosType.FirstFloor] = new(125, 1758),
        [CharacterPosType.SecondFloor] = new(-98, 992),
        [CharacterPosType.ThirdFloor] = new(205, 2639),
        [CharacterPosType.Roof] = new(-228, 3465),
    };

    public static CharacterMgr? Instance => Live;

    public Dictionary<int, UICharacterBase> roleDic { get; } = [];

    /// <summary>Once a frame, from the home screen.</summary>
    public void CharacterUpdate()
    {
        foreach (var character in roleDic.Values.ToList())
            character.CharacterUpdate();
    }

    /// <summary>Makes the role's character, or shows it again.</summary>
    public void CreateRole(int id)
    {
        if (id is < 1 or > Roles)
            return;

        var text = id.ToString(CultureInfo.InvariantCulture);
        var listed = Settings.GetString(UnlockedKey);
        if (listed.Length == 0)
            Settings.SetString(UnlockedKey, text);
        else if (!listed.Split(',').Contains(text))
            Settings.SetString(UnlockedKey, listed + "," + text);

        if (!roleDic.TryGetValue(id, out var character))
        {
            character = Node.Add(new UICharacterBase(id));
            roleDic[id] = character;
        }
        else
            character.Node.Active = true;

        character.InitCharacter(id);
    }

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

    public static Vector2 GetPosByType(CharacterPosType type) => fixedDic.GetValueOrDefault(type);

    /// <summary>After a reward, each role that gained favour shows its hearts.</summary>
    public void ShowFavorable(IReadOnlyDictionary<int, int> gains)
    {
        foreach (var (role, gain) in gains)
        {
            if (gain == 0)
                continue;

            if (!roleDic.TryGetValue(role, out var character))
            {
                Log.Error("ShowFavorable ===> roleID is null");
                return;
            }

            if (RoleManager.Instance.FindRoleData(role) is not { } data
                || RoleManager.Instance.UpdateRoleFavorableLevel(data) is not { Length: >= 3 } info)
            {
                Log.Error("ShowFavorable ===> favorableInfo Length < 3");
                return;
            }

            character.SetHeartProgressInfo(info[1], info[2], info[0]);
        }
    }

    /// <summary>Roles leave on a trip (1) or come home (0).</summary>
    public void SetCharacterTravelState(int[] roles, int state)
    {
        foreach (var id in roles)
        {
            if (roleDic.TryGetValue(id, out var character))
                character.SetCharacterTravelState(state == 1);
            else
                Settings.SetInt(UICharacterBase.TravelKey + id, state);
        }
    }

    /// <summary>The same, while no house is open.</summary>
    public static void StaticSetCharacterTravelState(int[] roles, int state)
    {
        foreach (var id in roles)
            Settings.SetInt(UICharacterBase.TravelKey + id, state);
    }

    /// <summary>The developer's tool: the role's mission ends, so that it soon asks for another.</summary>
    public void OnClickBtnRoleRequestMissionCallback(int roleId)
    {
        if (roleDic.TryGetValue(roleId, out var character))
            character.GMToolsRefreshMission();
    }

    public void ChangeSkinByIdAndName(string roleId, string name)
    {
        if (!int.TryParse(roleId, CultureInfo.InvariantCulture, out var id))
        {
            Log.Info("roleID is Error===>" + roleId);
            return;
        }

        if (roleDic.TryGetValue(id, out var character))
            character.ChangeRoleSkinByName(name);
    }

    /// <summary>Whether the role's character stands at its mission's place; false without a character.</summary>
    public bool GetCharacterMissionState(int roleId) => roleDic.TryGetValue(roleId, out var character) && character.IsRoleDoMission();

    /// <summary>Every walk goes on, or holds where it is, as when the game comes back or goes to the background.</summary>
    public void PlayTween()
    {
        foreach (var character in roleDic.Values)
        {
            character.isPause = false;
            character.PlayCurrentTweenWhenObjActive();
        }
    }

    public void PauseTween()
    {
        foreach (var character in roleDic.Values)
        {
            character.isPause = false;
            character.PauseCurrentTweenWhenObjHide();
        }
    }

    public void RandomChangeSkin() => roleDic.GetValueOrDefault(1)?.RandomChangeSkin();

    public void ResetSkin() => roleDic.GetValueOrDefault(1)?.ResetSkin();
}

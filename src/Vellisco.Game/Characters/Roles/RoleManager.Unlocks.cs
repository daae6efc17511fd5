namespace Vellisco.Game.Characters;

// Arrivals of roles, and the story levels that a favour level opens.
public sealed partial class RoleManager
{
    /// <summary>Unlocks the next role when its conditions hold, and tells which; 0 when nothing arrived.</summary>
    public int CheckUnlockRole()
    {
        var candidate = FindRoleData(GetRoleUnlockNum() + 1);

        // A role that is already here would arrive again at every check.
        if (candidate is null || candidate.roleState >= (int)RoleLockState.UnlockLevel_2)
            return 0;

        for (var j = 0; j < candidate.conditionRole.Length; j++)
        {
            var needs = RoleItemData.ParseOrZero(candidate.conditionFavorable.ElementAtOrDefault(j) ?? "");
            if (FindRoleData(RoleItemData.ParseOrZero(candidate.conditionRole[j])) is not { } other || other.roleFavorable < needs)
                return 0;
        }

        if (ScenePath.Instance.allStarCount < candidate.conditionStar)
            return 0;

        UnlockNewRole(candidate);
        return candidate.roleID;
    }

    public void UnlockNewRole(RoleItemData role)
    {
        TGAEvent.TrackRoleUnlockEnd("role_unlock", role.roleID);
        SetRoleState(role.roleID, (int)RoleLockState.UnlockLevel_2);
        role.roleState = (int)RoleLockState.UnlockLevel_2;
        SetRoleUnlockNum(GetRoleUnlockNum());
    }

    /// <summary>Looks for a role that may arrive, and welcomes a later one with its panel once the pop-ups before it have closed.</summary>
    public void UnlockRoleAnimation()
    {
        if (CheckUnlockRole() is var id and > 0)
            Front.OpenByItself(this, () => UIUnlockRolePanel.Show(id));
    }

    /// <summary>Announces the story level that favour level <paramref name="level"/> opens, or else looks for an arrival.</summary>
    public void UnlockGamePassEvent(int roleID, int level)
    {
        var chapters = Game4Story.Instance.game4CharacterList;
        if (chapters.ElementAtOrDefault(roleID - 1) is not { } chapter)
            return;

        if (level > chapter.jigSawItemData.Count)
        {
            UnlockRoleAnimation();
            return;
        }

        UnlockNewGamePass(roleID, chapter.jigSawItemData[level - 1]);
    }

    public void UnlockNewGamePass(int roleID, JigSawItemData record)
    {
        SetRoleRedDotState(roleID, 1);
        var panel = Scene.Find<GameReceiveUI>();
        if (panel is null)
        {
            panel = ScenePath.Instance.ShowGameReceivedPanel();
            gameReceivedIndex = 0;
        }
        else
        {
            gameReceivedIndex++;
        }

        // The panel has a slot for each of the first few; later ones wait in the role panel only.
        if (gameReceivedIndex < GameReceiveUI.Slots)
            panel.LoadThumbnail(record, gameReceivedIndex, roleID);

        var position = PositionOf(record.sequence);
        gamePassDic[roleID] = position;
        SetUnlockGamePass(roleID, position);
    }

    /// <summary>A chapter's levels are numbered 1 to 7, or 8 to 14 in the later chapters.</summary>
    public static int PositionOf(int sequence) => sequence <= 7 ? sequence - 1 : sequence - 8;

    public string GetFavorableArray() => Joined(GetRoleFavorable);

    public void SetFavorableArray(string? text) => Spread(text, "0|0|0|0|0|0", SetRoleFavorable);

    public string GetFavorableLevelArray() => Joined(GetRoleFavorableLevel);

    public void SetFavorableLevelArray(string? text) => Spread(text, "0|0|0|0|0|0", SetRoleFavorableLevel);

    public string GetAllRoleLockState() => Joined(GetRoleLockState) + "|" + GetRoleUnlockNum();

    public void SetAllRoleLockState(string? text)
    {
        Spread(text, "-1|-1|-1|-1|-1|-1|0", SetRoleState);
        SetRoleUnlockNum(GetRoleUnlockNum());
    }

    private static string Joined(Func<int, int> read) => string.Join("|", AllIds.Select(read));

    private static void Spread(string? text, string fallback, Action<int, int> write)
    {
        var values = (string.IsNullOrEmpty(text) ? fallback : text).Split('|');
        foreach (var id in AllIds)
            write(id, RoleItemData.ParseOrZero(values.ElementAtOrDefault(id - 1) ?? ""));
    }
}

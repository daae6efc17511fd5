using System.Globalization;
using System.Numerics;

namespace Vellisco.Game.Characters;

/// <summary>What a mission asks of the player. The last five open a hidden-object level of their own.</summary>
public enum MissionType
{
    None = 0,
    SpendMoney = 1,
    UseDecorate = 2,
    Dialogue = 3,
    BuyLottery = 4,
    CountDown = 5,
    RotateLevel = 6,
    DarkLevel = 7,
    FindHair = 10,
    ChangePicPos = 11,
}

/// <summary>How a role stands at a group mission's place, and the animation it plays there.</summary>
public sealed class MissionAnimData
{
    public int roleID;
    public int faceDir = 1;
    public string animName = "";
}

/// <summary>Where one role of a group mission stands.</summary>
public sealed class MissionPathData
{
    public int roleID;
    public Vector2 destination;
}

/// <summary>One row of the role-mission table: the ids of a role's main, side and travel missions, joined by "|".</summary>
public sealed class RoleMisionData
{
    public string roleID = "";
    public string mainMission = "";
    public string sideMission = "";
    public string? travelMission;
}

/// <summary>One record of the task table. The fields take the table's own keys.</summary>
public sealed class MissionData
{
    public string mission_role = "";
    public int missionstar;
    public int mission_star_limit;
    public int missionid;
    public int mission_favorable_limit;
    public int type;
    public MissionType missiontype;
    public string dialogue = "";
    public int spendvalue;
    public string checkdecorate = "";
    public string decorateType = "";
    public bool b_groupMission;
    public string groupmission = "";
    public string otherroleid = "";
    public string rewardroleid = "";
    public string rewardid = "";
    public int reward_favorable;
    public string animation = "";
    public string missionPosIndex = "";
    public string missionPos = "";
    public int missionTIme = -1;

    [System.Text.Json.Serialization.JsonIgnore]
    public Dictionary<int, MissionAnimData> animdatas = [];

    [System.Text.Json.Serialization.JsonIgnore]
    public Dictionary<int, MissionPathData> Pathdatas = [];

    /// <summary>Builds the per-role maps from their texts. Entries that do not parse are left out.</summary>
    public void InitData()
    {
        b_groupMission = ParseInt(groupmission) == 1;
        missiontype = (MissionType)type;

        animdatas = [];
        foreach (var fields in Entries(animation))
        {
            if (fields.Length >= 3 && ParseInt(fields[0]) is { } role && ParseInt(fields[1]) is { } face)
                animdatas[role] = new() { faceDir = face, animName = fields[2].Trim() };
        }

        Pathdatas = [];
        foreach (var fields in Entries(missionPos))
        {
            if (fields.Length >= 3 && ParseInt(fields[0]) is { } role && ParseFloat(fields[1]) is { } x && ParseFloat(fields[2]) is { } y)
                Pathdatas[role] = new() { roleID = role, destination = new(x, y) };
        }
    }

    public string[] dialogueArr() => dialogue.Split('|');

    public void setMissionType(MissionType kind) => missiontype = kind;

    public Vector2 getMissionPos(int roleId) => Pathdatas.TryGetValue(roleId, out var path) ? path.destination : Vector2.Zero;

    /// <summary>The role's entry; a role that the record forgot plays its waiting loop, facing right.</summary>
    public MissionAnimData animData(int roleId) =>
        animdatas.TryGetValue(roleId, out var anim) ? anim : new() { roleID = roleId, faceDir = 1, animName = "qidai" };

    public string getDecorateRoom() => DecorateField(0);

    public string getDecorateType() => DecorateField(1);

    public string getDecorateName() => DecorateField(2);

    public string[] getOtherRoleIds() => otherroleid.Split('|', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    private string DecorateField(int index) => checkdecorate.Split('|') is var fields && index < fields.Length ? fields[index] : "";

    private static IEnumerable<string[]> Entries(string text) =>
        text.Split('|', StringSplitOptions.RemoveEmptyEntries).Select(entry => entry.Split(','));

    internal static int? ParseInt(string? text) =>
        int.TryParse(text?.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : null;

    private static float? ParseFloat(string text) =>
        float.TryParse(text.Trim(), NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : null;
}

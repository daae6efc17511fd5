using System.Globalization;
using System.Numerics;

namespace Vellisco.Game.Characters;

/// <summary>
/// One mission as a role holds it: a record of the task table with the player's progress through it. Each reference in a role's
/// lists has its own object, so two roles never share one.
/// </summary>
public sealed class Mission
{
    public MissionData data = new();
    public bool complete;
    public int currentSpend;
    public string roleId = "";
    public int dialogueIndex;
    public int missionPosIndex;
    public int reachCount;
    public int currentMissionPosIndex;
    public bool canShowDetail;
    public bool hasShowDetail;

    /// <summary>Game time when its special level began.</summary>
    public float startTime;

    /// <summary>Seconds spent in its special level, not yet credited to the time limit.</summary>
    public float costTime;

    private bool listening;

    private int LineCount => data.dialogueArr().Length;

    public void MissionSetUp(MissionData record)
    {
        data = record;
        data.InitData();
        MissionManager.allMission.TryAdd(data.missionid, this);
    }

    /// <summary>Hands the mission to a role, from its first line.</summary>
    public void Init(string role)
    {
        roleId = role;
        (complete, canShowDetail, hasShowDetail) = (false, false, false);
        (dialogueIndex, reachCount, costTime) = (0, 0, 0);
        TGAEvent.MissionEvent("get_mission", data.type);
        Listen(true);
    }

    /// <summary>Marks the mission done: the bubble drops the role, the slot is free, and the dialogues hear of it.</summary>
    public bool isComplete()
    {
        Log.Info("mission complete: " + data.missionid);
        TGAEvent.TrackUserOnceProperty("first_complete_mission_time", SAUtil.NowStamp);
        MissionBubble.instance.OrNull()?.addOrDelMission(roleId, false);
        TGAEvent.MissionEvent("complete_mission", data.type);
        TGAEvent.TrackUserCumulativeProperty("task_complete_num", 1);
        MarkComplete();

        // Kept until the reward is taken, so that coins paid or a level won are not lost to a restart.
        if (roleId.Length > 0)
            Settings.SetInt(MissionKeys.Completed + roleId, data.missionid);
        MissionManager.FinishCurrentMission(this);
        return true;
    }

    /// <summary>The state of completion without its announcements: for a mission completed in an earlier run.</summary>
    internal void MarkComplete()
    {
        complete = true;
        dialogueIndex = Math.Max(0, LineCount - 1);
        RemoveOisIndex();
        Listen(false);
    }

    public void doMission(int id, MissionType type, int spendValue, string decorate)
    {
        if (id == data.missionid && type == data.missiontype)
            UpdateProgress(spendValue, decorate);
    }

    public void UpdateProgress(int spendValue, string decorate)
    {
        if (complete)
            return;

        if (data.missiontype == MissionType.UseDecorate ? decorate == data.checkdecorate : data.missiontype == MissionType.SpendMoney)
            isComplete();
    }

    /// <summary>Stops hearing the player's actions: the mission has ended without completing.</summary>
    internal void StopListening() => Listen(false);

    public void RemoveOisIndex() => MissionManager.posIndexes.Remove(missionPosIndex);

    /// <summary>Takes one of the record's places that no other active mission holds.</summary>
    public void getPosIndex()
    {
        var candidates = data.missionPosIndex.Split('|', StringSplitOptions.RemoveEmptyEntries).ToList();
        while (candidates.Count > 0)
        {
            var pick = Chance.Range(0, candidates.Count);
            if (MissionData.ParseInt(candidates[pick]) is { } place and >= 0 and <= 6 && !MissionManager.posIndexes.Contains(place))
            {
                MissionManager.posIndexes.Add(place);
                (missionPosIndex, currentMissionPosIndex) = (place, place);
                return;
            }

            candidates.RemoveAt(pick);
        }

        Log.Error($"Mission {data.missionid}: every place it names is taken.");
    }

    public Vector2 getMissionPos(int roleID) => data.getMissionPos(roleID);

    public MissionAnimData getAnim(int roleID) => data.animData(roleID);

    /// <summary>Notes that the detail line (the second to last) or the last line has been reached.</summary>
    public void checkCanShowDetail()
    {
        var n = LineCount;
        if (n == dialogueIndex + 2)
            canShowDetail = true;
        if (n == dialogueIndex + 1)
            hasShowDetail = true;
    }

    /// <summary>Whether every line has been read. A Dialogue mission completes on reaching its last line.</summary>
    public bool dialogueFinish()
    {
        var n = LineCount;
        if (dialogueIndex >= n)
            return true;
        if (dialogueIndex >= n - 1 && data.missiontype == MissionType.Dialogue && !complete)
            isComplete();
        return false;
    }

    /// <summary>The next line, or "" once all have been read.</summary>
    public string getCurDialogue()
    {
        checkCanShowDetail();
        if (dialogueFinish())
            return "";

        return data.dialogueArr()[dialogueIndex++];
    }

    /// <summary>A dialogue closed before its detail starts again at its first line.</summary>
    public void hideDialogue()
    {
        if (!canShowDetail)
            dialogueIndex = 0;
    }

    /// <summary>The coin picture: one per role, and one per group of roles.</summary>
    public int getNeedMoneyIcon()
    {
        if (!data.b_groupMission)
            return Math.Clamp((MissionData.ParseInt(roleId) ?? 1) - 1, 0, 2);

        var roles = roleId + "|" + data.otherroleid;
        if (roles.Split('|').Length == 3)
            return 6;
        if (roles.Contains('3') && roles.Contains('2'))
            return 5;
        return roles.Contains('3') ? 4 : 3;
    }

    public string[] getFavorRoleID() =>
        (data.b_groupMission ? roleId + "|" + data.otherroleid : roleId).Split('|', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>Completes the mission when the named furniture slot shows the named style.</summary>
    public bool isUseDecorate()
    {
        var inUse = Settings.GetString("Dsprite" + data.getDecorateRoom() + data.getDecorateType());
        if (inUse.Length == 0 || inUse != data.getDecorateName())
            return false;

        isComplete();
        return true;
    }

    /// <summary>Opens the mission's hidden-object level. Its win completes the mission.</summary>
    public void PlaySpecialLevel()
    {
        startTime = Time.Now;
        GameType? variant = data.missiontype switch
        {
            MissionType.CountDown => GameType.CountDown,
            MissionType.RotateLevel => GameType.RotateLevel,
            MissionType.DarkLevel => GameType.DarkMode,
            MissionType.FindHair => GameType.FindHair,
            MissionType.ChangePicPos => GameType.ChangePos,
            _ => null,
        };
        if (variant is { } gameType)
            ScenePath.Instance.PlaySpecialLevel(gameType, this);
    }

    public void startMissionLv() => startTime = Time.Now;

    public void endMissionLv() => costTime = Time.Now - startTime;

    public int levelCostSeconds() => (int)costTime;

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"mission {data.missionid} of role {roleId}");

    private void Listen(bool on)
    {
        if (on == listening)
            return;

        listening = on;
        if (on)
            MissionManager.doingMissionCallBack += doMission;
        else
            MissionManager.doingMissionCallBack -= doMission;
    }
}

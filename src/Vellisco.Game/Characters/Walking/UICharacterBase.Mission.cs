namespace Vellisco.Game.Characters;

// At the mission's place: the pose and animation, the bubble's taps and clock, the hearts won, and the way home or out of sight.
public sealed partial class UICharacterBase
{
    /// <summary>One frame at the mission's place: its pose, its animation and its bubble.</summary>
    private void StartMissionAtPlace()
    {
        var m = mission!;
        if (m.data.b_groupMission)
        {
            Face(m.data.animData(roleID).faceDir >= 0 ? 1 : -1);
            transParent.Active = false;
        }
        else
        {
            Face(targetPosType == CharacterPosType.GardenRight ? -1 : 1);
            transParent.Active = true;
        }

        Anim?.DoAnimationByName(m.data.animData(roleID).animName);
        heartProgressBubble?.SetTextDir(Facing < 0);
        characterState = CharacterState.DoMission;
        characterPosType = targetPosType;
        if (dialogue is null)
            return;

        Log.Info("dialogue parent name: " + dialogue.Node.Parent?.Name);
        dialogue.setCurMission(m, OnClickBtnCancelCallback, OnUpdateMissionTimeCallback, OnMissionCompletedCallback);
        dialogue.SetMissionTime(roleID, m.data.missionTIme);
        dialogue.onDialogueStateCallback -= OnStateChangeCallback;
        dialogue.onDialogueStateCallback += OnStateChangeCallback;
    }

    /// <summary>The reward was taken: a cheer, then home or out of sight.</summary>
    public void OnMissionCompletedCallback(Mission m)
    {
        if (mission is null || mission.data.missionid != m.data.missionid)
            return;

        reward_favorable = mission.data.reward_favorable;
        if (Anim is { } anim)
            anim.DoGaoXing(OnCompletedCallback);
        else
            OnCompletedCallback();
    }

    private void OnCompletedCallback()
    {
        var ended = mission;
        Settings.Delete(MissionKeys.Current + roleID);
        var resident = roleID == 1 || RoleManager.Instance.GetRoleLockState(roleID) == 1;
        characterFavorabilityState = resident ? CharacterFavorabilityState.Resident : CharacterFavorabilityState.Non_Resident;
        if (!resident)
        {
            Vanish();
            return;
        }

        MissionClock.StampNow(MissionKeys.LastEnd + roleID);
        characterState = CharacterState.Idle;
        mission = null;
        if (ended?.data.missionid == 1 && roleID == 1)
            RequestMission();
    }

    /// <summary>A visitor's mission is over: it fades and waits out of sight.</summary>
    private void Vanish()
    {
        void Gone()
        {
            MissionClock.StampNow(MissionKeys.LastEnd + roleID);
            Node.AnchoredPosition = hidePos;
            targetPosType = characterPosType = CharacterPosType.None;
            characterState = CharacterState.Rest;
            mission = null;
        }

        characterState = CharacterState.None;
        if (Anim is { } anim)
            anim.DoXiaoShi(Gone);
        else
            Gone();
    }

    private void OnOverTimeCallback()
    {
        if (characterFavorabilityState == CharacterFavorabilityState.Non_Resident)
        {
            Vanish();
            return;
        }

        MissionClock.StampNow(MissionKeys.LastEnd + roleID);
        mission = null;
        characterState = CharacterState.Idle;
    }

    private void OnClickBtnCancelCallback()
    {
        if (Anim is { } anim)
            anim.DoTanQi(ContinueMissionAnim);
    }

    private void ContinueMissionAnim()
    {
        if (mission is not null)
            Anim?.DoAnimationByName(mission.data.animData(roleID).animName);
    }

    private void OnStateChangeCallback(int type)
    {
        if (type == Dialogue.Closed)
            ContinueMissionAnim();
        else
            Anim?.DoQiDai(null);
    }

    private void OnUpdateMissionTimeCallback(int seconds)
    {
        UpdateMissionTime(seconds);
        if (mission is not null)
            dialogue?.SetMissionTime(roleID, mission.data.missionTIme);
    }

    /// <summary>The developer's refresh: the mission ends as if done, so that a new one comes soon.</summary>
    public void GMToolsRefreshMission() => OnCompletedCallback();

    /// <summary>Four small hearts fly into the heart, which fills with the favour gained.</summary>
    public void SetHeartProgressInfo(int points, int width, int level)
    {
        if (heartProgressBubble is null)
            return;

        var amount = RewardManager.Instance.missionFavorable;
        for (var i = 0; i < 4; i++)
            Scene.Root.Add(new miniHeart()).Init(Node, heartProgressBubble);
        heartProgressBubble.Node.Active = true;
        heartProgressBubble.SetTextDir(Facing < 0);
        heartProgressBubble.Upgrade(amount, points, width, level);
    }
}

using System.Globalization;

namespace Vellisco.Game.Characters;

/// <summary>One step of a walk, and what happens on arrival.</summary>
public sealed record CharacterMoveInfo(Vector2 targetPos, Action? callback);

/// <summary>
/// One walking character: it rests in its room, asks for a mission when its pause is over, walks to the mission's place through doors
/// and the garden, waits there with its speech bubble, cheers or sulks, and goes home. A role that does not live in the house yet
/// stays hidden and only appears at its mission's place.
/// </summary>
public sealed partial class UICharacterBase : Component
{
    public const float DefaultScale = 0.42f;

    public static readonly Vector2 hidePos = new(-10000, 0);
    public static readonly Vector2 transitPos = new(-13, 452);

    private readonly Node figure;
    private readonly Node transParent;
    private readonly Node trans;
    private readonly Node heartTrans;

    public Dialogue? dialogue { get; private set; }
    public HeartProgressBubble? heartProgressBubble { get; private set; }
    public CharacterAnimController? characterAnimController { get; private set; }

    public CharacterState characterState { get; private set; } = CharacterState.Idle;
    public CharacterPosType characterPosType { get; private set; }
    public CharacterFavorabilityState characterFavorabilityState { get; private set; }
    public float nextMissionTimeInterval { get; private set; } = 600;
    public int roleID { get; private set; }
    public Vector2 defaultScale { get; private set; } = new(DefaultScale, DefaultScale);
    public Mission? mission { get; private set; }
    public Mission? nextMission { get; private set; }
    public CharacterPosType targetPosType { get; private set; }
    public Vector2 targetPos { get; private set; }
    public float speed { get; set; } = 100;
    public float goToRoomTime { get; set; } = 3;
    public bool isInit { get; private set; }
    public bool isTravel { get; private set; }
    public int reward_favorable { get; private set; }

    private readonly Queue<CharacterMoveInfo> pathInfo = new();
    private Tween? tween;
    private float currentTime;
    private bool isPlayIdle;
    private bool isPlayRest;

    public UICharacterBase(int role)
    {
        roleID = role;
        BuildOn(new Node("role" + role, Place.Center(520, 1000).Pivoted(new(0.5f, 0)))
        {
            new Node("mark", Place.Bottom(300, 60).At(0, 0)) { Ui.Picture("shadow", Place.Fill, "Missions/standing-mark") }.As(out transParent),
            CharacterAnimController.Figure("figure", role, Place.Bottom(520, 1000).Pivoted(new(0.5f, 0))).As(out figure),
            new Node("dialogueRoot", Place.Bottom(0, 0).At(0, 900)) { Scale = new(1 / DefaultScale) }.As(out trans),
            new Node("heartRoot", Place.Bottom(0, 0).At(miniHeart.Target.X, miniHeart.Target.Y)) { Scale = new(1 / DefaultScale) }
                .As(out heartTrans),
        });
        Node.Scale = defaultScale;
    }

    /// <summary>The figure's own point in the house, where it stands.</summary>
    public Vector2 Position => Node.AnchoredPosition;

    public bool IsShown => Node.Active && Node.Scale != Vector2.Zero;

    /// <summary>The sign of the figure's facing: 1 right, -1 left.</summary>
    public float Facing => MathF.Sign(Node.Scale.X == 0 ? defaultScale.X : Node.Scale.X);

    public bool CheckCharacterState() => mission is null;

    public bool IsRoleDoMission() => isInit && characterState is CharacterState.BeginMission or CharacterState.DoMission;

    public void SetMission(Mission? given)
    {
        if (given is null)
            Log.Info("SetMission =====>Mission is Null ===>");
        nextMission = given;
    }

    /// <summary>Once: puts the character where it belongs, with its stored mission or a new one.</summary>
    public void InitCharacter(int id)
    {
        if (isInit)
            return;

        isInit = true;
        nextMissionTimeInterval = ScenePath.Instance.nextMissionTimeInterval;
        roleID = id;
        if (dialogue is null)
        {
            dialogue = trans.Add(new Dialogue());
            dialogue.Node.Pivot = new(0.5f, 0);
            dialogue.Node.Active = false;
        }

        if (heartProgressBubble is null)
        {
            heartProgressBubble = heartTrans.Add(new HeartProgressBubble());
            heartProgressBubble.Node.Pivot = new(0.5f, 0);
            heartProgressBubble.Init(id);
            heartProgressBubble.Node.Active = false;
        }

        characterAnimController = figure.Require<CharacterAnimController>();
        characterAnimController.Init();
        characterState = CharacterState.None;

        var lockState = RoleManager.Instance.GetRoleLockState(id);
        if (lockState == -1 && id != 1)
        {
            Node.AnchoredPosition = hidePos;
            Node.Active = false;
            return;
        }

        CheckCharacterTravelState();
        characterFavorabilityState = lockState == 1 ? CharacterFavorabilityState.Resident : CharacterFavorabilityState.Non_Resident;
        InitSkin();
        RestoreMission();

        if (mission is null)
        {
            if (!(CheckMissionTimeInterval() && RequestMission()))
            {
                PlaceInRoom();
                return;
            }
        }

        characterState = CharacterState.BeginMission;
        targetPosType = characterPosType = (CharacterPosType)mission!.currentMissionPosIndex;
        SetPos();
    }

    /// <summary>The stored mission of the role, if it has time left; a finished one waits for its reward.</summary>
    private void RestoreMission()
    {
        var key = MissionKeys.Current + roleID;
        if (!Settings.HasKey(key))
            return;

        var id = Settings.GetInt(key, -1);
        mission = MissionManager.getCurMission(id, roleID, false);
        if (mission is null)
        {
            // The tables no longer have it: forget it.
            Settings.Delete(key);
            MissionBubble.instance.addOrDelMission(RoleText, false);
            return;
        }

        if (Settings.GetInt(MissionKeys.Completed + roleID, -1) == id && !mission.complete)
            mission.MarkComplete();

        // The seconds spent in the mission's level are credited once.
        UpdateMissionTime(mission.levelCostSeconds());
        mission.costTime = 0;
        if (CheckMissionTime(mission.data.missionTIme))
            mission = null;
    }

    /// <summary>No mission: a resident rests in its room, a visitor waits out of sight.</summary>
    private void PlaceInRoom()
    {
        if (characterFavorabilityState == CharacterFavorabilityState.Resident)
        {
            targetPosType = characterPosType = HomeFloor;
            Node.AnchoredPosition = CharacterMgr.fixedDic[HomeFloor];
        }
        else
        {
            targetPosType = characterPosType = CharacterPosType.None;
            Node.AnchoredPosition = hidePos;
        }

        characterState = CharacterState.Rest;
    }

    /// <summary>Roles 1 to 3 live on the first, second and third floor.</summary>
    private CharacterPosType HomeFloor => roleID is >= 1 and <= 3 ? (CharacterPosType)(roleID + 2) : CharacterPosType.FirstFloor;

    private string RoleText => roleID.ToString(CultureInfo.InvariantCulture);

    private void SetPos() =>
        Node.AnchoredPosition = mission is { data.b_groupMission: true } m ? m.getMissionPos(roleID) : CharacterMgr.fixedDic[targetPosType];

    /// <summary>One step of the state machine.</summary>
    public void CharacterUpdate()
    {
        if (!isInit)
            return;

        switch (characterState)
        {
            case CharacterState.GetMission:
                GetCurrentMovePath();
                break;
            case CharacterState.BeginMission:
                StartMissionAtPlace();
                break;
            case CharacterState.DoMission:
                if (mission is not null && CheckMissionTime(mission.data.missionTIme))
                {
                    dialogue?.Node.Active = false;
                    Anim?.DoSangQi(OnOverTimeCallback);
                }

                break;
            case CharacterState.Idle:
                IdleStep();
                break;
            case CharacterState.BeginMove:
                characterState = CharacterState.Moving;
                BeginMove();
                break;
            case CharacterState.Rest:
                RestStep();
                break;
        }
    }

    private CharacterAnimController? Anim => characterAnimController;

    private void IdleStep()
    {
        if (characterFavorabilityState == CharacterFavorabilityState.Non_Resident)
            return;

        if (!isPlayIdle)
        {
            isPlayIdle = true;
            Anim?.DoIdle();
        }

        if (mission is null && CheckMissionTimeInterval())
        {
            RequestMission();
            return;
        }

        if (currentTime < goToRoomTime)
        {
            currentTime += Time.Delta;
            return;
        }

        targetPosType = HomeFloor;
        GetCurrentMovePath();
    }

    private void RestStep()
    {
        if (!isPlayRest)
        {
            isPlayRest = true;
            Face(1);
            Anim?.DoXiuxi();
        }

        characterPosType = targetPosType;
        if (mission is null && CheckMissionTimeInterval())
            RequestMission();
    }

    /// <summary>Takes the role's next mission and sets off for it; a visitor appears there at once.</summary>
    public bool RequestMission()
    {
        if (isTravel)
            return false;

        mission = MissionManager.SelectMission(RoleText);
        if (mission is null)
            return false;

        // Kept from the hand-out, so that a mission on its way survives leaving the house.
        Settings.SetInt(MissionKeys.Current + roleID, mission.data.missionid);
        MissionClock.StampNow(MissionKeys.Start + roleID);
        characterState = CharacterState.GetMission;
        targetPosType = (CharacterPosType)mission.currentMissionPosIndex;
        targetPos = mission.data.b_groupMission ? mission.getMissionPos(roleID) : CharacterMgr.fixedDic[targetPosType];
        if (characterFavorabilityState == CharacterFavorabilityState.Non_Resident)
        {
            characterPosType = targetPosType;
            SetPos();
            characterState = CharacterState.None;
            Anim?.DoXiaoshi2(() => characterState = CharacterState.GetMission);
        }

        (isPlayIdle, isPlayRest) = (false, false);
        return true;
    }

    /// <summary>The doors and crossings between here and the target, then the target.</summary>
    private void GetCurrentMovePath()
    {
        pathInfo.Clear();
        if (characterPosType == targetPosType)
        {
            BeginMission();
            return;
        }

        var doors = CharacterMgr.transitionDic;
        var exit = new CharacterMoveInfo(doors.GetValueOrDefault(characterPosType), () => ThroughDoor(doors[CharacterPosType.GardenMiddle]));
        var crossing = new CharacterMoveInfo(transitPos, BeginMove);
        var enter = new CharacterMoveInfo(doors[CharacterPosType.GardenMiddle], () => ThroughDoor(doors.GetValueOrDefault(targetPosType)));
        var level = new CharacterMoveInfo(doors.GetValueOrDefault(characterPosType), () => ThroughDoor(doors.GetValueOrDefault(targetPosType)));
        foreach (var step in Steps(Group(characterPosType), Group(targetPosType), exit, crossing, enter, level))
            pathInfo.Enqueue(step);
        pathInfo.Enqueue(new(mission is null ? CharacterMgr.fixedDic[targetPosType] : targetPos, BeginMission));
        characterState = CharacterState.BeginMove;
    }

    private enum Area { Left, Right, Floor, Roof }

    private static Area Group(CharacterPosType type) => type switch
    {
        CharacterPosType.GardenMiddle or CharacterPosType.GardenLeft => Area.Left,
        CharacterPosType.GardenRight => Area.Right,
        CharacterPosType.Roof => Area.Roof,
        _ => Area.Floor,
    };

    private static CharacterMoveInfo[] Steps(Area from, Area to, CharacterMoveInfo exit, CharacterMoveInfo crossing, CharacterMoveInfo enter, CharacterMoveInfo level) =>
        (from, to) switch
        {
            (Area.Left, Area.Left) => [],
            (Area.Left, Area.Right) => [crossing],
            (Area.Left, _) => [crossing, enter],
            (Area.Right, Area.Left) => [crossing],
            (Area.Right, Area.Right) => [],
            (Area.Right, _) => [enter],
            (Area.Floor, Area.Left) or (Area.Roof, Area.Left) => [exit, crossing],
            (Area.Floor, Area.Right) or (Area.Roof, Area.Right) => [exit],
            (Area.Floor, Area.Floor) => [],
            _ => [level],
        };

    /// <summary>Vanishes at a door and comes out of another.</summary>
    private void ThroughDoor(Vector2 other)
    {
        Anim?.DoXiaoShi(() =>
        {
            Node.AnchoredPosition = other;
            Anim?.DoXiaoshi2(BeginMove);
        });
        if (Anim is null)
        {
            Node.AnchoredPosition = other;
            BeginMove();
        }
    }

    /// <summary>Walks the next queued step in a straight line.</summary>
    private void BeginMove()
    {
        if (!pathInfo.TryDequeue(out var step))
            return;

        (isPlayIdle, isPlayRest) = (false, false);
        characterState = CharacterState.Moving;
        var distance = Vector2.Distance(Node.AnchoredPosition, step.targetPos);
        var s = step.targetPos.X > Node.AnchoredPosition.X ? 1 : -1;
        Face(s);
        heartProgressBubble?.SetTextDir(s == -1);
        Anim?.DoZou();
        tween?.Kill();
        tween = Node.MoveTo(step.targetPos, distance / speed, Ease.Linear).OnComplete(step.callback);
    }

    /// <summary>Turns the figure; while it is away its facing is kept for its return.</summary>
    private void Face(float s)
    {
        if (Node.Scale == Vector2.Zero)
            defaultScale = defaultScale with { X = MathF.Abs(defaultScale.X) * s };
        else
            Node.Scale = Node.Scale with { X = MathF.Abs(Node.Scale.X) * s };
    }

    /// <summary>The character reached the end of its walk.</summary>
    private void BeginMission()
    {
        if (mission is not null)
        {
            if (mission.data.b_groupMission)
                MissionManager.ReachDest(mission.data.missionid, roleID);

            // A group mission starts for its roles as a single one does, so that no role is left walking on the spot.
            characterState = CharacterState.BeginMission;
            MissionClock.StampNow(MissionKeys.Start + roleID);
            Settings.SetInt(MissionKeys.Current + roleID, mission.data.missionid);
            characterPosType = targetPosType;
        }
        else if (nextMission is not null)
        {
            mission = nextMission;
            nextMission = null;
            characterState = CharacterState.GetMission;
            targetPosType = (CharacterPosType)mission.currentMissionPosIndex;
            targetPos = mission.data.b_groupMission ? mission.getMissionPos(roleID) : CharacterMgr.fixedDic[targetPosType];
        }
        else
            characterState = CharacterState.Rest;
    }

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
        heartProgressBubble?.SetTextDir(targetPosType == CharacterPosType.GardenRight);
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

    /// <summary>Away on a trip the figure shrinks to nothing and takes no missions.</summary>
    public void SetCharacterTravelState(bool away)
    {
        Settings.SetInt(TravelKey + roleID, away ? 1 : 0);
        CheckCharacterTravelState();
    }

    public const string TravelKey = "characterTravelState_";

    private void CheckCharacterTravelState()
    {
        if (Settings.GetInt(TravelKey + roleID) == 1)
        {
            if (Node.Scale != Vector2.Zero)
                defaultScale = Node.Scale;
            isTravel = true;
            Node.Scale = Vector2.Zero;
        }
        else
        {
            isTravel = false;
            Node.Scale = defaultScale;
        }
    }

    /// <summary>Four small hearts fly into the heart, which fills with the favour gained.</summary>
    public void SetHeartProgressInfo(int points, int width, int level)
    {
        if (heartProgressBubble is null)
            return;

        var amount = RewardManager.Instance.missionFavorable;
        for (var i = 0; i < 4; i++)
            Scene.Root.Add(new miniHeart()).Init(Node, heartProgressBubble);
        heartProgressBubble.Node.Active = true;
        heartProgressBubble.SetTextDir(targetPosType == CharacterPosType.GardenRight);
        heartProgressBubble.Upgrade(amount, points, width, level);
    }

    private void InitSkin()
    {
        if (ScenePath.Instance.fashion_switch == 0 || characterAnimController is not { } anim)
            return;

        foreach (var position in ArmoireManager.Positions)
        {
            if (ArmoireDataManager.getCurrentSkin("role" + roleID, position) is { Length: > 0 } name)
                anim.ChangeSkin(RoleText, name);
        }
    }

    public void ChangeRoleSkinByName(string name) => characterAnimController?.ChangeSkin(RoleText, name);

    public void ResetSkin() => characterAnimController?.ResetSkin();

    /// <summary>Role 1's old test outfit, which the developer's tools put on.</summary>
    public void RandomChangeSkin() => characterAnimController?.ChangeSkin(RoleText, "Hair_0");

    public void PlayCurrentTweenWhenObjActive() => tween?.IsPaused = false;

    public void PauseCurrentTweenWhenObjHide() => tween?.IsPaused = true;

    /// <summary>Forgets which animations this stay has started, and the travel flag.</summary>
    public void ResetState() => (isPlayIdle, isPlayRest, isTravel) = (false, false, false);

    protected override void OnPause(bool paused)
    {
        if (paused)
            PauseCurrentTweenWhenObjHide();
        else
            PlayCurrentTweenWhenObjActive();
    }

    protected override void OnDestroy()
    {
        if (dialogue is not null)
            dialogue.onDialogueStateCallback -= OnStateChangeCallback;
    }
}

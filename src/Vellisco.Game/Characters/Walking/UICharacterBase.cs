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

    /// <summary>Cleared whenever the house tells every walk to go on or to hold.</summary>
    public bool isPause { get; internal set; }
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
            // A resident without a room of its own stays where it stands.
            if (HomeFloor is { } floor)
            {
                targetPosType = characterPosType = floor;
                Node.AnchoredPosition = CharacterMgr.fixedDic[floor];
            }
        }
        else
        {
            targetPosType = characterPosType = CharacterPosType.None;
            Node.AnchoredPosition = hidePos;
        }

        characterState = CharacterState.Rest;
    }

    /// <summary>Roles 1 to 3 live on the first, second and third floor; any other role has no room.</summary>
    private CharacterPosType? HomeFloor => roleID is >= 1 and <= 3 ? (CharacterPosType)(roleID + 2) : null;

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

        // Roles 1 to 3 go home to their floor; any other goes back to where it was heading, when it was heading anywhere.
        if (HomeFloor is { } floor)
            targetPosType = floor;
        else if (targetPosType == CharacterPosType.None)
            return;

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

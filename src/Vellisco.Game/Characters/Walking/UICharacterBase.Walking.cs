namespace Vellisco.Game.Characters;

// The walk: the doors and crossings to the target, one straight step at a time, and what the end of it starts.
public sealed partial class UICharacterBase
{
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

        // The travel flag is kept: a friend away on a trip who walks home unseen must still take no mission until she is back.
        (isPlayIdle, isPlayRest) = (false, false);
        characterState = CharacterState.Moving;
        var distance = Vector2.Distance(Node.AnchoredPosition, step.targetPos);
        var s = step.targetPos.X > Node.AnchoredPosition.X ? 1 : -1;
        Face(s);
        heartProgressBubble?.SetTextDir(Facing < 0);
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

    public void PlayCurrentTweenWhenObjActive() => tween?.IsPaused = false;

    public void PauseCurrentTweenWhenObjHide() => tween?.IsPaused = true;
}

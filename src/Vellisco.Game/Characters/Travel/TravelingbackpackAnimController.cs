namespace Vellisco.Game.Characters;

/// <summary>The garden backpack's six animations, one at a time on its skeleton.</summary>
public sealed class TravelingbackpackAnimController : SkeletonAnimController
{
    public const string SkeletonPath = "Travel/backpack";
    public const string MissionCall = "animation2";
    private const string WaitingIdle = "animation5";

    private Action? missionAction;

    public bool isInit { get; private set; }

    public void Init()
    {
        if (isInit)
            return;

        isInit = true;
        if (mySkg.Data is null)
            InitAnim(SkeletonPath);
        ListenForCompletion();
        DoIdle();
    }

    public void DoIdle() => DoAnimation("animation1", loop: true);

    public void DoIdleNew() => DoAnimation(WaitingIdle, loop: true);

    /// <summary>The backpack waiting for its mission: the same loop as <see cref="DoIdleNew"/>.</summary>
    public void DoWaitMission() => DoAnimation(WaitingIdle, loop: true);

    /// <summary>The call of a waiting mission; <paramref name="action"/> runs once when it ends.</summary>
    public void DoMission(Action? action)
    {
        missionAction = action;
        DoAnimation(MissionCall, loop: false);
    }

    public void DoMissionIdle() => DoAnimation("animation4", loop: true);

    public void DoReward() => DoAnimation("animation3", loop: true);

    public void DoTraveling() => DoAnimation("animation6", loop: true);

    protected override void OnStart() => Init();

    protected override void AnimComplete(TrackEntry entry)
    {
        base.AnimComplete(entry);
        if (entry.Loop || entry.Name != MissionCall)
            return;

        var action = missionAction;
        missionAction = null;
        action?.Invoke();
    }

    protected override void OnDestroy() => missionAction = null;
}

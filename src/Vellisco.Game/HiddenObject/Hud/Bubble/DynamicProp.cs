namespace Vellisco.Game.HiddenObject;

/// <summary>
/// The floating bonus: a bubble that drops in and offers one hint, or two after an offer that was let go, for a video. Its ring
/// empties as its time runs out. Its level puts it under its bubble parent; the bubble decides the rest, and lets the level wait
/// for the next one when it goes.
/// </summary>
public sealed partial class DynamicProp : Component, IRewardVideoButtonHandler
{
    private const float MoveSeconds = 0.5f;
    private const int WorthAfterAMissedOffer = 2;

    /// <summary>How far above its parent the bubble rests; its parent is placed with this in mind.</summary>
    public const float RestHeight = 750;

    private static readonly Vector2 Above = new(0, 1500);
    private static readonly Vector2 Shown = new(0, RestHeight);

    // The ring goes from green through amber to red as the bubble's time runs out.
    private static readonly Color[] countDownColorArray =
        [Color.FromBytes(112, 183, 55), Color.FromBytes(251, 193, 38), Color.FromBytes(255, 67, 47)];

    private bool countDownEnable = true;
    private bool countDownState;

    /// <summary>How long the bubble waits for a tap once it has arrived.</summary>
    public float lifeTime { get; init; } = 4;

    public float lifeTimer { get; private set; }

    private static ScenePath Director => ScenePath.Instance;

    public void OnDynamicPropClick()
    {
        // The video button on the same bubble asks for the video; the bubble waits, unseen, for its answer.
        selfButton.Interactable = false;
        Node.Alpha = 0;
        countDownEnable = false;
    }

    public void StartCountDown() => countDownState = true;

    public void PauseCountDown() => countDownState = false;

    public void RewardVideoNotAvailable()
    {
        Director.ShowADSNotReadyPanel();
        End(WorthAfterAMissedOffer);
    }

    public void RewardVideoCompleted(RewardType rewardType)
    {
        if (rewardType != RewardType.DynamicReward)
            return;

        TGAEvent.TrackRewardVideoEvent("reward_show", "dynamic");
        VideoRewards.Show(GetRewardPanel.DynamicSource, Director.dynamicPropWorth, VideoRewards.HintIcon, GetRewardPanel.GrantsHints);
        Director.lastADSTime = Time.Now;
        VideoRewards.RestartMissionClock();
        End(worth: 1);
    }

    public void RewardVideoClosed(RewardType rewardType)
    {
        if (rewardType != RewardType.DynamicReward)
            return;

        VideoRewards.RestartMissionClock();
        End(WorthAfterAMissedOffer);
    }

    /// <summary>A blend of the ring's colours for the share of time left.</summary>
    public static Color RingColor(float left) => left switch
    {
        >= 0.67f => Color.Lerp(countDownColorArray[0], countDownColorArray[1], Maths.Clamp01((1 - left) / 0.33f)),
        >= 0.33f => Color.Lerp(countDownColorArray[1], countDownColorArray[2], Maths.Clamp01((0.67f - left) / 0.33f)),
        _ => countDownColorArray[2],
    };

    protected override void OnStart()
    {
        selfRewardVideoButton.targetRewardVideoButtonHandle = this;
        (countDownEnable, countDownState, lifeTimer) = (true, false, lifeTime);
        worthNumText.Text = $"X{Director.dynamicPropWorth}";
        TGAEvent.TrackDynamicItemShowEvent("dynamic_show");

        Node.TakesInput = false;
        Node.AnchoredPosition = Above;
        Node.MoveTo(Shown, MoveSeconds);
        After(MoveSeconds, () =>
        {
            Node.TakesInput = true;
            StartCountDown();
        });
        ShowTimeLeft(1);
    }

    protected override void OnUpdate()
    {
        if (!countDownEnable || !countDownState)
            return;

        // A level that is won or lost has no use for a hint, so an offer still waiting for its tap goes at once.
        if (Game1DataManager.currentGameState is Game1GameState.Win or Game1GameState.Defeat)
        {
            Leave();
            return;
        }

        lifeTimer -= Time.Delta;
        ShowTimeLeft(lifeTimer / lifeTime);
        if (lifeTimer <= 0)
            Leave();
    }

    private void Leave()
    {
        countDownState = false;
        Node.TakesInput = false;
        Node.MoveTo(Above, MoveSeconds);
        After(MoveSeconds, () => End(WorthAfterAMissedOffer));
    }

    private void ShowTimeLeft(float share)
    {
        countDownFillImage.FillAmount = share;
        countDownFillImage.Color = RingColor(share);
    }

    /// <summary>The level may offer the next bubble, which is worth what this one's end says.</summary>
    private void End(int worth)
    {
        Director.dynamicPropWorth = worth;
        Director.dynamicPropWaitTimerEnable = true;
        Node.Destroy();
    }
}

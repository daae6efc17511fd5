/*
 * Counts a short offer down and ends it in one of two ways, by asking the level for its Resurgence
 * or by opening the defeat panel, and destroys its own node after either. Opening fills in the
 * texts, pops the frame in and only then starts the clock, which OnUpdate runs down until Closing
 * leads to Defeat. A press of the button freezes the clock instead, and the outcome then comes
 * through the RewardVideo callbacks.
 */
namespace Vellisco.Game.HiddenObject;

/// <summary>
/// The one offer of a timed level whose clock has run out: three seconds to take a video for 40 seconds more. Letting the time pass,
/// breaking the video off or having none ends the level on the defeat panel.
/// </summary>
public sealed partial class ResurgenceDialog : Component, IRewardVideoButtonHandler
{
    private const float OpenSeconds = 0.5f;

    /// <summary>
    /// Cleared by the button and not set again here, so an offer that was taken can no longer run
    /// out of time.
    /// </summary>
    public bool countDownEnable { get; private set; } = true;

    public bool countDownState { get; private set; }

    public float lifeTime { get; init; } = 3;

    public float currentLeftTime { get; private set; }

    public float lastLeftTime { get; private set; }

    private static ScenePath Director => ScenePath.Instance;

    public void OnResurgenceButtonClick()
    {
        resurgenceButton.Interactable = false;
        // Only made invisible: the node has to live on, because its RewardVideoButton reports the
        // video's outcome to this dialog.
        Node.Alpha = 0;
        countDownEnable = false;
        var level = Director.curItemData;
        TGAEvent.TrackCountDownResurgenceDialogEvent("g1_timemode_reborn_click", level?.isLocalTemp, Director.templateName, level?.sequence ?? 0);
    }

    public void InitCountDown()
    {
        currentLeftTime = lastLeftTime = lifeTime;
        DisplayCurrentLeftTime();
    }

    public void StartCountDown() => countDownState = true;

    /// <summary>
    /// The cast drops the fraction: 3 shows while the frame pops in, then 2.98 gives 2, and the
    /// whole last second reads 0.
    /// </summary>
    public void DisplayCurrentLeftTime() => countDownText.Text = $"{(int)currentLeftTime}";

    /// <summary>How many things are still to find.</summary>
    public void DisplayProgressInfo()
    {
        progressDescriptionText.Node.Active = Game1Controller.instance is not null;
        if (Game1Controller.instance is { } level)
            progressDescriptionText.Text = ProgressText(level.activeChips.Count);
    }

    public static string ProgressText(int objectsLeft) => Texts.Format("ID_REMAINING", objectsLeft);

    public void RewardVideoNotAvailable()
    {
        Director.ShowADSNotReadyPanel();
        Defeat();
    }

    public void RewardVideoCompleted(RewardType rewardType)
    {
        if (rewardType != RewardType.Resurgence)
            return;

        TGAEvent.TrackRewardVideoEvent("reward_show", "reborn");
        Director.lastADSTime = Time.Now;
        // The level is revived only in countdown mode, but the dialog goes in either case.
        if (GameDataManager.currentGameMode == GameMode.CountDown)
            Game1Controller.instance?.Resurgence();
        Node.Destroy();
    }

    public void RewardVideoClosed(RewardType rewardType)
    {
        if (rewardType == RewardType.Resurgence)
            Defeat();
    }

    protected override void OnCreate() => resurgenceButton.Node.Add(new RewardVideoButton(RewardType.Resurgence, this));

    protected override void OnStart() => Run(Opening());

    protected override void OnUpdate()
    {
        if (!countDownEnable || !countDownState)
            return;

        currentLeftTime -= Time.Delta;
        if (currentLeftTime <= 0)
        {
            currentLeftTime = 0;
            // Stops the next frame from coming in here again, so the count starts Closing once.
            countDownState = false;
            Run(Closing());
        }

        countDownFillImage.FillAmount = currentLeftTime / lifeTime;
        // Only a change of the whole second rewrites the text: 2.40 to 2.38 leaves it alone, 2.01
        // to 1.99 turns it to 1.
        if ((int)currentLeftTime != (int)lastLeftTime)
            DisplayCurrentLeftTime();
        lastLeftTime = currentLeftTime;
    }

    /// <summary>
    /// Every way out destroys the node, so the flag set in Opening is cleared here for all of them.
    /// </summary>
    protected override void OnDestroy() => ScenePath.isPanelShowing = false;

    private Routine Opening()
    {
        ScenePath.isPanelShowing = true;
        DisplayProgressInfo();
        InitCountDown();
        countDownFillImage.FillMode = FillMode.Clockwise;
        frame.PopIn(OpenSeconds);
        yield return Wait.Seconds(OpenSeconds);
        StartCountDown();
    }

    private Routine Closing()
    {
        frame.PopOut(() => { }, OpenSeconds);
        yield return Wait.Seconds(OpenSeconds);
        Defeat();
    }

    private void Defeat()
    {
        Director.ShowDefeatPanel(0);
        Node.Destroy();
    }
}

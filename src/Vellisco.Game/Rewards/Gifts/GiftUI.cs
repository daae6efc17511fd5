namespace Vellisco.Game.Rewards;

/// <summary>
/// The gift for a level's first perfect result: two hints for a video. It lies over the result panel, which waits for it; declining
/// lets the panel go on at once, and a taken gift lets it go on when the reward is collected.
/// </summary>
public sealed partial class GiftUI : Component, IRewardVideoButtonHandler
{
    /// <summary>The hints that the video gives.</summary>
    public const int Hints = 2;

    private const float QuitDelay = 1;

    public bool IsShowing => Node.Alpha > 0 && Node.TakesInput;

    /// <summary>The offer takes every press from now on.</summary>
    public void Block() => Node.TakesInput = true;

    public void Show()
    {
        Node.Active = true;
        Run(Showing());
    }

    /// <summary>Gone at once: when the panel hides, or goes on without it.</summary>
    public void HideNow()
    {
        StopRoutines();
        Node.KillTweens();
        Node.TakesInput = false;
        Node.Alpha = 0;
        Node.Active = false;
    }

    public void SetNum(int number) => countText.Text = "x" + number;

    /// <summary>The video itself is the button's <see cref="RewardVideoButton"/>; this only keeps a second tap out.</summary>
    public void GetBtnPush() => SetButtons(false);

    public void QuitBtnPush()
    {
        Node.TakesInput = false;
        Node.FadeTo(0, 0.3f).OnComplete(() => Node.Active = false);
        if (Node.Parent?.Name.Contains(nameof(FinishUI2), StringComparison.Ordinal) == true)
            FinishUI2.Instance?.Show2();
    }

    public void RewardVideoNotAvailable()
    {
        SetButtons(true);
        ScenePath.Instance.ShowADSNotReadyPanel();
    }

    public void RewardVideoCompleted(RewardType rewardType)
    {
        if (rewardType != RewardType.Finish)
            return;

        TGAEvent.TrackRewardVideoEvent("reward_show", "gift");
        HideNow();
        ScenePath.Instance.ShowGetRewardPanel(GetRewardPanel.WinSource, Hints, 0, GetRewardPanel.GrantsHints);
        ScenePath.Instance.lastADSTime = Time.Now;
    }

    public void RewardVideoClosed(RewardType rewardType)
    {
        Log.Info("The gift's video was closed early: no hints");
        SetButtons(true);
    }

    protected override void OnCreate()
    {
        Node.Alpha = 0;
        Node.TakesInput = false;
    }

    private Routine Showing()
    {
        Node.TakesInput = true;
        Node.Alpha = 1;
        frame.PopIn();
        SetButtons(true);
        quitButton.Node.Active = false;
        yield return Wait.Seconds(QuitDelay);
        quitButton.Node.Active = true;
    }

    private void SetButtons(bool usable)
    {
        watchVideoButton.GreysOut = false;
        quitButton.GreysOut = false;
        watchVideoButton.Interactable = quitButton.Interactable = usable;
    }
}

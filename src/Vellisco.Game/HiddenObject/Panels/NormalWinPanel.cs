namespace Vellisco.Game.HiddenObject;

/// <summary>A timed win of one or two stars, which offers a hint for a video and a second try at the level.</summary>
public sealed class NormalWinPanel : WinPanel, IRewardVideoButtonHandler
{
    private readonly ThemedButton watchVideoButton;

    public NormalWinPanel()
        : base(nameof(NormalWinPanel), "ID_results_complete")
    {
        watchVideoButton = Extras.Add(Ui.Button("watchVideoButton", Place.Bottom(760, 170).At(0, 430), Texts.Get("ID_results_replay"),
            OnWatchVideoButtonClick, Palette.Honey, "video"));
        watchVideoButton.Node.Add(new RewardVideoButton(RewardType.NormalWin, this));
    }

    public void OnWatchVideoButtonClick() => SetButtons(false);

    public void RewardVideoNotAvailable()
    {
        Director.ShowADSNotReadyPanel();
        SetButtons(true);
    }

    public void RewardVideoCompleted(RewardType rewardType)
    {
        if (rewardType != RewardType.NormalWin)
            return;

        TGAEvent.TrackRewardVideoEvent("reward_show", "normal_win");
        Director.lastADSTime = Time.Now;
        // Kept under the win's own source: the defeat's source would report this hint as one won after a defeat.
        Director.ShowGetRewardPanel(GetRewardPanel.NormalWinSource, 1, PropType.Seek, GameRestart);
        SetButtons(true);
    }

    public void RewardVideoClosed(RewardType rewardType)
    {
        if (rewardType == RewardType.NormalWin)
            SetButtons(true);
    }

    /// <summary>With the hint in hand, the level begins again.</summary>
    public void GameRestart() => Game1Controller.instance?.RestartLevel();

    protected override void OnCreate()
    {
        if (Director.allAdsEnableState)
            return;

        watchVideoButton.Node.Active = false;
        CentredButtons.Apply(Frame, nextLevelButton, closeButton);
    }

    protected override void SetButtons(bool usable)
    {
        base.SetButtons(usable);
        watchVideoButton.GreysOut = false;
        watchVideoButton.Interactable = usable;
    }
}

/*
 * Locks its three buttons when the player asks for the video and waits for the RewardVideo
 * callbacks, since the click handler itself only locks and reports. A completed video pays the
 * hint and takes the offer away; a closed or unavailable one gives the buttons back. Unlocking
 * twice changes nothing, so completion and closing may come in either order. The static
 * isPanelShowing is raised in OnStart and lowered in OnDestroy.
 */
namespace Vellisco.Game.HiddenObject;

/// <summary>A timed level whose clock ran out: one hint for a video, the level again, or the way home.</summary>
public sealed partial class DefeatPanel : Component, IRewardVideoButtonHandler
{
    private static ScenePath Director => ScenePath.Instance;

    public void OnWatchVideoButtonClick()
    {
        SetButtons(false);
        var level = Director.curItemData;
        TGAEvent.TrackCountDownDefeatPanelEvent("g1_timemode_fail_prop", level?.isLocalTemp, Director.templateName, level?.sequence ?? 0);
    }

    public void OnRestartButtonClick()
    {
        // Outside the hidden-object scene, or with no level controller, a press does nothing and
        // is not reported.
        if (Scene.Name != SceneNames.HiddenObject || Game1Controller.instance is not { } level)
            return;

        var record = Director.curItemData;
        TGAEvent.TrackCountDownDefeatPanelEvent("g1_timemode_fail_again", record?.isLocalTemp, Director.templateName, record?.sequence ?? 0);
        level.RestartLevel();
    }

    public void OnCloseButtonClick()
    {
        Director.isSpecialLevel = false;
        Director.ShowCommonInterstitial("back_menu");
        Director.ReturnHome();
    }

    public void RewardVideoNotAvailable()
    {
        Director.ShowADSNotReadyPanel();
        SetButtons(true);
    }

    /// <summary>The hint is given once a panel: the offer goes.</summary>
    public void RewardVideoCompleted(RewardType rewardType)
    {
        if (rewardType != RewardType.Defeat)
            return;

        TGAEvent.TrackRewardVideoEvent("reward_show", "timemode_defeat");
        Director.lastADSTime = Time.Now;
        HideVideoOffer();

        // The offer is spent, so its line says what the player has now instead.
        tipText.Text = Texts.Get("ID_defeat_hint_taken");
        Director.ShowGetRewardPanel(GetRewardPanel.TimedDefeatSource, 1, 0, GetRewardPanel.GrantsHints);
        SetButtons(true);
    }

    public void RewardVideoClosed(RewardType rewardType)
    {
        if (rewardType == RewardType.Defeat)
            SetButtons(true);
    }

    protected override void OnCreate()
    {
        watchVideoButton.Node.Add(new RewardVideoButton(RewardType.Defeat, this));
        // Without ads the tip line goes along with the button; after a completed video the line
        // stays and gets new words.
        if (!Director.allAdsEnableState)
        {
            tipText.Node.Active = false;
            HideVideoOffer();
        }
    }

    protected override void OnStart()
    {
        ScenePath.isPanelShowing = true;
        frame.PopIn(0.01f);
    }

    protected override void OnDestroy() => ScenePath.isPanelShowing = false;

    private void HideVideoOffer()
    {
        watchVideoButton.Node.Active = false;
        // The card must reach 350 + 90 + 30 + 190 + 45 = 705 from its centre, so its height of
        // 1260 grows to 1410.
        CentredButtons.Apply(frame, restartButton, closeButton);
    }

    private void SetButtons(bool usable)
    {
        // The video button is set even when its node is hidden; it stays hidden, as Active is not
        // touched here.
        foreach (var button in new[] { watchVideoButton, restartButton, closeButton })
            (button.GreysOut, button.Interactable) = (false, usable);
    }
}

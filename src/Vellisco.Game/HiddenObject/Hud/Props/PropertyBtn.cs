/*
 * Puts two buttons on one node: the plain one locks itself when no hint is left, and the video
 * one, enabled only at a count of zero, asks for the video. The video's outcome comes back through
 * the handler methods, which unlock the button and, for a completed video, pay by its reward type.
 * The hint count's change event keeps badge, video tag and video button in step.
 */
using System.Globalization;

namespace Vellisco.Game.HiddenObject;

/// <summary>
/// A hint button that also pays for the videos of scans, of the lottery's draw and of travel food: whoever offers one of those may
/// name this button as the video's handler.
/// </summary>
public sealed class PropertyBtn : Component, IRewardVideoButtonHandler
{
    private const int TestHints = 10;

    private readonly Button seekPropertyButton;
    private readonly Label seekPropertyNumText;
    private readonly Node seekPropertyNumBgImage;
    private readonly Node seekPropertyVideoTagImage;
    private readonly RewardVideoButton seekPropertyRewardVideoButton;

    public PropertyBtn(Place place)
    {
        var button = Ui.RoundButton("PropertyBtn", place, "hint", OnSeekPropertyButtonClick, Palette.Terracotta).Showing(
            Ui.Badge("Num", Place.TopRight(80, 64).At(-8, 8), out seekPropertyNumText),
            Ui.Icon("video-badge", Place.TopRight(80, 80).At(-10, 12)).Node.Hidden().As(out seekPropertyVideoTagImage));
        // The badge is the label's parent, so switching it off hides the number too.
        seekPropertyNumBgImage = seekPropertyNumText.Node.Parent!;
        seekPropertyButton = button;
        button.Node.Add(new RewardVideoButton(RewardType.Seek, this).As(out seekPropertyRewardVideoButton));
        BuildOn(button.Node);
    }

    public void OnSeekPropertyButtonClick()
    {
        if (GameDataManager.GetTotalSeekPropertyNum() > 0)
            return;

        seekPropertyButton.Interactable = false;
        ScenePath.isPanelShowing = true;
    }

    /// <summary>
    /// At 3 the number badge shows and the video button is off; at 0 the video tag replaces the
    /// badge and the video button is on.
    /// </summary>
    public void DisplaySeekPropertyNum(int count)
    {
        seekPropertyRewardVideoButton.targetRewardVideoButtonHandle = this;
        seekPropertyNumText.Text = count.ToString(CultureInfo.InvariantCulture);
        seekPropertyNumBgImage.Active = count > 0;
        seekPropertyVideoTagImage.Active = count == 0;
        seekPropertyRewardVideoButton.Enabled = count == 0;
    }

    /// <summary>
    /// Unlocks the button but leaves isPanelShowing as it was, unlike RewardVideoClosed.
    /// </summary>
    public void RewardVideoNotAvailable()
    {
        seekPropertyButton.Interactable = true;
        ScenePath.Instance.ShowADSNotReadyPanel();
    }

    public void RewardVideoCompleted(RewardType rewardType)
    {
        // Runs before the switch, so the button is unlocked and the flag cleared whatever the
        // reward type.
        RewardVideoClosed(rewardType);
        var director = ScenePath.Instance;
        switch (rewardType)
        {
            case RewardType.Seek:
                Pay("prop", director.testFlag ? TestHints : 1, VideoRewards.HintIcon, GetRewardPanel.GrantsHints);
                break;
            case RewardType.Scan:
                Pay("scan", 1, VideoRewards.ScanIcon, GetRewardPanel.GrantsScans);
                break;
            // Bypasses Pay: the draw takes the place of the reward pop-up, and is skipped while
            // HomeController has no instance.
            case RewardType.lottery:
                TGAEvent.TrackRewardVideoEvent("reward_show", "lottery");
                HomeController.Instance?.Lottery.PlayLottery();
                break;
            case RewardType.food:
                var food = TravelManager.Instance.foodItemID;
                // Icon and grant kind are both offsets from the food's id: id 2 gives icon 9 and
                // kind 32.
                Pay("food", 1, food + 7, food + 30);
                break;
        }
    }

    public void RewardVideoClosed(RewardType rewardType)
    {
        ScenePath.isPanelShowing = false;
        seekPropertyButton.Interactable = true;
    }

    protected override void OnStart()
    {
        DisplaySeekPropertyNum(GameDataManager.GetTotalSeekPropertyNum());
        GameDataManager.OnSeekPropertyNumChanged += DisplaySeekPropertyNum;
        // With ads disabled the whole button is hidden, even if hints are left.
        Node.Active = ScenePath.Instance.allAdsEnableState;
    }

    /// <summary>
    /// The event is static and outlives this button, so it must let go of the handler here.
    /// </summary>
    protected override void OnDestroy() => GameDataManager.OnSeekPropertyNumChanged -= DisplaySeekPropertyNum;

    private static void Pay(string point, int amount, int icon, int kind)
    {
        TGAEvent.TrackRewardVideoEvent("reward_show", point);
        VideoRewards.Show(GetRewardPanel.PropSource, amount, icon, kind);
        ScenePath.Instance.lastADSTime = Time.Now;
    }
}

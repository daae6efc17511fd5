namespace Vellisco.Game.HiddenObject;

public abstract partial class PropButton
{
    public const float Size = 150;

    private readonly Label propNumText;
    private readonly Node propNumBgImage;
    private readonly Node videoTagImage;

    /// <param name="reportPoint">The word of the watched video's report.</param>
    /// <param name="rewardSource">Where the reward pop-up says the prop came from.</param>
    protected PropButton(PropType propType, string icon, RewardType video, string reportPoint, int rewardSource)
    {
        selfPropType = propType;
        (videoType, this.reportPoint, this.rewardSource) = (video, reportPoint, rewardSource);
        var button = Ui.RoundButton($"{propType}PropButton", Place.Center(Size, Size), icon, OnPropButtonClick, Palette.Honey).Showing(
            Ui.Badge("Num", Place.TopRight(80, 64).At(-8, 8), out propNumText),
            Ui.Icon("video-badge", Place.TopRight(80, 80).At(-10, 12)).Node.Hidden().As(out videoTagImage));
        propNumBgImage = propNumText.Node.Parent!;
        selfButton = button;
        button.Node.Add(new RewardVideoButton(video, this).As(out var videoButton));
        selfRewardVideoButton = videoButton;
        BuildOn(button.Node);
    }
}

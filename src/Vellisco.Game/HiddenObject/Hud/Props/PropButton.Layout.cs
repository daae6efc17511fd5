namespace Vellisco.Game.HiddenObject;

public abstract partial class PropButton
{
    public const float Size = 150;

    private const float BadgeSide = 80;
    private const float BadgeLift = 12;

    /// <summary>How far the video badge stands above the button's top edge.</summary>
    public const float Overhang = BadgeLift + (BadgeSide / 2);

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
            Ui.Icon("video-badge", Place.TopRight(BadgeSide, BadgeSide).At(-10, BadgeLift)).Node.Hidden().As(out videoTagImage));
        propNumBgImage = propNumText.Node.Parent!;
        selfButton = button;
        button.Node.Add(new RewardVideoButton(video, this).As(out var videoButton));
        selfRewardVideoButton = videoButton;
        BuildOn(button.Node);
    }
}

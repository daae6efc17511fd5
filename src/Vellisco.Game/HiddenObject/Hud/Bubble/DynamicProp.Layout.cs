/*
 * Builds the bubble as one button with its pictures inside, and keeps the parts that change while
 * it runs. The video button sits on the same node, so one tap both reaches OnDynamicPropClick and
 * asks for the video.
 */
namespace Vellisco.Game.HiddenObject;

public sealed partial class DynamicProp
{
    /// <summary>The bubble's disc and ring, without its glow.</summary>
    public const float Size = 260;

    /// <summary>
    /// ShowTimeLeft fills it to lifeTimer / lifeTime: with 1 of 4 seconds left that is 0.25, which
    /// RingColor gives the last colour.
    /// </summary>
    private readonly Image countDownFillImage;
    private readonly Label worthNumText;
    /// <summary>
    /// Turned off by the first tap and not turned on again, since End destroys the bubble.
    /// </summary>
    private readonly Button selfButton;
    private readonly RewardVideoButton selfRewardVideoButton;

    public DynamicProp()
    {
        var bubble = new ThemedButton("DynamicProp", Place.Center(Size, Size), color: null, OnDynamicPropClick).Showing(
            new Node("Glow", Place.Inset(-60)) { new Image(Resources.RequirePicture("UI/glow")) { Color = Palette.Cream.WithAlpha(0.8f) } },
            new Node("Disc", Place.Inset(34)) { Ui.Face(Palette.Cream, Plate.Round) },
            new Node("Ring", Place.Inset(12))
            {
                new Image(Resources.RequirePicture("UI/ring")) { FillMode = FillMode.Clockwise }.As(out countDownFillImage),
            },
            Ui.Icon("hint", Place.Center(150, 150).At(0, 22)),
            Ui.Badge("Worth", Place.Bottom(150, 76).At(0, 30), out worthNumText, color: Palette.Leaf),
            Ui.Icon("video-badge", Place.TopRight(96, 96).At(-46, -40)));
        selfButton = bubble;
        bubble.Node.Add(new RewardVideoButton(RewardType.DynamicReward, this).As(out selfRewardVideoButton));
        BuildOn(bubble.Node);
    }
}

/*
 * Builds the offer to play a level for a video. The button has no click action of its own: the
 * attached RewardVideoButton reports to this object, whose RewardVideoCompleted unlocks and loads
 * the level. The frame's close action is OnClickClose, and SetThumbnail fills the picture later.
 */
namespace Vellisco.Game.Rewards;

public sealed partial class RewardToUnlockTemplate
{
    private readonly PopupFrame frame;
    private readonly Image thumbnail;

    public RewardToUnlockTemplate() => BuildOn(new Node(nameof(RewardToUnlockTemplate))
    {
        new PopupFrame(new(1100, 1300), Texts.Get("ID_timed_title"), OnClickClose, Palette.Apricot).As(out frame).Holding(
            new Node("Frame", Place.Top(620, 620).At(0, -180 - 310))
            {
                Ui.Face(Palette.Cream, 60),
                Ui.Picture("thumbnail", Place.Inset(24)).As(out thumbnail),
                Ui.Icon("hourglass", Place.BottomRight(200, 200).At(-60, 60)),
            },
            Ui.Caption("Text", Place.Top(960, 160).At(0, -900), "ID_timed_text"),
            Ui.Button("rewardButton", Place.Bottom(640, 180).At(0, 170), Texts.Get("ID_timed_play"), null, Palette.Leaf, "video")
                .With(new RewardVideoButton(RewardType.NormalReward, this))),
    });
}

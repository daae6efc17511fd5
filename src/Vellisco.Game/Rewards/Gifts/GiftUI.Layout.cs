/*
 * Builds the gift offer once, in the constructor, and keeps the parts that change later in fields
 * through As. Pressing watchVideoButton runs GetBtnPush, which only disables both buttons; the
 * RewardVideoButton attached to it reports the video's outcome to this object's handler methods.
 * Showing hides quitButton for its first second.
 */
namespace Vellisco.Game.Rewards;

public sealed partial class GiftUI
{
    private readonly PopupFrame frame;
    private readonly ThemedButton watchVideoButton;
    private readonly ThemedButton quitButton;
    /// <summary>
    /// Starts as "x2" to agree with the Hints constant. SetNum changes this text only, while the
    /// amount paid stays Hints.
    /// </summary>
    private readonly Label countText;

    public GiftUI() => BuildOn(new Node(nameof(GiftUI))
    {
        new PopupFrame(new(1080, 1400), Texts.Get("ID_gift_title"), titleColor: Palette.Rose).As(out frame).Holding(
            new Node("Halo", Place.Top(560, 560).At(0, -320)) { Ui.Icon("rays", Place.Inset(-40)).Node.Faded(0.7f), Ui.Face(Palette.Cream, Plate.Round) },
            Ui.Icon("gift", Place.Top(360, 360).At(0, -350)),
            new Node("Prize", Place.Top(300, 150).At(0, -690))
            {
                Ui.Face(Palette.Cream, Plate.Round),
                Ui.Icon("hint", Place.Left(150, 150).At(20, 0)),
                Ui.Label("countText", Place.Inset(150, 0, 20, 0), "x2", TextSize.Title).As(out countText),
            },
            Ui.Caption("Text", Place.Top(940, 150).At(0, -860), "ID_gift_text"),
            Ui.Button("watchVideoButton", Place.Bottom(600, 180).At(0, 345), Texts.Get("ID_gift_take"), GetBtnPush, Palette.Leaf, "video")
                .As(out watchVideoButton)
                .With(new RewardVideoButton(RewardType.Finish, this)),
            Ui.Button("quitButton", Place.Bottom(520, 130).At(0, 125), Texts.Get("ID_gift_quit"), QuitBtnPush, Palette.Stone)
                .As(out quitButton)),
    });
}

/*
 * Builds the offer's empty shell in the constructor; Show fills in the title, picture, description
 * and button text each time. The close and the button lead to OnClickBtnCancelCallback and
 * OnClickBtnAdCallback.
 */
namespace Vellisco.Game.House;

public sealed partial class UIGardenDialog
{
    private readonly PopupFrame frame;
    private readonly Image picture;
    private readonly Label description;
    /// <summary>
    /// The image property finds this button's icon by the name "video-badge", so the icon given
    /// below must keep that name.
    /// </summary>
    private readonly ThemedButton actionBtn;
    /// <summary>
    /// Show empties this label, so its text has to be set after Show, as the kettle does.
    /// </summary>
    private readonly Label count;

    public UIGardenDialog() => BuildOn(new Node("UIGardenDialog")
    {
        new SortOrder(Depth.Panel),
        new PopupFrame(new(1100, 1150), "", onClose: OnClickBtnCancelCallback, titleColor: Palette.Leaf).As(out frame).Holding(
            Ui.Well("stage", Place.Top(760, 380).At(0, -330), Palette.Sprout),
            Ui.Picture("picture", Place.Top(520, 350).At(0, -330)).As(out picture),
            Ui.Label("description", Place.Center(920, 200).At(0, -150), "", TextSize.Body).As(out description),
            Ui.Label("countText", Place.Center(920, 90).At(0, -290), "", TextSize.Small, Palette.SoftInk).As(out count),
            Ui.Button("actionBtn", Place.Bottom(600, 170).At(0, 110), "", OnClickBtnAdCallback, icon: "video-badge").As(out actionBtn)),
    });

    /// <summary>The video icon on the action button.</summary>
    public Image image => actionBtn.Face.Find("video-badge")!.Require<Image>();

    public Label countText => count;
}

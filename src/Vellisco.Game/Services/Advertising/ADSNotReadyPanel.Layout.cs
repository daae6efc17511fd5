/*
 * Lays out a notice with one button in two forms, which differ only in node name, picture and
 * texts. Both the public constructor and ForNetworkError go through the private constructor, so a
 * change to the layout reaches both.
 */
namespace Vellisco.Game.Services;

public sealed partial class ADSNotReadyPanel
{
    private readonly PopupFrame frame;

    public ADSNotReadyPanel()
        : this(nameof(ADSNotReadyPanel), "Dialogs/no-video", "ID_VideoNotReady_title", "ID_VideoNotReady_text")
    {
    }

    private ADSNotReadyPanel(string name, string picture, string titleKey, string textKey) => BuildOn(new Node(name)
    {
        new SortOrder(Depth.Alert),
        new PopupFrame(new(1120, 1200), Texts.Get(titleKey), titleColor: Palette.Lilac).As(out frame).Holding(
            Ui.Picture("Picture", Place.Top(860, 520).At(0, -400), picture),
            Ui.Caption("Message", Place.Bottom(940, 220).At(0, 410), textKey),
            Ui.Button("confirmBtn", Place.Bottom(520, 170).At(0, 175), Texts.Get("ID_Dialog_ok"), OnConfirmButtonClick)),
    });

    /// <summary>
    /// Gives the same class, so completeFun and OnConfirmButtonClick work here as they do for the
    /// missing video.
    /// </summary>
    public static ADSNotReadyPanel ForNetworkError() =>
        new("NetworkErrorPanel", "Dialogs/no-network", "ID_NetworkError_title", "ID_NetworkError_text");
}

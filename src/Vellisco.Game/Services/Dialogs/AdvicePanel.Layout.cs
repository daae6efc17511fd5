/*
 * Builds the advice box and keeps the parts that change while it is open. OnUpdate reads
 * inputField and from it sets the counter, the hint and the send button, so these need no change
 * events. The close button and the send button lead to ClosePanel and submit.
 */
namespace Vellisco.Game.Services;

public sealed partial class AdvicePanel
{
    private readonly PopupFrame frame;
    private readonly TextInput inputField;
    /// <summary>
    /// Shares the typed text's insets, so the hint stands where writing begins. OnUpdate hides it
    /// on focus or once there is text.
    /// </summary>
    private readonly Label placeholder;
    private readonly Label inputLengthLbl;
    private readonly ThemedButton submitBtn;

    /// <summary>
    /// The typed label is built before the TextInput that takes it, so those two entries must keep
    /// their order.
    /// </summary>
    public AdvicePanel() => BuildOn(new Node(nameof(AdvicePanel))
    {
        new PopupFrame(new(1150, 1360), Texts.Get("ID_advice_title"), onClose: ClosePanel, titleColor: Palette.Apricot).As(out frame).Holding(
            Ui.Picture("Picture", Place.Top(560, 300).At(0, -350), "Services/Dialogs/advice"),
            new Node("inputField", Place.Top(980, 460).At(0, -770))
            {
                new Plate(Palette.Cream, 40) { OutlineColor = Palette.Ink, OutlineWidth = Ui.OutlineWidth },
                Ui.Caption("Placeholder", Place.Inset(44, 30, 44, 30), "ID_advice_hint", TextSize.Body, Palette.SoftInk, Anchor.TopLeft).As(out placeholder),
                Ui.Label("Text", Place.Inset(44, 30, 44, 30), "", TextSize.Body, align: Anchor.TopLeft).As(out var typed),
                new TextInput(typed) { CharacterLimit = MaxLength, IsMultiline = true }.As(out inputField),
            },
            Ui.Label("inputLengthLbl", Place.Top(300, 70).At(340, -1040), "0/" + MaxLength, TextSize.Small, Palette.SoftInk, Anchor.Right)
                .As(out inputLengthLbl),
            Ui.Button("submitBtn", Place.Bottom(520, 170).At(0, 130), Texts.Get("ID_advice_send"), submit, Palette.Leaf, "mail").As(out submitBtn)),
    });
}

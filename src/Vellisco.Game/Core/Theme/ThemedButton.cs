namespace Vellisco.Game.Core;

/// <summary>
/// A button in the game's look: a face on a darker lip, into which it sinks when pressed. Without a colour it has neither,
/// and whatever is on its face shrinks a little instead. <see cref="Ui"/> has the usual kinds.
/// </summary>
public sealed class ThemedButton : Button
{
    private const float LipHeight = 14;
    private const float PressedScale = 0.94f;
    private const float PressSeconds = 0.1f;

    private readonly Plate? lip;
    private readonly Plate? top;

    public ThemedButton(string name, Place place, Color? color, Action? onClick = null, float cornerRadius = Plate.Round)
        : base(onClick)
    {
        Face = new Node("Face");
        if (color is { } faceColor)
        {
            (lip, top) = (Ui.Face(cornerRadius: cornerRadius), Face.Add(Ui.Face(cornerRadius: cornerRadius)));
            Color = faceColor;
        }

        var node = new Node(name, place);
        if (lip is not null)
            node.Add(new Node("Lip", Place.Fill.At(0, -LipHeight)) { lip });
        node.Add(Face);
        BuildOn(node);
        StateChanged += ShowState;
    }

    /// <summary>The part that moves. Whatever belongs on the button goes in here.</summary>
    public Node Face { get; }

    public Label? Label { get; set; }

    public Image? Icon { get; set; }

    public string Text
    {
        get => Label?.Text ?? "";
        set => Label?.Text = value;
    }

    public Color Color
    {
        get;
        set
        {
            field = value;
            Paint();
        }
    }

    /// <summary>Off for a button that is only switched off for a moment, to stop a second tap, and should not flash grey.</summary>
    public bool GreysOut { get; set; } = true;

    /// <summary>On for a button whose click must not cut off the effect that is playing.</summary>
    public bool IsSilent { get; set; }

    /// <summary>Lists children on the face.</summary>
    public ThemedButton Showing(params ReadOnlySpan<LayoutItem> items)
    {
        Face.With(items);
        return this;
    }

    /// <summary>The click sounds first, so that a listener's own effect replaces it.</summary>
    public override void OnClick(PointerEvent pointer)
    {
        if (CanInteract && !IsSilent)
            AudioManager.Instance.PlayBtnSound();
        base.OnClick(pointer);
    }

    private void ShowState()
    {
        Paint();
        Face.KillTweens();
        if (lip is null)
            Face.ScaleTo(IsPressed ? PressedScale : 1, PressSeconds);
        else
            Face.MoveYTo(IsPressed ? -LipHeight : 0, PressSeconds / 2);
    }

    private void Paint()
    {
        var shown = Interactable || !GreysOut ? Color : Palette.Stone;
        top?.Color = shown;
        lip?.Color = Palette.LipOf(shown);
    }
}

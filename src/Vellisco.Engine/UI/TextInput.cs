namespace Vellisco.Engine.UI;

/// <summary>Lets the player type into a label. A click gives it the keyboard; Escape or a press elsewhere takes that away.</summary>
public sealed class TextInput(Label label) : Control, IClickHandler
{
    private const float BlinkSeconds = 0.5f;

    public event Action<string>? Changed;

    /// <summary>The input that has the keyboard, if any. The host turns the system's text input on while there is one.</summary>
    public static TextInput? Focused { get; private set; }

    public int CharacterLimit { get; init; } = int.MaxValue;

    public bool IsMultiline { get; init; }

    public bool IsFocused => Focused == this;

    public string Text
    {
        get;
        set
        {
            var limited = string.Concat(value.EnumerateRunes().Take(CharacterLimit));
            if (field == limited)
                return;

            label.Text = field = limited;
            Changed?.Invoke(limited);
        }
    } = "";

    public void OnClick(PointerEvent pointer)
    {
        if (CanInteract)
            Focused = this;
    }

    protected internal override void OnUpdate()
    {
        if (!IsFocused)
            return;

        if (Keyboard.WentDown(Key.Backspace))
            Text = string.Concat(Text.EnumerateRunes().SkipLast(1));
        if (Keyboard.WentDown(Key.Enter) && IsMultiline)
            Text += "\n";
        Text += Keyboard.TypedText;

        var showsCaret = Time.UnscaledNow % (2 * BlinkSeconds) < BlinkSeconds;
        label.Text = showsCaret ? Text + "|" : Text;
        if (Keyboard.WentDown(Key.Escape) || (Pointer.WentDown && !Node.ContainsScreenPoint(Pointer.Position)))
            Blur();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Blur();
    }

    private void Blur()
    {
        if (IsFocused)
            (Focused, label.Text) = (null, Text);
    }
}

namespace Vellisco.Game.Services;

/// <summary>
/// The box in which a player writes an idea for the stories, up to 100 characters. Sending reports the text and locks the advice
/// button that opened the box for a minute. It is made once for a home screen, and hidden and shown again after that.
/// </summary>
public sealed partial class AdvicePanel : Component
{
    public const int MaxLength = 100;

    /// <summary>How far the box rises while the player types, to stay clear of a keyboard.</summary>
    private const float RaisedHeight = 280;

    private const float MoveSeconds = 0.3f;
    private const float DimmedLabel = 0.5f;

    /// <summary>The send button's words: dark, so that their dimming shows on the button's face.</summary>
    private static readonly Color SendLabel = Color.FromBytes(49, 38, 33);

    private Tween? rise;

    /// <summary>The box is raised for typing.</summary>
    public bool Foucus { get; private set; }

    /// <summary>The send button can be used.</summary>
    public bool BtnEnable { get; private set; }

    /// <summary>The advice button that opened the box.</summary>
    public StoryRespond? StoryRespondPanel { get; set; }

    public string Text => inputField.Text;

    public void show(StoryRespond obj)
    {
        StoryRespondPanel = obj;
        Node.Active = true;
        frame.PopIn();
    }

    public void submit()
    {
        StoryRespondPanel?.StartCoolDown();
        TGAEvent.TrackFeedBack("feedback_submit", inputField.Text);
        HomeController.Instance?.ShowFeedBackSubmitTip();
        inputField.Text = "";
        SetSendable(false);
        ClosePanel();
    }

    /// <summary>The box shrinks away where it is, and settles back for the next showing.</summary>
    public void ClosePanel()
    {
        Foucus = false;
        frame.PopOut(() => Node.Active = false);
        frame.Body.MoveLocalYTo(0, MoveSeconds);
    }

    protected override void OnStart() => SetSendable(false);

    protected override void OnUpdate()
    {
        if (frame.IsClosing)
            return;

        if (inputField.IsFocused && !Foucus)
            Rise(true);
        else if (!inputField.IsFocused && Foucus)
            Rise(false);

        var length = inputField.Text.EnumerateRunes().Count();
        inputLengthLbl.Text = $"{length}/{MaxLength}";
        placeholder.Node.Active = length == 0 && !inputField.IsFocused;
        if ((length > 0) != BtnEnable)
            SetSendable(length > 0);
    }

    private void Rise(bool raised)
    {
        Foucus = raised;
        rise?.Kill();
        rise = frame.Body.MoveLocalYTo(raised ? RaisedHeight : 0, MoveSeconds);
    }

    private void SetSendable(bool usable)
    {
        BtnEnable = usable;
        submitBtn.Interactable = usable;
        submitBtn.Label?.Color = SendLabel;
        submitBtn.Label?.Node.Alpha = usable ? 1 : DimmedLabel;
    }
}

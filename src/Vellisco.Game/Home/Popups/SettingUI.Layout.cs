namespace Vellisco.Game.Home;

public sealed partial class SettingUI
{
    private const float RowHeight = 170;
    private const float RowWidth = 860;

    // How far each switch stands from its label's words. The names carry their language's colon: at the labels' size a full-width
    // one is 60 units wide with its dots in the first 22, so a switch moves 20 back into its blank part; after a narrow colon it
    // keeps the same clearance. The personalised switch follows words without a colon.
    private const string FullWidthColon = "：";
    private const float topWidth = -20;
    private const float NarrowColonWidth = 16;
    private const float bottomWidth = 53;

    private readonly PopupFrame frame;
    private readonly Switch musicSwitch;
    private readonly Switch soundSwitch;
    private readonly Switch vibrateSwitch;
    private readonly Label musicText;
    private readonly Label soundText;
    private readonly Label vibrateText;
    private readonly Label personalizedText;
    private readonly Node personalizedObj;
    private readonly Label versionText;

    /// <summary>The node of a level's pause.</summary>
    public const string PauseName = "PausePanel";

    /// <param name="isPause">The form of a level's pause: it goes on, starts again or goes home, where the home screen's form writes to us.</param>
    /// <param name="isCloseLogin">Hides the personalised-advertising switch, which stores nothing.</param>
    public SettingUI(bool isPause, bool isCloseLogin = true)
    {
        this.isCloseLogin = isCloseLogin;
        var rows = isCloseLogin ? 3 : 4;
        var hasContact = !isPause && ContactNumber != "";
        var height = (isPause || hasContact ? 960 : 760) + rows * RowHeight;
        BuildOn(new Node(isPause ? PauseName : "SettingPanel")
        {
            new PopupFrame(new(1080, height), Texts.Get(isPause ? "ID_pause_title" : "ID_setting_title"), OnClickCloseBtn).As(out frame).Holding(
                new Node("Switches", Place.Top(RowWidth, rows * RowHeight).At(0, -200 - rows * RowHeight / 2))
                {
                    SwitchRow("music", 0, "music", Texts.Get("ID_MUSIC"), MusicOn, _ => OnClickBtnMusicCallback(), out musicText, out musicSwitch),
                    SwitchRow("sound", 1, "sound", Texts.Get("ID_SOUND"), SoundOn, _ => OnClickBtnSoundCallback(), out soundText, out soundSwitch),
                    SwitchRow("vibrate", 2, "vibrate", Texts.Get("ID_VIBRATE"), VibrateOn, _ => OnClickBtnVibrateCallback(), out vibrateText,
                        out vibrateSwitch),
                    SwitchRow("personalized", 3, "heart", Texts.Get("ID_personalized"), false, _ => OnPersonalizedClick(), out personalizedText, out _)
                        .As(out personalizedObj),
                },
                isPause ? PauseButtons() : hasContact ? SettingButtonsWithContact() : SettingButtons(),
                Ui.Label("versionText", Place.Bottom(800, 70).At(0, 80), "", TextSize.Small, Palette.SoftInk).As(out versionText)),
        });
    }

    /// <remarks>The switch starts at the row's end, and moves to just after the label's words once they have been laid out.</remarks>
    /// <summary>Where a switch stands after a name of the three with a colon.</summary>
    private static float TopWidth(Label text) => text.Text.EndsWith(FullWidthColon, StringComparison.Ordinal) ? topWidth : NarrowColonWidth;

    private static Node SwitchRow(string name, int row, string icon, string text, bool isOn, Action<bool> changed, out Label label, out Switch toggle) =>
        new Node(name + "Row", Place.Top(RowWidth, RowHeight).At(0, -RowHeight / 2 - row * RowHeight))
        {
            Ui.Icon(icon, Place.Left(110, 110).At(60, 0)),
            Ui.Label(name + "Text", Place.Inset(140, 20, Switch.Width + 40, 20), text, TextSize.Body, align: Anchor.Left).As(out label),
            new Switch(name + "Btn", Place.Right(Switch.Width, Switch.Height).At(-Switch.Width / 2 - 10, 0), isOn, changed).As(out toggle),
        };

    private Node SettingButtons() => new("Buttons", Place.Bottom(900, 360).At(0, 320))
    {
        Ui.Button("feedbackBtn", Place.Top(700, 160).At(0, -80), Texts.Get("ID_setting_feedback"), OnClickFeedbackBtn, Palette.Teal, "mail"),
        Ui.Button("policyBtn", Place.Bottom(700, 160).At(0, 80), Texts.Get("ID_setting_privacy"), OnClickPolicyBtn, Palette.Lilac, "question"),
    };

    /// <summary>A build that names a players' group shows its number under the others, and a tap copies it.</summary>
    private Node SettingButtonsWithContact() => new("Buttons", Place.Bottom(900, 560).At(0, 420))
    {
        Ui.Button("feedbackBtn", Place.Top(700, 160).At(0, -80), Texts.Get("ID_setting_feedback"), OnClickFeedbackBtn, Palette.Teal, "mail"),
        Ui.Button("policyBtn", Place.Center(700, 160), Texts.Get("ID_setting_privacy"), OnClickPolicyBtn, Palette.Lilac, "question"),
        Ui.Button("QQ_go", Place.Bottom(700, 160).At(0, 80), Texts.Get("ID_setting_contact").Replace("#", ContactNumber), OnClickBtnCopyCallback,
            Palette.Honey, "copy"),
    };

    private Node PauseButtons() => new("Buttons", Place.Bottom(900, 560).At(0, 420))
    {
        Ui.Button("continueBtn", Place.Top(700, 160).At(0, -80), Texts.Get("ID_pause_continue"), OnClickContinueBtn, Palette.Leaf, "play"),
        Ui.Button("restartBtn", Place.Center(700, 160), Texts.Get("ID_pause_restart"), OnClickRestartBtn, Palette.Honey, "restart"),
        Ui.Button("backHomeBtn", Place.Bottom(700, 160).At(0, 80), Texts.Get("ID_pause_home"), OnClickBackHomeBtn, Palette.Terracotta, "home"),
    };
}

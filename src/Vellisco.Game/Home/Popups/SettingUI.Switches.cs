namespace Vellisco.Game.Home;

// The switches by the names that the panel's controls answer to: a toggle reads its own switch, and a switch can be drawn in a
// state that is already stored, or placed just after its label's words.
public sealed partial class SettingUI
{
    private const float PlaceSeconds = 0.1f;

    private Switch personalizedSwitch => personalizedObj.GetBelow<Switch>()!;

    /// <remarks>The argument is not read: the switch itself says what it now is.</remarks>
    public void OnClickMusicToggle(bool isOn) => OnClickBtnMusicCallback();

    public void OnClickSoundToggle(bool isOn) => OnClickBtnSoundCallback();

    public void OnClickVibrateToggle(bool isOn) => OnClickBtnVibrateCallback();

    /// <summary>Draws a switch off (true) or on (false), storing and playing nothing.</summary>
    public static void SetBtnState(Switch btn, bool state) => btn.Show(!state);

    /// <summary>Draws the personalised-advertising switch as the panel holds it; nothing is stored.</summary>
    public void SetPersonalizedState() => personalizedSwitch.Show(personalizedToggle);

    /// <summary>Puts a switch just after its label's words, <paramref name="width"/> further on, once the words have been laid out.</summary>
    public void SetBtnPos(Label text, Switch btn, float width) => Run(realSet(text, btn, width));

    public Routine realSet(Label text, Switch btn, float width)
    {
        yield return Wait.Seconds(PlaceSeconds);
        yield return Wait.Seconds(PlaceSeconds);
        var words = text.Measure(text.Node.Width).X;
        Log.Info($"The label's words are {words} wide.");

        // In world units, so that the label and the switch need not share a parent.
        var perUnit = text.Node.WorldRect.Width / text.Node.Width;
        var x = text.Node.WorldRect.Left + (words + width + btn.Node.Width / 2) * perUnit;
        btn.Node.WorldPosition = btn.Node.WorldPosition with { X = x };
    }
}

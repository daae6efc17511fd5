/*
 * Builds a popup with two labels and four buttons, whose visible texts are filled in later. While
 * the constructor assembles the nodes, Text and Button note each label with its language key; each
 * enabling then drops the frame in and starts ShowTexts, which looks the keys up. Clicks go
 * straight to the four callbacks, and the class itself neither stores the answer nor closes the
 * panel.
 */
namespace Vellisco.Game.Startup;

/// <summary>Asks the player to accept the privacy policy and the terms before the game starts its services.</summary>
public sealed class ConsentPanel : Component
{
    private readonly PopupFrame frame;
    private readonly List<(Label Label, string Key)> texts = [];

    /// <summary>
    /// The tree is an argument, so frame and texts are filled before BuildOn runs; OnEnable needs
    /// both.
    /// </summary>
    public ConsentPanel(string name, Action onAgree, Action onRefuse, Action onPrivacy, Action onTerms) => BuildOn(new Node(name)
    {
        new SortOrder(Depth.Alert),
        new PopupFrame(new(1160, 1300)).As(out frame).Holding(
            Text(Ui.Label("Title", Place.Top(1000, 130).At(0, -110), size: TextSize.Title), "ID_Consent_title"),
            Text(Ui.Label("Message", Place.Top(980, 420).At(0, -420)), "ID_Consent_text"),
            Button("privacyBtn", Place.Bottom(380, 130).At(-200, 400), "ID_Consent_privacy", onPrivacy, Palette.Sky),
            Button("termsBtn", Place.Bottom(380, 130).At(200, 400), "ID_Consent_terms", onTerms, Palette.Sky),
            Button("refuseBtn", Place.Bottom(440, 170).At(-250, 170), "ID_Consent_refuse", onRefuse, Palette.Stone),
            Button("agreeBtn", Place.Bottom(440, 170).At(250, 170), "ID_Consent_agree", onAgree, Palette.Leaf)),
    });

    protected override void OnEnable()
    {
        frame.DropIn();
        Run(ShowTexts());
    }

    // The panel may be built before the language table has been read.
    private Routine ShowTexts()
    {
        yield return Wait.Until(() => GPLocalizeMgr.instance.isReady);
        foreach (var (label, key) in texts)
            label.Text = Texts.Get(key);
    }

    /// <summary>
    /// Hands the same label back, so that the call can stand inside the tree.
    /// </summary>
    private Label Text(Label label, string key)
    {
        texts.Add((label, key));
        return label;
    }

    private ThemedButton Button(string name, Place place, string key, Action onClick, Color color)
    {
        // The caption stays empty until ShowTexts fills it through the noted label.
        var button = Ui.Button(name, place, "", onClick, color);
        if (button.Label is { } label)
            Text(label, key);
        return button;
    }
}

namespace Vellisco.Game.Startup;

/// <summary>Asks the player to accept the privacy policy and the terms before the game starts its services.</summary>
public sealed class ConsentPanel : Component
{
    public ConsentPanel(string name, Action onAgree, Action onRefuse, Action onPrivacy, Action onTerms) => BuildOn(new Node(name)
    {
        new SortOrder(Depth.Alert),
        new PopupFrame(new(1160, 1300)).Holding(
            Ui.Caption("Title", Place.Top(1000, 130).At(0, -110), "ID_Consent_title", TextSize.Title),
            Ui.Caption("Message", Place.Top(980, 420).At(0, -420), "ID_Consent_text"),
            Link("privacyBtn", -200, "ID_Consent_privacy", onPrivacy),
            Link("termsBtn", 200, "ID_Consent_terms", onTerms),
            Localized(Ui.Button("refuseBtn", Place.Bottom(440, 170).At(-250, 170), "", onRefuse, Palette.Stone), "ID_Consent_refuse"),
            Localized(Ui.Button("agreeBtn", Place.Bottom(440, 170).At(250, 170), "", onAgree), "ID_Consent_agree")),
    });

    private static ThemedButton Link(string name, float x, string key, Action onClick) =>
        Localized(Ui.Button(name, Place.Bottom(380, 130).At(x, 400), "", onClick, Palette.Sky), key);

    private static ThemedButton Localized(ThemedButton button, string key)
    {
        button.Label?.Localized(key);
        return button;
    }
}

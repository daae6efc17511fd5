namespace Vellisco.Game.Startup;

public sealed partial class SplashController
{
    /// <summary>Where the picture's ribbon lies, from the top of the 2560 units of the canvas.</summary>
    private const float RibbonCentre = 612;

    private readonly Image splashImg;
    private readonly EnterLoadingPanel loadingPanel;
    private readonly Label gameTitle;

    /// <summary>Starts the outside services.</summary>
    private readonly OMCommonData om;

    public SplashController() => BuildOn(new Node("SplashController", Place.Fill)
    {
        Ui.Picture("splashImg", Place.Fill, fit: ImageFit.Cover).As(out splashImg).Node.Solid(),
        Ui.Label("GameTitle", Place.Top(660, 190).At(0, -RibbonCentre), "", TextSize.Huge * 1.15f).As(out gameTitle),
        new Node("prograssBar", Place.Fill) { new EnterLoadingPanel(coversScene: false).As(out loadingPanel) },
        new ConsentPanel("privacyPanel", OnClickAgree, OnClickRefuse, OnClickPrivacyPolicyButton, OnClickServiceAgreementButton)
            .As(out privacyPanel).Hidden(),
        new ConsentPanel("channelPrivacyPanelA", OnClickAgree, OnClickRefuse, OnClickPrivacyPolicyButton, OnClickServiceAgreementButton)
            .As(out channelPrivacyPanelA).Hidden(),
        new ConsentPanel("channelPrivacyPanelB", OnClickAgree, OnClickRefuse, OnClickPrivacyPolicyButton, OnClickServiceAgreementButton)
            .As(out channelPrivacyPanelB).Hidden(),
        new Node("OMCommonData") { new OMCommonData().As(out om) },
    });

    /// <summary>Candidate title cards; the edition shows the one at <see cref="CommonData.getSplashImageIndex"/>.</summary>
    public static IReadOnlyList<string> splashSprites { get; } = ["Splash/cottage", "Splash/cottage", "Splash/cottage", "Splash/cottage"];


    /// <summary>The words wait for the language table, which is read on the first steps.</summary>
    private Routine ShowTexts()
    {
        yield return Wait.Until(() => GPLocalizeMgr.instance.isReady);
        gameTitle.Text = Texts.Get("ID_GameTitle");
        loadingPanel.RefreshProgress(0);
    }

    public void setSplashImg() => splashImg.Picture = Resources.RequirePicture(splashSprites[CommonData.getSplashImageIndex()]);
}

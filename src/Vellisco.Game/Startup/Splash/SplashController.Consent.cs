namespace Vellisco.Game.Startup;

// The consent panels of editions that ask before anything starts. This edition keeps them hidden and asks nothing.
public sealed partial class SplashController
{
    private const string AgreedKey = "UserChooseAgree";

    private readonly ConsentPanel privacyPanel;
    private readonly ConsentPanel channelPrivacyPanelA;
    private readonly ConsentPanel channelPrivacyPanelB;

    /// <summary>Asked for, one after another, once the player has agreed.</summary>
    public static IReadOnlyList<string> allPermissionArray { get; } = ["android.permission.READ_PHONE_STATE"];

    /// <summary>The permission asked for last; -1 before the first.</summary>
    public int currentRequestPermissionStep { get; private set; } = -1;

    public static bool IsPolicyShowed() => Settings.GetInt(AgreedKey) == 1;

    public void OnClickAgree()
    {
        HideConsentPanels();
        channelPrivacyPanelB.Node.Active = false;
        Settings.SetInt(AgreedKey, 1);
        om.InitOM();
        RequestPermission();
        Run(InitSplash());
    }

    public void OnClickRefuse() => App.RequestQuit();

    public void OnClickPrivacyPolicyButton() => Device.OpenUrl(CommonData.getPrivacyUrl());

    public void OnClickServiceAgreementButton() => Device.OpenUrl(CommonData.getServiceUrl());

    /// <summary>Asks for the next permission that has not been granted, if any is left.</summary>
    public void RequestPermission()
    {
        currentRequestPermissionStep++;
        while (currentRequestPermissionStep < allPermissionArray.Count
               && CommonUtils.CheckAndroidPermission(allPermissionArray[currentRequestPermissionStep]))
            currentRequestPermissionStep++;

        if (currentRequestPermissionStep < allPermissionArray.Count)
            CommonUtils.RequestAndroidPermission(allPermissionArray[currentRequestPermissionStep]);
    }

    // Coming back from one permission dialog leads to the next.
    protected override void OnFocus(bool focused)
    {
        if (focused && currentRequestPermissionStep >= 0 && currentRequestPermissionStep < allPermissionArray.Count)
            RequestPermission();
    }

    private void HideConsentPanels()
    {
        privacyPanel.Node.Active = false;
        channelPrivacyPanelA.Node.Active = false;
    }
}

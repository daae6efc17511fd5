namespace Vellisco.Game.Services;

/// <summary>
/// The bottom banner as a level scene sees it: the scene listens from the moment its level is set up, lifts its own controls at the
/// first banner that shows, asks for the banner again when one fails to load, and hides it and stops listening when it closes.
/// What each scene lifts stays with its controller, as its <c>AdjustUILayoutForBanner</c>.
/// </summary>
public sealed class LevelBanner(BannerHandle adjustUILayoutForBanner)
{
    /// <summary>A banner has shown in this scene, and its layout has been lifted for it.</summary>
    public bool bannerShowed { get; private set; }

    /// <summary>Hears the banner-shown and banner-load-failed events from now on.</summary>
    public void Listen()
    {
        ADSStateManager.BannerShewCallBack += adjustUILayoutForBanner;
        ADSStateManager.BannerLoadFail += showBannerAgain;
    }

    /// <summary>True at the first banner of the scene only, when the layout is to be lifted.</summary>
    public bool FirstShown()
    {
        if (bannerShowed)
            return false;

        bannerShowed = true;
        return true;
    }

    /// <summary>The scene is closing: the banner goes, and so do the handlers.</summary>
    public void Close()
    {
        AdsManager.instance.HideBanenr();
        ADSStateManager.BannerShewCallBack -= adjustUILayoutForBanner;
        ADSStateManager.BannerLoadFail -= showBannerAgain;
        bannerShowed = false;
    }

    private static void showBannerAgain() => ScenePath.Instance.ShowBannerAD(false);
}

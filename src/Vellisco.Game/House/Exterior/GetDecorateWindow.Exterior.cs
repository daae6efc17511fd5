namespace Vellisco.Game.House;

// The unlock window, showing a weather or house style that was just bought; its use button puts it on.
public sealed partial class GetDecorateWindow
{
    /// <summary>The exterior item on show, until the window closes.</summary>
    public AppearanceInfo? aInfo { get; private set; }

    public void ShowAppearance(AppearanceInfo? info)
    {
        if (info is null)
            return;

        aInfo = info;
        loading.Active = false;
        PopIn(Texts.Get("ID_room_UI_title2"), null);
        continueButtonObj.Node.Active = true;
        (goHomeBtn.Node.Active, useItemBtn.Node.Active) = (false, true);
        var framed = info.type == AppearanceInfo.Weather;
        (appearanceRoot.Active, halo.Active) = (framed, !framed);
        (appearanceImg.Fit, appearanceImg.CornerRadius, appearanceImg.Picture) = (ImageFit.Cover, 44, null);
        if (DecorationPictures.AppearanceUrl(info.miniImage) is not { } address)
            return;

        var target = framed ? appearanceImg : showImg;
        showImg.Node.Active = !framed;
        _ = AsyncTaskLoader.inst.pictureLoader(address, target, loading, AppearanceController.CacheFolder);
    }

    /// <summary>The use button, when the item on show is the exterior item just bought.</summary>
    private bool UseAppearance()
    {
        if (aInfo is not { } info || AppearanceController.Instance is not { } exterior || info.name != exterior.CurrentUnLockItemName)
            return false;

        exterior.SetChange(info);
        aInfo = null;
        return true;
    }
}

using System.Globalization;

namespace Vellisco.Game.Home;

/// <summary>
/// The row over the hidden-object list that offers the next new level: while its count-down runs a video ends the wait, and once it
/// has run out the level may be taken into the list.
/// </summary>
public sealed partial class ListBannerBar : Component, IRewardVideoButtonHandler
{
    private bool hasAdapt;

    public JigSawItemData? itemData { get; private set; }

    public void SetBanner(JigSawItemData data, int remainingTime)
    {
        itemData = data;
        LoadGameThumb(GameIndex.HiddenObject, data.name, thumbnail, true);
        var isCounting = remainingTime > 0;
        (noGet_Image.Active, countDownGroup.Active, freeGet_Button.Node.Active) = (isCounting, isCounting, isCounting);
        // The level's picture is kept under its cover until the wait is over.
        (thumbnail.Node.Active, get_Button.Node.Active, FreeUpdateText.Active) = (!isCounting, !isCounting, !isCounting);
        RefreshCountDown(remainingTime);
        // "Your 2nd new level", not "New level 2": the list above already has a Level 2 of its own.
        levelText.Text = Texts.Format(isCounting ? "ID_banner_coming" : "ID_banner_arrived", Texts.Format(OrdinalKey(NewLevelNumber), NewLevelNumber));
        if (!hasAdapt && IsNarrowScreen())
        {
            hasAdapt = true;
            childRect.Scale = new(CalcPopUpAreaScale());
            Node.Height *= CalcPopUpAreaScale();
        }
    }

    /// <summary>
    /// The number that the banner's level will wear under the new levels' title, where taken levels are counted from 1: one more
    /// than the levels taken so far.
    /// </summary>
    public static int NewLevelNumber => MyDataSourceMgr.Instance.game1HasUpdateList.Count + 1;

    /// <summary>The language table's way of writing the n-th: 1st, 2nd, 3rd, 4th, 11th, 21st in English, the plain number in Chinese.</summary>
    public static string OrdinalKey(int n) => (n % 100, n % 10) switch
    {
        ( >= 11 and <= 13, _) => "ID_ordinal_th",
        (_, 1) => "ID_ordinal_st",
        (_, 2) => "ID_ordinal_nd",
        (_, 3) => "ID_ordinal_rd",
        _ => "ID_ordinal_th",
    };

    /// <summary>Hours, minutes and seconds, two digits each.</summary>
    public static string FormatCountDown(int second) =>
        string.Create(CultureInfo.InvariantCulture, $"{second / 3600:00}:{second % 3600 / 60:00}:{second % 60:00}");

    public void RefreshCountDown(int second) => countDown_text.Text = FormatCountDown(second);

    /// <summary>As a level cell does: the banner shows a copy of its own.</summary>
    public static bool CopyTexture(Picture source, Rect? sourceRect, Image destination) => ListItemCell.CopyTexture(source, sourceRect, destination);

    public void LoadGameThumb(int gameIndex, string templateName, Image targetRawImage, bool isLight)
    {
        loadingPic.Active = true;
        AsyncTaskLoader.inst.Forget(targetRawImage);
        targetRawImage.Picture = null;
        if (!FileName.IsValid(templateName))
            return;

        if (Resources.Picture($"Game{gameIndex}Thumbnail/{(isLight ? "Bright" : "Gray")}/{templateName}") is { } packaged)
        {
            if (!CopyTexture(packaged, null, targetRawImage))
                targetRawImage.Picture = packaged;
            loadingPic.Active = false;
            return;
        }

        _ = AsyncTaskLoader.inst.pictureLoader(
            Servers.Picture($"new_thumbnail/{(isLight ? "light" : "black")}/{templateName}.png"), targetRawImage, loadingPic, "new_thumbnail");
    }

    public void OnClickGetButton()
    {
        if (itemData is not { } level || HomeController.Instance is not { } home)
            return;

        Settings.SetInt("UpdateTemplate" + level.name, 1);
        home.ResetCountDown(level);
    }

    public void RewardVideoNotAvailable() => ScenePath.Instance.ShowADSNotReadyPanel();

    public void RewardVideoCompleted(RewardType rewardType)
    {
        if (rewardType != RewardType.BannerReward || itemData is not { } level || HomeController.Instance is not { } home)
            return;

        TGAEvent.TrackRewardVideoEvent("reward_show", "update");
        ScenePath.Instance.lastADSTime = Time.Now;
        home.curcountDown_Game1 = 0;
        home.SaveCountDownTimeWithView();
        SetBanner(level, 0);
    }

    public void RewardVideoClosed(RewardType rewardType) { }

    public static float CalcPopUpAreaScale() => SAUtil.CalcPopUpAreaScale();

    public static bool IsNarrowScreen() => Screen.Aspect <= 0.5f;
}

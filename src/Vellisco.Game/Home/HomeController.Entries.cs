namespace Vellisco.Game.Home;

// The ways from the home screen into the rest of the game: the house, the notice board, the daily sign-in.
public sealed partial class HomeController
{
    private const float LockTipSeconds = 1;
    private const int SignInStars = 14;
    private const string SignClosedTip = "ID_sign_closed";

    public int decorateNoneUseCount { get; set; }

    public void OnClickDecorateButton() => showDecoratePage();

    /// <summary>Shows the story tab's mark at most once in a home screen's life: once hidden, it stays so until the next.</summary>
    public void SetGame4RedDotFun(bool showRedDot)
    {
        Log.Info($"SetGame4RedDotFun: {showRedDot}, shown before: {redDotHasShow}");
        if (!showRedDot)
        {
            redDotImage.Active = false;
            return;
        }

        if (!redDotHasShow)
            redDotImage.Active = true;
        redDotHasShow = true;
    }

    /// <summary>The house tab's mark shows while a furniture style is new and unused.</summary>
    public void CheckDecorateRedDot() => decorateRedDot.Active = decorateNoneUseCount > 0;

    /// <summary>The house needs stars first; until then the tab only says how many are missing.</summary>
    public void showDecoratePage()
    {
        if (isInTutorial)
            return;

        if (!Director.isFullUnlock && Director.allStarCount < Director.unlockDecorateStarCount)
        {
            decorateBtnUnlockText.Text = Texts.Get("ID_Decoration_Tips").Replace("#", $"{Director.unlockDecorateStarCount - Director.allStarCount}");
            decorateBtnUnlockTip.Active = true;
            CancelCalls(HideDecorateBtnUnlockTip);
            After(LockTipSeconds, HideDecorateBtnUnlockTip);
            return;
        }

        // The story tab's tip and the festival's knot belong to the level lists: on the house page they would stand over the
        // garden, its lessons and the wallet.
        game4Tips.Node.Parent!.Active = false;
        newYearKnot?.Node.Active = false;
        OpenHousePage();
    }

    public void HideDecorateBtnUnlockTip() => decorateBtnUnlockTip.Active = false;

    public void OnClickDecorateList()
    {
        OpenDecorateList();
    }

    private void OnClickRoleButton() => Director.ShowRoleUIPanel();

    /// <summary>The notice board, from its button.</summary>
    public void NoticeDemo()
    {
        if (isInTutorial)
            return;

        var type = Director.curGameIndex switch
        {
            GameIndex.Jigsaw or GameIndex.Differences => "find_hole",
            GameIndex.Story => "story",
            GameIndex.DecorationPage => "room",
            _ => "find",
        };
        TGAEvent.TrackNoticeOpenNums(type, "newest_activity_show");
        Director.ShowNoticeUIPanel(false);
    }

    /// <summary>The sign-in needs its switch and fifteen stars.</summary>
    public void checkSignBtnShow()
    {
        Director.SignBtnShow = Director.SignSwitch == 1 && Director.allStarCount > SignInStars;
        signBtn.Node.Active = Director.SignBtnShow;
        refreshSignWarn();
    }

    public void refreshSignWarn() => signWarn.Active = !Signed();

    public static bool Signed()
    {
        var today = Clock.Today.ToString("yyyy-MM-dd", System.Globalization.CultureInfo.GetCultureInfo("en-us"));
        var signed = Settings.GetString("nationDaySign");
        Log.Info("today: " + today);
        Log.Info("signed: " + signed);
        return signed.Contains(today, StringComparison.Ordinal);
    }

    public void ShowSignView()
    {
        if (!Director.SignBtnShow)
        {
            ShowUnlockTipPopUp(SignClosedTip, false, false, false);
            return;
        }

        OpenSignView();
    }

    /// <summary>The bottom bar's picture follows the screen's shape, and the bar stands clear of a notched screen's edge.</summary>
    public void SetBottom()
    {
        var isTablet = SAUtil.isWidthSreen();
        (bottomIpad.Active, bottomIphone.Active) = (isTablet, !isTablet);
        if (CommonUtils.IsIphoneXAboveDivice())
            bottomRect.AnchoredPosition = new(0, bottomRect.AnchoredPosition.Y + NotchDrop);
    }
}

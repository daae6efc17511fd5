namespace Vellisco.Game.Home;

/// <summary>
/// The notice board: a picture for each of the newest features while its time lasts. A tap leads to the feature, or closes the
/// board with a word that the feature is coming.
/// </summary>
public sealed partial class NoticeUI : Component
{
    private const float startFadeTime = 0.1f;
    private const float startMoveTime = 0.5f;
    private const float endMoveTime = 0.5f;
    private const float MaskSeconds = 0.5f;

    /// <summary>Opened by itself on a new day, rather than by the player.</summary>
    public bool isForce { get; init; }

    private static ScenePath Director => ScenePath.Instance;

    private static HomeController? Home => HomeController.Instance;

    public void Init()
    {
        var notices = NoticeManager.Instance.noticeItemList;
        foreach (var (i, notice) in notices.Take(itemBtn.Length).Index())
        {
            var button = itemBtn[i];
            if (!notice.isOpen)
            {
                button.Node.Active = false;
                continue;
            }

            if (ActionFor(notice) is { } action)
                button.Clicked += action;
            if (IsCurrent(notice))
            {
                NoticeManager.Instance.LoadGameThumb(notice.imageName, PictureOf(button));
                button.Node.Active = true;
            }
        }

        if (itemBtn.Any(button => button.Node.Active))
        {
            Arrange();
            return;
        }

        foreach (var button in itemBtn.Take(NoNoticeButtons))
        {
            button.ClearListeners();
            PictureOf(button).Picture = checkNetworkImg;
            PictureOf(button).Fit = ImageFit.Contain;
            button.Node.Active = true;
        }

        Arrange();
    }

    /// <summary>From one whole second after the start to one before the end. A window that cannot be read never is.</summary>
    public static bool IsCurrent(NoticeItem notice) =>
        long.TryParse(notice.startTime, System.Globalization.CultureInfo.InvariantCulture, out var start)
        && long.TryParse(notice.endTime, System.Globalization.CultureInfo.InvariantCulture, out var end)
        && Clock.UnixSeconds - start >= 1 && end - Clock.UnixSeconds >= 1;

    public void OnClickCloseBtn()
    {
        ScenePath.isPanelShowing = false;
        animlock = false;
        AudioManager.Instance.PlayBtnSound();
        Hide();
    }

    /// <summary>Closes the board at once, for a tap that leads elsewhere.</summary>
    public void OnClickJumpBtn()
    {
        ScenePath.isPanelShowing = false;
        animlock = false;
        AudioManager.Instance.PlayBtnSound();
        FadeClose();
    }

    /// <summary>Opens the board from the top, unless it has begun to close.</summary>
    public void StartPlay()
    {
        if (!animlock)
            return;

        ScenePath.isPanelShowing = true;
        PlayTween();
    }

    /// <summary>The whole board fades in quickly while its card drops in from above the screen.</summary>
    public void PlayTween()
    {
        Node.KillTweens();
        Node.Alpha = 0;
        frame.DropIn(startMoveTime);
        frame.Backdrop.KillTweens();
        frame.Backdrop.Require<Plate>().Color = Palette.Backdrop;
        Node.FadeTo(1, startFadeTime);
    }

    /// <summary>The card falls out of the screen with the board's shade, and the board is gone when it has.</summary>
    public void Hide() =>
        frame.DropOut(
            () =>
            {
                ScenePath.isPanelShowing = false;
                Node.Destroy();
            },
            endMoveTime);

    protected override void OnCreate()
    {
        ScenePath.isPanelShowing = true;
        Init();
    }

    protected override void OnStart()
    {
        StartPlay();
        After(MaskSeconds, InvokeDestory);
    }

    protected override void OnDestroy() => ScenePath.isPanelShowing = false;

    private static Image PictureOf(ThemedButton button) => button.Node.Find("Face/Picture")!.Require<Image>();

    private Action? ActionFor(NoticeItem notice) => notice.type switch
    {
        "story" or "find" or "findHole" or "room" or "fashion" or "appearance" or "chrismas" or "activity" when notice.isSkip => () => Jump(notice.type),
        "story" or "find" or "findHole" or "room" or "fashion" or "appearance" or "chrismas" or "activity" => Announce,
        _ => null,
    };

    private void Announce()
    {
        OnClickJumpBtn();
        Home?.ShowUnlockTipPopUp("ID_Update_Remind", false, false, false);
    }

    private void Jump(string type)
    {
        if (Home is not { } home)
            return;

        if (type == "activity")
        {
            home.ShowSignView();
            if (!Director.SignBtnShow)
                return;
        }

        OnClickJumpBtn();
        TGAEvent.TrackNoticeSkipNums(type, isForce ? "forceopen" : "open", "newest_activityt_skip");
        switch (type)
        {
            case "story":
                Director.curClickListIndex = 0;
                home.OnClickGame4Button();
                break;
            case "find":
                Log.Error(isForce ? "forceopen" : "open");
                home.NoticeMoveToGame1IndexPos();
                home.OnClickGame1Button_Notice();
                break;
            case "findHole":
                home.ClickOnToggleGroupBtn();
                break;
            case "room":
                home.OnClickDecorateButton();
                break;
            case "fashion" when RoleManager.Instance.GetRoleUnlockNum() > 0 && Director.fashion_switch == 1:
                home.OnClickDecorateButton();
                home.NoticeOpenArmoire();
                break;
            case "fashion":
                home.ShowUnlockTipPopUp("ID_Update_Remind", false, false, false);
                break;
            case "appearance" when Director.allStarCount < Director.unlockDecorateStarCount:
                home.ShowUnlockTipPopUp("ID_Update_Remind", false, false, false);
                break;
            case "appearance":
                home.OnClickDecorateButton();
                home.NoticeOpenAppearance();
                break;
            case "chrismas":
                home.showChrismasView();
                break;
        }
    }
}

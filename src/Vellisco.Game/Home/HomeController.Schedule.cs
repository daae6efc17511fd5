using System.Globalization;

namespace Vellisco.Game.Home;

// What opens by itself when the home screen opens, and the first-time tour that points at the first level.
public sealed partial class HomeController
{
    private const float TutorialAimSeconds = 0.3f;
    private const float TutorialWait = 0.5f;
    private const float StoryGuideWait = 0.3f;
    private const float StoryGuideHold = 0.5f;
    private const float StoryGuideLook = 0.1f;
    private const int StoryGuideStep = 20;

    private static readonly CultureInfo StampCultureOfDays = CultureInfo.GetCultureInfo("en-us");

    /// <summary>In world units.</summary>
    private static readonly Vector2 HandBelowFocus = new(0, 0.5f);

    private TeachRect? teachRect;

    // Whether this opening has looked for rooms and furniture that the stars reach, which may open a panel.
    private bool unlockChecked;
    public Node? currentTutorialUIGroup { get; private set; }

    public void CheckCommentDialog()
    {
        if (Director.commentDialogEnable && Director.comboTemplateNum is 1 or 2)
            Director.ShowCommentDialog();
    }

    public void CheckQuestionSurvey()
    {
        if (Director.questionSwitchShowed || Director.questionSwitch != 1 || GameDataManager.GetBoolFromPlayerPrefs("questionSurveyKey", false)
            || CommonData.getLoginTime() % 2 != 0)
            return;

        Front.OpenByItself(this, () => Director.ShowQusetionSurveyPanel());
        Director.questionSwitchShowed = true;
    }

    /// <summary>The survey button: the invitation at any time.</summary>
    public void OnClickQuestionSurveyButton() => Director.ShowQusetionSurveyPanel();

    /// <summary>Once a run. This platform never asks for consent, so its state is never 0 and nothing is stored.</summary>
    public void CheckIDFA_OPEN()
    {
        if (!Director.needCheckIDFA)
            return;

        Director.needCheckIDFA = false;
        Director.IDFASwitch = Settings.GetInt("IDFA_request_switch");
        Director.IDFARequestInterval = Settings.GetInt("IDFA_request_interval", 4);
        var counter = Settings.GetInt("_Current_IDFA_request_interval");
        if (Director.checkIDFAState() != 0)
            return;

        if (Settings.GetInt("firstShowIDFA") == 0)
        {
            Settings.SetInt("firstShowIDFA", 1);
            TGAEvent.TrackIDFAShowEvent("idfa_show", "first");
            Director.ShowIDFAInGallery = true;
            return;
        }

        (var isDue, counter) = CountConsentOpening(counter, Director.IDFARequestInterval);
        if (isDue)
        {
            TGAEvent.TrackIDFAShowEvent("idfa_show", "daily");
            Director.ShowIDFAInGallery = true;
        }

        Settings.SetInt("_Current_IDFA_request_interval", counter);
    }

    /// <summary>
    /// One more home opening since the last repeated consent request: due on every interval-th, after which the count starts
    /// again. An interval of 0 never repeats it, and a negative one counts as its size.
    /// </summary>
    public static (bool IsDue, int Counter) CountConsentOpening(int counter, int interval)
    {
        counter++;
        interval = Math.Abs(interval);
        return interval != 0 && counter % interval == 0 ? (true, 0) : (false, counter);
    }

    /// <summary>Rooms and furniture that the stars reach now are unlocked and shown; nothing shows when nothing new is reached.</summary>
    public void CheckIfCanUnlockItem()
    {
        unlockChecked = true;
        if (FinishUI.Instance?.GetDecoratePanel is not { } window)
            return;

        window.UnlockItem(GetDecorateWindow.StarSweep, checkRole: false);
        Front.OpenByItself(this, () => window.Show(GetDecorateWindow.StarSweep));
    }

    /// <summary>Runs once, when the hidden-object list has first been built.</summary>
    private Routine AfterListSteps()
    {
        var isTourDue = IsGalleryTutorialDue;
        var isIntroductionDue = GameDataManager.GetBoolFromPlayerPrefs("firstIntroduction", true);
        if (Director.storyGuideSwitch == 1 && (Director.newUser && !Settings.HasKey("storyGuide") || Settings.HasKey(StoryGuideOwedKey)))
            Director.shouldSHowStoryGuide = true;
        if (isIntroductionDue)
        {
            RoleManager.Instance.InitRoleIntroduction();
            TravelManager.Instance.InitTravelItem();
        }

        if (isTourDue)
        {
            yield return Wait.For(TutorialRoutine());
        }
        else
        {
            // The guide's hole on a story tab that is hidden or leads nowhere would hold the player; and the sign-in's backdrop
            // would cover the hole, so it waits for the next opening.
            if (Director.shouldSHowStoryGuide && game4Button.Node.Active && HasChapterBrowser)
                Run(storyGuideTutor());
            else
                CheckShowDailySign();
        }

        RoleManager.Instance.CheckUnlockGamePass();
        Director.isFirstLogin = false;
        if (!Director.isNewDay)
            yield break;

        Settings.SetInt("freeSlot", 1);
        slotWarn.Active = true;
        Director.isNewDay = false;
        if (Director.noticeOpen != 1)
            yield break;

        // The catalogue reads the notices after the level lists: a board opened before them would have nothing to show.
        yield return Wait.Until(() => !MyDataSourceMgr.Exists || Catalogue.TablesLoaded);
        TGAEvent.TrackNoticeOpenNums("force", "newest_activity_show");
        Front.OpenByItself(this, () => Director.ShowNoticeUIPanel(true));
    }

    /// <summary>Opens the sign-in by itself once a calendar day. A stored time that cannot be read counts as none.</summary>
    public void CheckShowDailySign()
    {
        if (!Director.SignBtnShow)
            return;

        if (!IsAnotherDaySince(getDailySignShowTime()))
            return;

        // Stored as it opens: a view that never got its turn, since the player left first, is still owed today.
        Front.OpenByItself(this, () =>
        {
            setDailySignShowTIme();
            ShowSignView();
        });
    }

    /// <summary>True for a stamp of an earlier calendar day, and for none or one that cannot be read.</summary>
    private static bool IsAnotherDaySince(string stamp) =>
        !DateTime.TryParseExact(stamp, SAUtil.DateFormat, StampCultureOfDays, DateTimeStyles.None, out var at) || (Clock.Today - at.Date).TotalDays >= 1;

    public static string getDailySignShowTime() => Settings.GetString("DailySignShowTime");

    public static void setDailySignShowTIme() => Settings.SetString("DailySignShowTime", Clock.Now.ToString(SAUtil.DateFormat, StampCultureOfDays));

    /// <summary>Points at the first level, and holds the screen until the player taps it.</summary>
    public Routine TutorialRoutine()
    {
        isInTutorial = true;
        game1List.CanScroll = false;

        // One thing to do at a time: the story tab's bubble would point at a tab that the lesson keeps shut. It comes back
        // with the home screen after the level.
        game4Tips.Node.Parent!.Active = false;
        if (firstListItemLine?.itemCellList[0].Node.Find("TutorialRect") is not { } focus)
            yield break;

        teachRect ??= Node.Add(new TeachRect().Placed(Place.Fill).With(new SortOrder(Depth.Tutorial)));
        teachRect.Node.Active = true;
        teachRect.SetTarget(focus, TutorialAimSeconds);
        yield return Wait.Seconds(TutorialWait);

        var hand = new TutorHand("TutorHand");
        var tip = new TipBubble("startClickTip");
        currentTutorialUIGroup = Node.Add(new Node("TutorialGroup") { new SortOrder(Depth.Tutorial + 1), new StepsBack(lessonsToo: false), hand, tip }.Untouchable());
        var target = focus.WorldRect;
        hand.Tap(currentTutorialUIGroup.WorldToLocal(focus.WorldPosition - HandBelowFocus));
        tip.ShowAbove(Rect.Between(tip.Node.Parent!.WorldToLocal(target.Min), tip.Node.Parent.WorldToLocal(target.Max)), Texts.Get("ID_gallery_tutorial"));
        GameDataManager.SetBoolToPlayerPrefs("galleryTutorialEnableKey", false);
        Settings.SetInt(GalleryLessonOwedKey, 1);
    }

    /// <summary>
    /// Stored while the story guide has begun and its last step, the tap on the first level's cell, is still to come: a restart
    /// before then brings the guide back at the story tab, and its chapter and level steps follow in their order.
    /// </summary>
    public const string StoryGuideOwedKey = "storyGuideOwed";

    /// <summary>Points at the story tab once, for a new player; the chapter browser carries the guide on.</summary>
    public Routine storyGuideTutor()
    {
        Director.shouldSHowStoryGuide = false;
        isInTutorial = true;
        yield return Wait.Seconds(StoryGuideWait);

        // The guide begins only once nothing else stands in front, such as new furniture that the home screen opens, with the
        // tabs free meanwhile. If that panel led to a house lesson, the lesson has taken the guide's place.
        yield return Wait.Until(() => unlockChecked);
        if (!Front.MayBeginLesson)
        {
            isInTutorial = false;
            while (!Front.MayBeginLesson)
                yield return Wait.Seconds(StoryGuideLook);
            if (Settings.HasKey("storyGuide") && !Settings.HasKey(StoryGuideOwedKey))
                yield break;
            isInTutorial = true;
        }

        Settings.SetInt("storyGuide", 1);
        Settings.SetInt(StoryGuideOwedKey, 1);
        TutorMgr.instance.Show(game4Button.Node);
        TutorMgr.instance.currentTutorIndex = StoryGuideStep;

        // The tab's bubble says what the hand points at, so it stands over the cover, not under it, while the guide is here: it
        // comes to the front with the guide.
        var bubble = game4Tips.Node.Parent!;
        var lift = bubble.Add(new SortOrder(Depth.Tutorial + 1));
        bubble.Get<StepsBack>()?.Raise();
        yield return Wait.Seconds(StoryGuideHold);
        isInTutorial = false;
        yield return Wait.Until(() => !TutorMgr.instance.show || TutorMgr.instance.currentTutorIndex != StoryGuideStep || !bubble.Active);
        lift.Remove();
    }
}

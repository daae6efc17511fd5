/*
 * Binds a reusable card to a level and turns a tap into play or an explanation. SetChapter comes
 * first, then SetItemData, which works out stars and lock state and calls LoadGameThumb; that runs
 * setstate for the look and setTexture once a picture is there. A tap passes through
 * OnClickSelfItemCell to OnGalleryListItemCellClick, which calls Play for an open level. Rows are
 * recycled as the list scrolls, so a binding has to overwrite what the previous level left behind.
 */
namespace Vellisco.Game.Story;

/// <summary>
/// One level of a chapter: its thumbnail, number and title, its best stars and a badge while it was never opened. A tap plays an
/// open level; a locked story level says what opens it, and a locked friend's or journey's level shows the card that explains it.
/// </summary>
public sealed partial class ContentListItemCell : Component
{
    public const string LockedTitle = " ? ? ?";

    /// <summary>The types of level that play in the puzzle scenes rather than in the story's own.</summary>
    public const int DifferencesType = 4;
    public const int JigsawType = 5;

    private const float OpenDelay = 0.2f;
    private const float GuideDelay = 0.4f;

    private bool hasAdapt;

    public contentType contentType { get; private set; }

    public JigSawItemData? itemData { get; private set; }

    public ChapterItemData? chapterItemData { get; private set; }

    public int starNum { get; private set; }

    public bool levelIsUnlocked { get; private set; }

    public Vector2 originScale => press.originScale;

    public int pressTime => press.pressTime;

    private static ScenePath Director => ScenePath.Instance;

    private static Game4Story Story => Game4Story.Instance;

    /// <summary>
    /// Doubles as the role or journey number in picture paths and text keys; 0 until SetChapter has
    /// run.
    /// </summary>
    private int Chapter => chapterItemData?.sortStage ?? 0;

    /// <summary>The scene that plays a level of this type.</summary>
    public static string SceneFor(int gameType) => gameType switch
    {
        DifferencesType => SceneNames.Differences,
        JigsawType => SceneNames.Jigsaw,
        _ => SceneNames.Story,
    };

    /// <summary>
    /// Has to precede SetItemData, which reads both values for the lock test, the thumbnail folder
    /// and the title.
    /// </summary>
    public void SetChapter(contentType kind, ChapterItemData chapter) => (contentType, chapterItemData) = (kind, chapter);

    public void SetItemData(JigSawItemData level)
    {
        itemData = level;
        Node.Name = level.name;
        starNum = Game4DataManager.GetTemplateMaxStarNum(level.name);
        // Travel and character levels open up to a reached number: with 2 reached, level 2 is open
        // and level 3 locked. Kinds outside the three keep the value already held, and
        // isFullUnlock opens a level of whatever kind.
        levelIsUnlocked = contentType switch
        {
            contentType.travel => GetTrvaleLevel(Chapter) >= level.level,
            contentType.character => GetCharacterLevel(Chapter) >= level.level,
            contentType.story => GetItemUnlockState(),
            _ => levelIsUnlocked,
        } || Director.isFullUnlock;

        // Multiplies in place, so it may run only once per cell: at a scale of 0.9, a second
        // binding would shrink the card to 0.81.
        if (!hasAdapt)
        {
            hasAdapt = true;
            Node.Scale *= PopupFrame.AreaScale;
            Node.AnchoredPosition *= PopupFrame.AreaScale;
        }

        // Taken after the shrink, so that the press works from the adapted size.
        press.originScale = Node.Scale;
        LoadGameThumb(level.name, textureRawImage);
    }

    public bool GetItemUnlockState() => itemData is { } level && Story.GetItemUnlockState(level);

    public int GetCharacterLevel(int n) => Story.GetCharacterLevel(n);

    public int GetTrvaleLevel(int n) => Story.GetTrvaleLevel(n);

    /// <summary>The packaged thumbnail of the kind's folder, else the server's.</summary>
    public void LoadGameThumb(string name, Image image)
    {
        AsyncTaskLoader.inst.Forget(image);
        image.Node.Active = false;
        loadingPic.Active = LockloadingPic.Active = true;
        var folder = contentType switch
        {
            contentType.travel => "/Travel/",
            contentType.character => "/Character/",
            _ => "/Bright/",
        };
        var packaged = Resources.Picture("Game4Thumbnail" + folder + name);
        // Runs before the picture is known to exist, so title, lock and stars are right while a
        // download is under way. It also shows the image hidden above again, if the level is open.
        setstate();
        if (packaged is not null)
        {
            (image.Picture, loadingPic.Active) = (packaged, false);
            // Needs the picture and spinner already set, since it copies both to the mask layer.
            setTexture();
            return;
        }

        image.Picture = null;
        _ = AsyncTaskLoader.inst.pictureLoader(Servers.Picture($"new_thumbnail/light/{name}.png"), image, loadingPic, "new_thumbnail/light", _ => setTexture());
    }

    public void setstate()
    {
        if (itemData is not { } level)
            return;

        textureRawImage.Grey = levelIsUnlocked ? 0 : 1;
        textureRawImage.Node.Active = levelIsUnlocked;

        lockRole.Node.Active = contentType == contentType.character;
        if (contentType == contentType.character)
            lockRole.Picture = Resources.Picture("ChapterUnlock/role" + Chapter);
        lockObj.Active = !levelIsUnlocked;
        // Only a locked travel level lets its picture show through, in grey; other locked levels
        // have just the plate behind the lock.
        textureMaskRawImage.Node.Active = contentType == contentType.travel && !levelIsUnlocked;
        lockObjText.Text = Texts.Get("ID_NotObtained");

        // A level that has earned nothing yet shows no stars at all, rather than three empty ones.
        starsObj.Active = levelIsUnlocked;
        // With starNum 2 the first two pictures are full and the third is empty.
        foreach (var (i, star) in starts.Index())
        {
            star.Node.Active = levelIsUnlocked && starNum > 0;
            star.Picture = Resources.RequirePicture(Ui.IconPath(i < starNum ? "star" : "star-empty"));
        }

        var title = contentType switch
        {
            contentType.character => Texts.Get($"ID_Role{Chapter}Story_mission{level.sequence}_name"),
            contentType.travel => Texts.Get($"ID_TravelStory{Chapter}_mission{level.sequence}_name"),
            _ => level.LevelTitle,
        };
        // The number stays readable on a locked level: level 3 reads "3- ? ? ?".
        level_Text.Text = $"{level.level}-{(levelIsUnlocked ? title : LockedTitle)}";

        if (contentType == contentType.story && level.stage == 1 && level.level == 1 && TutorMgr.instance.currentTutorIndex == TutorStep.StoryChapter)
            Run(GuideToLevel());

        // A locked level, or one with any star, does not wear the badge.
        newImage.Active = starNum == 0 && levelIsUnlocked && Game4DataManager.GetGame4Progress(level.name) == "";
    }

    public void setTexture()
    {
        // A download may finish after the home scene has been left.
        if (Scene.Name != SceneNames.Home)
            return;

        textureMaskRawImage.Picture = textureRawImage.Picture;
        textureMaskRawImage.Grey = levelIsUnlocked ? 0 : 1;
        LockloadingPic.Active = loadingPic.Active;
    }

    public void OnClickSelfItemCell()
    {
        // During the tutorial taps count only at the step that points to a level.
        if (HomeController.isInTutorial && TutorMgr.instance.currentTutorIndex != TutorStep.StoryLevel)
            return;

        if (TutorMgr.instance.currentTutorIndex == TutorStep.StoryLevel)
        {
            TutorMgr.instance.Hide();
            Settings.Delete(HomeController.StoryGuideOwedKey);
        }

        After(OpenDelay, OnGalleryListItemCellClick);
    }

    public void OnGalleryListItemCellClick()
    {
        if (itemData is not { } level || chapterItemData is not { } chapter)
            return;

        // From here to the lock test the steps apply to locked levels too: a tap ends the tutorial
        // and gives back the scrolling that GuideToLevel took away.
        var home = HomeController.Instance;
        home?.SaveCountDownTimeWithView();
        HomeController.isInTutorial = false;
        if (ChapterListController.Instance is { } browser)
            browser.storyChapterList.chapterListView.CanScroll = true;
        ContentListController.Instance?.storyList.chapterListView.CanScroll = true;

        if (!levelIsUnlocked)
        {
            if (contentType == contentType.story)
                home?.ShowUnlockTipPopUp("ID_UNLOCK_AFTER", false, false, false);
            else if (contentType is contentType.character or contentType.travel)
                ChapterListController.Instance?.NotObtainedCard.InitPanel(chapter, level, contentType);
            return;
        }

        // Tested after the lock, so a locked level gets the lock message. A level of version 5 is
        // refused at projectVersion 4 and plays at 5.
        if (level.version > Director.projectVersion)
        {
            home?.ShowUnlockTipPopUp("ID_UPDATGE_NEWVERSION", false, false, false);
            return;
        }

        home?.SaveScrollPostions();
        Play(level);
    }

    /// <summary>Hands the level to the director, notes how far its chapter has been read, and opens the scene of its type.</summary>
    public static void Play(JigSawItemData level)
    {
        // Lock and version are not tested here; the tap handler does that beforehand. The director
        // has to be filled before Scene.Load, and game4GameType carries the level's own type while
        // gameType is the same for all.
        var director = Director;
        director.curItemData = level;
        (director.newNewYearMode, director.newWuYiMode, director.ActivityMode) = (false, false, false);
        (director.gameType, director.gameIndex, director.storyMode) = (GameType.RotateLevel, GameIndex.Story, true);
        (director.templateName, director.game4GameType) = (level.name, level.gameType);

        Game4DataManager.NoteReached(level);
        // Turns a level into a running number across chapters: if StageTitleIndex[1] is 20, level
        // 3 of stage 2 is stored as 23. A missing entry counts as 0, and stages above 3 store
        // nothing.
        if (level.stage <= 1)
            Game4DataManager.SetCurrentPlayLevel(level.level);
        else if (level.stage is 2 or 3 && MyDataSourceMgr.Instance.StageTitleIndex.ElementAtOrDefault(level.stage - 1) is var start)
            Game4DataManager.SetCurrentPlayLevel(start + level.level);

        Scene.Load(SceneFor(level.gameType));
    }

    /// <summary>
    /// The step moves to StoryLevel only after the wait, once scrolling is held and the pointer is
    /// up; until then OnClickSelfItemCell ignores taps made in the tutorial.
    /// </summary>
    private Routine GuideToLevel()
    {
        TutorMgr.instance.Hide();
        yield return Wait.Seconds(GuideDelay);
        ContentListController.Instance?.storyList.chapterListView.CanScroll = false;
        TutorMgr.instance.Show(Node.Children[0]);
        TutorMgr.instance.currentTutorIndex = TutorStep.StoryLevel;
    }
}

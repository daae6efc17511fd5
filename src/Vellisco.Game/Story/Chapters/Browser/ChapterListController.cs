namespace Vellisco.Game.Story;

/// <summary>
/// The story tab of the home screen: three tabs (story, friends, travel) over a list of chapter cards of that kind. A card opens
/// its chapter's levels in place of the list.
/// </summary>
public sealed partial class ChapterListController : VoSingleMono<ChapterListController>
{
    public const int StoryTab = 0;
    public const int CharacterTab = 1;
    public const int TravelTab = 2;

    /// <summary>The stars that open the friends' tab.</summary>
    public const int CharacterTabStars = 15;

    private const float LayoutDelay = 0.5f;

    private readonly Node titleArea;
    private readonly Node buttonsGroupObj;
    private readonly Node contentList;

    /// <summary>The card of a locked level of a friend or a journey, hidden until one is tapped. The home screen puts it over everything.</summary>
    public PopupPanel NotObtainedCard => popupPanel;

    public ChapterList storyChapterList { get; }

    public ChapterList characterChapterList { get; }

    public ChapterList travelChapterList { get; }

    public contentType clickListType { get; private set; } = contentType.none;

    public bool isSetSize { get; private set; }

    private static ScenePath Director => ScenePath.Instance;

    /// <summary>Chooses a tab: 0 story, 1 friends, 2 travel. A locked tab only says what opens it.</summary>
    public void OnClickTitleBtn(int index)
    {
        if (!Director.isFullUnlock)
        {
            if (index == CharacterTab && Director.allStarCount < CharacterTabStars)
            {
                HomeController.Instance?.ShowUnlockTipPopUp("ID_RoleStory_Lock_info", false, false, false);
                return;
            }

            if (index == TravelTab && !Game4Story.Instance.GetTrvaelState())
            {
                HomeController.Instance?.ShowUnlockTipPopUp("ID_TravleTitleUnlockHint", false, false, false);
                return;
            }
        }

        Director.curClickListIndex = index;
        var kind = index switch
        {
            CharacterTab => contentType.character,
            TravelTab => contentType.travel,
            _ => contentType.story,
        };
        if (kind == contentType.travel)
            TutorMgr.instance.Hide();

        clickListType = kind;
        InitChapterListView(kind);
        ChapterTitleButtons.Instance?.UpdateUIState(index);
    }

    public void InitChapterListView(contentType kind)
    {
        Run(SetSizeOnce());
        SetListViewState(true, clickListType == contentType.none ? kind : clickListType).CreateChapterGallery();
        ContentListController.Instance?.SetContentListViewState(false, contentType.all);
        ChapterTitleButtons.Instance?.InitChapterTitle();
    }

    /// <summary>Shows or hides the chapters of a kind, with the tabs; <see cref="contentType.all"/> does so for all of them.</summary>
    public ChapterList SetListViewState(bool state, contentType kind)
    {
        var taken = KindViews.Show(state, kind, storyChapterList, characterChapterList, travelChapterList);
        buttonsGroupObj.Active = state;
        titleArea.Active = state;

        // The role table can close the other two tabs; the story's list then starts at the top.
        var tabsShown = !ChapterRoles.TabsClosed;
        buttonsGroupObj.Alpha = tabsShown ? 1 : 0;
        buttonsGroupObj.TakesInput = tabsShown;
        titleArea.Alpha = tabsShown ? 1 : 0;
        viewport.Place = Place.Inset(0, tabsShown ? TabsHeight : 0, 0, 0);
        return taken;
    }

    public void SetTitleArea(bool state) => titleArea.Active = state && buttonsGroupObj.Active;

    /// <summary>Whether the levels of a chapter show in place of the cards.</summary>
    public bool IsShowingLevels => contentList.Active && ContentListController.Instance?.OpenList is not null;

    private Routine SetSizeOnce()
    {
        yield return Wait.Seconds(LayoutDelay);
        isSetSize = true;
    }
}

/*
 * Fills a card from the chapter catalogue and answers a tap with either a lock message or the
 * chapter's levels. ListChapterLine calls Init with the kind, then ChapterList calls SetItemData
 * for each chapter that the recycled row is given, and RefreshUI redraws the card. A tap comes
 * from CardPress to OnClickSelfItemCell, which checks the tutorial and the locks before Open swaps
 * the list for the levels. The first story card also leads the player through a tutorial step.
 */
namespace Vellisco.Game.Story;

/// <summary>
/// One chapter's card: its animated cover, name, stars and, for friends and journeys, how many of its levels are open. A locked
/// card reads " ? ? ? " and says what opens it when tapped; an open one shows the chapter's levels.
/// </summary>
public sealed partial class ListChapterCell : Component
{
    public const string LockedName = " ? ? ? ";

    private const string CoverFolder = "NewChapterAnim/";
    private const string CoverAnimation = "animation";
    private const float OpenDelay = 0.2f;
    private const float LeastStarShare = 0.15f;
    private const float GuideDelay = 0.6f;
    private static readonly Vector2 GuideHandOffset = new(-150, 50);

    /// <summary>
    /// The asset name of the cover that imageAnim holds. It changes only after a successful load,
    /// so a cover that failed is tried again at the next refresh.
    /// </summary>
    private string coverName = "";
    private bool hasAdapt;

    public int stageIndex { get; private set; }

    public ChapterItemData? chapterItemData { get; private set; }

    public contentType contentType { get; private set; }

    public Vector2 originScale => press.originScale;

    /// <summary>The card was opened since its row was set up, so its badge stays hidden.</summary>
    public bool isClickCurChapter { get; private set; }

    public int pressTime => press.pressTime;

    /// <summary>The share of the chapter's stars that the bar shows.</summary>
    public float StarShare => star_Scrollbar.Value;

    private static Game4Story Story => Game4Story.Instance;

    private static ScenePath Director => ScenePath.Instance;

    public void Init(contentType kind)
    {
        contentType = kind;
        isClickCurChapter = false;
    }

    /// <summary>
    /// Init must have set the kind before this, because the node's name, the cover and the counts
    /// are looked up by it.
    /// </summary>
    public void SetItemData(ChapterItemData chapter, int index)
    {
        chapterItemData = chapter;
        stageIndex = chapter.sortStage;
        Node.Name = $"{contentType}Chapter{stageIndex}";
        RefreshUI();
    }

    public void RefreshUI()
    {
        if (chapterItemData is not { } chapter)
            return;

        var n = stageIndex;
        // A recycled row may still show the last chapter's lock, so drawing starts from the
        // unlocked look and DrawLock changes it afterwards.
        lockTextureImage.Active = false;
        chapterHolder.Active = false;
        ShowCover($"{contentType}_{n}");
        newImage.Active = !isClickCurChapter && Story.GetCurListNewState(contentType, n);
        nameText.Text = Texts.Get(chapter.name);

        var (stars, total) = (Story.GetChapterStarCount(contentType, n), Story.GetChapterTotalStarCount(contentType, n));
        starHandle.Active = stars > 0;
        // A chapter without stars to win gets 0 instead of a division by zero. Any star at all
        // fills at least 0.15 of the bar: 1 of 30 is 0.033 and draws as 0.15, while 6 of 30 draws
        // as 0.2.
        var share = total == 0 ? 0 : (float)stars / total;
        star_Scrollbar.Value = share is > 0 and < LeastStarShare ? LeastStarShare : share;
        // The value is read back so that the handle follows the raised share, not the true one.
        starHandle.AnchoredPosition = new(star_Scrollbar.Value * star_Scrollbar.Node.Width, 0);
        starText.Text = $"{stars}/{total}";
        starHolder.Active = true;

        switch (contentType)
        {
            case contentType.travel:
                chapterText.Text = Texts.Format("ID_Role_Favorable_unlock", Story.GetFinishedLevel(contentType, n), Story.GetAllLevel(contentType, n));
                DrawLock(!Story.GetItemListState(n));
                break;
            case contentType.character:
                // The favour level can be above the number of levels, so it is capped: a favour of
                // 7 in a chapter of 5 levels shows as 5 of 5.
                var favour = Story.GetCharacterLevel(n);
                var all = Story.GetAllLevel(contentType, n);
                chapterText.Text = Texts.Format("ID_Role_Favorable_unlock", Math.Min(favour, all), all);
                DrawLock(ChapterRoles.GetRoleLockState(n) == ChapterRoles.Locked);
                break;
            default:
                if (n == 1 && TutorMgr.instance.currentTutorIndex == TutorStep.StoryTab)
                    Run(GuideToChapter());
                break;
        }
    }

    public void OnClickSelfItemCell()
    {
        // During the tutorial a tap counts only at the StoryChapter step, which GuideToChapter
        // sets once the hand is shown.
        if (chapterItemData is not { } chapter || HomeController.isInTutorial && TutorMgr.instance.currentTutorIndex != TutorStep.StoryChapter)
            return;

        // With everything unlocked, neither the lock checks nor the click events run.
        if (!Director.isFullUnlock)
        {
            switch (contentType)
            {
                // The guarded case has to stand before the plain one of its kind: a locked journey
                // stops here, and an open one fails the guard and goes on to the next case.
                case contentType.travel when !Story.GetItemListState(stageIndex):
                    HomeController.Instance?.ShowUnlockTipPopUp("ID_TravleUnlockHint", false, false, false);
                    return;
                case contentType.travel:
                    break;
                case contentType.character when ChapterRoles.GetRoleLockState(stageIndex) == ChapterRoles.Locked:
                    HomeController.Instance?.ShowUnlockTipPopUp("ID_RoleStory_Character_Lock_info", false, false, false);
                    return;
                case contentType.character:
                    TGAEvent.CommonTrackEvent("click_role" + stageIndex);
                    break;
                case contentType.story:
                    TGAEvent.CommonTrackEvent("click_story" + stageIndex);
                    break;
                default:
                    return;
            }
        }

        // The callback keeps the tapped chapter, so a row that is given another one during the
        // delay still opens the right levels.
        After(OpenDelay, () => Open(chapter));
    }

    /// <summary>
    /// The flag keeps a later enabling from shrinking the card again: a scale of 0.8 applied twice
    /// would give 0.64. CardPress needs the shrunken scale, or a release would grow the card to
    /// full size.
    /// </summary>
    protected override void OnEnable()
    {
        if (hasAdapt)
            return;

        hasAdapt = true;
        var scale = PopupFrame.AreaScale;
        Node.Scale *= scale;
        Node.AnchoredPosition *= scale;
        press.originScale = Node.Scale;
    }

    private void Open(ChapterItemData chapter)
    {
        if (ChapterListController.Instance is not { } browser)
            return;

        newImage.Active = false;
        // RefreshUI reads this mark, and would otherwise show the badge again while the chapter
        // still has new levels.
        isClickCurChapter = true;
        browser.SetListViewState(false, contentType);
        ContentListController.Instance?.InitContentView(contentType, chapter);
        browser.SetTitleArea(false);
    }

    /// <summary>
    /// Unlocking does not bring the name back, so the caller must have written the real one first.
    /// </summary>
    private void DrawLock(bool isLocked)
    {
        if (isLocked)
            nameText.Text = LockedName;
        lockTextureImage.Active = isLocked;
        starHolder.Active = !isLocked;
        chapterHolder.Active = !isLocked;
    }

    /// <summary>A packaged cover, else one from the covers that the server adds; the spinner stays without either.</summary>
    private void ShowCover(string kindAndNumber)
    {
        var asset = kindAndNumber + "_SkeletonData";
        if (coverName == asset)
        {
            (imageAnim.Node.Active, loadingImage.Active) = (true, false);
            return;
        }

        // The figure is hidden before loading so that a recycled row does not show the last
        // chapter's cover if this one is missing.
        loadingImage.Active = true;
        imageAnim.Node.Active = false;
        // For "story_3" this gives "NewChapterAnim/story_3/story_3_SkeletonData"; the server's
        // bundle is asked for the same path inside "Assets/Resources/", with ".asset" added.
        var path = CoverFolder + kindAndNumber + "/" + asset;
        if ((SkeletonData.Load(path) ?? WebRequestTool.LoadAssetsContent("Assets/Resources/" + path + ".asset", Story.chapterAssetBundle)) is not { } data)
            return;

        coverName = asset;
        imageAnim.Data = data;
        imageAnim.Play(CoverAnimation, loop: true);
        (imageAnim.Node.Active, loadingImage.Active) = (true, false);
    }

    private Routine GuideToChapter()
    {
        TutorMgr.instance.Hide();
        // This is set before the wait so that the card ignores taps until the step changes at the
        // end.
        HomeController.isInTutorial = true;
        yield return Wait.Seconds(GuideDelay);
        if (ChapterListController.Instance is { } browser)
            browser.storyChapterList.chapterListView.CanScroll = false;
        var focus = Node.Children[0];
        // Dividing by the world scale turns the size on screen back into the card's own units.
        TutorMgr.instance.Show(focus.WorldPosition, focus.WorldRect.Size / Node.WorldScale, null, TutorStep.NoTip, handDeltaX: GuideHandOffset.X, handDeltaY: GuideHandOffset.Y);
        TutorMgr.instance.currentTutorIndex = TutorStep.StoryChapter;
    }
}

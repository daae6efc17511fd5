namespace Vellisco.Game.Story;

/// <summary>The cards of one kind of chapter, one to a row.</summary>
public sealed class ChapterList : Component
{
    public const string RowTemplate = "ListItemChapter";

    private const string FirstTravelVisitKey = "FisterEnterTrvael";
    private const int FirstTravelRow = 2;
    private const float FirstTravelSeconds = 0.3f;

    public ChapterList(contentType kind)
    {
        contentType = kind;
        BuildOn(new Node(kind + "ChapterList", Place.Fill)
        {
            new RectMask(),
            new RecyclingList().As(out var view).Template(RowTemplate, () => new ListChapterLine().Node),
            new SmoothScrollView(),
        }.Hidden());
        chapterListView = view;
    }

    public contentType contentType { get; }

    public RecyclingList chapterListView { get; }

    public List<ChapterItemData> chapterList { get; private set; } = [];

    public void CreateChapterGallery()
    {
        chapterList = contentType is contentType.story or contentType.character or contentType.travel
            ? Game4Story.Instance.ChaptersOf(contentType)
            : [];
        if (!chapterListView.IsInitialised)
            chapterListView.Init(chapterList.Count, index => OnGetChapterByIndex(chapterListView, index));
        else if (contentType == contentType.character)
            chapterListView.Refresh();

        if (contentType == contentType.travel && Settings.GetInt(FirstTravelVisitKey) == 0)
            Run(ShowFirstTravelVisit());
        else
            HomeController.Instance?.ListPosUp(chapterListView, 2);
    }

    public Node? OnGetChapterByIndex(RecyclingList view, int index)
    {
        if (index < 0 || index >= chapterList.Count)
            return null;

        var row = view.TakeRow(RowTemplate);
        var line = row.Require<ListChapterLine>();

        // Only a row's first use sets it up, so a card that was opened keeps its badge hidden when the list is drawn again.
        if (!line.hasAdapt)
            line.Init(contentType);
        line.listCellList[0].SetItemData(Game4Story.GetItemDataById(chapterList, index), index);
        return row;
    }

    /// <summary>The first visit ever scrolls to the third journey, where the first traveller's finds usually are.</summary>
    private Routine ShowFirstTravelVisit()
    {
        yield return null;
        if (chapterListView.Count > FirstTravelRow)
        {
            var start = chapterListView.Offset;
            chapterListView.MoveTo(FirstTravelRow);
            var end = chapterListView.Offset;
            chapterListView.Offset = start;
            Node.Animate(() => chapterListView.Offset, to => chapterListView.Offset = to, end, FirstTravelSeconds);
        }

        Settings.SetInt(FirstTravelVisitKey, 1);
    }
}

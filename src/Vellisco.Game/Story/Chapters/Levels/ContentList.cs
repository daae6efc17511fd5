namespace Vellisco.Game.Story;

/// <summary>A chapter's levels: a title row with its picture and words, then two levels to a row, under a bar that leads back.</summary>
public sealed class ContentList : Component
{
    /// <summary>The words of the title row keep their template's width until a level row has measured them.</summary>
    public const float TemplateTitleWidth = SetContentTitle.TextWidth;

    private const float TextMargin = 10;

    public ContentList(contentType kind)
    {
        contentType = kind;
        var kindWord = kind switch
        {
            contentType.character => "Character",
            contentType.travel => "Travel",
            _ => "Story",
        };
        (titleItemName, listItemName) = ($"Content{kindWord}StageTitle", $"ContentList{kindWord}Item");
        BuildOn(new Node(kind + "ContentList", Place.Fill)
        {
            new Node("BGImage") { new Plate(Palette.Paper).As(out var background) },
            new Node("List", Place.Fill)
            {
                new RectMask(),
                new RecyclingList().As(out var view)
                    .Template(titleItemName, () => new SetContentTitle(titleItemName).Node)
                    .Template(listItemName, () => new ContentListitemLine(listItemName).Node),
                new SmoothScrollView(),
            },
            new ContentStageTitle(view, background).As(out var bar),
        }.Hidden());
        (chapterListView, topTitle) = (view, bar);
    }

    public contentType contentType { get; private set; }

    public int stageIndex { get; private set; }

    public string stageDes { get; private set; } = "";

    public string newStageDes { get; private set; } = "";

    public string stageName { get; private set; } = "";

    public ChapterItemData? clickItem { get; private set; }

    public RecyclingList chapterListView { get; }

    public List<JigSawItemData> contentFreeList { get; private set; } = [];

    public ContentStageTitle topTitle { get; }

    /// <summary>The width of the title row's words, from the level rows' own cells; null until one has been laid out.</summary>
    public float? titleTextOffect { get; private set; }

    public string titleItemName { get; }

    public string listItemName { get; }

    public bool setOffectFloat => titleTextOffect is not null;

    /// <summary>The title row, and one row for each two levels.</summary>
    public static int RowCount(int levels) => (levels + 1) / 2 + 1;

    public void InitContentListDate(ChapterItemData chapter, contentType kind)
    {
        contentType = kind;
        clickItem = chapter;
        stageIndex = chapter.sortStage;
        stageName = Texts.Get(chapter.name);
        stageDes = newStageDes = Texts.Get(chapter.newStageDes);
        contentFreeList = chapter.jigSawItemData;
        CreateContentGallery();
    }

    public void CreateContentGallery()
    {
        var rows = RowCount(contentFreeList.Count);
        if (!chapterListView.IsInitialised)
            chapterListView.Init(rows, index => OnGetContentByIndex(chapterListView, index));
        else
            chapterListView.SetCount(rows, resetPosition: true);

        chapterListView.MoveTo(Math.Max(ScenePath.Instance.game4CurrentItemIndex - 1, 0));
        HomeController.Instance?.ListPosUp(chapterListView, 2);
    }

    public Node? OnGetContentByIndex(RecyclingList view, int index)
    {
        if (index < 0 || clickItem is not { } chapter)
            return null;

        if (index == 0)
        {
            var title = view.TakeRow(titleItemName);
            title.Require<SetContentTitle>().SetUI(stageIndex, stageDes, stageName, contentType, titleTextOffect ?? TemplateTitleWidth);
            topTitle.SetUI(contentType, stageIndex, stageName);
            return title;
        }

        var row = view.TakeRow(listItemName);
        var line = row.Require<ContentListitemLine>();
        line.UpdateItemData(contentType, chapter);
        line.Init();
        for (var k = 0; k < line.itemCellList.Count; k++)
        {
            var cell = line.itemCellList[k];
            var level = contentFreeList.ElementAtOrDefault(2 * (index - 1) + k);
            cell.Node.Active = level is not null;
            if (level is not null)
                cell.SetItemData(level);
        }

        SetTitleOffect(line);
        return row;
    }

    /// <summary>Once per list: the title's words span the two cells of a level row.</summary>
    public void SetTitleOffect(ContentListitemLine line)
    {
        if (setOffectFloat)
            return;

        var first = line.itemCellList[0].Node.Children[0];
        var x = line.itemCellList[0].Node.AnchoredPosition.X;
        titleTextOffect = (MathF.Abs(x) + first.Width / 2 * line.itemCellList[0].Node.Scale.X + TextMargin) * 2;
    }

    /// <summary>How far the list reaches below its top, for the bar's fade.</summary>
    public float ContentHeight => SetContentTitle.Height * PopupFrame.AreaScale
        + (RowCount(contentFreeList.Count) - 1) * ContentListitemLine.Height * PopupFrame.AreaScale;

    public void OnBackButton()
    {
        ChapterListController.Instance?.SetListViewState(true, contentType);
        Node.Active = false;
    }
}

/*
 * Lays out two level cells side by side as one recyclable row. ContentList calls UpdateItemData,
 * then Init, and then gives each cell its level, hiding a cell that has none.
 */
namespace Vellisco.Game.Story;

/// <summary>A row of two level cells. On phones narrower than 9:16 the row and its cells shrink together.</summary>
public sealed class ContentListitemLine : Component
{
    public const float Height = ContentListItemCell.Height + 60;
    private const float Gap = 60;

    private bool hasAdapt;

    public ContentListitemLine(string template)
    {
        itemCellList = [new ContentListItemCell(), new ContentListItemCell()];
        var row = new Node(template, Place.TopStrip(Height));
        // Centres lie at -330 and 330, half of 600 + 60 to either side, which leaves the gap
        // between the cards.
        foreach (var (i, cell) in itemCellList.Index())
            row.Add(cell.Placed(Place.Center(ContentListItemCell.Width, ContentListItemCell.Height).At((i - 0.5f) * (ContentListItemCell.Width + Gap), 0)).Node);
        BuildOn(row);
    }

    public List<ContentListItemCell> itemCellList { get; }

    public void UpdateItemData(contentType kind, ChapterItemData chapter)
    {
        foreach (var cell in itemCellList)
            cell.SetChapter(kind, chapter);
    }

    public void Init()
    {
        // Recycled rows come here again, and a second pass would shrink the height twice.
        if (hasAdapt)
            return;

        hasAdapt = true;
        Node.Height *= PopupFrame.AreaScale;
    }
}

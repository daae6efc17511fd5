namespace Vellisco.Game.Story;

/// <summary>One row of a chapter list, holding one card. On phones narrower than 9:16 it shrinks with the card.</summary>
public sealed class ListChapterLine : Component
{
    public const float Height = 600;


    public ListChapterLine()
    {
        listCellList = [new ListChapterCell()];
        BuildOn(new Node(ChapterList.RowTemplate, Place.TopStrip(Height)) { listCellList[0] });
    }

    public List<ListChapterCell> listCellList { get; }

    /// <summary>The row has been set up, and has shrunk for the screen.</summary>
    public bool hasAdapt { get; private set; }

    public void Init(contentType kind)
    {
        foreach (var cell in listCellList)
            cell.Init(kind);
        if (hasAdapt)
            return;

        hasAdapt = true;
        Node.Height *= PopupFrame.AreaScale;
    }
}

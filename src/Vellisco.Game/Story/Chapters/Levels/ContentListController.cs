namespace Vellisco.Game.Story;

/// <summary>Holds the level lists of the three kinds of chapter; one of them shows in place of the chapter cards.</summary>
public sealed class ContentListController : VoSingleMono<ContentListController>
{
    public ContentListController()
    {
        storyList = new ContentList(contentType.story);
        characterList = new ContentList(contentType.character);
        travelList = new ContentList(contentType.travel);
        BuildOn(new Node("contentList") { storyList, characterList, travelList });
    }

    public ContentList storyList { get; }

    public ContentList characterList { get; }

    public ContentList travelList { get; }

    /// <summary>What the back key does while a level list shows; null otherwise.</summary>
    public Action? OnBackClickEvent { get; set; }

    /// <summary>The home screen's tabs, which make room for a level list.</summary>
    public Node? bottomArea => HomeController.Instance?.Node.Find("bottomRect");

    /// <summary>The level list that shows, if one does.</summary>
    public ContentList? OpenList => ((ContentList[])[storyList, characterList, travelList]).FirstOrDefault(list => list.Node.Active);

    public void InitContentView(contentType kind, ChapterItemData chapter)
    {
        // The list takes the room of the home screen's tabs, which it hides, and the bubble over the house tab goes with them.
        if (bottomArea is { } tabs)
        {
            Node.Place = Place.Inset(0, 0, 0, -tabs.Height);
            tabs.Active = false;
        }

        MissionBubble.instance.OrNull()?.Hide();

        SetContentListViewState(true, kind).InitContentListDate(chapter, kind);
    }

    public ContentList SetContentListViewState(bool state, contentType kind) => KindViews.Show(state, kind, storyList, characterList, travelList);
}

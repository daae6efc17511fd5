using System.Text.Json.Nodes;

namespace Vellisco.Game.Story;

/// <summary>The catalogue of story, character and travel chapters. The start scene makes it, and it lasts for the run.</summary>
public sealed partial class Game4Story : VoSingleMono<Game4Story>
{
    private readonly List<JigSawItemData> tempGame4FreeList = [];

    public Game4Story() => BuildOn(new Node(nameof(Game4Story), Place.Point));

    public static new Game4Story Instance =>
        VoSingleMono<Game4Story>.Instance ?? throw new InvalidOperationException("The start scene has not made the chapter catalogue yet.");

    public List<ChapterItemData> game4StoryList { get; } = [];

    public List<ChapterItemData> game4CharacterList { get; } = [];

    public List<ChapterItemData> game4TravelList { get; } = [];

    public bool isInitSuccess { get; private set; }

    /// <summary>Whether the chapter lists are built.</summary>
    public bool dataLoadState { get; private set; }

    /// <summary>
    /// Builds the chapters from a level list; "" stands for the downloaded one. A list without usable chapters gives way to the
    /// packaged one. Only the first call counts, because the records are told apart by identity and have been handed out by then.
    /// </summary>
    public void Init(string levelContent)
    {
        if (isInitSuccess)
            return;

        isInitSuccess = true;
        var text = levelContent.Length > 0 ? levelContent : DataFolder.Persistent.File(LevelListFile.CacheFile).ReadText();
        if (!TryBuild(JsonTree.Parse(text)))
            TryBuild(LevelListFile.Packaged());

        tempGame4FreeList.AddRange(game4StoryList.SelectMany(chapter => chapter.jigSawItemData));
        dataLoadState = true;
    }

    /// <summary>Hands the levels of all story chapters, as one list, to the content catalogue.</summary>
    public void LoadGame4FreeList()
    {
        var catalogue = MyDataSourceMgr.Instance;
        if (catalogue.game4FreeList != tempGame4FreeList)
            catalogue.game4FreeList.Clear();
        catalogue.game4FreeList = tempGame4FreeList;
        catalogue.loadGame4FreeList(loadfromFile: true);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Scene.Keep(Node);
    }

    protected override void OnStart()
    {
        Run(FetchCoverBundle());
        Run(FetchColors());
    }

    protected override void OnDestroy()
    {
        UnloadCoverBundle();
        base.OnDestroy();
    }

    private static List<ChapterItemData>? ReadChapters(JsonArray? entries)
    {
        var chapters = entries.Rows().Select(ChapterItemData.Read).OfType<ChapterItemData>().ToList();
        return chapters.Count == entries?.Count ? chapters : null;
    }

    private bool TryBuild(JsonNode? levelList)
    {
        var kinds = levelList.Member("G4_newUI").Member("Local");
        if (ReadChapters(kinds.Array("story")) is not { } story
            || ReadChapters(kinds.Array("character")) is not { } character
            || ReadChapters(kinds.Array("travel")) is not { } travel)
            return false;

        game4StoryList.AddRange(story);
        game4CharacterList.AddRange(character);
        game4TravelList.AddRange(travel);
        return true;
    }
}

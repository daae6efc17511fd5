namespace Vellisco.Game.Puzzles;

/// <summary>
/// The endless board, in scene "GameScene5": a wide picture of small cells, each with one element picture, that slides sideways,
/// and three holders under it, each with an element type. It keeps no score, has no end and saves nothing; the back button
/// returns home.
/// </summary>
public sealed partial class Game5Controller : FirstCopy<Game5Controller>
{
    public const string BundleName = "game5template";
    public const string LayoutFile = "EndlessChallenge.json";

    /// <summary>The board's cells by segment; each segment holds consecutive element types in a random order.</summary>
    public static readonly int[] gridNodeSegmentArray = [9, 8, 12, 12, 8, 20, 20, 12, 12, 12, 12];

    private const int MostElementTypes = 35;
    private const int MostHolders = 3;
    private const float DefaultPixels = 2048;

    public static Game5Controller? Instance => Live;

    public Bundle? currentGameAssetBundle { get; private set; }

    public float templateBasePixelWidth { get; private set; } = DefaultPixels;

    public float templateBasePixelHeight { get; private set; } = DefaultPixels;

    public OrderedDictionary<string, Layer> allGridNodesPixelRectDictionary { get; } = [];

    public List<GridNode> allEndlessElementGridNodeList { get; } = [];

    /// <summary>The element pictures in random order: an element type is a place in this list.</summary>
    public List<Picture> allEndlessElementSpriteList { get; } = [];

    public List<int> allShownElementTypeList { get; } = [];

    public List<int> allElementHolderTypeList { get; } = [];

    public List<EndlessElementHolder> allElementHolderList { get; } = [];

    public int originalElementTypeNum { get; private set; } = MostElementTypes;

    public int elementHolderNum { get; private set; } = MostHolders;

    private static ScenePath Director => ScenePath.Instance;

    public GridNode? GetClickedGridNode(Vector2 screenPosition) =>
        allEndlessElementGridNodeList.FirstOrDefault(cell => cell.Node.ContainsScreenPoint(screenPosition));

    public EndlessElementHolder? GetMatchingElementHolder(GridNode? gridNode) =>
        gridNode is null ? null : allElementHolderList.FirstOrDefault(holder => holder.elementTypeIndex == gridNode.elementTypeIndex);

    protected override void OnKept()
    {
        Pointer.AllowsMultiTouch = false;
        App.TargetFrameRate = 60;
    }

    protected override void OnStart()
    {
        Game5DataManager.currentGameState = Game5GameState.Load;
        Director.LoadTemplateAssetBundle(BundleName, enterLoadingPanel, GameInit);
    }

    protected override void OnLiveDestroyed()
    {
        // The scenes after this one, the house with its pinch among them, take two fingers again.
        Pointer.AllowsMultiTouch = true;
        currentGameAssetBundle?.Unload(disposePictures: true);
    }

    private void GoHome()
    {
        AudioManager.Instance.PlayBtnSound();
        Director.ReturnHome();
    }

    private void GameInit()
    {
        Log.Info("进入游戏初始化");
        currentGameAssetBundle = Director.currentTemplateAssetBundle;
        ReadLayout();

        var height = templateAreaRT.Height;
        var width = height * templateBasePixelWidth / templateBasePixelHeight;
        templateAreaRT.SizeDelta = new(width, 0);
        templateAreaRT.AnchoredPosition = new(width / 2, 0);
        templateBgRT.Require<Image>().Picture = currentGameAssetBundle?.Picture("background.png");

        var scale = width / templateBasePixelWidth;
        foreach (var (name, cell) in allGridNodesPixelRectDictionary)
        {
            var node = new GridNode(name, Place.BottomLeft(scale * cell.width, scale * cell.height).At(scale * cell.x, scale * cell.y));
            templateBgRT.Add(node.Node);
            allEndlessElementGridNodeList.Add(node);
        }

        var pictures = currentGameAssetBundle?.AllPictures().Where(picture => picture.Name != Layer.Background).ToList() ?? [];
        foreach (var index in GameDataManager.CreatRandomIntSequence(pictures.Count) ?? [])
            allEndlessElementSpriteList.Add(pictures[index]);

        originalElementTypeNum = Math.Min(Math.Min(MostElementTypes, allEndlessElementSpriteList.Count), allEndlessElementGridNodeList.Count);
        if (originalElementTypeNum <= 0)
        {
            // Nothing to lay out: the board stays as it is, and touches do nothing.
            Log.Error("初始元素种类数小于等于0！");
            return;
        }

        allShownElementTypeList.AddRange(Enumerable.Range(0, originalElementTypeNum));
        AssignElementTypes();
        MakeHolders();
        fingerGestureController.Init();
        Game5DataManager.currentGameState = Game5GameState.Play;
    }

    /// <summary>The layout's cells in file order; a background entry gives the picture's size.</summary>
    private void ReadLayout()
    {
        var file = JsonTree.ParseObject(currentGameAssetBundle?.Text(LayoutFile));
        foreach (var (_, slot) in file.Member("skins").Member("default").Members())
        {
            foreach (var (name, entry) in slot.Members())
            {
                if (name == Layer.Background)
                {
                    (templateBasePixelWidth, templateBasePixelHeight) = (entry.Float("width") ?? templateBasePixelWidth, entry.Float("height") ?? templateBasePixelHeight);
                    if (templateBasePixelWidth <= 0 || templateBasePixelHeight <= 0)
                        (templateBasePixelWidth, templateBasePixelHeight) = (DefaultPixels, DefaultPixels);
                }
                else if (LoadLevelJson.ReadLayer(entry) is { } cell)
                {
                    allGridNodesPixelRectDictionary[name] = cell;
                }
            }
        }
    }

    /// <summary>
    /// The element type of each cell, segment by segment: a segment of L cells holds L consecutive types, in a random order. With
    /// fewer cells than the segments ask for it ends with the last cell; cells past the segments keep none (-1).
    /// </summary>
    public static int[] ElementTypes(int cellCount, int typeCount)
    {
        var types = Enumerable.Repeat(-1, cellCount).ToArray();
        var first = 0;
        foreach (var length in gridNodeSegmentArray)
        {
            if (first >= cellCount)
                break;

            var order = GameDataManager.CreatRandomIntSequence(length) ?? [];
            for (var k = 0; k < length && first + k < cellCount; k++)
                types[first + k] = (first + order[k]) % typeCount;
            first += length;
        }

        return types;
    }

    private void AssignElementTypes()
    {
        var types = ElementTypes(allEndlessElementGridNodeList.Count, originalElementTypeNum);
        for (var i = 0; i < types.Length; i++)
        {
            if (types[i] >= 0)
                allEndlessElementGridNodeList[i].SetElementSprite(types[i]);
        }
    }

    private void MakeHolders()
    {
        var order = GameDataManager.CreatRandomIntSequence(originalElementTypeNum) ?? [];
        elementHolderNum = Math.Min(MostHolders, originalElementTypeNum);
        for (var i = 0; i < elementHolderNum; i++)
        {
            var type = allShownElementTypeList[order[i]];
            var x = (i - ((elementHolderNum - 1) / 2f)) * HolderSpacing;
            var holder = new EndlessElementHolder(Place.Center(EndlessElementHolder.Size, EndlessElementHolder.Size).At(x, 0));
            elementHolderGroupRT.Add(holder.Node);
            holder.SetChipSprite(i, type);
            allElementHolderTypeList.Add(type);
            allElementHolderList.Add(holder);
        }
    }
}

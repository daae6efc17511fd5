namespace Vellisco.Game.Home;

/// <summary>One level of a home list: its picture, its best stars, its number and whether it can be played yet. A tap plays it.</summary>
public sealed partial class ListItemCell : Component
{
    private const float GrowDelay = 0.2f;
    private const float GrowSeconds = 0.35f;

    /// <summary>Half the gap between the two cells of a phone's row.</summary>
    private const float HalfGap = 31;

    private bool hasAdapt;

    private readonly Image textureRawImage;
    private readonly Node rewardIcon;
    private readonly Image[] starts;
    private readonly Label level_Text;
    private readonly Image lockImage;
    private readonly Node NewPicImg;
    private readonly Node loadingPic;

    /// <summary>The scale that the cell rests at, which its row sets on narrow phones.</summary>
    public Vector2 originScale
    {
        get => press.originScale;
        set => press.originScale = value;
    }

    public int gameIndex { get; }

    public JigSawItemData? itemData { get; private set; }

    public bool levelIsUnlocked { get; private set; }

    public Image Thumbnail => textureRawImage;

    private static Picture highLight => Resources.RequirePicture(Ui.IconPath("star"));

    private static Picture normal => Resources.RequirePicture(Ui.IconPath("star-empty"));

    private static ScenePath Director => ScenePath.Instance;

    public void SetItemData(JigSawItemData data, int index)
    {
        itemData = data;
        hasOffset = false;
        CheckUIAdaptation(0);

        // Named after its level, so that a recycled cell can still be found by what it shows.
        Node.Name = data.name;
        Node.KillTweens();
        Node.Scale = originScale;
        if (data.needScale)
        {
            Node.Scale = Vector2.Zero;
            Node.ScaleTo(originScale, GrowSeconds, Ease.OutBack).Delay(GrowDelay);
            data.needScale = false;
        }

        var stars = GetItemMaxStarNum();
        levelIsUnlocked = Director.isFullUnlock || GetItemUnlockState();
        level_Text.Text = gameIndex == GameIndex.FestivalPage
            ? data.sequence.ToString("00", System.Globalization.CultureInfo.InvariantCulture)
            : $"{Texts.Get("ID_LEVEL")} {ShownNumber(data, index)}";
        if (gameIndex == GameIndex.FestivalPage)
            LevelTitle?.Text = data.LevelTitle;
        cloudObj?.Scale = new(data.sequence % 2 == 1 ? -1 : 1, 1);
        isNewStoryLevel = false;
        if (gameIndex == GameIndex.Story)
            ShowStoryState(data, stars);
        LoadThumbnail(levelIsUnlocked);
        for (var i = 0; i < starts.Length; i++)
        {
            starts[i].Node.Active = levelIsUnlocked && (gameIndex != GameIndex.Story || stars >= 1);
            starts[i].Picture = i < stars ? highLight : normal;
        }

        if (isNewStoryLevel)
            MakeItemToColor();
    }

    /// <summary>
    /// Once per cell, on a phone narrower than 9:16: the cell takes the area's scale, and keeps the gap between two cells of a
    /// row in the middle. A tablet's cells keep their size.
    /// </summary>
    public void CheckUIAdaptation(int guoQingFlag)
    {
        if (hasAdapt || SAUtil.isWidthSreen())
            return;

        hasAdapt = true;
        var scale = SAUtil.CalcPopUpAreaScale();
        var place = Node.AnchoredPosition;
        Node.Scale = originScale = new(scale);
        Node.AnchoredPosition = new(MathF.Sign(place.X) * (HalfGap + scale * Node.Width * 0.5f), scale * place.Y);
    }

    /// <summary>Levels added after the list was first loaded count from the end of that list again.</summary>
    private int ShownNumber(JigSawItemData data, int index) => gameIndex switch
    {
        GameIndex.HiddenObject when data.sequence > Director.oldFreeCount => data.sequence - Director.oldFreeCount,
        _ => data.sequence,
    };

    public int GetItemMaxStarNum() => itemData is not { } data ? 0 : gameIndex switch
    {
        GameIndex.HiddenObject => Game1DataManager.GetTemplateMaxStarNum(data.name),
        GameIndex.Jigsaw => Game2DataManager.GetTemplateMaxStarNum(data.name),
        GameIndex.Differences => Game3DataManager.GetTemplateMaxStarNum(data.name),
        GameIndex.Story => Game4DataManager.GetTemplateMaxStarNum(data.name),
        GameIndex.NationalDay => Game6DataManager.GetTemplateMaxStarNum(data.name),
        GameIndex.FestivalPage => NewYearGameDataManager.GetTemplateMaxStarNum(data.name),
        _ => 0,
    };

    public bool GetItemUnlockState() => itemData is { } data && gameIndex switch
    {
        GameIndex.HiddenObject => MyDataSourceMgr.Instance.game1HasUpdateList.Contains(data) || CheckIfUnlock(GameIndex.HiddenObject),
        GameIndex.Jigsaw or GameIndex.Differences => CheckIfUnlock(gameIndex),
        GameIndex.Story => IsStoryLevelOpen(data),
        GameIndex.NationalDay => (HomeController.Instance?.game6CurrentLevel ?? 0) >= data.sequence,
        GameIndex.FestivalPage => IsFestivalLevelOpen(data),
        _ => false,
    };

    /// <summary>The first festival level is open, and each later one once the one before it has a star; the list then opens there.</summary>
    private static bool IsFestivalLevelOpen(JigSawItemData data)
    {
        if (data.level <= 1)
            return true;

        var before = MyDataSourceMgr.Instance.gameNewYearFreeList.ElementAtOrDefault(data.level - 2);
        if (before is null || NewYearGameDataManager.GetTemplateMaxStarNum(before.name) <= 0)
            return false;

        if (NewYearGameDataManager.GetCurrentPlayLevel() < data.level)
            NewYearGameDataManager.SetCurrentPlayLevel(data.level);
        return true;
    }

    /// <summary>Open when it is the first, or when it or the level before it has a star.</summary>
    public bool CheckIfUnlock(int mode)
    {
        var catalogue = MyDataSourceMgr.Instance;
        var (levels, best) = mode switch
        {
            GameIndex.HiddenObject => (catalogue.game1FreeList, Game1DataManager.Best),
            GameIndex.Jigsaw => (catalogue.game2FreeList, Game2DataManager.Best),
            GameIndex.Differences => (catalogue.game3FreeList, Game3DataManager.Best),
            _ => ((List<JigSawItemData>?)null, (BestStars?)null),
        };
        if (levels is null || best is null || itemData is not { } data)
            return false;

        var position = data.sequence - 1;
        return position < 1 || HasStar(position) || HasStar(position - 1);

        bool HasStar(int at) => levels.ElementAtOrDefault(at) is { } level && best[level.name] > 0;
    }

    public void LoadThumbnail(bool isUnLock)
    {
        textureRawImage.Color = Color.White;
        rewardIcon.Active = false;
        lockImage.Node.Active = !isUnLock;
        if (gameIndex is not (GameIndex.Story or GameIndex.FestivalPage))
            unlockBadge.Active = !isUnLock;
        if (Director.curGameIndex == GameIndex.HiddenObject)
            NewPicImg.Active = false;
        if (itemData is { } data)
            LoadGameThumb(gameIndex, data.name, textureRawImage, isUnLock);
    }

    /// <summary>
    /// Shows a copy of a picture, or of a region of it in the picture's own units, in the image; false when there is nothing to
    /// copy. The copy belongs to the image, whatever else shows the picture or lets it go.
    /// </summary>
    public static bool CopyTexture(Picture source, Rect? sourceRect, Image destination)
    {
        if (source.IsDisposed || source.Copy(sourceRect) is not { } copy)
            return false;

        destination.Picture = copy;
        return true;
    }

    /// <summary>
    /// The packaged picture, at once if it is in memory and otherwise decoded in the background, with the card's own sand behind
    /// it until then; then the server's, which replaces it if it comes (see <see cref="ThumbnailServer"/>). A locked level is grey.
    /// </summary>
    public void LoadGameThumb(int index, string templateName, Image targetRawImage, bool isLight)
    {
        AsyncTaskLoader.inst.Forget(targetRawImage);
        targetRawImage.Grey = isLight ? 0 : 1;
        targetRawImage.Picture = null;
        loadingPic.Active = true;

        // The name comes from the server's list, so it must stay one plain file name.
        if (!FileName.IsValid(templateName))
            return;

        // A packaged picture that is at hand is copied into one of the cell's own; one still to be read comes when it is.
        var path = $"Game{index}Thumbnail/Bright/{templateName}";
        var hasPackaged = Resources.Decoded(path) is { } ready ? CopyTexture(ready, null, targetRawImage) : targetRawImage.ShowSoon(path);
        loadingPic.Active = !hasPackaged;
        if (isNewStoryLevel)
            gray?.ShowSoon(path);

        var url = Servers.Picture($"thumbnail/light/{templateName}.png");
        if (!ThumbnailServer.ShouldAsk(url, hasPackaged))
            return;

        _ = AsyncTaskLoader.inst.pictureLoader(url, targetRawImage, loadingPic, "thumbnail/light");
    }
}

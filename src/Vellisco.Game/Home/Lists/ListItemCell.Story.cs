namespace Vellisco.Game.Home;

// A story level in the list of a story's stages: a wide card with the level's title, its number on a disc beside it, and a path
// down to the next level. The levels zigzag down the list, the disc always on the side that the path comes from.
public sealed partial class ListItemCell
{
    public const float StoryWidth = 727;
    public const float StoryHeight = 640;

    /// <summary>How far the card stands to one side of the row's middle, and its number's disc from the card's.</summary>
    private const float StoryCardShift = 80;
    private const float StoryNumberShift = 470;

    private const float PathWidth = 34;
    private const int StoryDifferencesType = 4;
    private const int StoryJigsawType = 5;
    private const float ColourSeconds = 1;
    private const float NumberWidth = 300;

    private static readonly Vector2 TitleSize = new(727, 168);
    private static readonly Vector2 NumberDiscSize = new(162, 171);

    // The story look of the three frame parts.
    private static readonly Color titleSp0 = Palette.Honey;
    private static readonly Color itemBgSp0 = Palette.Cream;
    private static readonly Color levelBgSp0 = Palette.Teal;

    private Label? LevelTitle;
    private Node[] lines = [];
    private Node? newLevelImage;
    private Image? gray;
    private Node? titleImg;
    private Node? itemBgImg;
    private Node? levelBgImg;
    private Node? lockImg;
    private Node? lockRedImg;
    private Node? numberHolder;

    /// <summary>The cell's own rectangle, which a story card moves to its side of the list.</summary>
    private Node myRect => Node;

    /// <summary>Set once a fill has laid the story card out for its side of the list.</summary>
    public bool hasOffset { get; private set; }

    /// <summary>A story level that has been opened and not yet tried: it comes into colour as the list shows it.</summary>
    public bool isNewStoryLevel { get; private set; }

    private Node StoryCell(Node stars, Image picture, Node loading, Image locked, Node badge, Node newPicture, Node reward, Label number)
    {
        lines = [PathLine("line0"), PathLine("line1")];
        number.Node.Place = Place.Center(number.Node.Width, 120);
        (number.FontSize, number.Bold) = (TextSize.Title, true);
        var redLock = Ui.Icon("lock", Place.Center(170, 170).At(0, 40));
        redLock.Color = Palette.Terracotta;
        var node = new Node(nameof(ListItemCell), Place.Center(StoryWidth, StoryHeight))
        {
            lines[0],
            lines[1],
            new Node("itemBgImg", Place.Fill) { new DropShadow(Ui.CornerRadius), Ui.Face(itemBgSp0) }.As(out itemBgImg),
            new Node("titleImg", Place.Top(TitleSize.X, TitleSize.Y).At(0, -TitleSize.Y / 2))
            {
                Ui.Face(titleSp0),
                Ui.Title("LevelTitle", Place.Inset(40, 15, 40, 15), "", TextSize.Body).As(out var title),
            }.As(out titleImg),
            new Node("Thumbnail", Place.Top(StoryWidth - 60, 330).At(0, -TitleSize.Y - 20 - 165))
            {
                new Plate(Palette.Sand, 40),
                picture,
                new Node("gray", Place.Fill) { new Image { Fit = ImageFit.Cover, CornerRadius = 40, Grey = 1 }.As(out var cover) }.Hidden(),
                loading,
                new Node("lockImg", Place.Fill) { locked }.Untouchable().As(out lockImg),
                redLock.Node.Hidden().As(out lockRedImg),
                Ui.Icon("new-badge", Place.TopLeft(130, 130).At(40, -40)).Node.Hidden().Untouchable().As(out newLevelImage),
                badge.Hidden(),
                newPicture,
                reward,
            },
            stars,
            new Node("numberHolder", Place.Center(NumberDiscSize.X, NumberDiscSize.Y).At(StoryNumberShift, 0))
            {
                new Node("levelBgImg", Place.Center(NumberDiscSize.X, NumberDiscSize.Y)) { new DropShadow(Plate.Round), Ui.Face(levelBgSp0, Plate.Round) }
                    .As(out levelBgImg),
                number,
            }.As(out numberHolder),
        };
        (LevelTitle, gray) = (title, cover);
        return node;
    }

    /// <summary>
    /// Lays the story card out for its place in the list: the even levels to the left with their disc on the right, the odd ones
    /// the other way, and a path from the disc down to the next level's, unless this is the last.
    /// </summary>
    public void Game4LevelBtnOffset(Node rect, int index)
    {
        if (hasOffset || titleImg is null || levelBgImg is null || numberHolder is null)
            return;

        hasOffset = true;
        titleImg.SizeDelta = TitleSize;
        levelBgImg.SizeDelta = NumberDiscSize;
        (titleImg.Require<Plate>().Color, itemBgImg!.Require<Plate>().Color, levelBgImg.Require<Plate>().Color) = (titleSp0, itemBgSp0, levelBgSp0);
        (lockImg!.Active, lockRedImg!.Active) = (true, false);

        var isLast = itemData is { } data && MyDataSourceMgr.Instance.game4FreeList.LastOrDefault() == data;
        var isOdd = index % 2 == 1;
        lines[0].Active = !isOdd && !isLast;
        lines[1].Active = isOdd && !isLast;
        var holder = numberHolder.AnchoredPosition;
        if (isOdd && holder.X > 0)
            numberHolder.AnchoredPosition = holder with { X = -StoryNumberShift };
        else if (!isOdd)
            numberHolder.AnchoredPosition = holder with { X = StoryNumberShift };
        rect.AnchoredPosition = rect.AnchoredPosition with { X = isOdd ? StoryCardShift : -StoryCardShift };
        AimPaths(rect.Parent?.Height ?? StoryHeight + ListItemLine.RowMargin);
    }

    /// <summary>A new story level comes out of grey into colour, and its mark fades in.</summary>
    public void MakeItemToColor()
    {
        if (gray is null || newLevelImage is null)
            return;

        gray.Color = Color.White;
        gray.ColorTo(Color.Clear, ColourSeconds);
        var mark = newLevelImage.Require<Image>();
        mark.Color = Color.Clear;
        mark.ColorTo(Color.White, ColourSeconds);
    }

    /// <summary>The story cell's number and marks once its stars are known: a level never tried and open shows as new.</summary>
    private void ShowStoryState(JigSawItemData data, int stars)
    {
        level_Text.Node.SizeDelta = level_Text.Node.SizeDelta with { X = NumberWidth };
        level_Text.Text = data.level.ToString("00", System.Globalization.CultureInfo.InvariantCulture);
        isNewStoryLevel = stars == 0 && levelIsUnlocked && Game4DataManager.GetGame4Progress(data.name) == "";
        gray!.Node.Active = isNewStoryLevel;
        newLevelImage!.Active = isNewStoryLevel;
    }

    /// <summary>
    /// A story level opens when it is the first of its stage or the level before it has a star; the list position of that one
    /// counts from the start of the level's stage.
    /// </summary>
    private bool IsStoryLevelOpen(JigSawItemData data)
    {
        LevelTitle?.Text = data.LevelTitle;
        Game4LevelBtnOffset(myRect, data.level - 1);
        if (data.level <= 1)
            return true;

        // A stage that the list does not know has no level before it to ask.
        var catalogue = MyDataSourceMgr.Instance;
        if (data.stage < 1 || data.stage > catalogue.StageTitleIndex.Count)
            return false;

        var last = data.level + catalogue.StageTitleIndex[data.stage - 1] - 1;
        Log.Info("last index: " + last);
        var before = catalogue.game4FreeList.ElementAtOrDefault(last - 1);
        return before is not null && Game4DataManager.GetTemplateMaxStarNum(before.name) > 0;
    }

    /// <summary>A story level of a newer version than this build only asks for an update.</summary>
    private void PlayStory(JigSawItemData level)
    {
        Director.storyMode = true;
        (Director.templateName, Director.game4GameType, Director.gameIndex) = (level.name, level.gameType, gameIndex);
        var stages = MyDataSourceMgr.Instance.StageTitleIndex;
        if (level.stage == 1)
        {
            if (Game4DataManager.GetGameCurrentLevel() < level.level)
                Game4DataManager.SetGameCurrentLevel(level.level);
            Game4DataManager.SetCurrentPlayLevel(level.level);
        }
        else
        {
            if (Game4DataManager.GetGameStage2CurrentLevel() < level.level)
                Game4DataManager.SetGameStage2CurrentLevel(level.level);
            Game4DataManager.SetCurrentPlayLevel(stages.ElementAtOrDefault(1) + level.level);
        }

        Scene.Load(level.gameType switch
        {
            StoryJigsawType => SceneNames.Jigsaw,
            StoryDifferencesType => SceneNames.Differences,
            _ => SceneNames.Story,
        });
    }

    private static Node PathLine(string name) => new Node(name, Place.Center(PathWidth, PathWidth)) { new Plate(Palette.Sand, Plate.Round) }.Hidden();

    /// <summary>
    /// Aims the two paths at where the next level's disc stands: one row down, on the other side, with the card shifted back the
    /// other way. The row's height is known only once the row has taken its screen's scale.
    /// </summary>
    private void AimPaths(float rowHeight)
    {
        var scale = Node.Scale.X <= 0 ? 1 : Node.Scale.X;
        foreach (var (i, line) in lines.Index())
        {
            // Line 0 leaves an even level's disc on the right for the next one's on the left; line 1 the other way.
            var side = i == 0 ? 1 : -1;
            var from = new Vector2(side * StoryNumberShift, 0);
            var to = new Vector2(side * (2 * StoryCardShift - StoryNumberShift * scale) / scale, -rowHeight / scale);
            var along = to - from;
            line.Place = Place.Center(along.Length(), PathWidth).At((from + to) / 2);
            line.Rotation = MathF.Atan2(along.Y, along.X) * 180 / MathF.PI;
        }
    }
}

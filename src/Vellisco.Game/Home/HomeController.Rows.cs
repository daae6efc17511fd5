namespace Vellisco.Game.Home;

// The rows that the lists make as they come into view, and the routines that build each list once.
public sealed partial class HomeController
{
    private const float SlideDepth = 400;
    private const float SlideSeconds = 0.3f;
    private const float FirstStoryLevelOffset = 500;

    /// <summary>The hidden-object list's templates: banner, level row, reward row, coming soon, spare level row, title of new levels.</summary>
    public string[] game1ListItemNameArray { get; private set; } = [];

    /// <summary>Level cells in a row: 2, or 3 on a tablet.</summary>
    public int itemCountPerRow { get; private set; } = 2;

    public bool game1CreatComplete { get; private set; }
    public bool game2CreatComplete { get; private set; }
    public bool game3CreatComplete { get; private set; }
    public bool game4CreatComplete { get; private set; }
    public bool gameNewYearComplete { get; private set; }

    /// <summary>The first level row made while the gallery tutorial is due: its first cell is what the tutorial points at.</summary>
    public ListItemLine? firstListItemLine { get; private set; }

    public bool firstListItemLineCreated { get; private set; }

    public RecyclingList? CurgameListName { get; private set; }

    /// <summary>The festival's list, which lives in the festival panel; that panel hands it over.</summary>
    public RecyclingList? gameNewYearList { get; set; }

    /// <summary>
    /// The first picture's lesson comes before every other: it is due on a new save, and again after a restart while it is owed,
    /// shown but not yet ended by a tap on the picture, since a player who quit before the first level has still to be shown it.
    /// </summary>
    private static bool IsGalleryTutorialDue => GameDataManager.GetBoolFromPlayerPrefs("galleryTutorialEnableKey", true) || Settings.HasKey(GalleryLessonOwedKey);

    /// <summary>Stored while the first picture's lesson has been shown and its picture not yet tapped.</summary>
    public const string GalleryLessonOwedKey = "galleryTutorialOwed";

    public void Game1ListItemNameArrayInit()
    {
        var isTablet = SAUtil.isWidthSreen();
        itemCountPerRow = isTablet ? 3 : 2;
        game1ListItemNameArray = isTablet
            ? ["BottomBarIpad", "ListItemLineTriple1", "ListRewardItemIpad", "CommingSoon", "ListItemLineTriple4", "DailyNew"]
            : ["BottomBar", "ListItemLineDouble1", "ListRewardItem", "CommingSoon", "ListItemLineDouble4", "DailyNew"];
    }

    /// <summary>The festival knot asks for its list here.</summary>
    public void createFestvialView()
    {
        if (gameNewYearComplete || gameNewYearList is null)
            return;

        Run(CreateNewYearView());
    }

    /// <summary>The festival's list, once its levels are known, with the level being played at its top.</summary>
    private Routine CreateNewYearView()
    {
        yield return Wait.Until(() => Catalogue.gameNewYearFreeList.Count > 0);
        if (gameNewYearComplete || gameNewYearList is not { } list)
            yield break;

        GalleryRows.DefineFestival(list);
        CreatAllGalleryItems(list, Catalogue.gameNewYearFreeList, GameIndex.FestivalList, [], []);
        gameNewYearComplete = true;
        list.MoveTo(Math.Max(NewYearGameDataManager.GetCurrentPlayLevel() - 1, 0));
    }

    /// <summary>Slides a list up into place, as it does each time its tab is opened again.</summary>
    public void ListPosUp(RecyclingList list, int fromFlag = 0)
    {
        CurgameListName = list;
        list.Ends = ScrollEnds.Unrestricted;
        var rest = list.Offset;
        list.Offset = rest - SlideDepth;
        After(0, () => list.Node.Animate(() => list.Offset, to => list.Offset = to, rest, SlideSeconds, Ease.OutCirc).OnComplete(ListPosUpComplete));
    }

    public void ListPosUpComplete() => CurgameListName?.Ends = ScrollEnds.Elastic;

    private Node? OnGetGame1GalleryItemByIndex(RecyclingList list, int index)
    {
        if (index < 0)
            return null;
        if (index == game1comingSoonIndex)
            return list.TakeRow(game1ListItemNameArray[3]);
        if (index >= game1ListItemTypeList.Count)
            return null;
        if (index == FreeTitleIndex)
            return list.TakeRow(game1ListItemNameArray[5]);

        var planned = FreeTitleIndex != -1 && index > FreeTitleIndex ? index - 1 : index;
        return game1ListItemTypeList[planned] switch
        {
            BannerRow => BannerRowAt(list),
            LevelRow => Game1LevelRow(list, planned),
            RewardRow => RewardRowFor(list, game1ListItemIndexList[planned]),
            ComingSoonRow => list.TakeRow(game1ListItemNameArray[3]),
            _ => null,
        };
    }

    private Node Game1LevelRow(RecyclingList list, int planned)
    {
        var row = list.TakeRow(game1ListItemNameArray[1]);
        var line = row.Require<ListItemLine>();
        if (IsGalleryTutorialDue && !firstListItemLineCreated)
            (firstListItemLine, firstListItemLineCreated) = (line, true);
        line.Init(0);

        var freeLevels = Catalogue.game1FreeList.Count - Catalogue.game1HasUpdateList.Count;
        var number = game1ListItemIndexList[planned];
        for (var k = 0; k < itemCountPerRow; k++)
        {
            var cell = line.itemCellList[k];
            var levelIndex = number * itemCountPerRow + k;
            if (FreeTitleIndex >= 1)
            {
                var spare = freeLevels % itemCountPerRow;
                if (planned >= FreeTitleIndex && spare != 0)
                    levelIndex = itemCountPerRow * (number - 1) + spare + k;
                else if (planned < FreeTitleIndex && levelIndex >= freeLevels)
                {
                    line.HideFrom(k);
                    break;
                }
            }

            Fill(cell, levelIndex < Catalogue.game1FreeList.Count ? Catalogue.GetItemDataByIndex(GameIndex.HiddenObject, levelIndex) : null, 0);
        }

        return row;
    }

    private Node? OnGetGame2GalleryItemByIndex(RecyclingList list, int index) =>
        OnGetPlainGalleryItemByIndex(list, index, GameIndex.Jigsaw, game2comingSoonIndex);

    private Node? OnGetGame3GalleryItemByIndex(RecyclingList list, int index) =>
        OnGetPlainGalleryItemByIndex(list, index, GameIndex.Differences, game3comingSoonIndex);

    private Node? OnGetPlainGalleryItemByIndex(RecyclingList list, int index, int viewIndex, int comingSoonIndex)
    {
        if (index < 0)
            return null;
        if (index == comingSoonIndex)
            return list.TakeRow("CommingSoon");

        var row = list.TakeRow(GalleryRows.LevelRowName(viewIndex, itemCountPerRow));
        var line = row.Require<ListItemLine>();
        line.Init(0);
        var levels = viewIndex == GameIndex.Jigsaw ? Catalogue.game2FreeList : Catalogue.game3FreeList;
        for (var k = 0; k < itemCountPerRow; k++)
        {
            var levelIndex = index * itemCountPerRow + k;
            Fill(line.itemCellList[k], levelIndex < levels.Count ? Catalogue.GetItemDataByIndex(viewIndex, levelIndex) : null, 0);
        }

        return row;
    }

    private Node? OnGetGameNewYearGalleryItemByIndex(RecyclingList list, int index)
    {
        if (index < 0)
            return null;

        var row = list.TakeRow("ListItemLineDouble7");
        var line = row.Require<ListItemLine>();
        line.Init(0);
        Fill(line.itemCellList[0], Catalogue.GetItemDataByIndex(GameIndex.FestivalList, index), index);
        return row;
    }

    private static void Fill(ListItemCell cell, JigSawItemData? level, int index)
    {
        cell.Node.Active = level is not null;
        if (level is not null)
            cell.SetItemData(level, index);
    }

    private Node? RewardRowFor(RecyclingList list, int number)
    {
        var row = list.TakeRow(game1ListItemNameArray[2]);
        row.Require<ListRewardItem>().SetItem(Catalogue.GetRewardItemDataByIndex(number));
        return row;
    }

    private Routine CreatGame1View()
    {
        // A step first, so that the opening has finished, the sign-in check included, before the steps after the list run.
        yield return Wait.NextStep;
        yield return Wait.Until(() => Catalogue.game1FreeList.Count > 0);
        CreatAllGalleryItems(game1List, Catalogue.game1FreeList, GameIndex.HiddenObject, Catalogue.game1CurrentRewardList, Catalogue.game1HasUpdateList);
        game1CreatComplete = true;
        PlaceGame1List();
        yield return Wait.For(AfterListSteps());
    }

    private void PlaceGame1List()
    {
        if (IsGalleryTutorialDue)
            return;

        if (!Director.isCollectionShow)
        {
            game1List.MoveTo(Math.Max(Director.game1CurrentItemIndex - 1, 0));
            ListPosUp(game1List);
            return;
        }

        var saved = Director.currentCollectionFlag switch
        {
            1 => Director.game1CurrentConllectionIndex1,
            2 => Director.game1CurrentConllectionIndex2,
            3 => Director.game1CurrentConllectionIndex3,
            _ => Director.game1CurrentItemIndex,
        };
        game1List.MoveTo(Math.Max(saved - 1, 0));
    }

    private Routine CreatGame2View() => CreatPlainView(game2List, GameIndex.Jigsaw, () => Catalogue.game2FreeList, () => game2CreatComplete = true);

    private Routine CreatGame3View() =>
        CreatPlainView(game3List, GameIndex.Differences, () => Catalogue.game3FreeList, () => game3CreatComplete = true);

    private Routine CreatPlainView(RecyclingList list, int viewIndex, Func<List<JigSawItemData>> levels, Action done)
    {
        yield return Wait.Until(() => levels().Count > 0);
        CreatAllGalleryItems(list, levels(), viewIndex, [], []);
        done();
        var saved = viewIndex == GameIndex.Jigsaw ? Director.game2CurrentItemIndex : Director.game3CurrentItemIndex;
        list.MoveTo(Math.Max(saved - 1, 0));
        ListPosUp(list);
    }

    /// <summary>
    /// The list of story levels in their stages, one level to a row under each stage's title. The home screen only positions it:
    /// whoever lays it out binds and fills it, and until then the story tab leaves it be.
    /// </summary>
    public RecyclingList? game4List { get; set; }

    /// <summary>The story tab shows the chapter browser, whose own list the home screen only positions.</summary>
    private Routine CreatGame4View()
    {
        yield return Wait.For(OpenChapterBrowser());
        game4CreatComplete = true;
        game4Tips.Node.Parent!.Active = false;
        if (TutorMgr.instance.currentTutorIndex == TutorStep.TravelStoryTab)
        {
            TutorMgr.instance.showTravelTutor = false;
            Run(showTraveStoryBtnTutor());
        }

        yield return Wait.Until(() => game4List is { IsInitialised: true });
        if (Director.isFullUnlock || game4List is not { } list)
            yield break;

        MoveToIndexPos(Game4DataManager.GetCurrentPlayLevel());
        ListPosUp(list);
    }

    /// <summary>
    /// Puts the story level of that number at the top of the story list: the first a little way down, so that its stage's title
    /// shows above it, and one of the second stage one row further, below that stage's title.
    /// </summary>
    public void MoveToIndexPos(int index)
    {
        if (game4List is not { } list)
            return;

        if (index == 1)
        {
            list.MoveTo(1, FirstStoryLevelOffset);
            return;
        }

        var stages = Catalogue.StageTitleIndex;
        list.MoveTo(stages.Count >= 2 && index - 1 >= stages[1] ? index + 1 : index);
    }
}

namespace Vellisco.Game.Home;

/// <summary>The kinds of row that the home lists are made of, by the names that the row plans use.</summary>
public static class GalleryRows
{
    public static string LevelRowName(int viewIndex, int cells) => (cells == 3 ? "ListItemLineTriple" : "ListItemLineDouble") + viewIndex;

    /// <summary>The hidden-object list, whose rows the plan mixes.</summary>
    public static void DefineHiddenObject(RecyclingList list, int cells)
    {
        DefineLevelRow(list, GameIndex.HiddenObject, cells);
        var isTablet = cells == 3;
        list.Template(isTablet ? "BottomBarIpad" : "BottomBar", () => new ListBannerBar(isTablet).Node)
            .Template(isTablet ? "ListRewardItemIpad" : "ListRewardItem", () => new ListRewardItem(isTablet).Node)
            .Template("DailyNew", DailyNew);
        DefineComingSoon(list);
    }

    /// <summary>Jigsaw and spot-the-difference: plain grids.</summary>
    public static void DefinePlain(RecyclingList list, int viewIndex, int cells)
    {
        DefineLevelRow(list, viewIndex, cells);
        DefineComingSoon(list);
    }

    /// <summary>One festival level to a row.</summary>
    public static void DefineFestival(RecyclingList list) =>
        list.Template("ListItemLineDouble7", () => new ListItemLine("ListItemLineDouble7", GameIndex.FestivalPage, 1, ListItemLine.CellWidth(2), 0).Node);

    /// <summary>
    /// The story levels in their stages, as a list of them is laid out: a title row for each stage, one level to a row, and the
    /// advice button at the end.
    /// </summary>
    public static void DefineStory(RecyclingList list) => list
        .Template(StoryLevelRow, () => new ListItemLine(StoryLevelRow, GameIndex.Story, 1, ListItemCell.StoryWidth, 0).Node)
        .Template(StoryStageTitleRow, () => new StageTitle().Node)
        .Template(StoryRespondRow, () => new Services.StoryRespond(Place.TopStrip(StoryRespondHeight, sideMargin: 70)).Node);

    public const string StoryLevelRow = "ListItemLineDouble4";
    public const string StoryStageTitleRow = "StageTtile";
    public const string StoryRespondRow = "StoryModeRespond";

    private const float StoryRespondHeight = 220;

    private static void DefineLevelRow(RecyclingList list, int viewIndex, int cells)
    {
        var name = LevelRowName(viewIndex, cells);
        list.Template(name, () => new ListItemLine(name, viewIndex, cells, ListItemLine.CellWidth(cells), ListItemLine.Gap(cells)).Node);
    }

    private static void DefineComingSoon(RecyclingList list) => list.Template("CommingSoon", () => new Node("CommingSoon", Place.TopStrip(420))
    {
        Ui.Card("Card", Place.Center(1240, 320), Palette.Cream).With(
            Ui.Icon("hourglass", Place.Left(200, 200).At(150, 0)),
            Ui.Caption("Text", Place.Inset(280, 40, 60, 40), "ID_CommingSoon", TextSize.Body, align: Anchor.Left)),
    });

    private static Node DailyNew() => new("DailyNew", Place.TopStrip(240))
    {
        Ui.Card("Ribbon", Place.Center(900, 160), Palette.Rose, Plate.Round).With(
            Ui.Icon("new-badge", Place.Left(130, 130).At(90, 0)),
            Ui.Title("Title", Place.Inset(180, 10, 60, 10), "", TextSize.Title).Localized("ID_DailyNew")),
    };
}

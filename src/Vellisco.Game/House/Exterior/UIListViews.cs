namespace Vellisco.Game.House;

/// <summary>
/// One list of the exterior picker: house styles or weathers, three to a row. A row holds items of one kind only, and starts
/// at every third item of the whole list.
/// </summary>
public sealed class UIListViews : MyScrollView
{
    public const int CellsPerRow = 3;
    public static readonly Vector2 CellSize = new(340, 420);
    public const float CellSpace = 30;

    private IReadOnlyList<ItemData> records = [];

    public UIListViews(string name, UIAppearancePanel? panel)
    {
        BuildOn(new Node(name, Place.Fill) { collections });
        var shape = new LineShape(CellsPerRow, CellSize, CellSpace);
        DefineLine(AppearanceInfo.HouseStyle, "UIAppearanceLine", () => new UIAppearanceListCell(panel), shape);
        DefineLine(AppearanceInfo.Weather, "UIWeatherLine", () => new UIAppearanceListCell(panel), shape);
    }

    /// <summary>The list has been filled.</summary>
    public bool isInit { get; private set; }

    /// <summary>Keeps the items, in table order, and shows them from the top.</summary>
    public void InitData(IReadOnlyList<AppearanceCellData> items)
    {
        records = [.. items.Where(item => item.type is AppearanceInfo.HouseStyle or AppearanceInfo.Weather)];
        if (records.Count != items.Count)
            Log.Warning("An exterior item of no known kind is left out of the list.");
        InitData();
        isInit = true;
    }

    public override void InitData()
    {
        if (records.Count > 0)
            ShowRecords(records);
    }

    /// <summary>Draws the rows in view again from the stored state.</summary>
    public void RefreshCurrentItemList() => refreshList();
}

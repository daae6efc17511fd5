namespace Vellisco.Game.House;

public sealed partial class UIAppearancePanel
{
    private const float CardWidth = 1240;

    /// <summary>A row of the lists, with the gap below it.</summary>
    private const float RowPitch = 450;

    /// <summary>The card's height above the lists, with the tabs, and below them.</summary>
    private const float AboveList = 425;
    private const float BelowList = 105;

    private readonly PopupFrame frame;
    private readonly UIListViews weatherListView;
    private readonly UIListViews appearanceListView;
    private readonly Plate tag_bg_1;
    private readonly Plate tag_bg_2;
    private readonly Image tag_1;
    private readonly Image tag_2;

    /// <summary>The panel's body, which grows in and shrinks away.</summary>
    private Node moveAbleDialogue => frame.Body;

    public UIAppearancePanel()
    {
        appearanceListView = new UIListViews("appearanceListView", this);
        weatherListView = new UIListViews("weatherListView", this);
        BuildOn(new Node(nameof(UIAppearancePanel))
    {
        new SortOrder(Depth.Panel),
        new PopupFrame(new(CardWidth, CardHeight(UIListViews.CellsPerRow * 2)), Texts.Get("ID_room_UI_title"), OnClickBtnCloseCallback, Palette.Teal).As(out frame).Holding(
            Tab("tag_appearance", -290, "house", "ID_room_UI_tab_house", () => OnClickToggleCallBack(AppearanceInfo.HouseStyle), out tag_bg_1, out tag_1),
            Tab("tag_weather", 290, "weather", "ID_room_UI_tab_weather", () => OnClickToggleCallBack(AppearanceInfo.Weather), out tag_bg_2, out tag_2),
            new Node("Well", Place.Inset(60, 400, 60, 80)) { Ui.Face(Palette.Cream, 60) },
            List(appearanceListView),
            List(weatherListView)),
    });
    }

    /// <summary>The tab of one kind: a coloured ground, its icon and its name.</summary>
    private static Node Tab(string name, float x, string icon, string key, Action onClick, out Plate ground, out Image picture) =>
        new Node(name, Place.Top(540, 170).At(x, -190))
        {
            new Plate(Palette.Sand, Plate.Round).As(out ground),
            Ui.Icon(icon, Place.Left(130, 130).At(40, 0)).As(out picture),
            Ui.Label("Text", Place.Inset(170, 10, 30, 10), Texts.Get(key), TextSize.Button, Palette.Ink),
            new Button(onClick),
        };

    /// <summary>The card's height for a tab of so many items: just the rows that they fill.</summary>
    public static float CardHeight(int items) =>
        AboveList + BelowList + (Math.Max(1, (items + UIListViews.CellsPerRow - 1) / UIListViews.CellsPerRow) * RowPitch);

    /// <summary>
    /// Fits the card to the rows of the tab on show, so that no tab shows an empty row; once the card is open, its top, with the
    /// tabs that the player has just touched, stays where it is.
    /// </summary>
    private void FitCard(int items)
    {
        var body = moveAbleDialogue;
        var height = CardHeight(items);
        if (body.SizeDelta.Y == height)
            return;

        if (opening is null)
            body.LocalPosition += new Vector2(0, (body.SizeDelta.Y - height) / 2);
        body.SizeDelta = new(CardWidth, height);
    }

    private static Node List(UIListViews list) => list.Placed(Place.Inset(90, AboveList, 90, BelowList)).Node.Hidden();
}

namespace Vellisco.Game.House;

public sealed partial class UIAppearancePanel
{
    private const float CellWidth = 340;
    private const float CellHeight = 420;
    private static readonly Vector2 CellGap = new(30, 40);
    private const int MostColumns = 4;

    /// <summary>The list's distance from the card's sides, and from its top (below the tabs) and bottom.</summary>
    private const float ListSide = 90;
    private const float ListTop = 440;
    private const float ListBottom = 120;

    /// <summary>The card keeps at least this much of the screen free at each side, and is never wider than the tabs need.</summary>
    private const float ScreenMargin = 70;
    private const float LeastCardWidth = 1240;

    private readonly PopupFrame frame;
    private readonly Node weatherListView;
    private readonly Node appearanceListView;
    private readonly Plate tag_bg_1;
    private readonly Plate tag_bg_2;
    private readonly Image tag_1;
    private readonly Image tag_2;

    /// <summary>The panel's body, which grows in and shrinks away.</summary>
    private Node moveAbleDialogue => frame.Body;

    public UIAppearancePanel()
        : this(Shape(AppearanceDataMgr.Instance.appearanceDataList.Count, AppearanceDataMgr.Instance.weatherDataList.Count, CanvasWidth))
    {
    }

    private UIAppearancePanel(GridShape shape) => BuildOn(new Node(nameof(UIAppearancePanel))
    {
        new SortOrder(Depth.Panel),
        new PopupFrame(shape.Card, Texts.Get("ID_room_UI_title"), OnClickBtnCloseCallback, Palette.Teal).As(out frame).Holding(
            Tab("tag_appearance", -290, "house", "ID_room_UI_tab_house", () => OnClickToggleCallBack(AppearanceInfo.HouseStyle), out tag_bg_1, out tag_1),
            Tab("tag_weather", 290, "weather", "ID_room_UI_tab_weather", () => OnClickToggleCallBack(AppearanceInfo.Weather), out tag_bg_2, out tag_2),
            new Node("Well", Place.Inset(60, 400, 60, 80)) { Ui.Face(Palette.Cream, 60) },
            List("appearanceListView", shape, out appearanceListView),
            List("weatherListView", shape, out weatherListView)),
    });

    /// <summary>
    /// How the two lists are laid out: as many columns as the longer list needs, up to four, so that neither tab shows an empty row
    /// for the sake of the other; the grid shrinks where the screen is too narrow for its cells, and the card fits the grid.
    /// </summary>
    /// <param name="Card">The card's size.</param>
    /// <param name="Scale">Of the grid, at most 1.</param>
    public readonly record struct GridShape(int Columns, int Rows, float Scale, Vector2 Card);

    public static GridShape Shape(int houseStyles, int weathers, float canvasWidth)
    {
        var longest = Math.Max(1, Math.Max(houseStyles, weathers));
        var columns = Math.Min(longest, MostColumns);
        var rows = (longest + columns - 1) / columns;
        var grid = (new Vector2(columns, rows) * (new Vector2(CellWidth, CellHeight) + CellGap)) - CellGap;
        var widest = canvasWidth - (2 * ScreenMargin) - (2 * ListSide);
        var scale = MathF.Min(1, widest / grid.X);
        var card = new Vector2(MathF.Max(LeastCardWidth, (grid.X * scale) + (2 * ListSide)), (grid.Y * scale) + ListTop + ListBottom);
        return new(columns, rows, scale, card);
    }

    /// <summary>The canvas width that the card is laid out in: pop-ups shrink as a whole on phones narrower than 9:16.</summary>
    private static float CanvasWidth => SceneView.Standard.ReferenceSize.Y * Screen.Aspect / PopupFrame.AreaScale;

    /// <summary>The tab of one kind: a coloured ground, its icon and its name.</summary>
    private static Node Tab(string name, float x, string icon, string key, Action onClick, out Plate ground, out Image picture) =>
        new Node(name, Place.Top(540, 170).At(x, -190))
        {
            new Plate(Palette.Sand, Plate.Round).As(out ground),
            Ui.Icon(icon, Place.Left(130, 130).At(40, 0)).As(out picture),
            Ui.Label("Text", Place.Inset(170, 10, 30, 10), Texts.Get(key), TextSize.Button, Palette.Ink),
            new Button(onClick),
        };

    /// <summary>A list of the grid's natural size, scaled down to the room that the card gives it.</summary>
    private static Node List(string name, GridShape shape, out Node list)
    {
        var natural = (new Vector2(shape.Columns, shape.Rows) * (new Vector2(CellWidth, CellHeight) + CellGap)) - CellGap;
        return new Node(name, Place.Top(natural.X, natural.Y).Pivoted(new(0.5f, 1)).At(0, -ListTop))
        {
            new GridLayout(shape.Columns, new(CellWidth, CellHeight), CellGap) { Alignment = Anchor.Top },
        }.Scaled(shape.Scale).Hidden().As(out list);
    }
}

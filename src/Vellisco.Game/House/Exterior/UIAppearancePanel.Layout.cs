namespace Vellisco.Game.House;

public sealed partial class UIAppearancePanel
{
    private const float CellWidth = 340;
    private const float CellHeight = 420;

    private readonly PopupFrame frame;
    private readonly Node weatherListView;
    private readonly Node appearanceListView;
    private readonly Plate tag_bg_1;
    private readonly Plate tag_bg_2;
    private readonly Image tag_1;
    private readonly Image tag_2;

    /// <summary>The panel's body, which grows in and shrinks away.</summary>
    private Node moveAbleDialogue => frame.Body;

    public UIAppearancePanel() => BuildOn(new Node(nameof(UIAppearancePanel))
    {
        new SortOrder(Depth.Panel),
        new PopupFrame(new(1240, 1560), Texts.Get("ID_room_UI_title"), OnClickBtnCloseCallback, Palette.Teal).As(out frame).Holding(
            Tab("tag_appearance", -290, "house", "ID_room_UI_tab_house", () => OnClickToggleCallBack(AppearanceInfo.HouseStyle), out tag_bg_1, out tag_1),
            Tab("tag_weather", 290, "weather", "ID_room_UI_tab_weather", () => OnClickToggleCallBack(AppearanceInfo.Weather), out tag_bg_2, out tag_2),
            new Node("Well", Place.Inset(60, 400, 60, 80)) { Ui.Face(Palette.Cream, 60) },
            List("appearanceListView", out appearanceListView),
            List("weatherListView", out weatherListView)),
    });

    /// <summary>The tab of one kind: a coloured ground, its icon and its name.</summary>
    private static Node Tab(string name, float x, string icon, string key, Action onClick, out Plate ground, out Image picture) =>
        new Node(name, Place.Top(540, 170).At(x, -190))
        {
            new Plate(Palette.Sand, Plate.Round).As(out ground),
            Ui.Icon(icon, Place.Left(130, 130).At(40, 0)).As(out picture),
            Ui.Label("Text", Place.Inset(170, 10, 30, 10), Texts.Get(key), TextSize.Button, Palette.Ink),
            new Button(onClick),
        };

    private static Node List(string name, out Node list) => new Node(name, Place.Inset(90, 440, 90, 120))
    {
        new GridLayout(3, new(CellWidth, CellHeight), new(30, 40)) { Alignment = Anchor.Top },
    }.Hidden().As(out list);
}

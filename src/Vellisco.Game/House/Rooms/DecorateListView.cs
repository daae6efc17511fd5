namespace Vellisco.Game.House;

/// <summary>One record of the decoration catalogue: a room, a suit's title, a style, or the joint after a room.</summary>
public sealed class DecorateListCellData : ItemData
{
    public const int RoomType = 1;
    public const int TitleType = 2;
    public const int StyleType = 3;
    public const int JointType = 4;

    /// <summary>The room of a room record.</summary>
    public string roomName { get; init; } = "";

    /// <summary>Kept with the record; the list reads the stored state instead.</summary>
    public bool unlock { get; init; }

    /// <summary>The style of a style record.</summary>
    public unlockItemInfo? iteminfo { get; init; }

    /// <summary>The room view's slot that the style goes into.</summary>
    public DecorateItem? itemobj { get; init; }
}

/// <summary>
/// The decoration catalogue: every room, and under it its suits, each a title and its styles four to a row. The style cells are
/// the picker's, so any style of any slot can be unlocked or put in from here. The records are made on the first opening; the
/// rows in view are drawn from them, and each style cell reads the stored state whenever it is drawn.
/// </summary>
public sealed class DecorateListView : MyScrollView
{
    private const int StylesPerRow = 4;
    private const float RowWidth = 1240;
    private const float CardWidth = 1360;

    private readonly Node card;
    private readonly Plate bgImg;

    public DecorateListView()
    {
        BuildOn(new Node("decorateList", Place.Fill)
        {
            new SortOrder(Depth.Panel),
            new Node("darkBg", Place.Fill) { new Plate(Color.Black.WithAlpha(0.6f)).As(out bgImg) },
            // As wide as on a 9:16 screen whatever the screen, since its rows are; a taller phone scales it down whole.
            new Node("contentTF", new(Anchor.Bottom, Anchor.Top, Anchor.Center, default, new(CardWidth, -400)))
            {
                Ui.Face(Palette.Paper, 80),
                new Node("Ribbon", Place.Top(760, 170)) { Ui.Face(Palette.Teal, Plate.Round), Ui.Title("Title", Place.Inset(40, 14, 40, 14), Texts.Get("ID_Decoration_list_title")).Node },
                Ui.Well("listWell", Place.Inset(30, 140, 30, 40), Palette.Cream).With(new RectMask(), collections),
                Ui.CloseButton(Hide),
            }.As(out card),
        }.Hidden());
        DefineLine(DecorateListCellData.RoomType, "RoomLine", () => new RoomShowInfo(), new(1, new(RowWidth, 400)));
        DefineLine(DecorateListCellData.TitleType, "TitleLine", () => new DecorateTitleCell(), new(1, new(RowWidth, 100)));
        DefineLine(
            DecorateListCellData.StyleType, "DecorateLine", () => new DecoratelevelUpItemCell(Place.Point),
            new(StylesPerRow, new(DecorateLevelUp.CellWidth, DecorateLevelUp.CellHeight), 24));
        DefineLine(DecorateListCellData.JointType, "JointLine", () => new JointCell(), new(1, new(900, 16)));
    }

    public static DecorateListView? Instance { get => field.OrNull(); private set; }

    /// <summary>All records, in the order shown.</summary>
    public List<DecorateListCellData> allDecorateCells { get; private set; } = [];

    public bool Inited { get; private set; }

    /// <summary>The list's scale: smaller on phones narrower than 9:16.</summary>
    public float scaleParm { get; private set; } = 1;

    protected override void OnCreate() => Instance = this;

    public void Init()
    {
        if (Inited)
            return;

        Log.Info("d: " + (Screen.Height / Screen.Width));
        scaleParm = MathF.Min(1.7777778f / (Screen.Height / Screen.Width), 1);
        loadJson();
        Inited = true;
    }

    public void Show()
    {
        TGAEvent.CommonTrackEvent("decoration_listshow");
        Node.Active = true;
        refreshList();
        bgImg.Node.KillTweens();
        bgImg.Color = Color.Black.WithAlpha(0.6f);
        card.KillTweens();
        card.Scale = new(0.5f);
        card.ScaleTo(scaleParm, 0.35f, Ease.Linear);
    }

    public void Hide()
    {
        bgImg.Node.KillTweens();
        bgImg.FadeTo(0, 0.1f);
        RoomsMannager.Instance?.listType = 1;
        card.KillTweens();
        card.ScaleTo(0.7f, 0.1f, Ease.Linear).OnComplete(() => Node.Active = false);
    }

    /// <summary>The records: each room, then each of its suits as a title and its styles, then a joint unless it is the last room.</summary>
    public void loadJson()
    {
        allDecorateCells = [];
        foreach (var (roomName, room) in RoomManager.instance?.rooms ?? [])
        {
            allDecorateCells.Add(new() { type = DecorateListCellData.RoomType, roomName = roomName });
            var slots = HouseView.Instance?.RoomNode(roomName)?.Find("slots");
            foreach (var (suit, styles) in room.suitLockInfos)
            {
                allDecorateCells.Add(new() { type = DecorateListCellData.TitleType, name = Texts.Get($"{roomName}_{suit}_name") });
                foreach (var (i, style) in styles.Index())
                {
                    var slot = slots?.Find(style.decorateGameItemName)?.Get<DecorateItem>();
                    allDecorateCells.Add(new() { type = DecorateListCellData.StyleType, iteminfo = style, itemobj = slot, dataGroupIndex = i, roomName = roomName });
                }
            }

            if (roomName != "room3")
                allDecorateCells.Add(new() { type = DecorateListCellData.JointType });
        }

        InitData();
    }

    public override void InitData()
    {
        if (allDecorateCells.Count > 0)
            ShowRecords(allDecorateCells);
    }

    /// <summary>The thin rule between one room's styles and the next room.</summary>
    private sealed class JointCell : ListCell
    {
        public JointCell() => BuildOn(new Node("joint", Place.Point) { new Plate(Palette.Sand, 4) });
    }
}

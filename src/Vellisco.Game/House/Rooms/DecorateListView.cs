namespace Vellisco.Game.House;

/// <summary>
/// The decoration catalogue: every room, and under it its suits, each a title and its styles four to a row. The style cells are
/// the picker's, so any style of any slot can be unlocked or put in from here.
/// </summary>
public sealed class DecorateListView : Component
{
    private const int CellsPerRow = 4;
    private const float RoomRowHeight = 420;
    private const float TitleRowHeight = 120;
    private const float JointRowHeight = 60;
    private const float StyleRowHeight = DecorateLevelUp.CellHeight + 40;
    private const float ContentWidth = 1300;

    private readonly Node content;
    private readonly Node card;
    private readonly List<DecoratelevelUpItemCell> cells = [];

    public DecorateListView() => BuildOn(new Node("decorateList", Place.Fill)
    {
        new SortOrder(Depth.Panel),
        new Node("darkBg", Place.Fill) { new Plate(Palette.Backdrop) },
        new Node("contentTF", Place.Inset(40, 200, 40, 200))
        {
            Ui.Face(Palette.Paper, 80),
            new Node("Ribbon", Place.Top(760, 170)) { Ui.Face(Palette.Teal, Plate.Round), Ui.Title("Title", Place.Inset(40, 14, 40, 14), Texts.Get("ID_Decoration_list_title")).Node },
            Ui.Well("listWell", Place.Inset(30, 140, 30, 40), Palette.Cream).With(new RectMask(), new ScrollView(Axis.Vertical, new Node("content", Place.TopStrip(100)).As(out content))),
            Ui.CloseButton(Hide),
        }.As(out card),
    }.Hidden());

    public static DecorateListView? Instance { get => field.OrNull(); private set; }

    public bool Inited { get; private set; }

    /// <summary>The row kinds in display order: 1 room, 2 suit title, 3 styles, 4 joint.</summary>
    public List<(int Type, string Name)> Rows { get; } = [];

    protected override void OnCreate() => Instance = this;

    public void Init()
    {
        if (Inited || RoomManager.instance is not { } rooms)
            return;

        Inited = true;
        var y = 20f;
        foreach (var (roomName, room) in rooms.rooms)
        {
            y = Add(y, 1, roomName, RoomRowHeight, RoomRow(roomName));
            foreach (var (suit, styles) in room.suitLockInfos)
            {
                var title = Texts.Get($"{roomName}_{suit}_name");
                y = Add(y, 2, title, TitleRowHeight, Ui.Title("title", Place.Inset(40, 10, 40, 10), title, TextSize.Body).Node);
                foreach (var chunk in styles.Chunk(CellsPerRow))
                    y = Add(y, 3, roomName, StyleRowHeight, StyleRow(roomName, chunk));
            }

            if (roomName != "room3")
                y = Add(y, 4, "", JointRowHeight, new Node("joint", Place.Center(900, 8)) { new Plate(Palette.Sand, 4) });
        }

        content.SizeDelta = content.SizeDelta.WithY(y + 20);
    }

    public void Show()
    {
        TGAEvent.CommonTrackEvent("decoration_listshow");
        Node.Active = true;
        RefreshShown();
        card.KillTweens();
        card.Scale = new(0.5f);
        card.ScaleTo(PopupFrame.AreaScale, 0.35f, Ease.Linear);
    }

    public void Hide()
    {
        RoomsMannager.Instance?.listType = 1;
        card.KillTweens();
        card.ScaleTo(0.7f * PopupFrame.AreaScale, 0.1f, Ease.Linear).OnComplete(() => Node.Active = false);
    }

    /// <summary>Each cell reads the stored state again.</summary>
    public void RefreshShown()
    {
        foreach (var cell in cells)
            cell.Init(cell.itemUnlockInfo.roomName, cell.itemUnlockInfo, cell.ChangeItem, 2);
    }

    private float Add(float y, int type, string name, float height, Node inside)
    {
        Rows.Add((type, name));
        content.Add(new Node($"row{Rows.Count}", Place.Top(ContentWidth, height).At(0, -y - (height / 2))) { inside });
        return y + height;
    }

    private Node RoomRow(string roomName)
    {
        var open = RoomsMannager.IsOpen(roomName);
        var row = new Node("room_" + roomName, Place.Fill)
        {
            Ui.Card("plate", Place.Inset(30, 10, 30, 10), open ? Palette.Sprout : Palette.Sand, 50),
            Ui.Picture("roomImg", Place.Left(420, 380).At(50, 0), $"Decorate/rooms/{roomName}{(open ? "" : "_lock")}").Node,
            Ui.Title("titleText", Place.Inset(500, 60, 40, 200), Texts.Get(roomName + "_name")).Node,
        };
        if (!open)
        {
            row.Add(new Node("lockImg", Place.Inset(500, 220, 40, 60))
            {
                Ui.Icon("lock", Place.Left(110, 110)).Node,
                Ui.Icon("star", Place.Left(90, 90).At(150, 0)).Node,
                Ui.Label("lockText1", Place.Inset(260, 0, 0, 0), SetRoomItem.Need(roomName).ToString(System.Globalization.CultureInfo.InvariantCulture), TextSize.Title, align: Anchor.Left).Node,
            });
        }

        return row;
    }

    private Node StyleRow(string roomName, unlockItemInfo[] styles)
    {
        var row = new Node("styles", Place.Fill);
        var slots = HouseView.Instance?.RoomNode(roomName)?.Find("slots");
        foreach (var (index, info) in styles.Index())
        {
            var x = (index - ((CellsPerRow - 1) / 2f)) * (DecorateLevelUp.CellWidth + 24);
            var cell = new DecoratelevelUpItemCell(Place.Center(DecorateLevelUp.CellWidth, DecorateLevelUp.CellHeight).At(x, 0)) { myView = this };
            row.Add(cell.Node);
            cells.Add(cell);
            cell.Init(roomName, info, slots?.Find(info.decorateGameItemName)?.Get<DecorateItem>(), 2);
        }

        return row;
    }
}

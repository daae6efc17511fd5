namespace Vellisco.Game.House;

/// <summary>
/// The catalogue in its first form, drawn whole rather than row by row: each room's header, then each suit's title and its row
/// of styles, and a joint after every room but the last. The catalogue list took its place, and no screen opens this one.
/// </summary>
public sealed class DecorateShowList : Component
{
    private const float RoomHeight = 420;
    private const float TitleHeight = 110;
    private const float RowHeight = DecorateLevelUp.CellHeight + 40;
    private const float JointHeight = 50;
    private const float Width = 1240;

    private readonly Node card;
    private readonly Plate bgImg;
    private readonly Node grid;

    public DecorateShowList() => BuildOn(new Node(nameof(DecorateShowList), Place.Fill)
    {
        new SortOrder(Depth.Panel),
        new Node("darkBg", Place.Fill) { new Plate(Color.Black.WithAlpha(0.6f)).As(out bgImg) },
        new Node("contentTF", Place.Inset(40, 200, 40, 200))
        {
            Ui.Face(Palette.Paper, 80),
            Ui.Well("listWell", Place.Inset(30, 140, 30, 40), Palette.Cream).With(
                new RectMask(), new ScrollView(Axis.Vertical, new Node("grid", Place.TopStrip(0)).As(out grid))),
            Ui.CloseButton(Hide),
        }.As(out card),
    }.Hidden());

    /// <summary>The style rows of each room, by room name.</summary>
    public Dictionary<string, List<DecorateListCell>> roomRows { get; } = [];

    public void Show()
    {
        TGAEvent.CommonTrackEvent("decoration_listshow");
        Node.Active = true;
        bgImg.Node.KillTweens();
        bgImg.Color = Color.Black.WithAlpha(0.6f);
        card.KillTweens();
        card.Scale = new(0.5f);
        card.ScaleTo(PopupFrame.AreaScale, 0.35f, Ease.Linear);
    }

    public void Hide()
    {
        bgImg.Node.KillTweens();
        bgImg.FadeTo(0, 0.1f);
        card.KillTweens();
        card.ScaleTo(0.7f, 0.1f, Ease.Linear).OnComplete(() =>
        {
            grid.DestroyChildren();
            roomRows.Clear();
            Node.Active = false;
        });
    }

    protected override void OnEnable()
    {
        grid.DestroyChildren();
        roomRows.Clear();
        var y = 20f;
        var rooms = RoomManager.instance?.rooms.ToList() ?? [];
        foreach (var (index, (roomName, room)) in rooms.Index())
        {
            var header = new RoomShowInfo();
            header.Node.Place = Place.Fill;
            y = Add(y, RoomHeight, header.Node);
            header.Init(roomName + "_name", roomName);
            var rows = roomRows[roomName] = [];
            foreach (var (suit, styles) in room.suitLockInfos)
            {
                y = Add(y, TitleHeight, Ui.Title("listTitle", Place.Inset(40, 6, 40, 6), Texts.Get($"{roomName}_{suit}_name"), TextSize.Body).Node);
                var row = new DecorateListCell();
                y = Add(y, RowHeight * ((styles.Count + DecorateListCell.CellsPerRow - 1) / DecorateListCell.CellsPerRow), row.Node);
                row.createItemCell(styles, roomName);
                rows.Add(row);
            }

            if (index < 2 && index < rooms.Count - 1)
                y = Add(y, JointHeight, new Node("listJoint", Place.Center(900, 16)) { new Plate(Palette.Sand, 4) });
        }

        grid.Place = Place.TopStrip(y + 20);
    }

    private float Add(float y, float height, Node inside)
    {
        grid.Add(new Node("line", Place.Top(Width, height).At(0, -y - (height / 2))) { inside });
        return y + height;
    }
}

/// <summary>A suit's styles in the first catalogue: one picker cell for each, four to a row.</summary>
public sealed class DecorateListCell : Component
{
    public const int CellsPerRow = 4;

    public DecorateListCell() => BuildOn(new Node("ListCell", Place.Fill));

    public IEnumerable<DecoratelevelUpItemCell> Cells => Node.Children.Select(child => child.Get<DecoratelevelUpItemCell>()).OfType<DecoratelevelUpItemCell>();

    /// <summary>One cell for each style, each bound to its slot in the room's slot container.</summary>
    public void createItemCell(IEnumerable<unlockItemInfo> styles, string roomName)
    {
        Node.DestroyChildren();
        var slots = HouseView.Instance?.RoomNode(roomName)?.Find("slots");
        foreach (var (i, style) in styles.Index())
        {
            var (row, column) = Math.DivRem(i, CellsPerRow);
            var x = (column - ((CellsPerRow - 1) / 2f)) * (DecorateLevelUp.CellWidth + 24);
            var cell = new DecoratelevelUpItemCell(
                Place.Top(DecorateLevelUp.CellWidth, DecorateLevelUp.CellHeight).At(x, -20 - (DecorateLevelUp.CellHeight / 2) - (row * (DecorateLevelUp.CellHeight + 40))));
            Node.Add(cell.Node);
            cell.Init(roomName, style, slots?.Find(style.decorateGameItemName)?.Get<DecorateItem>(), 0);
        }
    }
}

namespace Vellisco.Game.House;

/// <summary>
/// A room's row in the decoration catalogue: its picture, veiled while it is closed, its name on a plate, and the stars it needs.
/// A room that is ready to open shows a beating lock, and a tap on it opens the room, here and in the house.
/// </summary>
public sealed class RoomShowInfo : ListCell
{
    private const float UnlockSeconds = 0.5f;

    private readonly Image roomImg;
    private readonly Node roomMask;
    private readonly Node lockImg;
    private readonly Label lockText1;
    private readonly Plate titleImg1;
    private readonly Label titleText;
    private readonly Node anim;
    private readonly Button unLockButton;

    public RoomShowInfo() => BuildOn(new Node("room", Place.Point)
    {
        Ui.Card("plate", Place.Inset(30, 0, 30, 0), Palette.Sand, 50).With(new Plate(Palette.Sand, 50).As(out titleImg1)),
        Ui.Picture("roomImg", Place.Left(420, 360).At(260, 0)).As(out roomImg).Node,
        new Node("roomMask", Place.Left(420, 360).At(260, 0)) { new Plate(Palette.Ink.WithAlpha(0.35f), 30) }.Untouchable().As(out roomMask),
        Ui.Title("titleText", Place.Inset(480, 50, 40, 200), "").As(out titleText).Node,
        new Node("lockImg", Place.Inset(540, 210, 40, 50))
        {
            Ui.Icon("lock", Place.Left(110, 110)).Node,
            Ui.Icon("star", Place.Left(90, 90).At(150, 0)).Node,
            Ui.Label("lockText1", Place.Inset(260, 0, 0, 0), "", TextSize.Title, align: Anchor.Left).As(out lockText1).Node,
        }.As(out lockImg),
        new Node("anim", Place.Center(150, 150).At(330, -60))
        {
            Ui.Icon("unlock", Place.Fill).Node,
            new Button(ShowUnlockAnim).As(out unLockButton),
        }.Hidden().As(out anim),
    });

    public string curRoomName { get; private set; } = "";

    /// <summary>The room is still closed: locked, or waiting for its stars to be counted.</summary>
    public bool unLock { get; private set; }

    public DecorateListCellData? roomData { get; private set; }

    public bool CanUnlock => anim.Active && unLockButton.Interactable;

    public override void Init(ItemData data, MyScrollView _view)
    {
        if (data is not DecorateListCellData record)
            return;

        roomData = record;
        Init(record.roomName + "_name", record.roomName);
    }

    public void Init(string name, string roomName)
    {
        unLockButton.Interactable = false;
        anim.KillTweens();
        (anim.Scale, anim.Alpha) = (Vector2.One, 1);
        curRoomName = roomName;
        Node.Name = "room_" + roomName;
        var state = RoomsMannager.GetRoomLockState(roomName);
        unLock = state is RoomsMannager.Locked or RoomsMannager.Waiting;
        SetRoomTitleText(roomName, unLock);
        if (roomName == "room1")
        {
            (titleImg1.Color, lockImg.Active, anim.Active) = (Palette.Sprout, false, false);
            return;
        }

        if (unLock)
        {
            lockText1.Text = SetRoomItem.Need(roomName).ToString(System.Globalization.CultureInfo.InvariantCulture);
            (titleImg1.Color, lockImg.Active, anim.Active) = (Palette.Sand, true, false);
            return;
        }

        lockImg.Active = false;
        if (state == RoomsMannager.Ready)
        {
            (titleImg1.Color, anim.Active, unLockButton.Interactable) = (Palette.Sand, true, true);
            SetRoomTitleText(roomName, true);
            anim.ScaleTo(1.15f, 0.5f).Yoyo();
            return;
        }

        DrawOpen();
    }

    /// <summary>Opens a room that is ready: for good, in the house too, with the lock bursting away.</summary>
    public void ShowUnlockAnim()
    {
        if (!CanUnlock)
            return;

        unLockButton.Interactable = false;
        RoomsMannager.UpdateRoomLockState(curRoomName, RoomsMannager.Open);
        if (RoomIndex(curRoomName) is var index and > 0)
            RoomsMannager.Instance?.closeRoomAnim(index);
        anim.KillTweens();
        anim.ScaleTo(1.4f, UnlockSeconds, Ease.OutBack);
        anim.FadeTo(0, UnlockSeconds).OnComplete(DrawOpen);
    }

    protected override void OnEnable()
    {
        if (curRoomName != "" && RoomsMannager.GetRoomLockState(curRoomName) == RoomsMannager.Open)
            DrawOpen();
    }

    private void DrawOpen()
    {
        (titleImg1.Color, anim.Active) = (Palette.Sprout, false);
        SetRoomTitleText(curRoomName, false);
    }

    private static int RoomIndex(string roomName) => DecorateDataManager.RoomNames.ToList().IndexOf(roomName);

    /// <summary>The room's name, and its picture: veiled and greyed while it is closed. The first room is always drawn open.</summary>
    private void SetRoomTitleText(string roomName, bool closed)
    {
        var index = RoomIndex(roomName);
        if (index < 0)
            return;

        closed &= index > 0;
        titleText.Text = Texts.Get(roomName + "_name");
        roomMask.Active = closed;
        roomImg.Picture = Resources.Picture($"Decorate/rooms/{roomName}{(closed ? "_lock" : "")}");
    }
}

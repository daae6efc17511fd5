namespace Vellisco.Game.House;

/// <summary>The cover over a room that is not open: how many stars it needs, and the lock that opens when they are there.</summary>
public sealed class SetRoomItem : Component
{
    private readonly Node unLockMask;
    private readonly Node Lock;
    private readonly Label starNumText;
    private readonly ProgressBar proBu;
    private readonly Node readySign;

    public SetRoomItem() => BuildOn(new Node("cover", Place.Fill)
    {
        new Node("unLockMask", Place.Fill)
        {
            new Plate(Palette.Ink.WithAlpha(0.55f), 0),
            new Node("Lock", Place.Center(560, 420))
            {
                Ui.Face(Palette.Cream, 60),
                Ui.Icon("lock", Place.Top(170, 170).At(0, -120)).Node,
                new Node("stars", Place.Top(420, 100).At(0, -270))
                {
                    Ui.Icon("star", Place.Left(90, 90)).Node,
                    Ui.Label("starNumText", Place.Inset(100, 0, 0, 0), "", TextSize.Title).As(out starNumText).Node,
                },
                new ProgressBar("proBu", Place.Bottom(420, 44).At(0, 60), Palette.Honey).As(out proBu).Node,
            }.As(out Lock),
            new Node("ready", Place.Center(220, 220)) { Ui.Icon("unlock", Place.Fill).Node }.Hidden().As(out readySign),
        }.As(out unLockMask),
    });

    /// <summary>The room counted as open when the cover was set up.</summary>
    public bool isUnLock { get; private set; }

    private string RoomName => Node.Parent?.Name ?? "";

    protected override void OnCreate() => RoomsMannager.Instance?.SetRoomItemList.Add(this);

    protected override void OnStart() => Refresh();

    /// <summary>Sets the cover for the room's state and the stars held.</summary>
    public void Refresh()
    {
        var room = RoomName;
        var state = RoomsMannager.GetRoomLockState(room);
        isUnLock = room == "room1" || state is RoomsMannager.Ready or RoomsMannager.Open;
        if (room == "room1" || ScenePath.Instance.isFullUnlock || state == RoomsMannager.Open)
        {
            unLockMask.Active = false;
            return;
        }

        unLockMask.Active = true;
        if (state == RoomsMannager.Ready)
        {
            Lock.Active = false;
            readySign.Active = true;
            readySign.KillTweens();
            readySign.ScaleTo(1.15f, 0.5f).Yoyo();
            return;
        }

        var stars = ScenePath.Instance.allStarCount;
        var need = Need(room);
        Lock.Active = true;
        readySign.Active = false;
        starNumText.Text = $"<color=#5c9c6b>{stars}</color>/{need}";
        proBu.Value = need > 0 ? (float)stars / need : 1;
    }

    /// <summary>Opens the cover with a flourish, and the room for good.</summary>
    public void ShowUnlockAnim(string roomName)
    {
        RoomsMannager.UpdateRoomLockState(roomName, RoomsMannager.Open);
        if (!unLockMask.Active)
            return;

        unLockMask.KillTweens();
        unLockMask.ScaleTo(1.05f, 0.2f, Ease.OutBack).Then(unLockMask.FadeTo(0, 0.4f)).OnComplete(CloseAnim);
    }

    public void CloseAnim()
    {
        unLockMask.Active = false;
        unLockMask.Alpha = 1;
        unLockMask.Scale = Vector2.One;
    }

    /// <summary>The stars that a room needs.</summary>
    public static int Need(string room) => room switch
    {
        "room2" => ScenePath.Instance.room2_Unlock,
        "room3" => ScenePath.Instance.room3_Unlock,
        _ => 0,
    };
}

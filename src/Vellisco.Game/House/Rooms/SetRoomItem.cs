namespace Vellisco.Game.House;

/// <summary>The cover over a room that is not open: how many stars it needs, and the lock that opens when they are there.</summary>
public sealed class SetRoomItem : Component
{
    private readonly Node unLockMask;
    private readonly Node Lock;
    private readonly Label starNumText;
    private readonly ProgressBubble proBu;
    private readonly Node readySign;

    public SetRoomItem() => BuildOn(new Node("cover", Place.Fill)
    {
        new Node("unLockMask", Place.Fill)
        {
            new Plate(Palette.Ink.WithAlpha(0.55f), 0),
            new Node("Lock", Place.Center(560, 420))
            {
                Ui.Face(Palette.Cream, 60),
                WaterBubble().As(out proBu).Node,
                new Node("stars", Place.Top(420, 100).At(0, -290))
                {
                    Ui.Icon("star", Place.Left(90, 90)).Node,
                    Ui.Label("starNumText", Place.Inset(100, 0, 0, 0), "", TextSize.Title).As(out starNumText).Node,
                },
            }.As(out Lock),
            new Node("ready", Place.Center(220, 220)) { Ui.Icon("unlock", Place.Fill).Node }.Hidden().As(out readySign),
        }.As(out unLockMask),
    });

    /// <summary>How far the lock sign keeps below the page's coin and coupon counters, in the counters' units.</summary>
    private const float CountersGap = 50;

    /// <summary>How far above the room's floor the sign may go down to keep clear of the counters, in the room's units.</summary>
    private const float FloorGap = 60;

    /// <summary>How quickly the sign follows its place as the house moves, per second.</summary>
    private const float FollowRate = 12;

    /// <summary>The smallest that the sign shrinks to stand between the counters and the room's floor, and still reads.</summary>
    private const float SmallestSign = 0.6f;

    // The sign's height above the room's middle, in the room's units, and its size; none before its first frame.
    private float? signLift;
    private float signScale = 1;

    /// <summary>The room counted as open when the cover was set up.</summary>
    public bool isUnLock { get; private set; }

    private string RoomName => Node.Parent?.Name ?? "";

    /// <summary>Where the star count stands on the screen while the room waits for its stars; null while none shows.</summary>
    public Rect? SignRect => Lock.IsLive ? Lock.ScreenRect : null;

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
        proBu.setWaterYpos(need > 0 ? Math.Clamp((float)stars / need, 0, 1) : 1);
    }

    protected override void OnLateUpdate() => KeepSignClear();

    protected override void OnDisable() => (signLift, signScale) = (null, 1);

    /// <summary>
    /// The lock sign stands in the middle of the room, unless the page's coin and coupon counters, under the star count, would cover it
    /// there while the house is at rest (as on a tall phone, where the upper room shows below them): then it stands just below the counters, as
    /// long as the room holds it there whole, and smaller where the room holds it only so. Where the room cannot hold even that,
    /// it keeps the middle and passes under them as the house moves.
    /// </summary>
    private void KeepSignClear()
    {
        if (!Lock.IsLive)
            return;

        var (target, size) = ClearPlace();
        var follow = 1 - MathF.Exp(-FollowRate * Time.UnscaledDelta);
        (signLift, signScale) = signLift is { } lift ? (lift + ((target - lift) * follow), signScale + ((size - signScale) * follow)) : (target, size);
        Lock.AnchoredPosition = Lock.AnchoredPosition.WithY(signLift.Value);
        Lock.UniformScale = signScale;
    }

    /// <summary>The sign's lift that keeps it clear of the counters, and its size there; a lift of 0 keeps it in the middle.</summary>
    private (float Lift, float Scale) ClearPlace()
    {
        if (CurrencyMgr.instance.Counters is not { Node.IsLive: true } counters || unLockMask.Size.Y <= 0)
            return (0, 1);

        var room = unLockMask.WorldRect;
        var scale = room.Height / unLockMask.Size.Y;
        var sign = new Rect(room.Center.X - (Lock.Size.X * scale / 2), room.Center.Y - (Lock.Size.Y * scale / 2), Lock.Size.X * scale, Lock.Size.Y * scale);
        var wallet = counters.Node.WorldRect;
        var gap = counters.Node.Size.Y > 0 ? CountersGap * wallet.Height / counters.Node.Size.Y : 0;
        var covered = new Rect(wallet.X, wallet.Bottom - gap, wallet.Width, wallet.Height + gap);
        if (!sign.Overlaps(covered))
            return (0, 1);

        var drop = sign.Top - covered.Bottom;
        var floor = room.Bottom + (FloorGap * scale);
        if (sign.Bottom - drop >= floor)
            return (-drop / scale, 1);

        var fit = (covered.Bottom - floor) / sign.Height;
        return fit < SmallestSign ? (0, 1) : ((((covered.Bottom + floor) / 2) - room.Center.Y) / scale, MathF.Min(fit, 1));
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

    /// <summary>
    /// The lock in a round bubble of water that rises with the stars held towards the room's need, its waves running
    /// across the top. The waves stand half a bubble low at first, so that at no stars only their crests show: a wave is two
    /// thirds of the bubble, the top quarter of it crest, and the fill under it is straight where the troughs are.
    /// </summary>
    private static ProgressBubble WaterBubble()
    {
        const float size = BubbleSize;
        var water = new Node("water", Place.Inset(Ui.OutlineWidth)) { new RectMask((size / 2) - Ui.OutlineWidth) };
        // The middle of the disc is solid white, so stretched it fills the whole round of the mask.
        var fill = new Image(Ui.IconPath("dot")) { Window = new(0.35f, 0.35f, 0.3f, 0.3f), FillMode = FillMode.FromBottom, Fit = ImageFit.Stretch, Color = Palette.Sky };
        water.Add(new Node("fill", Place.Fill) { fill });
        var waves = new List<Node>();
        foreach (var x in (ReadOnlySpan<float>)[0, WaveWidth])
        {
            var wave = new Node("wave", Place.BottomLeft(WaveWidth, size * 2 / 3).Pivoted(Vector2.Zero).At(x, 0))
            {
                new Image(Ui.IconPath("water-wave")) { Fit = ImageFit.Stretch, Color = Palette.Sky },
                new WaterMove(water),
            };
            water.Add(wave);
            waves.Add(wave);
        }

        var bubble = new ProgressBubble(water, fill, waves);
        _ = new Node("proBu", Place.Top(size, size).At(0, -140))
        {
            Ui.Face(Palette.Paper, size / 2),
            water,
            Ui.Icon("lock", Place.Center(120, 120)).Node,
            bubble,
        };
        return bubble;
    }

    private const float BubbleSize = 210;

    /// <summary>One of the two wave strips that make the endless one.</summary>
    private const float WaveWidth = 320;

    /// <summary>The stars that a room needs.</summary>
    public static int Need(string room) => room switch
    {
        "room2" => ScenePath.Instance.room2_Unlock,
        "room3" => ScenePath.Instance.room3_Unlock,
        _ => 0,
    };
}

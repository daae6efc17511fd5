namespace Vellisco.Game.House;

/// <summary>
/// A furniture slot: it shows the style in use, or a dashed outline while the slot is still locked, and a "new" badge while
/// an owned style waits to be seen. The slot's node is named as the table's slot, inside a node named as the room.
/// </summary>
public sealed class DecorateItem : Component
{
    private const float BurstWidth = 350;

    private Image mask = null!;
    private Node loadingPic = null!;
    private Node newImage = null!;
    private ParticleEmitter? StarParticle;

    /// <summary>The style in use; the slot's own name while none is stored.</summary>
    public string id { get; private set; } = "";

    public Image currenImage { get; private set; } = null!;

    /// <summary>Room and slot, the stem of the slot's stored keys.</summary>
    public string saveString { get; private set; } = "";

    /// <summary>The style in use when the slot started.</summary>
    public unlockItemInfo? currentInfo { get; private set; }

    public Dictionary<string, unlockItemInfo> allUnlockInfos { get; private set; } = [];

    public float partcileRatio { get; private set; }

    /// <summary>Whether the badge shows.</summary>
    public bool HasBadge => newImage.Active;

    private string RoomName => Node.GetAbove<RoomClickManager>()?.Node.Name ?? "";

    private string Slot => Node.Name;

    protected override void OnCreate()
    {
        currenImage = Node.Find("picture")!.Require<Image>();
        mask = Node.Find("mask")!.Require<Image>();
        loadingPic = Node.Find("spinner")!;
        newImage = Node.Find("new")!;
    }

    protected override void OnStart()
    {
        saveString = RoomName + Slot;
        id = DecorateDataManager.getCurrentSkin(saveString) is { Length: > 0 } stored ? stored : Slot;
        partcileRatio = Node.Size.X / BurstWidth;
        if (RoomManager.instance?.rooms.GetValueOrDefault(RoomName)?.unlockInfos.GetValueOrDefault(Slot) is not { } styles)
        {
            setUpImageContent(false);
            return;
        }

        allUnlockInfos = styles;
        var unlocked = DecorateDataManager.getItemUnlock(saveString);
        if (styles.TryGetValue(id, out var info))
        {
            currentInfo = info;
            if (unlocked == 1)
            {
                Init(1);
                HasNewItem();
                return;
            }
        }

        // A style in use without the slot's mark: the mark is set now, and the picture follows in the next showing.
        if (currentInfo is not null && currentInfo.name == DecorateDataManager.getCurrentSkin(saveString))
            DecorateDataManager.setItemUnlock(currentInfo);
        Init(0);
        HasNewItem();
    }

    /// <summary>Puts a newly chosen style in, with a bounce and a burst of stars.</summary>
    public void ChangeImage(unlockItemInfo info)
    {
        Node.KillTweens();
        Node.Scale = new(0.2f);
        Node.ScaleTo(1, 0.5f, Ease.OutBack);
        PlayStars();
        Settings.SetString("Dsprite" + saveString, info.spriteName);
        DecorateDataManager.setCurrentSkin(info);
        id = info.name;
        DecorateDataManager.SetSeen(info);
        Place(info);
        setUpImageContent(true, info);
        HasNewItem();
    }

    /// <summary>The badge shows while an owned style of the slot has not been seen; the home screen counts the badges.</summary>
    public void HasNewItem()
    {
        var hasNew = allUnlockInfos.Values.Any(info => DecorateDataManager.getItemSkinUnlock(info) == 1 && !DecorateDataManager.IsSeen(info));
        var home = HomeController.Instance;
        if (hasNew && !newImage.Active)
        {
            Node.Active = true;
            newImage.Active = true;
            home?.decorateNoneUseCount += 1;
        }
        else if (!hasNew && newImage.Active)
        {
            newImage.Active = false;
            home?.decorateNoneUseCount -= 1;
        }

        home?.CheckDecorateRedDot();
    }

    public void playAnim()
    {
        Node.KillTweens();
        Node.PunchScale(new(0.1f), 0.3f, 10, 1).OnComplete(() => Node.Scale = Vector2.One);
    }

    private void Init(int unlock)
    {
        if (unlock != 1 || currentInfo is not { } info)
        {
            setUpImageContent(false);
            return;
        }

        Place(info);
        Settings.SetString("Dsprite" + saveString, info.spriteName);
        if (DecorateDataManager.IsSeen(info))
        {
            setUpImageContent(true, info);
        }
        else
        {
            currenImage.Node.Scale = Vector2.Zero;
            DecorateDataManager.SetSeen(info);
            setUpImageContent(true, info);
            currenImage.Node.ScaleTo(1, 1, Ease.OutBack).OnComplete(() => Settings.SetInt(saveString + "new", 1));
        }
    }

    /// <summary>Places the picture in the slot as the table says; a table without a size fills the slot.</summary>
    private void Place(unlockItemInfo info)
    {
        var size = info.width > 0 && info.height > 0 ? new Vector2(info.width, info.height) : Node.Size;
        currenImage.Node.Place = HouseView.Corner(info.pos_x, info.pos_y, size.X, size.Y);
    }

    private void setUpImageContent(bool isUnLock, unlockItemInfo? info = null)
    {
        var maskName = Slot.Contains("wallPaper", StringComparison.Ordinal) ? "wallPaper" : Slot;
        mask.Picture = Resources.Picture($"Decorate/{RoomName}_mask/{maskName}_mask");
        currenImage.Color = currenImage.Color.WithAlpha(0);
        if (!isUnLock || info is null)
        {
            mask.Node.Active = true;
            loadingPic.Active = false;
            return;
        }

        mask.Node.Active = maskName == "wallPaper";
        loadingPic.Active = true;
        if (DecorationPictures.RoomUrl(info.roomName, info.spriteName) is not { } url)
        {
            Shown(false);
            return;
        }

        _ = AsyncTaskLoader.inst.pictureLoader(url, currenImage, loadingPic, "room_BG", Shown);
    }

    private void Shown(bool isShown)
    {
        if (!Node.IsLive)
            return;

        loadingPic.Active = false;
        mask.Node.Active = false;
        currenImage.Color = Color.White;
    }

    private void PlayStars()
    {
        StarParticle ??= Node.Add(new Node("StarParticle", Vellisco.Engine.Scenes.Place.Center(0, 0))
        {
            new ParticleEmitter(Ui.IconPath("star"))
            {
                Burst = 18, Speed = (300, 700), Direction = (40, 140), Gravity = 500, Spin = (-180, 180),
                StartSize = (Math.Clamp(partcileRatio * 40, 20, 40), Math.Clamp(partcileRatio * 110, 60, 110)), Lifetime = (0.6f, 1.1f),
                PlayOnEnable = false,
            },
        }).Require<ParticleEmitter>();
        StarParticle.Node.LocalPosition = new(0, -Node.Size.Y * 0.05f);
        StarParticle.Play();
    }
}

namespace Vellisco.Game.House;

/// <summary>
/// The weather and the house style on the house page: which are in use, which the player owns or tries, and the loading of their
/// pictures. It does anything only while the remote "weather_switch" is on.
/// </summary>
public sealed partial class AppearanceController : Component
{
    public const string UnlockKey = "currentUnlockAppearance";
    public const string UseKey = "currentUseAppearance";
    public const string TutorKey = "isCompletedTutor";
    public const string CacheFolder = ImageUpdateMgr.appearanceFolderName;

    /// <summary>Between two changes from the picker.</summary>
    public const float ChangeCoolDown = 0.5f;

    private const float StartDelay = 1;

    private readonly Queue<AppearanceDataInfo> changeImageInfoList = [];
    private readonly Queue<AppearanceDataInfo> changeAssetInfoList = [];
    private readonly Queue<AppearanceDataInfo> tempImage = [];
    private readonly Queue<AppearanceDataInfo> tempAsset = [];
    private Image Bg = null!;
    private Image sceneImg = null!;
    private Image[] clouds = [];

    public static AppearanceController? Instance { get => field.OrNull(); private set; }

    /// <summary>Kind (0 weather, 1 house style) to the name in use.</summary>
    public Dictionary<int, string> useDic { get; } = [];

    /// <summary>Name to "" for an item owned for good, or to the end of its trial.</summary>
    public Dictionary<string, string> unlockDic { get; } = [];

    /// <summary>Kind to its first free item.</summary>
    public Dictionary<int, string> defaultDic { get; } = [];

    /// <summary>The item that was bought last, for the unlock window's use button.</summary>
    public string CurrentUnLockItemName { get; private set; } = "";

    public UIAppearancePanel? appearancePanel { get => field.OrNull(); private set; }

    /// <summary>No change is loading.</summary>
    public bool isCompleted { get; private set; } = true;

    public float time { get; set; } = ChangeCoolDown;

    public bool changeLock { get; private set; }

    public bool isOpen { get; set; }

    public bool isInit { get; private set; }

    private static AppearanceDataMgr Data => AppearanceDataMgr.Instance;

    private static bool SwitchedOn => ScenePath.Instance.weather_Switch != 0;

    protected override void OnCreate()
    {
        Instance ??= this;
        var pivot = Node.Parent ?? Node;
        Bg = pivot.Find("sky")?.Get<Image>() ?? new Image();
        clouds = [.. Enumerable.Range(0, 4).Select(i => pivot.Find($"sky/clouds/cloud{i}")?.Get<Image>()).OfType<Image>()];
        sceneImg = pivot.Find("distantView")?.Get<Image>() ?? new Image();
    }

    protected override void OnUpdate()
    {
        StepAsideForLessons();
        // The words go with the hand, and give way while a friend's panel, a pop-up or the style picker is open, since any of them
        // may stand over them, and while the garden's bee, a locked room's star count or a friend's favour heart lies under them,
        // which they would hide.
        var coveredTip = Dialogue.AnyPanelOpen || PopupFrame.AnyShowing() || DecorateLevelUp.Instance?.showed == true || BeeUnder(handTip.OrNull())
            || OverARoomsSign(handTip.OrNull()) || OverAHeart(handTip.OrNull());
        if (handTip.OrNull() is { } tip && tip.Active != (rectHand.OrNull()?.Active == true && !coveredTip))
            tip.Active = !tip.Active;
        if (time > 0)
        {
            time -= Time.Delta;
            changeLock = true;
        }
        else
        {
            changeLock = false;
        }
    }

    private static bool BeeUnder(Node? tip) =>
        tip is not null && GardenMr.Instance?.beeElements.OrNull()?.Node is { IsLive: true } bee && bee.ScreenRect.Overlaps(tip.ScreenRect);

    private static bool OverARoomsSign(Node? tip)
    {
        if (tip is null || RoomsMannager.Instance is not { } rooms)
            return false;

        foreach (var cover in rooms.SetRoomItemList)
        {
            if (cover.SignRect is { } sign && sign.Overlaps(tip.ScreenRect))
                return true;
        }

        return false;
    }

    private static bool OverAHeart(Node? tip)
    {
        if (tip is null || CharacterMgr.Instance is not { } characters)
            return false;

        foreach (var character in characters.roleDic.Values)
        {
            if (character.heartProgressBubble?.Node is { IsLive: true } heart && heart.ScreenRect.Overlaps(tip.ScreenRect))
                return true;
        }

        return false;
    }

    protected override void OnDestroy()
    {
        StopHand();
        if (Instance == this)
            Instance = null;
    }

    /// <summary>Puts on the stored weather and style, once a scene, after the tables are loaded.</summary>
    public void Init()
    {
        HomeController.Instance?.appearanceBtn?.Node.Active = SwitchedOn;
        if (!SwitchedOn || isInit)
            return;

        useDic.TryAdd(AppearanceInfo.Weather, "");
        useDic.TryAdd(AppearanceInfo.HouseStyle, "");
        isInit = true;
        foreach (var (name, value) in ReadObject(UnlockKey))
        {
            if (value.AsText() is { } text)
                unlockDic.TryAdd(name, text);
        }

        foreach (var info in Data.DefaultList)
        {
            defaultDic.TryAdd(info.type, info.name);
            unlockDic.TryAdd(info.name, "");
        }

        // Each stored name goes to its own item's kind, whichever member holds it.
        foreach (var (_, value) in ReadObject(UseKey))
        {
            if (Data.GetAppearanceInfoByName(value.AsText()) is { } info && useDic.ContainsKey(info.type))
                useDic[info.type] = info.name;
        }

        Expire(apply: false);
        foreach (var name in useDic.Values)
        {
            if (Data.GetAppearanceInfoByName(name) is { } info)
            {
                SetSkyParts(info);
                Sort(info, tempImage, tempAsset);
            }
        }

        SaveUnlocks();
        rectHand ??= HomeController.Instance?.appearanceBtn?.Node.Find("appearanceHand");
        if (handTip is null && rectHand?.Parent is { } button)
            handTip = button.Add(HandTip());
        After(StartDelay, () => Run(StartChange(tempImage, tempAsset)));
        StartHand();
    }

    /// <summary>The exterior button on the house page.</summary>
    public void OpenAppearancePanel()
    {
        if (isOpen || !SwitchedOn || HomeController.isInTutorial)
            return;

        ScenePath.Instance.ShowAppearancePanel();
        if (!Settings.HasKey(TutorKey))
        {
            Settings.SetInt(TutorKey, 1);
            StopHand();
        }
    }

    /// <summary>From the notice board.</summary>
    public void OpenAppearance()
    {
        if (isOpen || !SwitchedOn)
            return;

        ScenePath.Instance.ShowAppearancePanel();
    }

    public void SetAppearancePanel(UIAppearancePanel panel) => appearancePanel = panel;

    public void RefreshPanel() => appearancePanel?.RefreshUI();

    public void CloseAppearancePanel() => appearancePanel?.ImmediateClose();
}

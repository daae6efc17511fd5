using System.Text.Json.Nodes;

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
    private static readonly string[] UseMembers = ["weather", "appearance"];

    private readonly Queue<AppearanceDataInfo> changeImageInfoList = [];
    private readonly Queue<AppearanceDataInfo> changeAssetInfoList = [];
    private readonly Queue<AppearanceDataInfo> tempImage = [];
    private readonly Queue<AppearanceDataInfo> tempAsset = [];
    private Image Bg = null!;
    private Image sceneImg = null!;
    private Image[] clouds = [];
    private Tween? handMove;
    private Tween? handScale;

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

    /// <summary>The hand that shows the way to the exterior button; set by the home screen.</summary>
    public Node? rectHand { get; set; }

    public Vector2 startPos { get; set; } = new(-40, -90);

    public Vector2 endPos { get; set; } = new(-70, -130);

    public float toLeftTime { get; set; } = 0.6f;

    public float toRightTime { get; set; } = 0.6f;

    public float startScale { get; set; } = 1;

    public float endScale { get; set; } = 0.85f;

    /// <summary>The words that show and hide with the hand.</summary>
    private Node? handTip;

    /// <summary>The hand hint is on, though it may be hidden for a lesson.</summary>
    private bool handHinting;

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
        // The words go with the hand, and give way while a friend's panel is open, since it may stand over them on a narrow screen.
        if (handTip.OrNull() is { } tip && tip.Active != (rectHand.OrNull()?.Active == true && !Dialogue.AnyPanelOpen))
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

        var used = ReadObject(UseKey);
        for (var kind = 0; kind < UseMembers.Length; kind++)
        {
            if (Data.GetAppearanceInfoByName(used.Text(UseMembers[kind])) is { } info && info.type == kind)
                useDic[kind] = info.name;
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

    /// <summary>Puts an item on: its sky parts at once, its pictures one after another.</summary>
    public void SetChange(AppearanceInfo? info)
    {
        if (info is null)
            return;

        if (!isCompleted)
        {
            HomeController.Instance?.ShowUnlockTipPopUp(Texts.Get("ID_room_frequently"), false, false, false);
            return;
        }

        if (info.type is not (AppearanceInfo.Weather or AppearanceInfo.HouseStyle))
            return;

        TGAEvent.TrackAppearanceChangeEvent("room_changestyle", info.name);
        useDic[info.type] = info.name;
        SaveUses();
        changeImageInfoList.Clear();
        changeAssetInfoList.Clear();
        PutOn(info);
    }

    /// <summary>Queues the item's pictures; a change that is still loading takes them up when its own are done.</summary>
    private void PutOn(AppearanceInfo info)
    {
        SetSkyParts(info);
        Sort(info, changeImageInfoList, changeAssetInfoList);
        if (!isCompleted)
            return;

        isCompleted = false;
        Run(StartChange(changeImageInfoList, changeAssetInfoList));
    }

    /// <summary>Lends an item for its trial's days after a video, or lengthens a running trial. An owned item stays owned.</summary>
    public void SetCurrentItemExperience(AppearanceInfo info)
    {
        var current = GetCurrentUnlock(info.name);
        if (current == "")
            return;

        unlockDic[info.name] = current == NotUnlocked ? SAUtil.AddDays(info.tempporaryTime) : SAUtil.AddDays(info.tempporaryTime, current);
        SaveUnlocks();
        SetChange(info);
        RefreshPanel();
    }

    /// <summary>Owns an item for good, and shows it in the unlock window, whose use button puts it on.</summary>
    public void SetCurrentUnLockItem(AppearanceInfo info)
    {
        unlockDic[info.name] = "";
        CurrentUnLockItemName = info.name;
        var way = info.unlockType switch { AppearanceInfo.Coins => "coin", AppearanceInfo.Coupons => "item", _ => "default" };
        TGAEvent.TrackAppearanceUnlockEvent("room_reward", way, info.name);
        SaveUnlocks();
        HomeController.Instance?.OpenTanchu(info);
        CloseAppearancePanel();
    }

    /// <summary>A kind with nothing in use, or with a trial that has ended, goes back to its default, pictures and all.</summary>
    public void CheckItemIsExpire() => Expire(apply: true);

    /// <param name="apply">The default's pictures go up at once; at the start they are queued with the rest instead.</param>
    private void Expire(bool apply)
    {
        var expired = new List<int>();
        foreach (var (kind, name) in useDic)
        {
            if (name == "")
            {
                expired.Add(kind);
            }
            else if (unlockDic.GetValueOrDefault(name) is { Length: > 0 } end && SAUtil.DaysToTargetDateWithFloat(end) is not < 0)
            {
                expired.Add(kind);
                unlockDic.Remove(name);
            }
        }

        foreach (var kind in expired)
        {
            if (!defaultDic.TryGetValue(kind, out var fallback))
                continue;

            useDic[kind] = fallback;
            if (apply && Data.GetAppearanceInfoByName(fallback) is { } info)
                PutOn(info);
        }

        if (expired.Count > 0)
            SaveUnlocks();
        SaveUses();
    }

    public bool CheckCurrentUse(int kind, string name) => useDic.GetValueOrDefault(kind) == name;

    /// <summary>"" for an owned item, the end of a trial, or "-1" for an item the player does not have.</summary>
    public string GetCurrentUnlock(string name) => unlockDic.GetValueOrDefault(name) ?? NotUnlocked;

    public void DeletedExpireItem(string name)
    {
        unlockDic.Remove(name);
        SaveUnlocks();
    }

    public const string NotUnlocked = "-1";

    private static JsonObject ReadObject(string key) => JsonTree.ParseObject(Settings.GetString(key)) ?? [];

    private void SaveUses() =>
        Settings.SetString(UseKey, new JsonObject { ["weather"] = useDic.GetValueOrDefault(0, ""), ["appearance"] = useDic.GetValueOrDefault(1, "") }.ToJsonString());

    private void SaveUnlocks()
    {
        var unlocks = new JsonObject();
        foreach (var (name, value) in unlockDic)
            unlocks[name] = value;
        Settings.SetString(UnlockKey, unlocks.ToJsonString());
    }

    /// <summary>Clouds and the far view belong to a weather; a house style leaves them.</summary>
    private void SetSkyParts(AppearanceInfo info)
    {
        if (info.type != AppearanceInfo.Weather)
            return;

        foreach (var cloud in clouds)
            cloud.Node.Active = info.useCloud == 1;
        sceneImg.Node.Active = info.useDistantView == 1;
    }

    /// <summary>Pictures first, billboard animations second; a resource with neither is skipped.</summary>
    private static void Sort(AppearanceInfo info, Queue<AppearanceDataInfo> images, Queue<AppearanceDataInfo> assets)
    {
        foreach (var data in info.useList)
        {
            if (data.imageName.Length > 0)
                images.Enqueue(data);
            else if (data.assetName.Length > 0)
                assets.Enqueue(data);
        }
    }

    private Routine StartChange(Queue<AppearanceDataInfo> images, Queue<AppearanceDataInfo> assets)
    {
        while (images.TryDequeue(out var image))
            yield return Wait.For(LoadPicture(image));

        while (assets.TryDequeue(out var asset))
            LoadBillboard(asset);

        isCompleted = true;
    }

    private Routine LoadPicture(AppearanceDataInfo data)
    {
        if (DecorationPictures.AppearanceUrl(data.imageName) is not { } address)
        {
            Log.Warning($"The exterior picture '{data.imageName}' is not a plain name and is skipped.");
            yield break;
        }

        yield return Wait.For(SAUtil.RequestPicture(address, CacheFolder, picture =>
        {
            if (picture is null)
                Log.Info("RequestSprite==> RequestTexture Error==>url===>" + address);
            else
                SetTexture(data.type, picture);
        }));
    }

    private void SetTexture(AppearanceType type, Picture picture)
    {
        Image[] targets = type switch
        {
            AppearanceType.Weather => [Bg],
            AppearanceType.DistantView => [sceneImg],
            AppearanceType.Cloud => clouds,
            AppearanceType.Floor_1 => [floor_1],
            AppearanceType.Floor_2 => [floor_2],
            AppearanceType.Floor_3 => [floor_3],
            AppearanceType.Floor_Roof => [floor_roof],
            _ => [],
        };
        foreach (var target in targets)
        {
            target.Picture = picture;
            if (type is >= AppearanceType.Floor_1 and <= AppearanceType.Floor_Roof)
                target.Node.Active = true;
        }
    }

    /// <summary>The packaged animation, else the downloaded billboards' bundle; one found in neither leaves the billboard.</summary>
    private void LoadBillboard(AppearanceDataInfo data)
    {
        var name = data.assetName;
        if (billboardSkeleton.Data?.Name == name + "_SkeletonData")
        {
            billboard.Active = true;
            return;
        }

        if (!DecorationPictures.IsPlain(name))
        {
            Log.Warning($"The billboard '{name}' is not a plain name and is skipped.");
            return;
        }

        var path = "dengpai/" + name + "/" + name + "_SkeletonData";
        var skeleton = SkeletonData.Load(path);
        if (skeleton is null)
        {
            Log.Info("No packaged billboard at " + path);
            skeleton = WebRequestTool.LoadAssetsContent("Assets/Resources/" + path + ".asset", ImageUpdateMgr.Instance?.billBoardAssetBundle);
        }

        if (skeleton is null)
        {
            Log.Info("No billboard " + name);
            return;
        }

        Log.Info("Billboard " + name);
        billboardSkeleton.Data = skeleton;
        billboardSkeleton.Play("animation", loop: true);
        billboard.Active = true;
    }

    private void StartHand()
    {
        if (rectHand is not { } hand)
            return;

        if (Settings.HasKey(TutorKey))
        {
            hand.Active = false;
            return;
        }

        handHinting = true;
        if (HomeController.isInTutorial)
            return;

        hand.Active = true;
        (hand.AnchoredPosition, hand.UniformScale) = (startPos, startScale);
        ToEnd(hand);
    }

    private void ToEnd(Node hand)
    {
        handScale = hand.ScaleTo(endScale, toLeftTime, Ease.Linear);
        handMove = hand.Animate(() => hand.AnchoredPosition, value => hand.AnchoredPosition = value, endPos, toLeftTime, Ease.Linear)
            .OnComplete(() => ToStart(hand));
    }

    private void ToStart(Node hand)
    {
        handScale = hand.ScaleTo(startScale, toRightTime, Ease.Linear);
        handMove = hand.Animate(() => hand.AnchoredPosition, value => hand.AnchoredPosition = value, startPos, toRightTime, Ease.Linear)
            .OnComplete(() => ToEnd(hand));
    }

    /// <summary>
    /// A lesson of the home screen or the house points with a hand of its own, and the exterior button cannot be opened meanwhile;
    /// so this hand hides for the lesson and starts over when it ends: only one hand shows at a time.
    /// </summary>
    private void StepAsideForLessons()
    {
        var inLesson = HomeController.isInTutorial || TutorMgr.instance.show;
        if (!handHinting || rectHand.OrNull() is not { } hand || hand.Active != inLesson)
            return;

        if (hand.Active)
        {
            handMove?.Kill();
            handScale?.Kill();
            hand.Active = false;
            return;
        }

        StartHand();
    }

    private void StopHand()
    {
        handHinting = false;
        handMove?.Kill();
        handScale?.Kill();
        rectHand.OrNull()?.Active = false;
    }
}

namespace Vellisco.Game.Story;

/// <summary>
/// The script of one story element: its input or another element's event enters <see cref="setState"/>, which runs its event
/// codes one after another. The events themselves are grouped by what they act on, one file each; <see cref="Events"/> is the
/// table from code to handler.
/// </summary>
public sealed partial class InteractItem : Component
{
    /// <summary>How deep scripts may call one another within one step before the innermost is stopped.</summary>
    public const int MostNestedSteps = 64;

    private static int nestedSteps;

    public InteractType interactType { get; private set; }

    public List<int> interactEventTypeList { get; private set; } = [];

    public PuzzleElement puzzleItem => Node.Require<PuzzleElement>();

    public int maxState { get; set; } = 1;

    public int currentState { get; set; }

    public Image? image => Node.Get<Image>();

    public string connectedItem { get; private set; } = "";

    public string[] connectedItems { get; private set; } = [];

    public string[] nextHideItems { get; private set; } = [];

    public bool needCollect { get; private set; }

    public string dragDest { get; private set; } = "";

    public string finshPickupPic { get; private set; } = "";

    public string[] targetIndex { get; set; } = [];

    public bool functionOpen { get; set; }

    public InteractItem? tempTargetFuncObj { get; set; }

    public string targetChangePicIndex { get; private set; } = "";

    public Node? originParent { get; private set; }

    public bool canInteract { get; set; }

    public bool needMask { get; private set; }

    public bool scroll { get; set; }

    public bool isChild { get; private set; }

    public Node? copy { get; set; }

    public bool raycastEnable { get; private set; }

    public int actType { get; set; }

    public float width { get; set; }

    public int PlaySoundIndex { get; set; }

    public Vector2 moveDelta { get; private set; }

    public int eventIndex { get; set; }

    public string[] targetShakeIds { get; private set; } = [];

    public List<string> usedItem { get; } = [];

    public bool delayFunc { get; set; }

    public bool collect { get; set; }

    public bool Delaycollect { get; set; }

    public string[] groupIndex { get; private set; } = [];

    public fileItemInfo myinfo { get; private set; } = new();

    public string[] switches { get; private set; } = [];

    public bool isSwitch { get; private set; }

    public bool ObjectHasItem { get; set; }

    public int[] SountPlayIndexes { get; private set; } = [];

    public int setToDragTargetIndex { get; private set; } = -1;

    public string[] nextShowItems { get; private set; } = [];

    public float waitTime { get; private set; }

    public InteractItem? lastTarget { get; set; }

    public int lastDragIndex { get; set; } = -1;

    public bool canrecord { get; set; } = true;

    public float scaleAmout { get; private set; }

    public float scaleTimer { get; private set; }

    public Vector2 moveTargetPos { get; private set; }

    public float moveTimer { get; private set; } = 1;

    public int selfValue { get; private set; }

    public int currentValue { get; set; }

    public int[] checkValue { get; private set; } = [];

    public int setAnimIndex { get; private set; }

    public string holdingObjTarget { get; private set; } = "";

    public string changeHoldObj { get; private set; } = "";

    public string currentHoldObj { get; set; } = "";

    public string lastDragTarget { get; set; } = "";

    public string checkAlphabet { get; private set; } = "";

    public string fomulas { get; private set; } = "";

    public string fomulaItem { get; private set; } = "";

    public int fomulaNeedStep { get; private set; }

    public List<string> currentFomulaItems { get; } = [];

    public int currenFomulaStep { get; set; }

    public string fomulaManager { get; private set; } = "";

    public string DragPic { get; private set; } = "";

    public int[] keyWordIndex { get; private set; } = [];

    public int showWordIndex { get; set; }

    public int currenWordIndex { get; set; }

    public string[] words { get; private set; } = [];

    public Label? showTxt { get; private set; }

    public Vector2 DragDeltaPos { get; private set; }

    public float scaleParm { get; private set; } = 1;

    public float parentMaskWidth { get; private set; }

    public string[] targetRot { get; private set; } = [];

    public int checkType { get; private set; } = 1;

    public bool AnimNeedCompleteEvent { get; private set; }

    public int dragIndex { get; set; }

    public PuzzleLockItem? lockObj { get; set; }

    public float checkPos { get; set; }

    public Vector2 originAncoredPos { get; set; }

    public int animIndex { get; set; }

    public int state { get; set; } = 1;

    public string[] animations { get; private set; } = [];

    public bool[] animloops { get; private set; } = [];

    public Skeleton? mySkg { get; private set; }

    public bool IsAnim => Node.Name.Contains("Anim", StringComparison.Ordinal);

    private static PuzzleLevelController Level =>
        PuzzleLevelController.Instance ?? throw new InvalidOperationException("No story level is open.");

    /// <summary>Sets the element up from its record, and with it the input that its element answers.</summary>
    public void Init(fileItemInfo record)
    {
        myinfo = record;
        maxState = record.maxStep;
        needCollect = record.collect;
        connectedItem = record.connectItems;
        finshPickupPic = record.finshPickupPic;
        currentState = record.currentState;
        dragDest = record.dragDest;
        targetIndex = Names(record.DoTargetIndex);
        targetChangePicIndex = record.targetChangeIndex;
        setClickEventType(record.InteractEventType);

        connectedItems = record.connectItems.Length == 0 ? [] : record.connectItems.Split(',');
        nextHideItems = record.nextHideItem.Length == 0 ? [] : record.nextHideItem.Split(',');
        canInteract = record.canInteract;
        raycastEnable = record.raycastEnable;
        scaleParm = Level.scaleAmout;
        if (Node.Name.Contains("Txt", StringComparison.Ordinal))
            MakeText();

        AnimNeedCompleteEvent = record.AnimNeedCompleteEvent;
        if (IsAnim)
        {
            Node.UniformScale = scaleParm;
            if (record.animDataAsset.Length > 0)
            {
                animations = Names(record.animations);
                var loops = record.animloops.Split(',');
                animloops = [.. animations.Select((_, i) => i < loops.Length && loops[i].Trim() == "true")];
                InitAnim(record.animDataAsset);
            }
        }

        SetTakesTaps(raycastEnable);
        setInteractType(record.interactType);
        originParent = Node.Parent;
        needMask = record.needMask;
        scroll = record.needScroll;
        isChild = record.isChild;

        SountPlayIndexes = [.. record.soundPlayIndex.Split(',').Select(part => int.TryParse(part.Trim(), out var code) ? code : 0)];
        PlaySoundIndex = 0;
        eventIndex = 0;
        moveDelta = record.moveDelta * scaleParm;

        targetShakeIds = Names(record.targetShakeIndexes);
        groupIndex = Names(record.groupIndex);
        switches = Names(record.switches);
        nextShowItems = Names(record.nextShowItems);
        isSwitch = record.isSwitch;
        ObjectHasItem = record.ObjectHasItem;
        setToDragTargetIndex = record.DragTargetPosIndex;
        waitTime = record.waitTime;
        functionOpen = record.functionOpen;
        if (record.lastTarget.Length > 0)
            lastTarget = Level.Item(record.lastTarget);

        canrecord = record.canRecord;
        lastDragIndex = record.lastPosOnIndex;
        scaleTimer = record.scaleTimer;
        scaleAmout = record.scaleAmount;
        if (record.MoveTargetPos != Vector2.Zero)
            moveTargetPos = (record.MoveTargetPos * scaleParm) - (Level.templateAreaRT.Size / 2);
        moveTimer = record.moveTimer;
        selfValue = record.selfValue;
        currentValue = record.currentValue;
        checkValue = [.. Names(record.checkValue).Where(part => part.Length > 0).Select(part => int.TryParse(part, out var v) ? v : 0)];
        setAnimIndex = record.setAnimIndex;
        holdingObjTarget = record.holdingObjTarget;
        changeHoldObj = record.changeHoldObj;
        currentHoldObj = record.currentHoldObj;
        lastDragTarget = record.lastDragTarget;
        checkAlphabet = record.checkAlphabet;
        fomulas = record.fomulas;
        fomulaItem = record.fomulaItem;
        fomulaNeedStep = record.fomulaNeedStep;
        currentFomulaItems.Clear();
        currenFomulaStep = 0;
        fomulaManager = record.fomulaManager;
        DragPic = record.dragPic;
        showWordIndex = record.wordIndex;
        if (record.words.Length > 0)
            words = record.words.Split('|');
        if (record.keyWordIndex.Length > 0)
            keyWordIndex = [.. record.keyWordIndex.Split(',').Select(part => int.TryParse(part.Trim(), out var v) ? v : 0)];

        DragDeltaPos = PuzzleTemplate.ReadPair(record.DragDeltaPos) * scaleParm;
        record.leftVec *= scaleParm;
        record.rightVec *= scaleParm;
        record.topVec *= scaleParm;
        record.bottomVec *= scaleParm;
        parentMaskWidth = record.parentMaskWidth;
        Node.Pivot = record.pivot.Length > 0 ? PuzzleTemplate.ReadPair(record.pivot) : new(0.5f, 0.5f);
        targetRot = Names(record.targetRot);
        checkType = record.checkType;
    }

    /// <summary>The script gets one entry per code; codes it does not know do nothing.</summary>
    public void setClickEventType(List<int> codes) =>
        interactEventTypeList = [.. codes.Select(code => code is >= 1 and <= 87 ? code : 0)];

    public void setInteractType(int type)
    {
        interactType = type is >= 1 and <= 8 ? (InteractType)type : InteractType.doNothing;
        actType = type;
        var input = puzzleItem;
        input.clickEnableState = interactType == InteractType.click;
        input.pressEnableState = interactType == InteractType.press;
        switch (interactType)
        {
            case InteractType.drag:
                input.SetDragEnableState(true, PuzzleElementDragEffectType.Follow);
                break;
            case InteractType.slide:
                input.SetDragEnableState(true, PuzzleElementDragEffectType.Slide);
                break;
            case InteractType.directionDrag:
                input.isCanHorizontal = myinfo.isCanHorizontal;
                input.isCanVertical = myinfo.isCanVertical;
                input.SetDragEnableState(true, PuzzleElementDragEffectType.DirFollow);
                break;
            default:
                input.SetDragEnableState(false, PuzzleElementDragEffectType.Default);
                break;
        }
    }

    /// <summary>The element was used: by a tap, a hold, a swipe, a hint, or a lock that was opened.</summary>
    public void setState()
    {
        showWordIndex = 0;
        if (!canInteract)
            return;

        Level.showTutor();
        setStateInfo();
        if (currentState != maxState)
            return;

        if (needCollect)
        {
            if (!IsAnim && finshPickupPic.Length > 0)
                ShowPictureAtNativeSize(finshPickupPic);
            Level.PuzzleElementSucceed(this);
            currentState = 0;
            canInteract = true;
        }
        else if (!isSwitch)
        {
            SetTakesTaps(false);
        }
    }

    /// <summary>Runs the next event of the script, and those that follow it at once.</summary>
    public void setStateInfo()
    {
        if (eventIndex >= interactEventTypeList.Count)
            return;

        if (nestedSteps >= MostNestedSteps)
        {
            // A script that keeps restarting itself, or two that start each other, would never return.
            Log.Warning($"The story element '{Node.Name}' has run its script too deeply within one step; it stops here.");
            return;
        }

        nestedSteps++;
        try
        {
            var code = interactEventTypeList[eventIndex++];
            var ending = Events.TryGetValue(code, out var handler) ? handler(this) : Ending.Continues;
            if (ending is Ending.Continues or Ending.ContinuesThenSaves)
                setStateInfo();
            if (ending is Ending.ContinuesThenSaves or Ending.SavesAndStops)
                record(true);
        }
        finally
        {
            nestedSteps--;
        }
    }

    /// <summary>The end of a move that continues the script.</summary>
    public void MoveFinish()
    {
        record(true);
        setStateInfo();
    }

    public void WaitForFewSeconds() => setStateInfo();

    /// <summary>Plays the element's next sound code; a hidden element plays nothing and keeps its place in the list.</summary>
    public void PlaySound()
    {
        if (!Node.IsLive || PlaySoundIndex >= SountPlayIndexes.Length)
            return;

        var code = SountPlayIndexes[PlaySoundIndex++];
        if (code is >= 1 and <= 65)
            AudioManager.Instance.PlayStorySound(code);
    }

    public void HidePickFunc() => Node.Active = false;

    public void ChangeToDragPic()
    {
        if (!IsAnim && DragPic.Length > 0)
            ShowPictureAtNativeSize(DragPic);
    }

    public void BackToNormalPic()
    {
        if (IsAnim)
        {
            if (animations.Length > 0)
                mySkg?.Play(animations[0], loop: false);
            Node.UniformScale = scaleParm;
        }
        else if (DragPic.Length > 0)
        {
            ShowPictureAtNativeSize(Node.Name);
        }
    }

    /// <summary>An animated element that is dragged flips its look as it crosses the picture's diagonal.</summary>
    public void checkY(Vector2 position)
    {
        var changed = checkType switch { 1 => position.X > position.Y, 2 => position.X < position.Y, _ => (bool?)null };
        if (changed == true)
            BecomeChangeAnim();
        else if (changed == false)
            BecomeBaseAnim();
    }

    public void BecomeChangeAnim() => FlipLook(from: 1, to: 2, animation: 1);

    public void BecomeBaseAnim() => FlipLook(from: 2, to: 1, animation: 2);

    /// <summary>Whether taps reach the element: its picture's, or its skeleton's, tap flag.</summary>
    public bool TakesTaps => Node.HitMode != HitMode.None;

    public void SetTakesTaps(bool on) => Node.HitMode = on ? HitMode.Auto : HitMode.None;

    /// <summary>Shows a picture of the level's bundle; one that the bundle lacks leaves the picture as it was.</summary>
    public void ChangeToTargetPic(string name)
    {
        if (image is { } picture && Level.BundlePicture(name) is { } found)
            picture.Picture = found;
    }

    /// <summary>An animated element that is dragged has a base and a changed look, each reached by its own animation.</summary>
    private void FlipLook(int from, int to, int animation)
    {
        if (state != from || animations.Length <= animation)
            return;

        state = to;
        mySkg?.Play(animations[animation], loop: false);
        AudioManager.Instance.PlaySwitchPicSound();
    }

    private void ShowPictureAtNativeSize(string name)
    {
        if (image is not { } picture || Level.BundlePicture(name) is not { } found)
            return;

        picture.Picture = found;
        Node.Size = new Vector2(found.Width, found.Height) * scaleParm;
    }

    private void MakeText()
    {
        var offset = Node.Name switch
        {
            var n when n.Contains("wang", StringComparison.Ordinal) => new Vector2(0, 60),
            var n when n.Contains("hong", StringComparison.Ordinal) => new Vector2(0, 33),
            var n when n.Contains("tuan", StringComparison.Ordinal) => new Vector2(0, 26),
            var n when n.Contains("chun", StringComparison.Ordinal) => new Vector2(-21, 0),
            _ => Vector2.Zero,
        };
        showTxt = Ui.Label("ShowTxt", Place.Center(500 * scaleParm, 300 * scaleParm).At(offset), size: 40, color: Palette.Ink);
        Node.Add(showTxt.Node.Untouchable());
    }

    private void InitAnim(string assetName)
    {
        Log.Info("Init Anim asset Name: " + assetName);
        if (Level.currentGameAssetBundle is not { } bundle || SkeletonData.Load(bundle, assetName) is not { } data)
            return;

        mySkg = new Skeleton(data);
        Node.Add(mySkg);
        animIndex = 0;
        if (AnimNeedCompleteEvent)
            mySkg.Completed += AnimComplete;
        if (myinfo.playAnimAuto && animations.Length > 0)
            mySkg.Play(animations[animIndex], animloops[animIndex]);
    }

    /// <summary>A one-shot animation that ends moves the script on.</summary>
    private void AnimComplete(TrackEntry entry)
    {
        if (entry.Loop)
            return;

        animIndex++;
        setStateInfo();
    }

    /// <summary>Splits a list of names; an empty text gives one empty name, which names no element.</summary>
    public static string[] Names(string text) => text.Split(',');
}

/*
 * Turns a level record into a working element. Init copies the record's values, splits its lists
 * and converts positions to the level's scale, then builds the text label or skeleton that the
 * node's name asks for. On the way it hands the event codes to setClickEventType, which fills the
 * list that setStateInfo runs through, and the input number to setInteractType, which switches the
 * matching input on in the element's PuzzleElement. A level must be open, since the scale and the
 * asset bundle come from it.
 */
namespace Vellisco.Game.Story;

// Setting an element up from its record: its fields, the input its element answers, its text and its skeleton.
public sealed partial class InteractItem
{
    /// <summary>Sets the element up from its record, and with it the input that its element answers.</summary>
    public void Init(fileItemInfo record)
    {
        myinfo = record;
        clickEventType = record.InteractEventType;
        maxState = record.maxStep;
        needCollect = record.collect;
        connectedItem = record.connectItems;
        finshPickupPic = record.finshPickupPic;
        currentState = record.currentState;
        dragDest = record.dragDest;
        // Names splits without trimming, and an empty text still gives one entry, the empty name.
        targetIndex = Names(record.DoTargetIndex);
        targetChangePicIndex = record.targetChangeIndex;
        nextHideItem = record.nextHideItem;
        setClickEventType(clickEventType);

        // Unlike Names, an empty text gives an empty array here: "a,b" gives two names and ""
        // gives none.
        connectedItems = connectedItem.Length == 0 ? [] : connectedItem.Split(',');
        nextHideItems = nextHideItem.Length == 0 ? [] : nextHideItem.Split(',');
        canInteract = record.canInteract;
        raycastEnable = record.raycastEnable;
        playAnimAuto = record.playAnimAuto;
        // The scale has to be known before the label, the skeleton and the distances below, which
        // are all multiplied by it.
        scaleParm = Level.scaleAmout;
        if (Node.Name.Contains("Txt", StringComparison.Ordinal))
            MakeText();

        // InitAnim reads this flag and playAnimAuto, so both are set before it is called.
        AnimNeedCompleteEvent = record.AnimNeedCompleteEvent;
        if (IsAnim)
        {
            Node.UniformScale = scaleParm;
            if (record.animDataAsset.Length > 0)
            {
                animations = Names(record.animations);
                var loops = record.animloops.Split(',');
                // The result is as long as animations, so one index serves both arrays. Only a
                // lower-case "true" loops: three animations with "true, false" give true, false,
                // false.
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

        // An unreadable code becomes 0 rather than being dropped, so the others keep their places:
        // "3,x,12" gives 3, 0, 12. PlaySound steps over a 0 in silence.
        SountPlayIndexes = [.. record.soundPlayIndex.Split(',').Select(part => int.TryParse(part.Trim(), out var code) ? code : 0)];
        PlaySoundIndex = 0;
        eventIndex = 0;
        moveDelta = record.moveDelta * scaleParm;

        targetShakeIndexes = record.targetShakeIndexes;
        targetShakeIds = Names(targetShakeIndexes);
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
        // Empty parts are dropped here, while unreadable ones become 0: "5,,x" gives 5, 0.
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
        // The list belongs to the element and is not replaced, so it is emptied for the new
        // record.
        currentFomulaItems.Clear();
        currenFomulaStep = 0;
        fomulaManager = record.fomulaManager;
        DragPic = record.dragPic;
        showWordIndex = record.wordIndex;
        if (record.words.Length > 0)
            words = record.words.Split('|');
        // The length check matters, because splitting an empty text would give one index of 0
        // instead of none.
        if (record.keyWordIndex.Length > 0)
            keyWordIndex = [.. record.keyWordIndex.Split(',').Select(part => int.TryParse(part.Trim(), out var v) ? v : 0)];

        DragDeltaPos = PuzzleTemplate.ReadPair(record.DragDeltaPos) * scaleParm;
        // The bounds are scaled on the record, as PuzzleElement takes them from myinfo when it
        // clamps a directional drag.
        record.leftVec *= scaleParm;
        record.rightVec *= scaleParm;
        record.topVec *= scaleParm;
        record.bottomVec *= scaleParm;
        parentMaskWidth = record.parentMaskWidth;
        // An empty pivot means the centre, but a text that is not a pair of numbers gives (0, 0)
        // through ReadPair.
        Node.Pivot = record.pivot.Length > 0 ? PuzzleTemplate.ReadPair(record.pivot) : new(0.5f, 0.5f);
        targetRot = Names(record.targetRot);
        checkType = record.checkType;
    }

    /// <summary>The script gets one entry per code; codes it does not know do nothing.</summary>
    public void setClickEventType(List<int> codes) =>
        interactEventTypeList = [.. codes.Select(code => code is >= 1 and <= 87 ? code : 0)];

    /// <summary>Makes the element one that a tap uses.</summary>
    public void setClickable() => setInteractType((int)InteractType.click);

    /// <summary>Lets the element's picture take taps.</summary>
    public void setInteractEnable() => SetTakesTaps(true);

    /// <summary>
    /// Replaces the element's input: at most one of tap, hold and drag is on afterwards. A number
    /// outside 1 to 8 answers no input, though actType still keeps it: 9 gives doNothing with
    /// actType 9.
    /// </summary>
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
                // The allowed axes matter to DirFollow alone, so they are passed on just for this
                // type.
                input.isCanHorizontal = myinfo.isCanHorizontal;
                input.isCanVertical = myinfo.isCanVertical;
                input.SetDragEnableState(true, PuzzleElementDragEffectType.DirFollow);
                break;
            // Drag has to be switched off explicitly, or an element that was draggable before
            // would stay so.
            default:
                input.SetDragEnableState(false, PuzzleElementDragEffectType.Default);
                break;
        }
    }

    /// <summary>
    /// The arms are tried from the top and the first match wins. The offset is not scaled, while
    /// the label's size is: at scale 0.5 the label is 250 by 150 and an offset of 60 stays 60.
    /// </summary>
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
        showTxt = Ui.Label("ShowTxt", Place.Center(500 * scaleParm, 300 * scaleParm).At(offset), size: 40, color: Color.Black);
        Node.Add(showTxt.Node.Untouchable());
    }

    /// <summary>Lets the skeleton's finished animations move the script on, once for each skeleton.</summary>
    private void AnswerCompletions()
    {
        // A second subscription to the same skeleton would run the script on twice for one
        // finished animation.
        if (mySkg is not { } skeleton || answeredSkeleton == skeleton)
            return;

        answeredSkeleton = skeleton;
        skeleton.Completed += AnimComplete;
    }

    /// <summary>
    /// Without an open bundle or readable data the element gets no new skeleton, and the script
    /// goes on without it.
    /// </summary>
    private void InitAnim(string assetName)
    {
        Log.Info("Init Anim asset Name: " + assetName);
        if (Level.currentGameAssetBundle is not { } bundle || SkeletonData.Load(bundle, assetName) is not { } data)
            return;

        mySkg = new Skeleton(data);
        Node.Add(mySkg);
        animIndex = 0;
        // Subscribed before the first Play, so that the end of the first animation is heard too.
        if (AnimNeedCompleteEvent)
            AnswerCompletions();
        if (!playAnimAuto || animations.Length == 0)
            return;

        // This check guards the log lines alone; the animation is played on a hidden node as well.
        if (!Node.IsLive)
        {
            Log.Info("animIndex: " + animIndex);
            Log.Info("anim name: " + animations[animIndex]);
        }

        mySkg.Play(animations[animIndex], animloops[animIndex]);
    }
}

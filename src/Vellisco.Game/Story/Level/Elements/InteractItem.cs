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

    /// <summary>The skeleton whose finished animations this element answers, if any.</summary>
    private Skeleton? answeredSkeleton;

    public InteractType interactType { get; private set; }

    public List<int> interactEventTypeList { get; private set; } = [];

    public PuzzleElement puzzleItem => Node.Require<PuzzleElement>();

    public int maxState { get; set; } = 1;

    public int currentState { get; set; }

    public Image? image => Node.Get<Image>();

    public string connectedItem { get; private set; } = "";

    public string[] connectedItems { get; private set; } = [];

    /// <summary>The names that the element's events hide, as the record gives them.</summary>
    public string nextHideItem { get; private set; } = "";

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

    /// <summary>The record's event codes as they stand, unknown ones included.</summary>
    public List<int> clickEventType { get; private set; } = [];

    public int actType { get; set; }

    public float width { get; set; }

    public int PlaySoundIndex { get; set; }

    public Vector2 moveDelta { get; private set; }

    public int eventIndex { get; set; }

    /// <summary>The names of the elements that the element's events shake, as the record gives them.</summary>
    public string targetShakeIndexes { get; private set; } = "";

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

    /// <summary>A skeleton element starts its first animation as soon as it is made.</summary>
    public bool playAnimAuto { get; private set; }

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
            // On an endless strip the same thing rides the other half too, and goes the same way.
            if (isChild && StripTwin() is { } twin)
                twin.setStateInfo();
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

    /// <summary>The element at this one's place in the other half of the strip that it rides, if it rides one.</summary>
    private InteractItem? StripTwin()
    {
        if (Node.Parent?.Get<InteractItem>() is not { scroll: true, copy: { } half })
            return null;

        var at = Node.SiblingIndex;
        return at < half.Children.Count ? half.Children[at].Get<InteractItem>() : null;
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

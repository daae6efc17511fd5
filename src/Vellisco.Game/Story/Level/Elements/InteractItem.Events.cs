/*
 * Ties the numeric event codes of story scripts to the methods that carry them out, and turns the
 * element names in those scripts into elements. A handler works on the item passed to it and
 * returns an Ending, which says whether the script goes on, waits or is saved. Handlers find other
 * elements through Targets, ItemNamed and ItemAt, which end in ItemsNamed and its lookup in Level.
 * Names are resolved afresh on each use, so a changed list takes effect the next time it is read.
 */
namespace Vellisco.Game.Story;

// The table from event code to handler. Each handler says how its event ends.
public sealed partial class InteractItem
{
    /// <summary>How an event hands on: at once to the next event, or not until something calls the script again.</summary>
    public enum Ending
    {
        Continues,
        /// <summary>
        /// Used where a timer, a press or another element has to move the script on; DoNothing and
        /// OnlyWaitFewTime end this way.
        /// </summary>
        Stops,
        /// <summary>
        /// MakeFunctionable returns this, as it sets functionOpen without a record call of its own.
        /// </summary>
        ContinuesThenSaves,
        /// <summary>
        /// MakeEventIndexClearAndDoAgain returns this, so that the rewound script is saved and then
        /// waits for the next call.
        /// </summary>
        SavesAndStops,
    }

    /// <summary>
    /// One table serves all elements, since each entry takes the item to act on. A code listed
    /// twice would raise no error: the later entry would replace the earlier one. Indexing with a
    /// code that is not here throws. CheckIfObjCanCollect writes code 15 as a literal, so a new
    /// number for that event has to be entered there too. Code 80 does nothing and continues, while
    /// code 0 counts the state up and stops.
    /// </summary>
    public static readonly IReadOnlyDictionary<int, Func<InteractItem, Ending>> Events = new Dictionary<int, Func<InteractItem, Ending>>
    {
        // Pictures, visibility and collecting.
        [1] = item => item.Hide(),
        [2] = item => item.ChangeSelfPic(),
        [6] = item => item.ChangeTargetPic(),
        [13] = item => item.MakeTargetCanInteract(),
        [14] = item => item.ShowTargetObj(),
        [15] = item => item.CollectAndShow(),
        [26] = item => item.HideTarget(),
        [28] = item => item.CostNotShowAgain(),
        [29] = item => item.ChangeSelfPicMultyTime(),
        [31] = item => item.ChangeSelfPicLoop(),
        [32] = item => item.ChangeSelfAndTargetPicLoop(),
        [33] = item => item.ChangeSelfPicFollowSwitch(),
        [34] = item => item.ChangeSelfPicDelay(),
        [40] = item => item.MakeSound(),
        [41] = item => item.ShowSelf(),
        [42] = item => item.ShowNextItem(),
        [66] = item => item.SetSoundIndexZero(),
        [82] = item => item.MakeInteractDisable(),

        // Target functions, groups and the flow of the script.
        [0] = item => item.DoNothing(),
        [7] = item => item.addSelfAsTempTarget(),
        [8] = item => item.MakeFunctionable(),
        [9] = item => item.DoTargetsFunctionImeditely(),
        [10] = item => item.DoTargetFunctionDealy(),
        [11] = item => item.DoFunctionImeditely(),
        [12] = item => item.DoFunctionDealy(),
        [20] = item => item.MakeTargetDoFunction(),
        [27] = item => item.MakeTargetEventIndexClear(),
        [30] = item => item.CheckGroupItemIfFinished(),
        [36] = item => item.WaitForFewSecondsEvent(),
        [43] = item => item.OnlyWaitFewTime(),
        [44] = item => item.MakeEventIndexClearAndDoAgain(),
        [45] = item => item.CheckWhichGroupIndexAction(),
        [46] = item => item.CheckAllGroupFunctionOpen(),
        [48] = item => item.SetTargetsTarget(),
        [49] = item => item.SetFunctionOpenFalse(),
        [50] = item => item.MakeLastTargetOpenTrue(),
        [78] = item => item.MakeEventIndexClearAndDoAgainAuto(),
        [80] = _ => Ending.Continues,

        // Motion, rotation, fades and skeletons.
        [5] = item => item.combineAsChild(),
        [16] = item => item.MoveToTarget(),
        [17] = item => item.MakeTargetMove(),
        [18] = item => item.MakeTargetShake(),
        [19] = item => item.MakeTargetShakeAndTargetDoFunction(),
        [21] = item => item.BezilMoveToTarget(),
        [22] = item => item.ScaleSelf(),
        [23] = item => item.CloneTargetsAndTransparentTargets(),
        [24] = item => item.ScaleSelfLoop(),
        [25] = item => item.SelfMoveLoop(),
        [35] = item => item.SetToDragTargetPos(),
        [37] = item => item.BackToOriginPos(),
        [38] = item => item.RotateSelfLoop(),
        [47] = item => item.SetToTargetPos(),
        [55] = item => item.RandomCircleMove(),
        [56] = item => item.TargetRotate(),
        [57] = item => item.DoAnimationEvent(),
        [59] = item => item.SelfMoveAndScale(),
        [60] = item => item.RandomMoveAndColorClear(),
        [63] = item => item.SetTargetAnimIndex(),
        [67] = item => item.ClearAnimIndex(),
        [68] = item => item.RandomBubbleMove(),
        [74] = item => item.DoColorClear(),
        [84] = item => item.AddAnimIndex(),
        [86] = item => item.DoColorFill(),
        [87] = item => item.CheckTargetCanRotate(),

        // Drop destinations, holdings, values, formulas and words.
        [39] = item => item.MakeDragTargetDoFunction(),
        [51] = item => item.SetTargetHasObjectItem(),
        [52] = item => item.SetLastPosOnItemFree(),
        [61] = item => item.TargetAddValue(),
        [62] = item => item.CheckValue(),
        [64] = item => item.ShowLastHold(),
        [65] = item => item.ChangeHoldingTargetHoldings(),
        [69] = item => item.SetDragItemDontHaveObj(),
        [70] = item => item.SetDragTargetHoldObj(),
        [71] = item => item.SetLastDragTargetHoldObj(),
        [72] = item => item.SetDragTargetCurHoldObjPosToThisItemPos(),
        [73] = item => item.SetTargetCheckValue(),
        [75] = item => item.AddSelfToFomulaItem(),
        [76] = item => item.AddFomulaStep(),
        [77] = item => item.CheckFomulaSuccess(),
        [79] = item => item.ShowNextDragItemShow(),
        [81] = item => item.ShowWords(),
        [83] = item => item.CheckValueMakeTargetDoFunction(),
        [85] = item => item.CheckValueMakeShowItemsShow(),

        // Saving.
        [53] = item => item.SelfRecord(),
        [54] = item => item.TargetRecord(),
        [58] = item => item.NextShowItemRecord(),

        // Close-ups and locks.
        [3] = item => item.ShowDetail(),
        [4] = item => item.OpenLock(),
    };

    /// <summary>The elements of a list of names; a name that is no element of the level is skipped.</summary>
    private static IEnumerable<InteractItem> ItemsNamed(IEnumerable<string> names)
    {
        // Runs lazily, so lookups and warnings happen on each enumeration. The result can be
        // shorter than the list, so a place in it is not a place in the names; ItemAt keeps to the
        // names' places.
        foreach (var name in names)
        {
            // A blank entry, as splitting a blank list on commas gives, means no element and is
            // passed over without a warning.
            if (name.Length == 0)
                continue;

            if (Level.Item(name) is { } item)
                yield return item;
            else
                Log.Warning($"A story script names '{name}', which is no element of the level.");
        }
    }

    /// <summary>
    /// Goes through ItemsNamed so that an unknown name is logged there too; a blank one gives null
    /// quietly.
    /// </summary>
    private static InteractItem? ItemNamed(string name) => name.Length == 0 ? null : ItemsNamed([name]).FirstOrDefault();

    /// <summary>The element at a place of a list of names, or null beyond its end.</summary>
    private static InteractItem? ItemAt(string[] names, int index) => index >= 0 && index < names.Length ? ItemNamed(names[index]) : null;

    private IEnumerable<InteractItem> Targets => ItemsNamed(targetIndex);

    /// <summary>
    /// Split anew on each read, with blank and unknown names kept, so that dragIndex counts places
    /// in dragDest itself.
    /// </summary>
    private string[] Destinations => dragDest.Split(',');
}

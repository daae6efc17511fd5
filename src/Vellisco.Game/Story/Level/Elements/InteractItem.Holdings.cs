/*
 * Decides which destination takes a dropped element and keeps the state that puzzles are checked
 * against. DragItemReachDest stores the place of the destination hit in dragIndex and then runs
 * the script, whose events find that destination again through HitDestination. Occupied places are
 * marked by ObjectHasItem, and what lies where by the names in currentHoldObj and lastDragTarget.
 * The value, formula and word events compare collected numbers or names with the expected ones,
 * then show elements or run other scripts in answer.
 */
namespace Vellisco.Game.Story;

// Drops on destinations, and the events that keep count of what each destination holds, of values, formulas and words.
public sealed partial class InteractItem
{
    /// <summary>The element that answers a formula that matched none.</summary>
    public const string FailedFormula = "shibai";

    /// <summary>A dragged element was let go here: the first destination that takes it runs the script on.</summary>
    public void DragItemReachDest(float x, float y)
    {
        var names = Destinations;
        var misses = 0;
        for (var j = 0; j < names.Length; j++)
        {
            if (ItemNamed(names[j]) is not { } destination)
            {
                puzzleItem.BackToDragOriginalPosition();
                continue;
            }

            if (Takes(destination, x, y))
            {
                Level.showTutor();
                // Must be set before setStateInfo, since the events it runs read it through
                // HitDestination.
                dragIndex = j;
                setStateInfo();
                record(true);
                return;
            }

            // Counts refusals by existing destinations: with three such names, the third refusal
            // sends the element back. An unknown name has already done so above.
            if (++misses >= names.Length)
                puzzleItem.BackToDragOriginalPosition();
        }

        record(true);
    }

    /// <summary>A dragged element moved along its axis: reaching its one destination runs the script on.</summary>
    public void DragItemReachDestByDirection(float x, float y)
    {
        if (ItemNamed(dragDest) is { } destination && Takes(destination, x, y))
        {
            Level.showTutor();
            setStateInfo();
        }

        record(true);
    }

    /// <summary>
    /// The point must lie in the destination's screen rectangle, the destination must be live and
    /// free, and this dragged element must be interactive.
    /// </summary>
    private bool Takes(InteractItem destination, float x, float y) =>
        canInteract && !destination.ObjectHasItem && destination.Node.IsLive
        && destination.Node.ScreenRect.Contains(new Vector2(x, y));

    private InteractItem? HitDestination => ItemAt(Destinations, dragIndex);

    private Ending MakeDragTargetDoFunction()
    {
        if (HitDestination is { } destination)
        {
            destination.showWordIndex = showWordIndex;
            // The destination's script is started while it still counts as free; it is marked full
            // afterwards.
            destination.setStateInfo();
            destination.ObjectHasItem = true;
        }

        return Ending.Continues;
    }

    private Ending SetTargetHasObjectItem()
    {
        if (HitDestination is { } hit)
        {
            hit.ObjectHasItem = true;
            hit.record(true);
        }

        var all = ItemsNamed(Destinations).ToList();
        // Once all but one are full, the last is closed too: of four destinations, filling the
        // third also marks the fourth.
        if (all.Count(destination => destination.ObjectHasItem) == Destinations.Length - 1)
        {
            foreach (var destination in all)
            {
                destination.ObjectHasItem = true;
                destination.record(true);
            }
        }

        return Ending.Continues;
    }

    private Ending SetLastPosOnItemFree()
    {
        int i;
        // A sole destination is place 0 in any case; otherwise -1 means that there is no earlier
        // place to free.
        if (Destinations.Length == 1)
            lastDragIndex = i = 0;
        else if ((i = lastDragIndex) == -1)
            return Ending.Continues;

        if (ItemAt(Destinations, i) is { } destination)
        {
            destination.ObjectHasItem = false;
            destination.record(true);
        }

        return Ending.Continues;
    }

    private Ending TargetAddValue()
    {
        foreach (var target in Targets)
            target.currentValue += selfValue;
        return Ending.Continues;
    }

    private Ending CheckValue()
    {
        foreach (var shown in ItemsNamed(nextShowItems))
            shown.Node.Active = false;

        // Place 0 of nextShowItems is the answer for no match. With checkValue 5 and 8, a value of
        // 8 gives place 2; the first match wins.
        var index = checkValue.Length > 0 && currentValue == checkValue[0] ? 1
            : checkValue.Length > 1 && currentValue == checkValue[1] ? 2
            : 0;
        if (ItemAt(nextShowItems, index) is { } item)
            item.Node.Active = true;
        if (index > 0)
        {
            PlaySoundIndex = 0;
            PlaySound();
        }

        return Ending.Continues;
    }

    private Ending ShowLastHold()
    {
        if (ItemNamed(currentHoldObj) is { } held)
        {
            held.Node.Active = true;
            held.record(true);
        }

        return Ending.Continues;
    }

    private Ending ChangeHoldingTargetHoldings()
    {
        var holder = ItemNamed(holdingObjTarget);
        holder?.currentHoldObj = changeHoldObj;
        // Runs after the holder has changed, so the script sees the new holding; the holder is
        // saved last.
        setStateInfo();
        holder?.record(true);
        return Ending.Stops;
    }

    private Ending SetDragItemDontHaveObj()
    {
        HitDestination?.ObjectHasItem = false;
        return Ending.Continues;
    }

    private Ending SetDragTargetHoldObj()
    {
        if (HitDestination is { } destination)
        {
            destination.currentHoldObj = Node.Name;
            lastDragTarget = destination.Node.Name;
        }

        return Ending.Continues;
    }

    private Ending SetLastDragTargetHoldObj()
    {
        // In a swap this has to come before SetDragTargetHoldObj, which overwrites both names read
        // here. If P goes from A to B, where Q lies, A now holds Q.
        if (ItemNamed(lastDragTarget) is { } last && HitDestination is { } destination)
            last.currentHoldObj = destination.currentHoldObj;
        return Ending.Continues;
    }

    private Ending SetDragTargetCurHoldObjPosToThisItemPos()
    {
        if (HitDestination is { } destination && ItemNamed(destination.currentHoldObj) is { } held && ItemNamed(lastDragTarget) is { } last)
        {
            // Anchored positions are copied, so the two places match on screen if both elements
            // share parent and anchors.
            held.Node.AnchoredPosition = last.Node.AnchoredPosition;
            held.lastDragTarget = lastDragTarget;
        }

        return Ending.Continues;
    }

    private Ending SetTargetCheckValue()
    {
        // With no targets this passes. A single wrong holding rewinds the script and stops it.
        if (Targets.All(target => target.currentHoldObj == target.checkAlphabet))
            return Ending.Continues;

        eventIndex = 0;
        return Ending.Stops;
    }

    private Ending AddSelfToFomulaItem()
    {
        ItemNamed(fomulaManager)?.currentFomulaItems.Add(Node.Name);
        return Ending.Continues;
    }

    private Ending AddFomulaStep()
    {
        if (ItemNamed(fomulaManager) is { } manager)
            manager.currenFomulaStep = manager.currenFomulaStep == 9 ? 0 : manager.currenFomulaStep + 1;
        return Ending.Continues;
    }

    private Ending CheckFomulaSuccess()
    {
        // The first formula wins that lists as many names as were collected, contains each of them
        // and needs the current step. Order does not matter, so 'a,b' matches b then a. An empty
        // collection matches none and goes to FailedFormula.
        var matched = currentFomulaItems.Count > 0 && ItemsNamed(Names(fomulas)).FirstOrDefault(formula =>
            formula.fomulaItem.Split(',').Length == currentFomulaItems.Count
            && currentFomulaItems.All(item => formula.fomulaItem.Contains(item, StringComparison.Ordinal))
            && formula.fomulaNeedStep == currenFomulaStep) is { } found
            ? found
            : null;
        (matched ?? ItemNamed(FailedFormula))?.setStateInfo();

        foreach (var item in ItemsNamed(currentFomulaItems.ToList()))
            item.Node.Active = true;
        currentFomulaItems.Clear();
        return Ending.Continues;
    }

    private Ending ShowNextDragItemShow()
    {
        if (ItemAt(nextShowItems, dragIndex) is { } item)
            item.Node.Active = true;
        return Ending.Continues;
    }

    private Ending ShowWords()
    {
        // Drops a pending wait, so that it cannot move the script on in the middle of the new
        // word.
        CancelCalls(WaitForFewSeconds);
        var matched = false;
        for (var k = 0; k < keyWordIndex.Length; k++)
        {
            // The loop has no early end, so a word index listed twice shows the items at both
            // places.
            if (currenWordIndex != keyWordIndex[k])
                continue;

            matched = true;
            showTxt?.Text = "";
            if (ItemAt(nextShowItems, k) is { } shown)
            {
                shown.Node.Active = true;
                shown.record(false);
            }

            foreach (var target in Targets)
                target.setStateInfo();
        }

        if (matched)
            return Ending.Stops;

        if (currenWordIndex >= 0 && currenWordIndex < words.Length)
            showTxt?.Text = words[currenWordIndex];
        // No key word matched, so the targets are set back to their start without being run.
        foreach (var target in Targets)
            (target.currentState, target.eventIndex) = (0, 0);
        return Ending.Continues;
    }

    private Ending CheckValueMakeTargetDoFunction()
    {
        for (var k = 0; k < checkValue.Length; k++)
        {
            if (currentValue == checkValue[k])
                ItemAt(targetIndex, k)?.setStateInfo();
        }

        return Ending.Continues;
    }

    private Ending CheckValueMakeShowItemsShow()
    {
        // Hidden first, so that with no match nothing of the list is left showing; unlike
        // CheckValue, there is no item for that case.
        foreach (var shown in ItemsNamed(nextShowItems))
            shown.Node.Active = false;
        for (var k = 0; k < checkValue.Length; k++)
        {
            if (currentValue == checkValue[k] && ItemAt(nextShowItems, k) is { } item)
                item.Node.Active = true;
        }

        return Ending.Continues;
    }
}

/*
 * Lets elements advance, rewind and wait for one another's scripts. An element registers itself
 * with its targets through addSelfAsTempTarget; when such a target later runs its function, at
 * once or after a delay, it moves the registered element's state on, provided functionOpen is set
 * on the target. CheckIfObjCanCollect then turns a collectable in its last state into one that a
 * tap collects. Jumps work by writing eventIndex, and waits by returning Stops and leaving a timer
 * to call WaitForFewSeconds.
 */
namespace Vellisco.Game.Story;

// Events that wire elements to each other and steer the scripts: target functions, groups, jumps and waits.
public sealed partial class InteractItem
{
    private const float DelayedFunctionSeconds = 2;

    /// <summary>Advances the state of the element that registered itself here, when this element's function is open.</summary>
    public void DoTargetFunctionImeditely()
    {
        if (!functionOpen || tempTargetFuncObj.OrNull() is not { } target)
            return;

        // The state goes up first because CheckIfObjCanCollect reads it: with a maxState of 4,
        // going from 2 to 3 makes 4 == 3 + 1 true.
        target.currentState++;
        target.ChangePicFunc();
        target.CheckIfObjCanCollect();
    }

    /// <summary>As <see cref="DoTargetFunctionImeditely"/>, with the picture changing two seconds later.</summary>
    public void DoTargetFunctionDelay()
    {
        if (tempTargetFuncObj.OrNull() is { } target)
            Run(DoDelay(target));
    }

    /// <summary>Makes a finished collectable one tap away from being collected.</summary>
    public void CheckIfObjCanCollect()
    {
        if (maxState != currentState + 1 || !needCollect)
            return;

        canInteract = true;
        actType = 1;
        setInteractType(1);
        // The old script is replaced by the single event 15, CollectAndShow, and eventIndex goes
        // back to 0 to start there.
        setClickEventType([15]);
        eventIndex = 0;
        if (originParent.OrNull() is { } parent)
        {
            Node.SetParent(parent, keepOnScreen: true);
            // Third place from the end: 10 children give index 7, and 3 or fewer give 0.
            Node.SiblingIndex = Math.Max(0, parent.Children.Count - 3);
        }

        collect = true;
    }

    private Routine DoDelay(InteractItem target)
    {
        if (!functionOpen)
            yield break;

        // The flag and the new state are saved before the wait, so a record read in the meantime
        // shows the step as pending; the record call at the end saves the cleared flag.
        target.delayFunc = true;
        target.currentState++;
        target.record(true);
        yield return Wait.Seconds(DelayedFunctionSeconds);
        target.delayFunc = false;
        target.ChangePicFunc();
        target.CheckIfObjCanCollect();
        target.record(true);
    }

    /// <summary>
    /// Counts the state up and stops, so each run of this event leaves the element one state
    /// further.
    /// </summary>
    private Ending DoNothing()
    {
        currentState++;
        return Ending.Stops;
    }

    private Ending addSelfAsTempTarget()
    {
        foreach (var target in Targets)
            target.tempTargetFuncObj = this;
        return Ending.Continues;
    }

    /// <summary>Every target runs its immediate function.</summary>
    public void DoTargetTempTargetfunctionImmedite()
    {
        foreach (var target in Targets)
            target.DoTargetFunctionImeditely();
    }

    /// <summary>Every target runs its delayed function.</summary>
    public void DoTargetTempTargetfunctionDelay()
    {
        foreach (var target in Targets)
            target.DoTargetFunctionDelay();
    }

    /// <summary>This element's delayed function, by its other name.</summary>
    public void DoFunctionDelay() => DoTargetFunctionDelay();

    /// <summary>This element's immediate function, by its other name.</summary>
    public void DoTempTargetFunctionImmedite() => DoTargetFunctionImeditely();

    private Ending MakeFunctionable()
    {
        functionOpen = true;
        return Ending.ContinuesThenSaves;
    }

    private Ending DoTargetsFunctionImeditely()
    {
        DoTargetTempTargetfunctionImmedite();
        return Ending.Continues;
    }

    private Ending DoTargetFunctionDealy()
    {
        DoTargetTempTargetfunctionDelay();
        return Ending.Stops;
    }

    private Ending DoFunctionImeditely()
    {
        DoTargetFunctionImeditely();
        return Ending.Continues;
    }

    private Ending DoFunctionDealy()
    {
        DoTargetFunctionDelay();
        return Ending.Continues;
    }

    private Ending MakeTargetDoFunction()
    {
        foreach (var target in Targets)
        {
            // Set before the target runs, as its ShowWords compares currenWordIndex with the key
            // words.
            target.currenWordIndex = showWordIndex;
            target.setStateInfo();
        }

        return Ending.Continues;
    }

    private Ending MakeTargetEventIndexClear()
    {
        foreach (var target in Targets)
        {
            target.eventIndex = 0;
            target.record(true);
        }

        return Ending.Continues;
    }

    private Ending CheckGroupItemIfFinished()
    {
        // Members are measured against this element's maxState, not their own. An empty group
        // counts as finished.
        if (ItemsNamed(groupIndex).All(member => member.currentState == maxState))
        {
            Log.Info("all finish");
            foreach (var target in Targets)
                target.setStateInfo();
        }

        return Ending.Stops;
    }

    private Ending WaitForFewSecondsEvent()
    {
        PlaySound();
        foreach (var target in Targets)
        {
            target.Delaycollect = true;
            target.record(true);
        }

        canInteract = false;
        // A fixed second, where OnlyWaitFewTime takes waitTime.
        After(1, WaitForFewSeconds);
        return Ending.Stops;
    }

    private Ending OnlyWaitFewTime()
    {
        After(waitTime, WaitForFewSeconds);
        return Ending.Stops;
    }

    private Ending MakeEventIndexClearAndDoAgain()
    {
        eventIndex = 0;
        return Ending.SavesAndStops;
    }

    private Ending CheckWhichGroupIndexAction()
    {
        // Made a list because it is counted and then indexed; one open member is picked at random,
        // and with none open the script rewinds.
        var open = ItemsNamed(groupIndex).Where(member => member.functionOpen).ToList();
        if (open.Count == 0)
            eventIndex = 0;
        else
            open[Chance.Range(0, open.Count)].setStateInfo();
        return Ending.Continues;
    }

    private Ending CheckAllGroupFunctionOpen()
    {
        // With no member open, eventIndex is set to the fifth event from the end: 8 events give
        // index 3, and 5 or fewer give 0.
        if (!ItemsNamed(groupIndex).Any(member => member.functionOpen))
            eventIndex = Math.Max(0, interactEventTypeList.Count - 5);
        return Ending.Continues;
    }

    private Ending SetTargetsTarget()
    {
        // An element 'cup3' gives its target 'box' the single new target 'box3'; 'cup12' would
        // hand on just the 2.
        var digit = Node.Name.Length > 0 ? Node.Name[^1] : ' ';
        if (!char.IsAsciiDigit(digit))
        {
            Log.Warning($"The story element '{Node.Name}' does not end in a digit, so it cannot hand one to its targets.");
            return Ending.Continues;
        }

        foreach (var target in Targets)
            target.targetIndex = [target.Node.Name + digit];
        return Ending.Continues;
    }

    private Ending SetFunctionOpenFalse()
    {
        // dragIndex picks the target, so targetIndex has to list its names in the order of
        // dragDest.
        if (ItemAt(targetIndex, dragIndex) is not { } target)
            return Ending.Continues;

        lastTarget = target;
        target.functionOpen = false;
        target.Node.CompleteTweens();
        target.Node.MoveLocalTo(target.originAncoredPos, 0.1f);
        // canrecord is raised for this one record call and lowered after it, whatever it held
        // before.
        target.canrecord = true;
        target.record(false);
        target.canrecord = false;
        return Ending.Continues;
    }

    private Ending MakeLastTargetOpenTrue()
    {
        if (lastTarget.OrNull() is { } target)
        {
            target.functionOpen = true;
            target.canrecord = true;
            target.record(false);
            target.canrecord = false;
        }

        return Ending.Continues;
    }

    private Ending MakeEventIndexClearAndDoAgainAuto()
    {
        // Rewinds as MakeEventIndexClearAndDoAgain does, but the script goes on without a new
        // call.
        eventIndex = 0;
        return Ending.Continues;
    }
}

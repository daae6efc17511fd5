/*
 * Steps an element through its looks by a number, currentState, which the events raise, wrap or
 * work out before ChangePicFunc turns it into a picture and saves the element. Other events look
 * elements up by name, through Targets, nextHideItems or nextShowItems, change them and save them
 * with record. Where an event sets eventIndex to 0 and returns Ending.Stops, the script begins
 * again from its first step at the next start. The delayed change alone runs over time, as a
 * routine.
 */
namespace Vellisco.Game.Story;

// Events that step an element through its pictures, show and hide elements, play sounds, and make an element collectable.
public sealed partial class InteractItem
{
    /// <summary>Shows the picture of the current state: entry state - 1 of the connected pictures, or the element's own for state 0.</summary>
    public void ChangePicFunc()
    {
        // Without connected pictures the method ends here, so the element is not saved either.
        if (connectedItems.Length == 0)
            return;

        var i = currentState - 1;
        // State 2 shows connectedItems[1]. An entry "null" or a state past the end keeps the
        // present picture, and an empty entry hides the element.
        if (i < 0)
            ChangeToTargetPic(Node.Name);
        else if (i < connectedItems.Length && connectedItems[i] is var entry && entry != "null")
        {
            if (entry.Length == 0)
                Node.Active = false;
            else
                ChangeToTargetPic(entry);
        }

        record(true);
    }

    private Ending Hide()
    {
        currentState++;
        PlaySound();
        Node.Active = false;
        return Ending.ContinuesThenSaves;
    }

    private Ending ChangeSelfPic()
    {
        currentState++;
        ChangePicFunc();
        return Ending.Continues;
    }

    private Ending ChangeTargetPic()
    {
        var pictures = targetChangePicIndex.Split(',');
        var k = 0;
        foreach (var name in targetIndex)
        {
            if (ItemNamed(name) is { } target && k < pictures.Length)
            {
                target.ChangeToTargetPic(pictures[k]);
                target.record(true);
            }

            // Counted for names that were not found too, so that each later picture stays with its
            // own target.
            k++;
        }

        return Ending.Continues;
    }

    /// <summary>Lets every target take taps and be used again, and saves it.</summary>
    public void MakeObjCanInteract()
    {
        foreach (var target in Targets)
        {
            target.SetTakesTaps(true);
            target.canInteract = true;
            target.record(true);
        }
    }

    private Ending MakeTargetCanInteract()
    {
        currentState++;
        MakeObjCanInteract();
        setStateInfo();
        // This one element gets a new script after setStateInfo has run the old one; resetting
        // eventIndex last makes the new script start at its first step.
        if (needCollect && Node.Name == "3-all")
        {
            canInteract = true;
            setClickEventType([15]);
            eventIndex = 0;
        }

        return Ending.Stops;
    }

    private Ending ShowTargetObj()
    {
        PlaySound();
        ShowTartgetObj();
        return Ending.Continues;
    }

    /// <summary>Shows and saves every target that was neither collected nor used up, by this element or by itself.</summary>
    public void ShowTartgetObj()
    {
        foreach (var target in Targets)
        {
            var name = target.Node.Name;
            if (Level.collectedObjs.Contains(name) || usedItem.Contains(name) || target.usedItem.Contains(name))
                continue;

            target.Node.Active = true;
            target.record(true);
        }
    }

    private Ending CollectAndShow()
    {
        // Jumps to the last state without calling ChangePicFunc, so the picture stays as it is.
        currentState = maxState;
        canInteract = false;
        return Ending.Continues;
    }

    private Ending HideTarget()
    {
        PlaySound();
        foreach (var target in ItemsNamed(nextHideItems))
        {
            Log.Info("next hide: " + target.Node.Name);
            target.Node.Active = false;
            target.record(true);
        }

        return Ending.Continues;
    }

    private Ending CostNotShowAgain()
    {
        // ShowTartgetObj looks for a target's name in that target's own list, so this entry keeps
        // the element from being shown again.
        usedItem.Add(Node.Name);
        return Ending.Stops;
    }

    /// <summary>
    /// Shows one picture further per run. With a maxState of 3, the first two runs send the script
    /// back to its start and the third lets it go on.
    /// </summary>
    private Ending ChangeSelfPicMultyTime()
    {
        if (currentState < maxState)
        {
            currentState++;
            ChangePicFunc();
            if (currentState == maxState)
                setStateInfo();
            else
                eventIndex = 0;
        }

        // ChangePicFunc saved before eventIndex changed, so the element is saved again with the
        // new index.
        record(true);
        return Ending.Stops;
    }

    private Ending ChangeSelfPicLoop()
    {
        // With a maxState of 2 the states run 0, 1, 2 and back to 0.
        currentState = currentState == maxState ? 0 : currentState + 1;
        ChangePicFunc();
        return Ending.Continues;
    }

    private Ending ChangeSelfAndTargetPicLoop()
    {
        PlaySoundIndex = 0;
        currentState = currentState == maxState ? 0 : currentState + 1;
        PlaySound();
        // Reset before ChangePicFunc, whose save then holds the new index.
        eventIndex = 0;
        ChangePicFunc();
        foreach (var target in Targets)
            target.setStateInfo();
        return Ending.Stops;
    }

    /// <summary>
    /// Adds up the switches' states, and each switch that is on also adds its position in the list.
    /// With two on-off switches, none on gives 0, the first alone 1, the second alone 1 + 1 = 2 and
    /// both 3, so each combination has its own picture.
    /// </summary>
    private Ending ChangeSelfPicFollowSwitch()
    {
        var sum = 0;
        var k = 0;
        foreach (var name in switches)
        {
            if (ItemNamed(name) is { } member)
                sum += member.currentState + (k > 0 && member.currentState >= 1 ? k : 0);
            k++;
        }

        eventIndex = 0;
        currentState = Math.Min(sum, maxState);
        ChangePicFunc();
        return Ending.Stops;
    }

    private Ending ChangeSelfPicDelay()
    {
        Run(dealyChangePic());
        return Ending.Stops;
    }

    /// <summary>Changes the picture two seconds on, then waits one tap that collects the element and hides its companions.</summary>
    public Routine dealyChangePic()
    {
        PlaySound();
        // Set and saved before the wait, so that a level left during these two seconds restores
        // the element as ready to collect.
        Delaycollect = true;
        record(true);
        Node.SendToBack();
        yield return Wait.Seconds(2);
        currentState++;
        ChangePicFunc();
        setStateInfo();
        yield return Wait.Seconds(0.1f);
        // The picture just shown stays, since ChangePicFunc is not called again. The script is
        // replaced only now, after setStateInfo has run on the old one.
        currentState = 0;
        setInteractType(1);
        setClickEventType([15, 26]);
        eventIndex = 0;
        record(true);
    }

    private Ending MakeSound()
    {
        PlaySound();
        return Ending.Continues;
    }

    private Ending ShowSelf()
    {
        Node.Active = true;
        PlaySound();
        return Ending.ContinuesThenSaves;
    }

    private Ending ShowNextItem()
    {
        foreach (var target in ItemsNamed(nextShowItems))
        {
            target.Node.Active = true;
            // The place is left out of the record, so a restored element keeps the place the level
            // gives it.
            target.record(false);
        }

        return Ending.Continues;
    }

    private Ending SetSoundIndexZero()
    {
        PlaySoundIndex = 0;
        // Saved at once, so that a later visit also starts from the first sound.
        record(true);
        return Ending.Continues;
    }

    private Ending MakeInteractDisable()
    {
        canInteract = false;
        return Ending.Continues;
    }
}

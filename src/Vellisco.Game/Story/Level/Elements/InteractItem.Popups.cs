namespace Vellisco.Game.Story;

// The close-up of an element, and the digit lock whose code is the element's own name.
public sealed partial class InteractItem
{
    private string DetailPicture => "detail" + Node.Name;

    /// <summary>The lock was opened: the element shows its opened picture, or goes, and its targets run as if tapped.</summary>
    public void setLockFinish()
    {
        SetTakesTaps(true);
        if (finshPickupPic.Length > 0)
        {
            PlaySound();
            ChangeToTargetPic(finshPickupPic);
            setClickEventType([15]);
            eventIndex = 0;
        }
        else
        {
            Node.Active = false;
            record(true);
        }

        foreach (var target in Targets)
            target.setState();
        HideLockShowItems();
    }

    public void HideLockShowItems()
    {
        foreach (var item in ItemsNamed(nextShowItems))
        {
            item.Node.Active = false;
            item.record(true);
        }
    }

    /// <summary>Opens a new close-up of the element over the level.</summary>
    public void showDetailObj() => Level.ShowDetail(Level.BundlePicture(DetailPicture), Node.Name);

    /// <summary>Shows the element's lock again as it was left, or makes it, its code the element's name and its dials at nought.</summary>
    public void ShowLockObj()
    {
        if (lockObj.OrNull() is { } existing)
        {
            existing.Node.Active = true;
        }
        else if (Node.Parent is { } parent)
        {
            lockObj = parent.Add(new PuzzleLockItem(Node.Name.Length));
            if (Node.Name.Length == 4)
                lockObj.Node.SiblingIndex = Math.Max(0, parent.Children.Count - 2);
            lockObj.setDetailImage(Level.BundlePicture(DetailPicture), Node.Name);
        }
    }

    private Ending ShowDetail()
    {
        showDetailObj();
        eventIndex = 0;
        return Ending.Stops;
    }

    private Ending OpenLock()
    {
        ShowLockObj();
        eventIndex = 0;
        return Ending.Stops;
    }
}

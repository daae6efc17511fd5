namespace Vellisco.Game.House;

/// <summary>Makes a slot tappable: it joins its room's taps, and opens the style picker for the slot.</summary>
public sealed class DecorateHitBox : Component
{
    /// <summary>Belongs to something animated: it takes taps, and opens nothing.</summary>
    public bool AnimParent { get; init; }

    public int clickCount { get; private set; }

    private Node? Room => Node.GetAbove<RoomClickManager>()?.Node;

    protected override void OnStart()
    {
        clickCount = 0;
        Node.GetAbove<RoomClickManager>()?.allClickableObjs.Add(Node);
    }

    public void Clicked()
    {
        if (Room is not { } room || Node.Parent is not { } slotNode)
            return;

        var (roomName, slot) = (room.Name, slotNode.Name);
        if (Game5FingerController.instance?.isMoveEnabled == false || AnimParent || !RoomsMannager.IsOpen(roomName))
            return;

        if (DecorateDataManager.getItemUnlock(roomName + slot) == 0)
            TGAEvent.TrackDecorationItemChoose("decoration_chooseitem", roomName + "_" + slot);

        var item = slotNode.Get<DecorateItem>();
        item?.playAnim();
        if (RoomManager.instance?.rooms.GetValueOrDefault(roomName)?.unlockInfos.GetValueOrDefault(slot) is not { } styles)
            return;

        clickCount++;
        if (DecorateLevelUp.Instance is { } picker)
        {
            picker.createItemCell(roomName, styles, item);
            picker.Show();
        }
    }
}

/*
 * Finds which piece of furniture a tap means and then acts on it. OnTap picks the hit box and
 * stores it in currentSource. ShowOrHideLevelUp(true), called after a tap that hit, either
 * explains a closed room or passes the click on to that box.
 */
namespace Vellisco.Game.House;

/// <summary>A room's taps: the front-most open slot under the finger takes it.</summary>
public sealed class RoomClickManager : Component
{
    /// <summary>The room's hit boxes, in the order they came.</summary>
    public List<Node> allClickableObjs { get; } = [];

    /// <summary>The hit box of the last tap that found one.</summary>
    public Node? currentSource { get; private set; }

    private string RoomName => Node.Name;

    public bool OnTap(Gesture gesture)
    {
        Node? best = null;
        var bestIndex = -1;
        foreach (var box in allClickableObjs)
        {
            if (box.OrNull() is not { IsLive: true } live || !live.ContainsScreenPoint(gesture.Focus) || live.Parent is not { } slot)
                continue;

            var hitBox = live.Get<DecorateHitBox>();
            // A slot without a DecorateItem gives null here, and null != false holds, so it still
            // qualifies; only a disabled picture rules a slot out.
            var qualifies = hitBox?.AnimParent == true
                ? slot.Active
                : slot.Active && slot.Get<DecorateItem>()?.currenImage.Enabled != false;
            if (qualifies && slot.SiblingIndex > bestIndex)
                (best, bestIndex) = (live, slot.SiblingIndex);
        }

        if (best is null)
            return false;

        currentSource = best;
        return true;
    }

    public void ShowOrHideLevelUp(bool show)
    {
        if (!show)
        {
            DecorateLevelUp.Instance?.Hide();
            return;
        }

        var state = RoomsMannager.GetRoomLockState(RoomName);
        // Only a room in state 0 or 1 stops here, and "room1" or a full unlock passes whatever is
        // stored.
        if (state is not (RoomsMannager.Ready or RoomsMannager.Open) && RoomName != "room1" && !ScenePath.Instance.isFullUnlock)
        {
            HomeController.Instance?.OpenStarUnLockTip(new unlockItemInfo { roomName = RoomName }, 1);
            return;
        }

        OnUnLockRoomClick();
        // A missed tap leaves currentSource as it was, so call this only after OnTap returned
        // true.
        currentSource?.Get<DecorateHitBox>()?.Clicked();
    }

    public void OnUnLockRoomClick() => Node.GetBelow<SetRoomItem>()?.ShowUnlockAnim(RoomName);
}

namespace Vellisco.Game.Characters;

// Where the bubble and its open panel stand: whole on the screen, and clear of the house page's buttons.
public sealed partial class Dialogue
{
    /// <summary>The house page's buttons that are in the way this frame, and how far the bubble has moved from them, in screen pixels.</summary>
    private readonly List<Rect> buttonsInTheWay = [];
    private float bubbleShift;

    /// <summary>
    /// The open panel slides sideways and up or down as far as it must to lie whole on the screen, since a friend who stands by the house's edge
    /// would otherwise talk past it. Both the panel and the bubble over her head also slide left of the house page's buttons on the
    /// right when they would cover them, since they lie in front and would take the buttons' taps.
    /// </summary>
    private void KeepClear()
    {
        buttonsInTheWay.Clear();
        HomeController.Instance?.FindHouseRightButtons(buttonsInTheWay);

        var bubble = completedImageObj.Active ? completedImageObj : beginImageObj;
        if (bubble.Active || bubbleShift != 0)
        {
            var unmoved = bubble.ScreenRect;
            unmoved = unmoved with { X = unmoved.X - bubbleShift };
            bubbleShift = ClearOfButtons(unmoved, buttonsInTheWay);
            var x = LocalShift(bubbleShift);
            foreach (var part in (ReadOnlySpan<Node>)[beginImageObj, completedImageObj, progressBarObj])
            {
                if (MathF.Abs(part.AnchoredPosition.X - x) > 0.5f)
                    part.AnchoredPosition = part.AnchoredPosition with { X = x };
            }
        }

        var depth = contentBGObj.Active ? OpenDepth : Depth.Floating;
        if (layer.Order != depth)
            layer.Order = depth;

        // A closed bubble that the view has carried down to the tab bar, or up to the page's counters, stays in the view's own layer,
        // under them, so that it neither covers the tabs and the counts nor takes the tabs' taps.
        // So does one that the screen's edge keeps from clearing the buttons on the right: the buttons take their taps.
        // And one under the style picker, which opened over the room and whose cells she would hide.
        var lifted = contentBGObj.Active || !(ReachesTabBar(bubble) || ReachesTabBar(progressBarObj) || ReachesCounters(bubble)
            || CoversAButton(bubble) || CoversAButton(progressBarObj) || UnderPicker(bubble) || UnderPicker(progressBarObj));
        if (layer.Enabled != lifted)
            layer.Enabled = lifted;
        if (!contentBGObj.Active)
        {
            openPanels.Remove(this);
            return;
        }

        openPanels.Add(this);
        var detail = buttenRoot.Active || contentImage.Node.Active || contentSpendRect.Active || loading.Active;
        var textPlace = detail ? TextOverDetail : TextAlone;
        if (dialogueTxt.Node.Place != textPlace)
            dialogueTxt.Node.Place = textPlace;

        var panel = Node.ScreenRect;
        var shift = panel.Left < ScreenMargin ? ScreenMargin - panel.Left
            : panel.Right > Screen.Width - ScreenMargin ? Screen.Width - ScreenMargin - panel.Right
            : 0;
        shift = ClearOfButtons(panel with { X = panel.X + shift }, buttonsInTheWay) + shift;
        var lift = OntoScreen(panel.Bottom, panel.Top, Screen.Height);
        var offset = Node.ScreenToLocal(panel.Center + new Vector2(shift, lift)) - Node.ScreenToLocal(panel.Center);
        if (Vector2.DistanceSquared(contentBGObj.AnchoredPosition, offset) > 0.25f)
            contentBGObj.AnchoredPosition = offset;
    }

    /// <summary>Where the closed bubble over her head stands on the screen; null while it does not show or her panel is open.</summary>
    public Rect? ClosedBubbleRect =>
        contentBGObj.IsLive ? null : completedImageObj.IsLive ? completedImageObj.ScreenRect : beginImageObj.IsLive ? beginImageObj.ScreenRect : null;

    private bool CoversAButton(Node part)
    {
        if (!part.Active)
            return false;

        foreach (var button in buttonsInTheWay)
        {
            if (button.Overlaps(part.ScreenRect))
                return true;
        }

        return false;
    }

    /// <summary>
    /// How far, in screen pixels, a panel from <paramref name="bottom"/> to <paramref name="top"/> must move up (or down, when negative)
    /// to lie within the screen's margins. A friend who stands high in the house, or a short screen, would otherwise put the panel's
    /// first lines above the screen's top; a panel taller than the screen keeps its top, where the talk begins.
    /// </summary>
    public static float OntoScreen(float bottom, float top, float screenHeight)
    {
        if (top > screenHeight - ScreenMargin)
            return screenHeight - ScreenMargin - top;
        return bottom < ScreenMargin ? MathF.Min(ScreenMargin - bottom, screenHeight - ScreenMargin - top) : 0;
    }

    private static bool ReachesCounters(Node part) => part.Active && HomeController.Instance?.ReachesCounters(part.ScreenRect) == true;

    private static bool UnderPicker(Node part) =>
        part.Active && DecorateLevelUp.Instance is { Node.Active: true } picker && picker.Node.ScreenRect.Overlaps(part.ScreenRect);

    private static bool ReachesTabBar(Node part) => part.Active && HomeController.Instance?.ReachesTabBar(part.ScreenRect) == true;

    /// <summary>How far, in screen pixels, a thing at <paramref name="place"/> must move left to clear the buttons, but no further than the screen's edge.</summary>
    private static float ClearOfButtons(Rect place, List<Rect> buttons)
    {
        var left = float.MaxValue;
        foreach (var button in buttons)
        {
            if (button.Inflate(ButtonMargin).Overlaps(place))
                left = MathF.Min(left, button.Left);
        }

        return left == float.MaxValue ? 0 : MathF.Min(0, MathF.Max(ScreenMargin - place.Left, left - ButtonMargin - place.Right));
    }

    /// <summary>A sideways move on the screen as the dialogue's own parts are placed.</summary>
    private float LocalShift(float pixels)
    {
        var centre = Node.ScreenRect.Center;
        return (Node.ScreenToLocal(centre + new Vector2(pixels, 0)) - Node.ScreenToLocal(centre)).X;
    }
}

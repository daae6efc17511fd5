namespace Vellisco.Game.Core;

// A lesson points only at what the player can see whole.
public sealed partial class TutorMgr
{
    /// <summary>What a target keeps between itself and the screen's edges once it has been brought into view.</summary>
    private const float ViewMargin = 24;

    /// <summary>
    /// Brings a target that lies partly off the screen into view before the hole goes on it: the house picture moves until the
    /// thing stands in the middle of the screen, clear of the house page's counters and tab bar, and a list slides until the
    /// thing lies whole in it. The hole, the hand and the tip then all lie on the screen, and on the target; a hole never shrinks
    /// off its target to stay on the screen.
    /// </summary>
    internal static void BringIntoView(Node target)
    {
        if (!target.IsLive)
            return;

        if (Game5FingerController.instance is { } house && house.Carries(target))
        {
            if (!IsClearInTheHouse(target.ScreenRect))
                house.ShowInView(target);
            return;
        }

        if (target.GetAbove<ScrollView>() is { } list && list.Content != target && target.IsUnder(list.Content))
            SlideIntoView(list, target);
    }

    /// <summary>Whether a place on the screen lies whole on it, clear of the counters and the tab bar that the house page lays over the house.</summary>
    private static bool IsClearInTheHouse(Rect place) =>
        Screen.Rect.Inflate(-ViewMargin).Contains(place)
        && !(HomeController.Instance is { } home && (home.ReachesCounters(place) || home.ReachesTabBar(place)));

    /// <summary>Slides the list as little as brings the target whole into the part of it that the screen shows, within its ends.</summary>
    private static void SlideIntoView(ScrollView list, Node target)
    {
        var room = list.Node.ScreenRect;
        room = Rect.Between(Vector2.Max(room.Min, Screen.Rect.Min + new Vector2(ViewMargin)), Vector2.Min(room.Max, Screen.Rect.Max - new Vector2(ViewMargin)));
        var place = target.ScreenRect;
        var along = (int)list.Axis;
        var (low, high) = (place.Min[along] - room.Min[along], place.Max[along] - room.Max[along]);
        var shift = low < 0 ? -low : high > 0 ? -MathF.Min(high, low) : 0;
        if (shift == 0)
            return;

        var parent = list.Content.Parent!;
        var centre = room.Center;
        var moved = parent.ScreenToLocal(centre + (along == 0 ? new Vector2(shift, 0) : new Vector2(0, shift))) - parent.ScreenToLocal(centre);
        list.StopMovement();
        list.Offset += moved[along];
        list.NormalizedPosition = Math.Clamp(list.NormalizedPosition, 0, 1);
    }
}

namespace Vellisco.Game.Home;

public sealed partial class HomeController
{
    /// <summary>
    /// True while a special level's clock passes under a floating locate button: the button steps aside until the clock has gone
    /// by, so that the clock is seen whole and takes its own tap.
    /// </summary>
    private bool LiesOverARowsClock(Node button)
    {
        if (CurrentList is not { } list)
            return false;

        var place = button.WorldRect;
        var rows = list.Rows;
        for (var i = 0; i < rows.Count; i++)
        {
            if (rows[i].Active && rows[i].Get<ListRewardItem>() is { TimedButton: { Active: true } clock } && clock.WorldRect.Overlaps(place))
                return true;
        }

        return false;
    }
}

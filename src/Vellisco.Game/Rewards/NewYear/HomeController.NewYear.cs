namespace Vellisco.Game.Home;

// The New Year festival hangs over the home screen for its whole life; its panel holds the festival's list.
public sealed partial class HomeController
{
    private const float SettingsButtonRight = 130 + (TopButton / 2);
    private const float LargestKnot = 200;
    private const float KnotMargin = 10;

    public NewYearKnot? newYearKnot { get; private set; }

    /// <summary>
    /// The knot hangs in the gap between the settings button and the star count's star, as large as the gap allows, and with
    /// the button under it inside the top bar, so that it covers none of the tabs and lists below.
    /// </summary>
    private void MountFestival()
    {
        var gapEnd = (Canvas.Size.X / 2) - (StarCountWidth(Canvas.Size.X) / 2) - StarCountStarReach;
        var barFit = (TopBarHeight - (2 * KnotMargin)) / (0.5f + NewYearKnot.ReachBelowCentre);
        var size = MathF.Min(MathF.Min(LargestKnot, barFit), gapEnd - SettingsButtonRight - KnotMargin);
        var centreY = TopBarHeight - KnotMargin - (size * NewYearKnot.ReachBelowCentre);
        newYearKnot = Node.Add(new NewYearKnot((SettingsButtonRight + gapEnd) / 2, size, centreY));
        gameNewYearList = newYearKnot.Panel.List;
    }
}

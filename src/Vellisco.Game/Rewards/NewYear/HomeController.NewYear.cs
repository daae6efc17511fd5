namespace Vellisco.Game.Home;

// The New Year festival hangs over the home screen for its whole life; its panel holds the festival's list.
public sealed partial class HomeController
{
    private const float StarCountHalfWidth = 220;
    private const float SettingsButtonRight = 130 + (TopButton / 2);
    private const float LargestKnot = 200;

    public NewYearKnot? newYearKnot { get; private set; }

    /// <summary>The knot hangs in the gap between the settings button and the star count, as large as the gap allows.</summary>
    private void MountFestival()
    {
        var gapEnd = (Canvas.Size.X / 2) - StarCountHalfWidth;
        var size = MathF.Min(LargestKnot, gapEnd - SettingsButtonRight - 10);
        newYearKnot = Node.Add(new NewYearKnot((SettingsButtonRight + gapEnd) / 2, size));
        gameNewYearList = newYearKnot.Panel.List;
    }
}

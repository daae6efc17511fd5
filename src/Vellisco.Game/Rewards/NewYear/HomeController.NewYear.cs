namespace Vellisco.Game.Home;

// The New Year festival hangs over the home screen for its whole life; its panel holds the festival's list.
public sealed partial class HomeController
{
    private const float FestivalKnotX = 370;

    public NewYearKnot? newYearKnot { get; private set; }

    private void MountFestival()
    {
        newYearKnot = Node.Add(new NewYearKnot(FestivalKnotX));
        gameNewYearList = newYearKnot.Panel.List;
    }
}

namespace Vellisco.Game.Home;

// The travel screens that the home screen makes: the guide and the rest panel once each, a travelling panel at every tap.
public sealed partial class HomeController
{
    private TravelGuideView? travelGuide;
    private TravelNotReadyPanel? travelNotReady;

    /// <summary>The travel guide, from the travel and travelling panels.</summary>
    public static void ShowTravelGuide()
    {
        var home = Instance;
        var guide = home?.travelGuide.OrNull() ?? Scene.Find<TravelGuideView>() ?? GlobalPrefebSpawner.TravelGuidePrefeb;
        home?.travelGuide = guide;
        guide.Init();
        guide.Show();
    }

    public static void ShowTravelNotReady()
    {
        var home = Instance;
        var panel = home?.travelNotReady.OrNull() ?? GlobalPrefebSpawner.TravelNotReadyPanel;
        home?.travelNotReady = panel;
        panel.Show();
    }

    public static void ShowTravelingPanel() => GlobalPrefebSpawner.TravelingPanel.Show();
}

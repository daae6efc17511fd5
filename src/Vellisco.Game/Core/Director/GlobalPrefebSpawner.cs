namespace Vellisco.Game.Core;

/// <summary>The home screen's larger views. Every read makes a new one, in the running scene.</summary>
public sealed class GlobalPrefebSpawner : Component
{
    public static TravelGuideView TravelGuidePrefeb => ScenePath.Open(new TravelGuideView());

    public static TravelNotReadyPanel TravelNotReadyPanel => ScenePath.Open(new TravelNotReadyPanel());

    public static TravelingPanel TravelingPanel => ScenePath.Open(new TravelingPanel());

    public static ChrismasView ChrismasPanel => ScenePath.Open(new ChrismasView());
}

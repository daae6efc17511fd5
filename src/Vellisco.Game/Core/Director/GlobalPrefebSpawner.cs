namespace Vellisco.Game.Core;

/// <summary>The home screen's larger views. Every read makes a new one, in the running scene.</summary>
public sealed class GlobalPrefebSpawner : Component
{
    // TODO(house): Room => Scene.Root.Add(new the "Rooms" view), if the home screen does not list it in its layout.

    public static TravelGuideView TravelGuidePrefeb => ScenePath.Open(new TravelGuideView());

    public static TravelNotReadyPanel TravelNotReadyPanel => ScenePath.Open(new TravelNotReadyPanel());

    public static TravelingPanel TravelingPanel => ScenePath.Open(new TravelingPanel());

    // TODO(events): ChrismasPanel ("ChrismasView"), ChirsmasShowCasePanel ("chrismasShowCaseWin"): each => ScenePath.Open(new ...).
}

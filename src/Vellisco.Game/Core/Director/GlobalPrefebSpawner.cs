namespace Vellisco.Game.Core;

/// <summary>The home screen's larger views. Every read makes a new one, in the running scene.</summary>
public sealed class GlobalPrefebSpawner : Component
{
    public static TravelGuideView TravelGuidePrefeb => ScenePath.Open(new TravelGuideView());

    public static TravelNotReadyPanel TravelNotReadyPanel => ScenePath.Open(new TravelNotReadyPanel());

    public static TravelingPanel TravelingPanel => ScenePath.Open(new TravelingPanel());

    public static ChrismasView ChrismasPanel => ScenePath.Open(new ChrismasView());

    /// <summary>No screen of the game opens it by itself; the developer's window does.</summary>
    public static ChrismasShowCaseWin ChirsmasShowCasePanel => ScenePath.Open(new ChrismasShowCaseWin());

    /// <summary>The house view, in no parent yet: the home screen hangs it behind its bars.</summary>
    public static HouseView Room => new();
}

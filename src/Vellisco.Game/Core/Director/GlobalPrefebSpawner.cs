namespace Vellisco.Game.Core;

/// <summary>The home screen's larger views. Every read makes a new one, in the running scene.</summary>
public sealed class GlobalPrefebSpawner : Component
{
    // TODO(travel): TravelGuidePrefeb, TravelNotReadyPanel, TravelingPanel: each => ScenePath.Open(new ...).

    public static ChrismasView ChrismasPanel => ScenePath.Open(new ChrismasView());
}

using Vellisco.Engine.Platform;

namespace Vellisco.Driver;

/// <summary>Everything that decides how a scripted run goes, apart from its script and its data folder's contents.</summary>
public sealed record RunSetup(LaunchOptions Options)
{
    public const int DefaultSeed = 1;
    public const string ClockFormat = "yyyy-MM-dd HH:mm:ss";

    public static DateTime DefaultClock { get; } = new(2030, 3, 1, 12, 0, 0);

    public DateTime Clock { get; init; } = DefaultClock;

    public int Seed { get; init; } = DefaultSeed;

    /// <summary>Runs in place of the game's own start, for a test that builds a scene of its own.</summary>
    public Action? Start { get; init; }
}

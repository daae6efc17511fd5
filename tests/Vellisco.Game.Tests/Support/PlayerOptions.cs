using Vellisco.Driver;
using Vellisco.Engine.Platform;

namespace Vellisco.Game.Tests.Support;

/// <summary>How a <see cref="Player"/>'s game begins: <c>new() { Settings = { ["coins"] = 50 } }</c>.</summary>
public sealed record PlayerOptions
{
    /// <summary>Ints, floats and texts that are already stored.</summary>
    public Dictionary<string, object> Settings { get; init; } = [];

    /// <summary>Text files that are already in the data folder, by relative path.</summary>
    public Dictionary<string, string> Files { get; init; } = [];

    public Vector2 Size { get; init; } = new LaunchOptions().Size;

    public DateTime Clock { get; init; } = RunSetup.DefaultClock;

    public int Seed { get; init; } = RunSetup.DefaultSeed;

    public string Language { get; init; } = "English";

    public string? Server { get; init; }

    public VideoMode Videos { get; init; }

    public bool Developer { get; init; }

    /// <summary>Runs in place of the game's own start. Only for <see cref="Player.Start"/>.</summary>
    public Action? Boot { get; init; }
}

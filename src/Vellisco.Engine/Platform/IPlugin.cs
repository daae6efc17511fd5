namespace Vellisco.Engine.Platform;

/// <summary>The host's side of <see cref="Plugin"/>. It reports back through <see cref="Plugin.Send"/>.</summary>
public interface IPlugin
{
    /// <summary>Carries out one call of the game; null when the method has no result or is unknown.</summary>
    object? Call(string className, string method, IReadOnlyList<object?> arguments);
}

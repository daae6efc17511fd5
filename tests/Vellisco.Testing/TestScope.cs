using Vellisco.Engine;
using Vellisco.Engine.Platform;
using Xunit.Sdk;

namespace Vellisco.Testing;

/// <summary>The life of one isolated test. What is given to it is disposed when the test ends, last first.</summary>
public static class TestScope
{
    private static readonly Stack<IDisposable> Owned = [];

    internal static bool IsOpen { get; private set; }

    public static T Own<T>(T resource)
        where T : IDisposable
    {
        RequireOpen();
        Owned.Push(resource);
        return resource;
    }

    /// <summary>Opens settings, files and requests on a new data folder, for a test that needs them without a running game.</summary>
    public static TempFolder OpenServices(LaunchOptions? options = null)
    {
        var folder = Own(new TempFolder());
        EngineServices.Open((options ?? new()) with { DataFolder = folder.Path });
        return folder;
    }

    internal static void RequireOpen()
    {
        if (!IsOpen)
            throw new InvalidOperationException("This needs a test marked [GameFact] or [GameTheory].");
    }

    internal static void Begin()
    {
        IsOpen = true;
        TestLog.Listen();
    }

    internal static void End()
    {
        var errors = new ExceptionAggregator();

        // Folders go last, once nothing holds their files open.
        foreach (var resource in Owned.Where(resource => resource is not TempFolder).ToList())
            errors.Run(resource.Dispose);

        errors.Run(EngineServices.Close);
        foreach (var folder in Owned.OfType<TempFolder>())
            errors.Run(folder.Dispose);

        errors.Run(TestLog.ThrowOnFault);
        if (errors.ToException() is { } error)
            throw error;
    }
}

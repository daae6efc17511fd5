using System.Text.Json.Nodes;
using Vellisco.Driver;
using Vellisco.Engine.Json;

namespace Vellisco.Game.Tests.Support;

/// <summary>The game inside the test's own process and thread.</summary>
internal sealed class LocalGame : IGameLink
{
    private static bool hasRun;

    private readonly Interpreter interpreter;

    public LocalGame(PlayerOptions options, string dataFolder)
    {
        if (hasRun)
            throw new InvalidOperationException("The game runs once in a test's process. To restart it, use Player.Launch.");

        hasRun = true;
        interpreter = new(new(new()
        {
            DataFolder = dataFolder,
            Size = options.Size,
            Language = options.Language,
            Server = options.Server,
            Videos = options.Videos,
            Developer = options.Developer,
        })
        { Clock = options.Clock, Seed = options.Seed, Start = options.Boot });
    }

    public JsonObject Send(string line)
    {
        var answer = interpreter.Execute(line);

        // The answer reports a fault already; the end of the test need not report it again.
        if (!answer.Bool("ok", false))
            TestLog.TakeFaults();

        return answer;
    }

    public void Dispose() => interpreter.Dispose();
}

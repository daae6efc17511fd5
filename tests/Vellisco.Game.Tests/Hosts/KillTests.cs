/*
 * Launches a writer process twelve times on one data folder, ends it at a random moment, and
 * reopens the settings to check that no half-written step is left.
 */
using System.Globalization;
using Vellisco.Engine;
using Vellisco.Engine.Storage;

namespace Vellisco.Game.Tests.Hosts;

public sealed class KillTests
{
    [GameFact]
    public void AProcessKilledWhileSavingReopensWithWholeStepsOnly()
    {
        var data = TestScope.Own(new TempFolder());
        var random = new Random(1);
        for (var round = 0; round < 12; round++)
        {
            int reported;
            using (var writer = Probe.Launch(["write", data.Path]))
            {
                reported = int.Parse(writer.ReadLine() ?? writer.LastErrors, CultureInfo.InvariantCulture);
                Thread.Sleep(random.Next(60));
            }

            EngineServices.Open(new() { DataFolder = data.Path });
            var steps = Enumerable.Range(0, Probe.KeysPerStep).Select(key => Settings.GetInt($"key{key}")).Distinct();
            // Single demands that all keys of a step hold one value, and that value may not be
            // older than the step the writer had already reported.
            Assert.InRange(Assert.Single(steps), reported, int.MaxValue);
            EngineServices.Close();
        }

        Assert.Empty(TestLog.Messages);
    }
}

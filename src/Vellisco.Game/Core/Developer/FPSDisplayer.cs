using System.Globalization;

namespace Vellisco.Game.Core;

/// <summary>Writes the steps per second of real time into its node's label.</summary>
public sealed class FPSDisplayer(float updateInterval = 0.5f) : Component
{
    private long countingSince;
    private int firstStep;

    protected override void OnStart() => BeginCounting();

    protected override void OnUpdate()
    {
        // Every step is equally long in game time, so only the clock can tell that the game has fallen behind.
        var timeCounter = Clock.Provider.GetElapsedTime(countingSince).TotalSeconds;
        if (timeCounter < updateInterval)
            return;

        Node.Require<Label>().Text = string.Create(CultureInfo.InvariantCulture, $"FPS: {(Time.StepCount - firstStep) / timeCounter:0.00}");
        BeginCounting();
    }

    private void BeginCounting() => (countingSince, firstStep) = (Clock.Provider.GetTimestamp(), Time.StepCount);
}

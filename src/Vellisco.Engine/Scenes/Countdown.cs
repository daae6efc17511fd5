namespace Vellisco.Engine.Scenes;

/// <summary>Seconds that run out on the step on which they should: sixty sixtieths make one, whatever the rounding.</summary>
internal struct Countdown(float seconds)
{
    public const float Tolerance = 0.0001f;

    private double left = seconds;

    public readonly bool IsOver => left <= Tolerance;

    public void Pass(float delta) => left -= delta;
}

namespace Vellisco.Engine.Animation;

/// <summary>A number that is drawn anew for each particle. Write one value, or a pair: <c>Speed = (200, 400)</c>.</summary>
public readonly record struct Between(float Min, float Max)
{
    /// <summary>Effects draw from a source of their own, so that adding a sparkle never changes the game's luck.</summary>
    private static readonly Random Source = new(1);

    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) pair) => new(pair.Min, pair.Max);

    internal static T Pick<T>(T[] choices) => choices[Source.Next(choices.Length)];

    internal float Draw() => float.Lerp(Min, Max, Source.NextSingle());
}

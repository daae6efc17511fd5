/*
 * Makes colours either by shuffling three channel values or by walking a round of six segments, in
 * each of which one channel moves while the other two rest at colorMin and colorMax.
 */
namespace Vellisco.Game.Core;

// Fully saturated colours, whose channels lie between a least and a greatest value.
public static partial class Fun
{
    private const int CycleSegments = 6;

    public static Color GetRandomColor(float alpha, float colorMin, float colorMax)
    {
        float[] channels = [Chance.Range(colorMin, colorMax), colorMin, colorMax];
        Chance.Shuffle(channels);
        return new(channels[0], channels[1], channels[2], alpha);
    }

    public static float GetLineColorSeed(float colorMin, float colorMax) => Chance.Range(0, CycleSegments * (colorMax - colorMin));

    /// <summary>A point on a closed round from blue through red and green.</summary>
    public static Color GetLineColor(float colorSeed, float alpha, float step, float colorMin, float colorMax)
    {
        var span = colorMax - colorMin;
        var position = span > 0 ? (colorSeed + step) / span : 0;
        // With channels from 0 to 1, a seed of 2.25 and no step lie a quarter into segment 2,
        // which gives red 1, green 0.25 and blue 0.
        var segment = MathF.Floor(position);
        var rising = colorMin + (position - segment) * span;
        var falling = colorMax - (position - segment) * span;
        // A remainder keeps its sign in C#, so adding six and taking it again turns -1 into 5.
        return (((int)segment % CycleSegments + CycleSegments) % CycleSegments) switch
        {
            0 => new(rising, colorMin, colorMax, alpha),
            1 => new(colorMax, colorMin, falling, alpha),
            2 => new(colorMax, rising, colorMin, alpha),
            3 => new(falling, colorMax, colorMin, alpha),
            4 => new(colorMin, colorMax, rising, alpha),
            _ => new(colorMin, falling, colorMax, alpha),
        };
    }
}

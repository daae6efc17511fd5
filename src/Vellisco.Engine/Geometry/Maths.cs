namespace Vellisco.Engine.Geometry;

public static class Maths
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Rounds halves to the even neighbour.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);

    /// <summary>A triangle wave that runs from 0 to <paramref name="length"/> and back.</summary>
    public static float PingPong(float time, float length) => length - MathF.Abs(MathF.Abs(time) % (2 * length) - length);

    public static Vector2 WithX(this Vector2 vector, float x) => new(x, vector.Y);

    public static Vector2 WithY(this Vector2 vector, float y) => new(vector.X, y);

    /// <summary>One step of a critically damped spring, which reaches its target in about <paramref name="smoothTime"/>.</summary>
    public static float SmoothDamp(float current, float target, ref float velocity, float smoothTime)
    {
        var stiffness = 2 / MathF.Max(smoothTime, 0.0001f);
        var decay = MathF.Exp(-stiffness * Time.Delta);
        var offset = current - target;
        var travel = (velocity + stiffness * offset) * Time.Delta;
        var nextOffset = (offset + travel) * decay;
        var overshoots = offset * nextOffset < 0;
        velocity = overshoots ? 0 : (velocity - stiffness * travel) * decay;
        return overshoots ? target : target + nextOffset;
    }

    public static Vector2 SmoothDamp(Vector2 current, Vector2 target, ref Vector2 velocity, float smoothTime) => new(
        SmoothDamp(current.X, target.X, ref velocity.X, smoothTime),
        SmoothDamp(current.Y, target.Y, ref velocity.Y, smoothTime));
}

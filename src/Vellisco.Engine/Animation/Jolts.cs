namespace Vellisco.Engine.Animation;

/// <summary>Tweens that swing about a value, die away and leave it as it was. They draw nothing from the game's chance.</summary>
public static class Jolts
{
    /// <summary>Irrational, so that a shake's two axes never fall into step.</summary>
    private const float GoldenRatio = 1.618034f;

    /// <param name="vibrato">Swings a second.</param>
    /// <param name="elasticity">How far it swings back past its rest, from 0 to 1.</param>
    public static Tween PunchScale(this Node node, Vector2 punch, float seconds, int vibrato = 10, float elasticity = 1) =>
        Swing(node, () => node.Scale, value => node.Scale = value, seconds, progress =>
        {
            var wave = MathF.Sin(progress * MathF.PI * MathF.Max(2, vibrato * seconds));
            return punch * (wave < 0 ? wave * elasticity : wave);
        });

    public static Tween ShakePosition(this Node node, float seconds, Vector2 strength, int vibrato = 10) =>
        Swing(node, () => node.AnchoredPosition, value => node.AnchoredPosition = value, seconds, Shake(strength, vibrato * seconds));

    public static Tween ShakeScale(this Node node, float seconds, Vector2 strength, int vibrato = 10) =>
        Swing(node, () => node.Scale, value => node.Scale = value, seconds, Shake(strength, vibrato * seconds));

    public static Tween ShakeRotation(this Node node, float seconds, float degrees, int vibrato = 10) =>
        Swing(node, () => new(node.Rotation), value => node.Rotation = value.X, seconds, Shake(new(degrees), vibrato * seconds));

    private static Func<float, Vector2> Shake(Vector2 strength, float swings) => progress =>
    {
        var angle = progress * MathF.PI * MathF.Max(2, swings);
        return strength * new Vector2(MathF.Sin(angle), MathF.Sin(angle * GoldenRatio));
    };

    /// <summary>Adds only the change of the offset each step, so that jolts which overlap still end where the first began.</summary>
    private static Tween Swing(Node node, Func<Vector2> read, Action<Vector2> write, float seconds, Func<float, Vector2> offsetAt)
    {
        var applied = Vector2.Zero;
        return node.Animate(
            seconds,
            progress =>
            {
                var offset = offsetAt(progress) * (1 - progress);
                write(read() + offset - applied);
                applied = offset;
            },
            Ease.Linear);
    }
}

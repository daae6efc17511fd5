using System.Globalization;

namespace Vellisco.Engine.Animation;

/// <summary>How a value travels from the previous key to this one.</summary>
public enum KeyEase
{
    /// <summary>Flows through the keys, never overshoots, and slows only where it turns round or ends.</summary>
    Smooth,
    Linear,

    /// <summary>Keeps the previous value, then jumps.</summary>
    Step,
    In,
    Out,

    /// <summary>Arrives fast, overshoots a little and settles.</summary>
    Back,
    Bounce,
}

public readonly record struct Keyframe(float Time, float Value, KeyEase Ease = KeyEase.Smooth);

/// <summary>A number that changes over time. Before its first key and after its last it stands still.</summary>
public sealed class Curve
{
    private readonly Keyframe[] keys;
    private readonly float[] slopes;

    public Curve(IEnumerable<Keyframe> keys)
    {
        this.keys = [.. keys];
        if (this.keys.Length == 0 || this.keys.Zip(this.keys.Skip(1)).Any(pair => pair.First.Time >= pair.Second.Time))
            throw new FormatException("the keys' times must rise");
        slopes = [.. this.keys.Select((_, index) => SlopeAt(index))];
    }

    public IReadOnlyList<Keyframe> Keys => keys;

    /// <summary>Reads numeric keys written as <see cref="KeyText"/> describes: "0 10 0" or "0:0 0.2:1 back".</summary>
    public static Curve Parse(string text, float duration) => new(KeyText.Read(text, duration)
        .Select(key => new Keyframe(key.Time, float.Parse(key.Value, CultureInfo.InvariantCulture), key.Ease)));

    public float At(float time)
    {
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;
        if (next == 0 || next == keys.Length)
            return keys[Math.Max(0, next - 1)].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var progress = to.Ease switch
        {
            KeyEase.Smooth => t * t * (3 - 2 * t),
            KeyEase.Step => 0,
            KeyEase.In => Ease.InQuad.At(t),
            KeyEase.Out => Ease.OutQuad.At(t),
            KeyEase.Back => Ease.OutBack.At(t),
            KeyEase.Bounce => Ease.OutBounce.At(t),
            _ => t,
        };
        var flow = to.Ease == KeyEase.Smooth ? span * t * (1 - t) * (slopes[next - 1] * (1 - t) - slopes[next] * t) : 0;
        return from.Value + (to.Value - from.Value) * progress + flow;
    }

    /// <summary>The harmonic mean of the speeds on either side, which is what keeps a smooth curve from overshooting.</summary>
    private float SlopeAt(int index)
    {
        var last = keys.Length - 1;
        var isEnd = index == 0 || index == last;

        // A curve that ends where it began may be looped, so its two ends are one key.
        if (last == 0 || (isEnd && keys[0].Value != keys[last].Value))
            return 0;

        var before = SpeedInto(isEnd ? last : index);
        var after = SpeedInto(isEnd ? 1 : index + 1);
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }

    private float SpeedInto(int index) => (keys[index].Value - keys[index - 1].Value) / (keys[index].Time - keys[index - 1].Time);
}

using System.Globalization;

namespace Vellisco.Engine.Animation;

/// <summary>
/// The short way to write keys, shared by clips and skeletons. A key is "seconds:value", or just a value: those are spread
/// evenly between their timed neighbours, or over the whole duration. A <see cref="KeyEase"/> in lower case after a key
/// says how that key is reached; at the very beginning it stands for every key.
/// </summary>
public static class KeyText
{
    private static readonly Dictionary<string, KeyEase> Eases =
        Enum.GetValues<KeyEase>().ToDictionary(ease => $"{ease}".ToLowerInvariant());

    public static List<(float Time, string Value, KeyEase Ease)> Read(string text, float duration)
    {
        List<(float Time, string Value, KeyEase Ease)> keys = [];
        var usualEase = KeyEase.Smooth;
        foreach (var word in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (!Eases.TryGetValue(word, out var ease))
            {
                var parts = word.Split(':', 2);
                var time = parts.Length == 2 ? float.Parse(parts[0], CultureInfo.InvariantCulture) : keys.Count == 0 ? 0 : float.NaN;
                keys.Add((time, parts[^1], usualEase));
            }
            else if (keys.Count == 0)
                usualEase = ease;
            else
                keys[^1] = keys[^1] with { Ease = ease };
        }

        if (keys.Count == 0)
            throw new FormatException("there are no keys");
        if (float.IsNaN(keys[^1].Time))
            keys[^1] = keys[^1] with { Time = duration };

        for (var i = 1; i < keys.Count; i++)
        {
            var timed = keys.FindIndex(i, key => !float.IsNaN(key.Time));
            if (timed > i)
                keys[i] = keys[i] with { Time = float.Lerp(keys[i - 1].Time, keys[timed].Time, 1f / (timed - i + 1)) };
        }

        return keys[^1].Time <= duration ? keys : throw new FormatException($"a key lies after the end at {duration} s");
    }
}

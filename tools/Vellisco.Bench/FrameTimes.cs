using Vellisco.Engine.Rendering;

namespace Vellisco.Bench;

/// <summary>What a moment's frames cost, one sample a frame.</summary>
internal sealed class FrameTimes
{
    private readonly List<double> frames = [];
    private readonly List<double> steps = [];
    private long bytes;
    private readonly List<DrawCounts> draws = [];

    public int Count => frames.Count;

    public void Add(double frameMilliseconds, double stepMilliseconds, long allocatedBytes)
    {
        frames.Add(frameMilliseconds);
        steps.Add(stepMilliseconds);
        bytes += allocatedBytes;
    }

    /// <summary>Only of frames that drew.</summary>
    public void Add(DrawCounts counts)
    {
        if (counts.Graphics > 0)
            draws.Add(counts);
    }

    public IEnumerable<(string Field, double Value)> MeanCounts()
    {
        if (draws.Count == 0)
            yield break;

        yield return ("graphics", draws.Average(each => each.Graphics));
        yield return ("pictures", draws.Average(each => each.Pictures));
        yield return ("picture_changes", draws.Average(each => each.PictureChanges));
        yield return ("new_pictures", draws.Average(each => each.NewPictures));
        yield return ("layers", draws.Average(each => each.Layers));
        yield return ("clips", draws.Average(each => each.Clips));
        yield return ("painted_screens", draws.Average(each => each.PaintedScreens));
    }

    public double MedianFrame => Percentile(frames, 50);

    public double SlowFrame => Percentile(frames, 99);

    public double MedianStep => Percentile(steps, 50);

    public long BytesPerFrame => Count == 0 ? 0 : bytes / Count;

    /// <summary>
    /// The nearest-rank percentile: the smallest sample that at least that share of the samples do not exceed. The 50th of an
    /// even count is the mean of the two middle samples, as a median is.
    /// </summary>
    public static double Percentile(IReadOnlyList<double> samples, double percent)
    {
        if (samples.Count == 0)
            return 0;

        var sorted = samples.Order().ToArray();
        if (percent == 50 && sorted.Length % 2 == 0)
            return (sorted[(sorted.Length / 2) - 1] + sorted[sorted.Length / 2]) / 2;

        var rank = (int)Math.Ceiling(percent / 100 * sorted.Length);
        return sorted[Math.Clamp(rank, 1, sorted.Length) - 1];
    }
}

/*
 * Checks how FrameTimes turns samples into percentiles and averages, from unsorted samples, very
 * small sets and no samples at all.
 */
using Vellisco.Bench;

namespace Vellisco.Game.Tests.Tools;

public sealed class FrameTimesTests
{
    [Theory]
    [InlineData(new double[] { 5 }, 5, 5)]
    [InlineData(new double[] { 3, 1, 2 }, 2, 3)]
    [InlineData(new double[] { 4, 1, 3, 2 }, 2.5, 4)]
    public void TheMedianIsTheMiddleSampleAndThe99thTheLargestOfAFewSamples(double[] samples, double median, double slow)
    {
        Assert.Equal(median, FrameTimes.Percentile(samples, 50));
        Assert.Equal(slow, FrameTimes.Percentile(samples, 99));
    }

    [Fact]
    public void Of200FramesThe99thPercentileLetsTheTwoSlowestThrough()
    {
        var times = new FrameTimes();
        // Frames go in slowest first, so the percentiles come out right only if the samples are
        // put in order.
        foreach (var frame in Enumerable.Range(1, 200).Reverse())
            times.Add(frame, frame / 10.0, 100 * frame);

        // The median is (100 + 101) / 2. The slow frame is the 198th of 200, with 199 and 200
        // above it.
        Assert.Equal(100.5, times.MedianFrame);
        Assert.Equal(198, times.SlowFrame);
        Assert.Equal(10.05, times.MedianStep, 6);
        Assert.Equal(10050, times.BytesPerFrame);
    }

    [Fact]
    public void NoFramesMeasureNothing()
    {
        var times = new FrameTimes();
        Assert.Equal(0, times.MedianFrame);
        Assert.Equal(0, times.SlowFrame);
        Assert.Equal(0, times.BytesPerFrame);
    }
}

/*
 * Checks that a virtual clock keeps its wall time, which can be set back, apart from its
 * timestamps, which move on with Advance.
 */
using Vellisco.Engine.Platform;

namespace Vellisco.Engine.Tests.Platform;

public sealed class VirtualClockTests
{
    [Fact]
    public void SettingTheClockBackMovesTheWallClockButNotTheTimestamps()
    {
        var clock = new VirtualClock(new DateTime(2030, 3, 1, 8, 0, 0));
        clock.Advance(TimeSpan.FromMinutes(10));
        var stamp = clock.GetTimestamp();

        clock.SetBy(TimeSpan.FromHours(-5));

        // 8:00 plus ten minutes, less five hours, is 3:10.
        Assert.Equal(new DateTimeOffset(2030, 3, 1, 3, 10, 0, TimeSpan.Zero), clock.GetUtcNow());
        Assert.Equal(stamp, clock.GetTimestamp());
        clock.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal(TimeSpan.FromSeconds(1), clock.GetElapsedTime(stamp));
    }
}

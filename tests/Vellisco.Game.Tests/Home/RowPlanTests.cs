using Vellisco.Game.Home;

namespace Vellisco.Game.Tests.Home;

public sealed class RowPlanTests
{
    [Theory]
    // Banner, three level rows, a reward row, three more, the second reward row, the last level row, coming soon.
    [InlineData(1, 7, 2, 3, 0, "0 1 1 1 2 1 1 1 2 1 3", "0 0 1 2 0 3 4 5 1 6 0")]
    // Without an interval every reward row comes first.
    [InlineData(0, 3, 2, 0, 0, "2 2 1 1 1 3", "0 1 0 1 2 0")]
    // Few free rows: the rows of levels taken from the banner wait until every reward row is planned.
    [InlineData(0, 1, 2, 2, 2, "1 2 2 1 1 3", "0 0 1 1 2 0")]
    [InlineData(1, 2, 0, 2, 1, "0 1 1 1 3", "0 0 1 2 0")]
    // An interval beyond the free rows plans them all and then the reward rows, as fast as any other.
    [InlineData(1, 7, 5, int.MaxValue, 0, "0 1 1 1 1 1 1 1 2 2 2 2 2 3", "0 0 1 2 3 4 5 6 0 1 2 3 4 0")]
    public void TheRowsInterleaveLevelsAndRewards(int banner, int free, int rewards, int interval, int updates, string types, string numbers)
    {
        List<int> typeList = [], indexList = [];
        var clock = System.Diagnostics.Stopwatch.StartNew();
        HomeController.CalcGame1ListItemTypeAndIndexList(banner, free, rewards, interval, updates, typeList, indexList);
        Assert.InRange(clock.Elapsed.TotalSeconds, 0, 1);
        Assert.Equal(types, string.Join(' ', typeList));
        Assert.Equal(numbers, string.Join(' ', indexList));
    }

    [Theory]
    [InlineData(43200, "12:00:00")]
    [InlineData(3725, "01:02:05")]
    [InlineData(0, "00:00:00")]
    public void TheCountDownReadsInHoursMinutesAndSeconds(int seconds, string shown) =>
        Assert.Equal(shown, ListBannerBar.FormatCountDown(seconds));

    [Theory]
    [InlineData(1, "ID_ordinal_st")]
    [InlineData(2, "ID_ordinal_nd")]
    [InlineData(3, "ID_ordinal_rd")]
    [InlineData(4, "ID_ordinal_th")]
    [InlineData(11, "ID_ordinal_th")]
    [InlineData(12, "ID_ordinal_th")]
    [InlineData(13, "ID_ordinal_th")]
    [InlineData(21, "ID_ordinal_st")]
    [InlineData(102, "ID_ordinal_nd")]
    [InlineData(111, "ID_ordinal_th")]
    public void TheBannerCountsItsNewLevelsAsFirstSecondAndThird(int n, string key) => Assert.Equal(key, ListBannerBar.OrdinalKey(n));
}

namespace Vellisco.Game.Startup;

// The daily event and the Christmas activity. Their files hold for this run only, and go into the director.
public sealed partial class SplashController
{
    private const string SignInCacheFile = "DailySign.db";

    private Routine RequestDailyConfigCoroutine() => TextDownload.Fetch(config.DailyUrl, SetDailyActivity);

    /// <summary>Takes the first event that is running and fetches its sign-in table.</summary>
    public void SetDailyActivity(string jsonContent)
    {
        // An event whose dates cannot be read is passed over.
        var running = JsonRecords.ReadList<DailyData>(jsonContent)?.FirstOrDefault(daily =>
            SAUtil.DaysToTargetDate(daily.opentime) >= 0 && SAUtil.DaysToTargetDate(daily.closetime) <= 0);
        if (running is null)
            return;

        Director.DailyActivity = new()
        {
            opentime = running.opentime,
            closetime = running.closetime,
            descrption = running.descrption,
            activityjson = running.activityjson,
        };
        Run(RequestDailySignData());
    }

    /// <summary>The event names its own table. Only a web or packaged address is fetched, never a file of the device.</summary>
    private Routine RequestDailySignData()
    {
        var address = Director.DailyActivity?.activityjson ?? "";
        if (!IsWebAddress(address))
        {
            Log.Warning($"The daily event's table '{Log.Excerpt(address)}' is not a web address and is not fetched.");
            return Enumerable.Empty<Wait?>().GetEnumerator();
        }

        return TextDownload.IntoCache(address, SignInCacheFile);
    }

    private Routine RequestChrismasActivityCoroutine() => TextDownload.Fetch(config.ChrismasActUrl, text =>
    {
        if (JsonRecords.ReadList<ActivityData>(text) is [var first, ..])
        {
            Director.curActivity = new()
            {
                opentime = first.opentime,
                closetime = first.closetime,
                activityjson = first.activityjson,
                descrption = first.descrption,
            };
        }
    });

    private static bool IsWebAddress(string address) =>
        address.StartsWith("http://", StringComparison.OrdinalIgnoreCase)
        || address.StartsWith("https://", StringComparison.OrdinalIgnoreCase)
        || PackagedServer.Serves(address);
}

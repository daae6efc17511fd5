namespace Vellisco.Game.Services;

public sealed partial class AdjustLog
{
    private const string Remain1Token = "r4d1vx";
    private const string RecognisedAtKey = "NewUser_ReqTime";
    private const string LastLoginKey = "lastLoginTime";

    // The seventh and the fourteenth day, counting the day of recognition as the first.
    private const int DaysToRemain7 = 6;
    private const int DaysToRemain14 = 13;

    private static int LoginDays => Settings.GetInt("PlayerLoginDays", 1);

    /// <summary>Once a run. A player counts as new until the first tutorial of the home screen is done.</summary>
    public void UserRemainReport()
    {
        Log.Info("AndroidUserRemainReport: ");
        var director = ScenePath.Instance;
        if (GameDataManager.GetBoolFromPlayerPrefs(PlayerPrefsKey.galleryTutorialEnableKey, true))
            RecogniseNewUser(director);
        else if (DaysSince(RecognisedAtKey) is { } days)
            ReportReturn(director, (int)days);
        else
            director.newUser = false;

        Settings.SetString(LastLoginKey, SAUtil.NowStamp);
        TGAEvent.TrackUserUpdateProperty("last_login", SAUtil.NowStamp);
    }

    /// <summary>All channels share one token.</summary>
    public string getRemain1Token(string channel) => Remain1Token;

    private static void RecogniseNewUser(ScenePath director)
    {
        Settings.SetInt("newUser", 1);
        TGAEvent.TrackUserUpdateProperty("vellisco_mark", 1);
        Settings.SetString(RecognisedAtKey, SAUtil.NowStamp);
        // The director learns the channel from the advertising rules, which may not have come; the device knows it all the same.
        TGAEvent.trackLoginChannel("install_chanelname", director.installChannelName ?? CommonUtils.GetChannelName(CommonUtils.ChannelKey));
        director.newUser = true;
        TGAEvent.TrackUserUpdateProperty("loading_days", LoginDays);
    }

    private void ReportReturn(ScenePath director, int daysSinceRecognition)
    {
        director.newUser = daysSinceRecognition < 1;
        if (daysSinceRecognition == 1)
            SendOnce("remain1", getRemain1Token(CommonUtils.GetChannelName(CommonUtils.ChannelKey)));
        else if (daysSinceRecognition == DaysToRemain7)
            SendOnce("remain7", GameDataManager.remain7);
        else if (daysSinceRecognition == DaysToRemain14)
            SendOnce("remain14", GameDataManager.remain14);

        if (DaysSince(LastLoginKey) >= 1)
        {
            director.isNewDay = true;
            TGAEvent.TrackUserUpdateProperty("loading_days", LoginDays + 1);
        }
    }

    private static float? DaysSince(string key) => SAUtil.DaysToTargetDateWithFloat(Settings.GetString(key));
}

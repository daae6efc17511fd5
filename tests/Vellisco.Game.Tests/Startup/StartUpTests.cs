using Vellisco.Engine.Platform;
using Vellisco.Engine.Scenes;
using Vellisco.Engine.Storage;
using Vellisco.Game.Core;
using Vellisco.Game.Startup;
using Vellisco.Game.Story;

namespace Vellisco.Game.Tests.Startup;

public sealed class StartUpTests
{
    [GameFact]
    public void WithoutAServerTheGameOpensItsHomeAfterTheLoadingBarWithEveryFeatureOn()
    {
        var player = StartUp.Begin();

        // One step for the A/B file, 1.5 s for the configuration, then 101 ticks of one step each.
        Assert.InRange(player.UntilHome(), 3.15, 3.3);

        var director = ScenePath.Instance;
        Assert.True(director.loadConfigFinished);
        Assert.True(director.isSplashIntoGallery);
        Assert.True(Game4Story.Instance.isInitSuccess);
        Assert.Equal(
            (1, 1, 1, 1, 1, 1, 1, 1),
            (director.SignSwitch, director.lotterySwitch, director.fashion_switch, director.weather_Switch, director.noticeOpen,
                director.storyGuideSwitch, director.chrismasActSwitch, director.storySwitch));
        Assert.Equal((25, 50), (director.room2_Unlock, director.room3_Unlock));
        Assert.Equal((1, 1, 1, 180), (Settings.GetInt("hasScan"), Settings.GetInt("GardenAB"), Settings.GetInt("RoleABTest"), Settings.GetInt("1_start_time")));

        // The packaged events run all year, and the sign-in table is this week's.
        Assert.Equal("ID_DailySign_desc", director.DailyActivity?.descrption);
        Assert.Equal("ID_Christmas_desc", director.curActivity?.descrption);
        Assert.Contains($"\"SignTime\":\"{Clock.Today:yyyy-MM-dd}\"", player.Data.Read("DailySign.db"));

        // The packaged server has no tables, so that nothing shadows the packaged copies.
        Assert.Equal(["DailySign.db"], Directory.GetFiles(player.Data.Path, "*.db").Select(Path.GetFileName).Order());
        Assert.True(player.Data.Has("Game1/countdown_timecoef.tcf"));
        Assert.Equal(1, director.game1CountDownDefaultTimeCoef);
    }

    [GameFact]
    public void TheRealHomeOpensOnEveryStartAndTheStartsAreCounted()
    {
        var player = Player.Launch().UntilScene(SceneNames.Home, 5);
        Assert.Equal((1, 1, 1), (player.GetInt("loginTime"), player.GetInt("InstallVersionRecorded"), player.GetInt("HasTrackFirstOpen")));

        player.Restart(TimeSpan.FromDays(1)).UntilScene(SceneNames.Home, 5);
        Assert.Equal(2, player.GetInt("loginTime"));
        Assert.Equal("2030-03-02", player.GetString("LastLoadingDay")?[..10]);
    }
}

/*
 * Follows whole starts of the game, without a server that answers. The first test uses StartUp's
 * empty home to time the start and to read the defaults. The next two wait until MyDataSourceMgr
 * has loaded its tables, then judge the error log and the unlock list. The last one opens the real
 * home, restarts a day later on the same saved data and checks the counters.
 */
using Vellisco.Engine.Diagnostics;
using Vellisco.Engine.Platform;
using Vellisco.Engine.Scenes;
using Vellisco.Engine.Storage;
using Vellisco.Game.Core;
using Vellisco.Game.HiddenObject;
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
        // No configuration is served, so these are the switches' defaults.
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
        // This file is no .db, so the listing above does not cover it.
        Assert.True(player.Data.Has("Game1/countdown_timecoef.tcf"));
        Assert.Equal(1, director.game1CountDownDefaultTimeCoef);
    }

    /// <summary>Being offline is this game's normal state: only a file that came broken is a fault worth an error.</summary>
    [GameTheory]
    [InlineData("no server", null, null)]
    [InlineData("a server that refuses", null, null)]
    [InlineData("no server", ImageUpdateMgr.UpdateListFile, "<html><body>Sign in to the network</body></html>")]
    [InlineData("no server", ImageUpdateMgr.UpdateListFile, "")]
    [InlineData("a server that refuses", "Decorate.db", "<html><body>Sign in to the network</body></html>")]
    public void AnOfflineStartLogsNoErrorButABrokenDownloadDoes(string server, string? file, string? content)
    {
        string? address = null;
        if (server == "a server that refuses")
        {
            // Disposed at the end of this block, which leaves a well-formed address where nothing
            // answers any more.
            using var gone = new LoopbackServer();
            address = gone.Url;
        }

        var player = Player.Start(new() { Server = address, Files = file is null ? [] : new() { [file] = content! } });
        player.Until(() => MyDataSourceMgr.Exists && MyDataSourceMgr.Instance.TablesLoaded);

        var logged = TestLog.Entries.Where(entry => entry.Level >= LogLevel.Error).Select(entry => entry.Message).ToList();
        // The text between the first pair of quotes in a message is the file's name. Comparing
        // whole lists also fixes the number: no error for a plain offline start, exactly one for a
        // broken file.
        Assert.Equal(file is null ? [] : [file], logged.Select(message => message.Split('\'')[1]));
        // An update list that is there but broken is logged as an error and not as missing, so the
        // note is expected once in the other cases and not at all in this one.
        var noted = file == ImageUpdateMgr.UpdateListFile ? 0 : 1;
        Assert.Equal(noted, TestLog.Messages.Count(message => message.StartsWith("No picture update list", StringComparison.Ordinal)));
    }

    [GameFact]
    public void WhatTheStarsUnlockIsInOrderOnceTheTablesAreLoaded()
    {
        var player = Player.Start();
        player.Until(() => MyDataSourceMgr.Exists && MyDataSourceMgr.Instance.TablesLoaded);

        var stars = FinishUnlockManager.Instance.UnlockItemList.Select(item => item.star).ToList();
        // Being equal to its own sorted copy means that the stars never fall from one entry to the
        // next; equal values are allowed.
        Assert.Equal(stars.Order(), stars);
        // Order sorts the kinds by their enum values, so the expected list follows the enum and
        // not the order of unlocking.
        Assert.Equal(
            [UnlockItemType.Decorate, UnlockItemType.Room, UnlockItemType.Garden, UnlockItemType.Role],
            FinishUnlockManager.Instance.UnlockItemList.Select(item => item.type).Distinct().Order());
    }

    [GameFact]
    public void TheRealHomeOpensOnEveryStartAndTheStartsAreCounted()
    {
        var player = Player.Launch().UntilScene(SceneNames.Home, 5);
        Assert.Equal((1, 1, 1), (player.GetInt("loginTime"), player.GetInt("InstallVersionRecorded"), player.GetInt("HasTrackFirstOpen")));

        // The restart keeps the saved settings and moves the clock from 2030-03-01 to 2030-03-02,
        // so the count goes from 1 to 2 and the stored day follows.
        player.Restart(TimeSpan.FromDays(1)).UntilScene(SceneNames.Home, 5);
        Assert.Equal(2, player.GetInt("loginTime"));
        Assert.Equal("2030-03-02", player.GetString("LastLoadingDay")?[..10]);
    }
}

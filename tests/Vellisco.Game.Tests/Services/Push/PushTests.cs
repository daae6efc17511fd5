/*
 * Tests how PushManager plans local reminders and how PushController reads their configuration.
 * Start boots a player at noon on a fixed date with both components on persistent nodes and runs
 * three steps so they are set up. LocalPush then works out a delay, left in intervalTimes, and
 * counts the reminder in a setting named after the day; quitting the game plans one as well.
 */
using Vellisco.Engine.Platform;
using Vellisco.Engine.Scenes;
using Vellisco.Engine.Storage;
using Vellisco.Game.Core;
using Vellisco.Game.Services;

namespace Vellisco.Game.Tests.Services;

public sealed class PushTests
{
    private static PushManager Manager => PushManager.instance ?? throw new InvalidOperationException("There is no planner.");

    [GameFact]
    public void TheDelayHasALowerBoundAndKeepsOutOfTheNight()
    {
        // Waits below 600 s are raised to 600. The three long delays all end at 08:50 the next
        // morning: 21:55 plus 39,300 s, 09:20 plus 84,600 s and 22:50 plus 36,000 s.
        Start();
        (DateTime Now, int Wait, int Delay, int CountedDay)[] table =
        [
            (new(2030, 3, 1, 12, 0, 0), 100, 600, 1),
            (new(2030, 3, 1, 12, 0, 0), 7200, 7200, 1),
            (new(2030, 3, 1, 21, 30, 0), 0, 600, 1),
            (new(2030, 3, 1, 21, 55, 0, 700), 0, 39_300, 2),
            (new(2030, 3, 1, 9, 20, 0), 0, 84_600, 2),
            (new(2030, 3, 31, 22, 50, 0), 0, 36_000, 31),
        ];

        foreach (var (now, wait, delay, day) in table)
        {
            // Clearing the settings and setting a new clock frees each row from the one before, so
            // its count is always 1.
            Settings.DeleteAll();
            Clock.Provider = new VirtualClock(now);
            Manager.LocalPush("", "", "", wait, "");
            Assert.Equal(
                (delay, day, 1), (Manager.intervalTimes, Settings.GetInt("pushIsNewDayFlag"), Settings.GetInt($"todayPushLimit_{day}")));
        }
    }

    [GameFact]
    public void ADayHasNoMoreRemindersThanItsLimit()
    {
        Start();
        // Four attempts, of which only two are counted.
        for (var attempt = 0; attempt < 4; attempt++)
            Manager.LocalPush("", "", "", 0, "");

        Assert.Equal(2, Settings.GetInt("todayPushLimit_1"));
    }

    [GameTheory]
    [InlineData(1, 1, 1)]
    [InlineData(0, 1, null)]
    [InlineData(1, 0, null)]
    public void QuittingPlansAReminderOnlyForAGardenWithRemindersOn(int gardenLevel, int enabled, int? counted)
    {
        var player = Start();
        GameDataManager.setGardenLevel(gardenLevel);
        Settings.SetInt("pushABTest", enabled);
        var manager = Manager;
        // Ten seconds of waiting bring the timer to about 990.5, and the planned delay is the
        // whole number 990.
        manager.actualWaitTimer = 1000.5f;

        player.Wait(10).Quit();

        Assert.Equal(counted, Settings.GetValue("todayPushLimit_1"));
        Assert.Equal(counted is null ? 0 : 990, manager.intervalTimes);
        Assert.DoesNotContain(player.Log, line => line.Contains("ID_push"));
    }

    [GameFact]
    public void ASecondPlannerGoesAndTheQuitPlansOneReminder()
    {
        var player = Start();
        GameDataManager.setGardenLevel(1);
        Settings.SetInt("pushABTest", 1);
        var first = Manager;
        var second = new PushManager();
        Scene.Persistent.Add(new Node("SecondPushManager") { second });

        player.Wait(1);
        // The later planner is destroyed and the first keeps its place as the instance; with both
        // alive the quit could count two reminders.
        Assert.Null(second.OrNull());
        Assert.Same(first, Manager);

        player.Quit();
        Assert.Equal(1, Settings.GetValue("todayPushLimit_1"));
    }

    [GameFact]
    public void BrokenItemsAreSkippedAndAnAnswerThatIsNoTableGivesThePackagedOne()
    {
        Start();
        var controller = new PushController();
        // The first group loses its only item, which has nothing but a body; the second reads the
        // text "3" as a number and takes 7 for an empty list. A missing upper limit in seconds
        // becomes 600. The second load adds the packaged group after these two.
        controller.LoadJson("""{"PushConfig":{"gardenPush":[{"pushItem":[{"pushBody":"only"}]},{"pushUpperLimit":"3","pushItem":7}]}}""");
        controller.LoadJson("<html>");

        Assert.Equal(
            [(0, 600, 0), (3, 600, 0), (2, 600, 1)],
            controller.gradenPushList.Select(group => (group.pushUpperLimit, group.pushUpperLimitSec, group.pushContentItems.Count)));
    }

    [GameFact]
    public void OpeningTheGameFromAReminderIsReported()
    {
        var player = Start();
        var plugin = RecordingPlugin.Install();
        Plugin.Send("PushManager", "pushCallBack", "gardenFull");

        // The message was sent before the recording began, yet its report falls inside it: the
        // message is handled in the next step.
        Assert.Equal(["logThinkingDataEvent push_start {}"], plugin.During(() => player.Step()));
    }

    private static Player Start() => Player.Start(new()
    {
        Clock = new(2030, 3, 1, 12, 0, 0),
        Boot = () =>
        {
            Scene.Persistent.Add(new Node("PushController") { new PushController() });
            Scene.Persistent.Add(new Node("PushManager") { new PushManager() });
            // The value is dropped; the property is read only for what reading it sets up.
            _ = GPLocalizeMgr.instance;
        },
    }).Step(3);
}

/*
 * Checks the exact text of what the analytics classes send to the plug-in: events, user
 * properties, tasks and attribution tokens. Most tests run a call inside the recorder's During and
 * compare the recorded lines, so their order and spacing count. Attribution is tested in both
 * directions: what starting the service sends, and what is passed on once the plug-in's answer
 * comes back to the node named "Adjust".
 */
using Vellisco.Engine.Platform;
using Vellisco.Engine.Scenes;
using Vellisco.Game.Core;
using Vellisco.Game.Services;

namespace Vellisco.Game.Tests.Services;

public sealed class AnalyticsBridgeTests
{
    [GameFact]
    public void MessagesWithoutANameOrPropertiesAreDropped()
    {
        // Five messages give two calls. An empty name or null user properties send nothing, but a
        // named event with null properties and an empty set of user properties both go out as {}.
        var calls = RecordingPlugin.Install().During(() =>
        {
            Analytics.SetThinkTrackEvent("", new(("a", 1)));
            Analytics.SetThinkUser(null);
            Analytics.LogAdjustEvent("");
            Analytics.SetThinkTrackEvent("x", null);
            Analytics.SetThinkUser([]);
        });

        Assert.Equal(["logThinkingDataEvent x {}", "setThinkingDataUserProperty {}"], calls);
    }

    [GameFact]
    public void APluginWithoutAnalyticsObjectsHearsNothing()
    {
        var plugin = RecordingPlugin.Install();
        // Without this answer the plug-in has no analytics object to hand out. Tracking must then
        // pass quietly, and the distinct id must be an empty text, not null.
        plugin.Answers.Remove("instance");

        Assert.Empty(plugin.During(() => TGAEvent.TrackCommonEvent("x")));
        Assert.Empty(plugin.During(PDAnalytics.ResetSession));
        Assert.Equal("", Analytics.getThinkDataDistinctId());
    }

    /// <summary>
    /// A task's fields are wrapped in a list even though there is one object. When the list of
    /// fields is empty, nothing follows the last space, not even a pair of brackets.
    /// </summary>
    [GameFact]
    public void TasksGoOutAsAListOfOneObject() => RecordingPlugin.Install().Expect(PluginClasses.ThinkingManager,
        (() => NolqDataMgr.LevelGetStarTask("abc", 3, 2, "1"),
            """logTaskEventWithPage gameindex content gainstar true [{"id":"abc","pos":3,"star":2,"game_type":"1"}]"""),
        (() => NolqDataMgr.FurnitureUnlockTask("ad", "room1_bed"),
            """logTaskEventWithPage room content unlock true [{"unlock_type":"ad","style_id":"room1_bed"}]"""),
        (() => PDAnalytics.LogTaskEventWithPageNew("p", "c", "a", false, []), "logTaskEventWithPage p c a false "),
        (() => PDAnalytics.InitPDAnalytics("name", "id", "url"), "initThinkingData context name id url"),
        (PDAnalytics.IncreaseInterstitialShowCount, "increaseInterstitialShowCount"));

    /// <param name="document">What "vellisco.json" holds, if there is one.</param>
    [GameTheory]
    [InlineData(null, "rwreq0 rw1st0 ad1st0")]
    [InlineData("""{"attributionTokens":{"rewardShouldShowToken":"","firstReward":"abc123"}}""", "abc123 ad1st0")]
    public void AttributionTokensThatAreNotSetGoOutAsPlaceholdersAndEmptyOnesAreDropped(string? document, string sent)
    {
        // With no document all three tokens are placeholders. In the second row the empty
        // rewardShouldShowToken drops its call, firstReward goes out as abc123, and the token the
        // document leaves out keeps its placeholder ad1st0.
        Player.Start(new()
        {
            Files = document is null ? [] : new() { ["vellisco.json"] = document },
            Boot = () => Scene.Persistent.Add(new ScenePath()),
        });
        var calls = RecordingPlugin.Install().During(() =>
        {
            Analytics.LogAdjustEvent(GameDataManager.rewardShouldShowToken);
            AdjustLog.instance.rewardReport();
        });

        // Only the tokens are left once the call's name is cut away, joined in the order they were
        // sent.
        Assert.Equal(sent, string.Join(' ', calls.Select(call => call.Replace("logAdjustEvent ", "", StringComparison.Ordinal))));
    }

    [GameFact]
    public void AttributionStartsOnlyWithAToken()
    {
        var plugin = RecordingPlugin.Install();
        // An id known at the start is passed on at once as attribution_id, without waiting for an
        // answer.
        plugin.Answers["getAdid"] = "known";

        // An empty token stops the start before any call, even though an id could be read.
        Assert.Empty(plugin.During(() => Attribution.StartService("", [1, 2, 3, 4, 5], production: true)));
        Assert.Equal(
            [
                "start token [1,2,3,4,5] production suppress china  Adjust",
                "updateAdImpressionData",
                "getAdid",
                """setUserProperty {"attribution_id":"known"} false""",
                """logTaskEventWithPageAds adjust content adjuststart true {"tech":"1"}""",
            ],
            plugin.During(() => Attribution.StartService("token", [1, 2, 3, 4, 5], production: true)));
    }

    /// <summary>
    /// Without a tracker of its own, the user gets the campaign from the answer and an empty
    /// source. With "own", that text becomes the source, both set once and as a property, and
    /// USER_CAMPAIGN is not sent.
    /// </summary>
    [GameTheory]
    [InlineData("", """setThinkingDataUserProperty {"USER_CAMPAIGN":"c","USER_SOURCE":""}""")]
    [InlineData("own", """setThinkingDataUserOnce {"USER_ONCE_SOURCE":"own"}""", """setThinkingDataUserProperty {"USER_SOURCE":"own"}""")]
    public void AnAttributionIsPassedOnWithEmptyTextsForWhatItLacks(string tracker, params string[] source)
    {
        var player = Player.Start(new() { Boot = () => Scene.Persistent.Add(new Node("Adjust") { new Attribution() }) });
        var plugin = RecordingPlugin.Install();
        Attribution.StartService("token", [], production: false, tracker);
        // The 7 skipped between start and answer comes back as the "duration" of adjustresult.
        player.Skip(7);

        // The answer is sent outside the recording and its calls are still caught by it, because
        // they are made during the step below. It leaves out creative, clickLabel, trackerName and
        // trackerToken, which must go out as empty texts.
        Plugin.Send(Attribution.ObjectName, Attribution.AnswerOperation, """{"adid":"i","network":"n","campaign":"c","adgroup":"g"}""");

        Assert.Equal(
            [
                """logTaskEventWithPageAds adjust content adjustresult true {"duration":"7","tech":"1"}""",
                """setUserProperty {"attribution_id":"i"} false""",
                "setAdjustNetwork i",
                """setThinkingDataUserOnce {"adid":"i","network":"n","adgroup":"g","campaign":"c","creative":"","""
                    + "\"clickLabel\":\"\",\"trackerName\":\"\",\"trackerToken\":\"\"}",
                "updateTrackerNetwork n g c ",
                .. source,
            ],
            plugin.During(() => player.Step()));
    }

    [GameFact]
    public void TheSampleTimesItsEventTenSecondsLater()
    {
        var player = Player.Start(new() { Boot = () => { } });
        var plugin = RecordingPlugin.Install();
        var sample = Scene.Persistent.Add(new AnalyticsSample());

        Assert.Equal(["logThinkingDataEvent test_duration_times {}"], plugin.During(sample.SetThinkTimeTrackEvent));
        // The two waits add up to 10.1 seconds: a timer that fires early fails here, and one that
        // fires late fails on the next line.
        Assert.Empty(plugin.During(() => player.Wait(9.9)));
        Assert.Equal(["logThinkingDataTimeEvent test_duration_times"], plugin.During(() => player.Wait(0.2)));
    }
}

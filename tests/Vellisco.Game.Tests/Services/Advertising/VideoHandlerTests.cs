/*
 * Plays the sign-in, slot machine, wardrobe and furniture videos from the tap to the payment. A
 * test sets the plug-in's answer to hasRewardVideo, taps its way to the offer, and then speaks for
 * the plug-in through AdsManager: REWARD_CLOSE for a video broken off, REWARD_COMPLETE for one
 * watched. Where payment must happen once, the completion is sent a second time. Results are read
 * from the balance, the settings and the recorded calls.
 */
using Vellisco.Engine.Input;
using Vellisco.Engine.Scenes;
using Vellisco.Engine.Storage;
using Vellisco.Game.Characters;
using Vellisco.Game.Core;
using Vellisco.Game.Home;
using Vellisco.Game.House;
using Vellisco.Game.Rewards;
using Vellisco.Game.Services;
using Vellisco.Game.Startup;
using Vellisco.Game.Tests.Characters.Roles;
using Vellisco.Game.Tests.Core;
using Vellisco.Game.Tests.House;

namespace Vellisco.Game.Tests.Services.Advertising;

/// <summary>The handlers that pay the sign-in, slot machine and wardrobe videos: each pays once, for its own kind only.</summary>
public sealed class VideoHandlerTests
{
    // The default clock is 2030-03-01: day 1 was missed.
    private const string Week = """
        [
          { "id": 1, "imageName": "coin", "name": "ID_SignPresent_coin", "type": 1, "present": "coin_50", "canDouble": 0, "SignTime": "2030-02-28" },
          { "id": 2, "imageName": "coin", "name": "ID_SignPresent_coin", "type": 1, "present": "coin_100", "canDouble": 1, "SignTime": "2030-03-01" }
        ]
        """;

    /// <summary>
    /// Three endings reach the handler: one broken off and two completed. Only the first completion
    /// may pay, so the balance ends at 50, the coin_50 of day 1, and not at 100.
    /// </summary>
    [GameFact]
    public void AMissedDayWhoseVideoWasBrokenOffIsPaidOnceByTheNextVideo()
    {
        var player = Stage.Open(new() { Files = { [SignView.CacheFile] = Week } });
        Scene.Root.Add(new SignView()).Show();
        RecordingPlugin.Install().Answers["hasRewardVideo"] = true;
        player.Wait(0.8).Tap("Day1").Step();
        AdsManager.instance.Callback("REWARD_CLOSE");
        player.Wait(0.5).Tap("Day1").Step();
        // The second tap must leave the handler holding the cell of day 1 again, or the coming
        // completion would have no right cell to pay.
        Assert.Same(Scene.Find<SignView>()!.Cells[0], SignUpAdHandler.instance!.curSignCell);

        AdsManager.instance.Callback("REWARD_COMPLETE");
        player.Wait(0.8);
        AdsManager.instance.Callback("REWARD_COMPLETE");
        player.Wait(0.8);

        Assert.Equal(50, CurrencyMgr.instance.getCoin());
        Assert.Equal(SignCell.rewardState.Finish, Scene.Find<SignView>()!.Cells[0].curRewardState);
    }

    [GameFact]
    public void TheSlotsVideoSaysWhenNoneIsReadyAndLaterBuysExactlyOneSpin()
    {
        var plugin = RecordingPlugin.Install();
        var player = Stage.Open();
        // The wait ends at its first check: either the list already has its six items, or
        // LoadSlotTables fills the tables and returns true.
        player.Until(() => SlotManager.Instance.slotItemList.Count == 6 || LoadSlotTables());
        ScenePath.Instance.ShowSlotUIPanel();
        player.Wait(1);

        // With no video ready, the tap must bring up the notice and send no showRewardVideo; the
        // notice is then confirmed so that the button can be tapped again.
        plugin.Answers["hasRewardVideo"] = false;
        var refused = plugin.During(() => player.Tap("adBtn").Wait(0.5));
        Assert.True(player.Sees("ADSNotReadyPanel"));
        Assert.DoesNotContain(refused, call => call.StartsWith("showRewardVideo", StringComparison.Ordinal));
        player.Tap("confirmBtn").UntilGone("ADSNotReadyPanel");

        plugin.Answers["hasRewardVideo"] = true;
        var asked = plugin.During(() => player.Tap("adBtn").Step());
        // The filter drops unrelated plug-in calls but keeps their order, so this also checks that
        // both events go out before the video is asked for.
        Assert.Equal(
            [
                """logThinkingDataEvent reward_request {"position":"Slot","game":"Stage"}""",
                """logThinkingDataEvent lottery_num {"position":"ads"}""",
                "showRewardVideo activity Slot",
            ],
            asked.Where(call => call.Contains("reward_request", StringComparison.Ordinal) || call.Contains("lottery_num", StringComparison.Ordinal)
                || call.StartsWith("showRewardVideo", StringComparison.Ordinal)));

        // Counts the completions that set the machine turning, looked at one step after each.
        var spins = 0;
        var slot = Scene.Find<SlotUI>()!;
        var paid = plugin.During(() =>
        {
            AdsManager.instance.Callback("REWARD_COMPLETE");
            player.Step();
            spins += slot.IsSpinning ? 1 : 0;
            // Gives the first spin time to stop. If it were still turning at the second
            // completion, it would be counted twice.
            player.Wait(6);
            AdsManager.instance.Callback("REWARD_COMPLETE");
            player.Step();
            spins += slot.IsSpinning ? 1 : 0;
        });

        Assert.Equal(1, spins);
        // The reward event writes its position as "slot", while the request above wrote "Slot".
        // The comparison is ordinal, so the case matters.
        Assert.Single(paid, call => call.StartsWith("logThinkingDataEvent reward_show {\"position\":\"slot\"", StringComparison.Ordinal));
    }

    [GameFact]
    public void AWardrobeVideoBrokenOffFreesTheScreenAndTheNextOneUnlocksAndNamesTheItem()
    {
        var plugin = RecordingPlugin.Install();
        plugin.Answers["hasRewardVideo"] = true;
        var player = RoleStage.Open();
        MyDataSourceMgr.LoadSkinDataJson();
        MyDataSourceMgr.LoadSkinConfigJson();
        MyDataSourceMgr.LoadArmoireJson();
        RoleManager.Instance.InitRoleIntroduction();
        ScenePath.Instance.ShowArmoireUIPanel();
        player.UntilNode("ArmoireCell0").Wait(1).Tap("ArmoireCell2").Wait(1).Tap("videoBtn").Step();
        // The item is taken from the cell before the video ends, because its lock state is read
        // after both the broken-off video and the paid one.
        var item = ArmoireUI.Instance!.Cells.ElementAt(2).itemUnlockInfo!;

        AdsManager.instance.Callback("REWARD_CLOSE");
        player.Step();
        // A panel still marked as showing would mean that the broken-off video had left the screen
        // blocked.
        Assert.False(ScenePath.isPanelShowing);
        Assert.Equal(0, ArmoireDataManager.getItemUnlock(item));

        // The tip made way for the video, so the item is asked for again from its cell.
        var paid = plugin.During(() =>
        {
            player.Wait(0.5).Tap("ArmoireCell2").Wait(1).Tap("videoBtn").Step();
            AdsManager.instance.Callback("REWARD_COMPLETE");
            player.Wait(1);
            AdsManager.instance.Callback("REWARD_COMPLETE");
            player.Wait(1);
        });

        Assert.Equal(1, ArmoireDataManager.getItemUnlock(item));
        // Two completions were sent, so a single event here shows that the second one paid
        // nothing.
        Assert.Single(paid, call => call.StartsWith("logThinkingDataEvent reward_show {\"position\":\"fashion\"", StringComparison.Ordinal));
        // With two dollar signs, single braces are plain JSON and only the doubled ones insert a
        // value, so the type reads as role name, underscore, item name.
        Assert.Single(paid, call => call == $$"""logThinkingDataEvent fashion_type {"type":"{{item.roleName}}_{{item.name}}"}""");
    }

    [GameTheory]
    [InlineData("REWARD_CLOSE", false)]
    [InlineData("REWARD_COMPLETE", true)]
    public void AFurnitureVideoReportsItsRewardOnlyWhenWatchedAndABrokenOffOneFreesTheScreen(string end, bool watched)
    {
        var player = HouseStage.Open(18);
        var plugin = RecordingPlugin.Install();
        plugin.Answers["hasRewardVideo"] = true;
        player.Tap(HouseStage.Sofa).Wait(0.5).Tap("sofa_lilac").Step();
        // Set by hand so that the false checked after REWARD_CLOSE can only come from the handling
        // of that callback.
        ScenePath.isPanelShowing = true;

        var calls = plugin.During(() =>
        {
            AdsManager.instance.Callback(end);
            player.Wait(1);
        });
        // A style that was never unlocked has no setting at all; GetInt then gives null, which
        // counts as 0 here.
        Assert.Equal(watched ? 1 : 0, player.GetInt("room1sofa_lilac") ?? 0);
        Assert.Equal(watched, calls.Any(call => call.StartsWith("logThinkingDataEvent reward_show {\"position\":\"decorate\"", StringComparison.Ordinal)));
        if (!watched)
            Assert.False(ScenePath.isPanelShowing);
    }

    [GameFact]
    public void TheHousePagesHandlerLetsTwoFingersZoomAndPaysOnlyForAFurnitureVideo()
    {
        var player = HouseStage.Open(18);
        var handler = DecorateAdHandler.instance!;
        Assert.Same(HomeController.Instance!.uiCanvasTF, handler.canvas);
        Assert.True(Game5FingerController.instance!.roomTaper);

        // Switched off first, so that finding it on after the step shows that starting a handler
        // turns it on. The added handler also takes over the static instance, which is why later
        // lines read it afresh.
        Pointer.AllowsMultiTouch = false;
        handler.Node.Add(new DecorateAdHandler());
        player.Step();
        Assert.True(Pointer.AllowsMultiTouch);
        Assert.NotSame(handler, DecorateAdHandler.instance);

        RecordingPlugin.Install().Answers["hasRewardVideo"] = true;
        player.Tap(HouseStage.Sofa).Wait(0.5).Tap("sofa_lilac").Step();
        // The handler is called directly with another page's kind while a sofa style is waiting.
        // The setting must stay absent until the same call comes with Decorate.
        DecorateAdHandler.instance!.RewardVideoCompleted(RewardType.Slot);
        player.Wait(1);
        Assert.Null(player.GetInt("room1sofa_lilac"));
        DecorateAdHandler.instance!.RewardVideoCompleted(RewardType.Decorate);
        player.Wait(1);
        Assert.Equal(1, player.GetInt("room1sofa_lilac"));
    }

    /// <summary>
    /// Returns true so that it can stand on the right of the "or" in the wait that calls it.
    /// </summary>
    private static bool LoadSlotTables()
    {
        MyDataSourceMgr.LoadSlotData();
        MyDataSourceMgr.LoadRewardData();
        return true;
    }
}

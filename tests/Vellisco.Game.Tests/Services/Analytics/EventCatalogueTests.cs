/*
 * Pins down the name and JSON that each TGAEvent call here hands to the plug-in. Tests list pairs
 * of a call and its expected event, and Expect turns them into full plug-in lines and runs them
 * against the recorder. Start provides a scene called "Gallery" and a ScenePath, since some events
 * report the current scene or game. Row order matters in the test of ad taps, because an offer
 * leaves behind the position that later taps report.
 */
using Vellisco.Engine.Scenes;
using Vellisco.Engine.Storage;
using Vellisco.Game.Core;
using Vellisco.Game.Services;
using static Vellisco.Game.Services.TGAEvent;

namespace Vellisco.Game.Tests.Services;

/// <summary>Expected JSON is written with single quotes.</summary>
public sealed class EventCatalogueTests
{
    /// <summary>
    /// The values t, g and 4 are the arguments that the tables pass for template type, id and
    /// level. The text is compared as written, so the order of the properties counts too.
    /// </summary>
    private const string Level = "'template_type':'t','id':'g','level':4";
    /// <summary>
    /// The star stands between id and level, so this cannot be built by adding to the end of Level.
    /// </summary>
    private const string StarredLevel = "'template_type':'t','id':'g','star':3,'level':4";

    /// <summary>
    /// Mind the argument order when adding a row: most methods take the event name first, but the
    /// notice, slot and nation sign methods take it last, and the prop and clock methods have fixed
    /// names of their own.
    /// </summary>
    [GameFact]
    public void EachEventReachesThePluginWithItsNameAndProperties()
    {
        var (_, plugin) = Start();
        // Comes back as game2process in the row for TrackDecorationUnlockItem. The other three
        // games have no such setting here and report 1.
        Settings.SetInt("Game2CurrentLocalLevel", 9);

        // Some rows show a rule and not just a name. A comment level of 0 is left out, while 4 is
        // sent. The defeat and resurgence methods add duration, and the former reborn_times, for
        // their g1_timemode names only; under the name "e" the same arguments give the level
        // alone. Null and empty values are sent as they are: style_id as null, item_index as an
        // empty text.
        Expect(plugin,
            (() => TrackCommonEvent("e"), "e {}"),
            (() => CommonTrackEvent("e"), "e {}"),
            (() => TrackCommonEvent("e", 0), "e {}"),
            (() => TrackCommonEvent("e", 4), "e {'comment_level':4}"),
            (() => TrackBannerClickEvent("e"), "e {'game':'Gallery'}"),
            (() => TrackRewardRequestFailEvent("e"), "e {}"),
            (() => TrackGetPropEvent("g1", "p", 2, "t", "g", 3, 4, "i"),
                $"get_prop {{'game':'g1','position':'p','number':2,{StarredLevel},'item_index':'i'}}"),
            (() => TrackUsePropEvent("g1", "t", "g", 3, 4, ""), $"use_prop {{'game':'g1',{StarredLevel},'item_index':''}}"),
            (() => TrackUseClockEvent("g1", "t", "g", 4), $"use_clock {{'game':'g1',{Level}}}"),
            (() => TrackGetClockEvent("g1", "p", 2, "t", "g", 4), $"get_clock {{'game':'g1','position':'p','number':2,{Level}}}"),
            (() => TrackCountDownDefeatPanelEvent("g1_timemode_fail_show", "t", "g", 4, 0.1f, 2),
                $"g1_timemode_fail_show {{{Level},'duration':0.1,'reborn_times':2}}"),
            (() => TrackCountDownDefeatPanelEvent("e", "t", "g", 4, 0.1f, 2), $"e {{{Level}}}"),
            (() => TrackCountDownResurgenceDialogEvent("g1_timemode_reborn_show", "t", "g", 4, 0.1f),
                $"g1_timemode_reborn_show {{{Level},'duration':0.1}}"),
            (() => TrackCountDownResurgenceDialogEvent("e", "t", "g", 4, 0.1f), $"e {{{Level}}}"),
            (() => TrackTutorialEvent("2_1"), "guide {'id':'2_1'}"),
            (() => TrackGameListShowEvent("e"), "e {}"),
            (() => TrackGuoQingShowEvent("e", "p"), "e {'position':'p'}"),
            (() => TrackGuoQingOpenEvent("e", "p"), "e {'position':'p'}"),
            (() => TrackTapCollectionEvent("e", 2), "e {'chapter_id':2}"),
            (() => TrackDecorationShow("e", "p"), "e {'position':'p'}"),
            (() => TrackDecorationItemChoose("e", "i"), "e {'item_id':'i'}"),
            (() => TrackDecorationItemStyleChoose("e", "p", null), "e {'position':'p','style_id':null}"),
            (() => TrackDecorationUnlockItem("e", "ad", "s"),
                "e {'unlockway':'ad','style_id':'s','game1process':1,'game2process':9,'game3process':1,'game4process':1}"),
            (() => decorationPageShow("e", "p"), "e {'position':'p'}"),
            (() => TrackFeedBack("e", "很\"好\"\n"), @"e {'content':'很\'好\'\n'}"),
            (() => TrackGiftShowEvent("e"), "e {'game':'Gallery'}"),
            (() => TrackDynamicItemShowEvent("e"), "e {'game':'Gallery'}"),
            (() => TrackIDFAShowEvent("e", "p"), "e {'position':'p'}"),
            (() => TrackIDFAContinueClickEvent("e"), "e {}"),
            (() => TrackIDFAConfirmEvent("e"), "e {}"),
            (TrackGardenLevelUpEvent, "garden_update {}"),
            (TrackGardenBeeEvent, "garden_bee {}"),
            (TrackGardenKettleEvent, "garden_kettle {}"),
            (TrackGardenCollectEvent, "garden_collect {}"),
            (() => TrackLoginCostTimeEvent("e", 3200), "e {'timeconsuming':3200}"),
            (() => TrackLoginResultEvent("e", "c"), "e {'login_channel':'c'}"),
            (() => MissionEvent("e", 2), "e {'missiontype':2}"),
            (() => MissionRewardEvent("e", "r"), "e {'rewardType':'r'}"),
            (() => TrackFavorableMission("e", "i"), "e {'id':'i'}"),
            (() => TrackItemReward("e", "i"), "e {'itemtype':'i'}"),
            (() => TrackRoleUnlockEnd("e", 2), "e {'role_id':2}"),
            (() => TrackTravelStart("e", 1, 2, 3, true), "e {'id':1,'food':2,'card':3,'money':true}"),
            (() => TrackTravelGetReward("e", "r"), "e {'reward_id':'r'}"),
            (() => TrackTravelGetPass("e", "-1"), "e {'mission_id':'-1'}"),
            (() => TrackTravelGetFood("e", "f"), "e {'id':'f'}"),
            (() => TrackTravelGuide("e", 2), "e {'step':2}"),
            (() => TrackNoticeOpenNums("force", "e"), "e {'newest_activity_type':'force'}"),
            (() => TrackNoticeSkipNums("room", "open", "e"), "e {'newest_activity_skipface':'room','newest_activity_skipstyle':'open'}"),
            (() => TrackSlotNums("free", "e"), "e {'position':'free'}"),
            (() => TrackFashionUnlockEvent("e", "t"), "e {'type':'t'}"),
            (() => TrackFashionPositionUnlockEvent("e", "t"), "e {'type':'t'}"),
            (() => TrackAppearanceUnlockEvent("e", "t", "s"), "e {'type':'t','styleid':'s'}"),
            (() => TrackAppearanceOpenEvent("e", "t"), "e {'type':'t'}"),
            (() => TrackAppearanceChangeEvent("e", "s"), "e {'styleid':'s'}"),
            (() => TrackNationSign(5, 1, 0, "e"), "e {'nationalday':5,'doublereward':1,'replenish_sign':0}"));
    }

    /// <summary>
    /// The event's name, and for g1_complete the mode too, decides which figures are added. A
    /// start, a repeated completion and the newyear name carry none, and the clock figures appear
    /// for g1_complete in "time" mode but not in "normal".
    /// </summary>
    [GameFact]
    public void ALevelEventCarriesTheFiguresThatItsNameCallsFor()
    {
        // These are the 5 and 6 passed to each call below.
        const string Props = "'get_prop':5,'use_prop':6";
        // The list passed below is [20, 10]: its first entry becomes item1 and its second item2.
        const string Found = "'item1':20,'item2':10";
        // Start is not needed, because these events carry nothing taken from the scene.
        var plugin = RecordingPlugin.Install();
        (string Name, string Mode, string Figures)[] table =
        [
            ("g1_start_editor", "time", ""),
            ("g1_complete_again", "time", ""),
            ("newyear_back_menu", "normal", ""),
            ("g1_complete", "normal", $",'duration':1.5,{Props}"),
            ("g1_complete", "time", $",'duration':1.5,{Props},'get_clock':7,'use_clock':8,'reborn_times':9,'remainder_time':2.5"),
            ("g2_complete", "time", $",'duration':1.5,{Props}"),
            ("g3_complete", "time", $",'duration':1.5,{Props}"),
            ("g4_complete", "time", $",'duration':1.5,'Game4Mode_name':'m','reborn_times':11,'remainder_time':3.5,{Props}"),
            ("g1_back_menu", "normal", $",'duration':1.5,{Found}"),
            ("g2_back_menu", "normal", ",'duration':1.5"),
            ("g3_back_menu", "normal", $",'duration':1.5,{Found}"),
            ("g4_back_menu", "normal", $",'duration':1.5,'left_items':'l',{Props},{Found}"),
            ("g4_timemode_reborn_show", "normal", ",'duration':1.5"),
            ("g4_timemode_fail_show", "normal", ",'duration':1.5,'reborn_times':11"),
        ];

        // Each text of figures begins with its own comma, so an empty one closes the JSON object
        // directly after the mode name.
        foreach (var (name, mode, figures) in table)
        {
            // Each row gets the same arguments, so differences come from name and mode alone. The
            // numbers are distinct to expose a mix-up: g1 reports reborn_times 9 and
            // remainder_time 2.5, while g4 reports 11 and 3.5 from the later arguments.
            Expect(plugin, (() => TrackModelEvent(name, "t", "g", 3, 4, mode, 1.5f, 5, 6, 7, 8, 9, 2.5f, "m", 11, 3.5f, "l", [20, 10]),
                $"{name} {{{StarredLevel},'mode_name':'{mode}'{figures}}}"));
        }
    }

    /// <summary>
    /// Rows depend on the ones before them. A tap ahead of any offer reports null for both position
    /// and game; after the offer it reports "gift", even from another scene.
    /// </summary>
    [GameFact]
    public void ATapOnAnAdIsCreditedToTheLastOffer()
    {
        var (player, plugin) = Start();
        ScenePath.Instance.curGameIndex = 2;
        Expect(plugin,
            (() => TrackRewardVideoClickEvent("tap"), "tap {'position':null,'game':null}"),
            (() => TrackRewardVideoEvent("offer", "gift"), "offer {'position':'gift','game':'Gallery'}"));

        // The scene changes between offer and tap, so the first tap below still has to name
        // "Gallery", where the offer was made.
        Show("GameScene2");
        player.Step();
        // The two kinds of ad keep separate positions: the interstitial's "finish" does not
        // replace "gift". The interstitial names the game g2, while the last reward tap, coming
        // after the interstitial rows, names the current scene and no longer "Gallery".
        Expect(plugin,
            (() => TrackRewardVideoClickEvent("tap"), "tap {'position':'gift','game':'Gallery'}"),
            (() => TrackInterstitialADEvent("offer", "finish"), "offer {'position':'finish','game':'g2'}"),
            (() => TrackInterstitialClickEvent("tap"), "tap {'position':'finish','game':'g2'}"),
            (() => TrackRewardVideoClickEvent("tap"), "tap {'position':'gift','game':'GameScene2'}"));
    }

    /// <summary>
    /// Three plug-in calls stand behind five methods. The login channel goes through the adding
    /// call although its value is a text, and the value's type is kept: 2 stays a number, "on" is
    /// quoted.
    /// </summary>
    [GameFact]
    public void UserPropertiesAreSetAddedToOrSetOnce() => RecordingPlugin.Install().Expect(PluginClasses.Analytics,
        (() => TrackUserUpdateProperty("p", 2), """setThinkingDataUserProperty {"p":2}"""),
        (() => TrackUserUpdateProperty("p", "on"), """setThinkingDataUserProperty {"p":"on"}"""),
        (() => TrackUserCumulativeProperty("p", 1), """setThinkingDataUserAdd {"p":1}"""),
        (() => trackLoginChannel("p", "c"), """setThinkingDataUserAdd {"p":"c"}"""),
        (() => TrackUserOnceProperty("p", "v"), """setThinkingDataUserOnce {"p":"v"}"""));

    /// <summary>
    /// The step comes before ScenePath is added, so that it joins the root of the "Gallery" scene.
    /// The plug-in is installed last and therefore hears nothing of the start itself.
    /// </summary>
    private static (Player, RecordingPlugin) Start()
    {
        var player = Player.Start(new() { Boot = () => Show("Gallery") }).Step();
        Scene.Root.Add(new ScenePath());
        return (player, RecordingPlugin.Install());
    }

    /// <summary>
    /// Registers an empty node under the name first, so that events can report a real scene name
    /// without the scene being built.
    /// </summary>
    private static void Show(string scene)
    {
        Scene.Register(scene, () => new Node("Empty"));
        Scene.Load(scene);
    }

    /// <summary>
    /// Replacing the quotes also turns an escaped single quote into an escaped double one, which is
    /// how the feedback row expects the quotes inside its text. No expected value can therefore
    /// contain a real single quote.
    /// </summary>
    private static void Expect(RecordingPlugin plugin, params (Action Send, string Event)[] table) =>
        plugin.Expect(PluginClasses.Analytics, [.. table.Select(row => (row.Send, "logThinkingDataEvent " + row.Event.Replace('\'', '"')))]);
}

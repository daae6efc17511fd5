using System.Text.Json.Nodes;

namespace Vellisco.Game.Startup;

// Every key of the remote configuration, in the order in which they are read: some rows use what an earlier one stored.
// A key that the file lacks stores its default, replacing what an earlier file said.
public sealed partial class SplashController
{
    private Action<JsonObject>[] ConfigurationKeys =>
    [
        Int(PlayerPrefsKey.interStartLevelKey, 2),
        Int(PlayerPrefsKey.interIntervalKey, 2),
        Int(PlayerPrefsKey.commentDialogLoopNumKey, 1),
        Int(PlayerPrefsKey.commentDialogIntervalKey, 2),
        Int(PlayerPrefsKey.allSplashEnableKey, 0),
        Int(PlayerPrefsKey.firstSplashEnableKey, 0),
        Int(PlayerPrefsKey.bannerEnableKey, 0),
        Int(PlayerPrefsKey.interCDTimeKey, 60),
        Int(PlayerPrefsKey.rewardTemplateIntervalRowKey, 2),
        Int(PlayerPrefsKey.dynamicPropWaitTimeKey, 20),
        Text(PlayerPrefsKey.abTestGame1CountDownWeightKey, "100"),
        Int(PlayerPrefsKey.levelVersionNumber, 0),
        Int(PlayerPrefsKey.guoQingBigSwitchFlagKey, 0),
        Int(PlayerPrefsKey.isPropGuoQingAnnounceFlagKey, 0),
        Int(PlayerPrefsKey.whatLevelPropGuoQingKey, 5),
        Int(PlayerPrefsKey.storySwitch, 1),
        Int(PlayerPrefsKey.StoryCountDownTime1, 180),
        Int(PlayerPrefsKey.StoryCountDownTime2, 120),
        Int(PlayerPrefsKey.StoryCountDownTime3, 100),
        Int(PlayerPrefsKey.interStartlevelSwitchKey, 0),
        Int(PlayerPrefsKey.insterPlayLeveCountKey, 1),
        Int(PlayerPrefsKey.questionSurveySwitchKey, 0, value => Director.questionSwitch = value),
        Int(PlayerPrefsKey.pushABTestSwitch, 0),
        Int(PlayerPrefsKey.chapteranimVersionState, 1),
        Int("unlockDecorateStarCount", 15),
        Int(PlayerPrefsKey.Room2_Unlock, 25, stars => AddRoomEntry("room2", stars)),
        Int(PlayerPrefsKey.Room3_Unlock, 50, stars => AddRoomEntry("room3", stars)),
        ParseScan,
        Int(PlayerPrefsKey.IDFA_request_switch, 1),
        Int(PlayerPrefsKey.IDFA_request_interval, 4),
        Int(PlayerPrefsKey.projectVersion, 0),
        Int("beecoin_interval", 120),
        Int("water_limit", 3),
        Int("beecoin_value", 150),
        Int("isOpenLogin", 0),
        Int("wechat_login_Switch", 0),
        Int("travel_inspire_switch", 1),
        DrawGarden,
        DrawRole,
        DrawResultPanel,
        Int(PlayerPrefsKey.NoticeABSwitch, 0, value => Director.noticeSwitch = value),
        Int("lottery_switch", 0, value => Director.lotterySwitch = value),
        Int("fashion_switch", 0, value => Director.fashion_switch = value),
        Int("fashion_abswitch", 0, value => Director.fashion_abswitch = value),
        DrawNotice,
        _ => Director.showFestivalKnot = false,
        Text("InterstitialEcpm", "0.01", text => Director.InterstitialEcpm = ReadFloat(text, 0.01f)),
        Text("RewardVideoEcpm", "0.01", text => Director.RewardVideoEcpm = ReadFloat(text, 0.01f)),
        Int("storyGuideSwitch", 0, value => Director.storyGuideSwitch = value),
        Int("sd_festional", 0, value => Director.chrismasActSwitch = value),
        Int(PlayerPrefsKey.Weather_Switch, 0, value => Director.weather_Switch = value),
        Int("sign_switch", 1, value => Director.SignSwitch = value),
    ];

    private static Action<JsonObject> Int(string key, int defaultValue, Action<int>? then = null) => dict =>
    {
        var value = ParseIntFromConfigDict(dict, key, defaultValue);
        then?.Invoke(value);
    };

    private static Action<JsonObject> Text(string key, string defaultStr, Action<string>? then = null) => dict =>
    {
        var value = ParseStringFromConfigDict(dict, key, defaultStr);
        then?.Invoke(value);
    };
}

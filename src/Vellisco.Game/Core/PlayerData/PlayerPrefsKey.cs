/*
 * Gives each setting one constant, so that the code that writes a value and the code that reads it
 * agree on the key. The texts serve as keys to Settings, for instance through Stored. A changed
 * text still compiles and runs, but the value saved under the old one is no longer found and the
 * reader gets its default. No two texts here are equal, and a new one must keep to that, since
 * equal keys would share one value. GameDataManager also declares settings with literal keys, such
 * as "CoinCount", so check those too.
 */
namespace Vellisco.Game.Core;

/// <summary>Names of stored settings. Players' saves and the remote configuration rely on each text, odd spellings included.</summary>
public static class PlayerPrefsKey
{
    // Level flow and advertising.
    public const string finishedLevelCountKey = "finishedLevelCount";
    /// <summary>
    /// The text spells out "interstitial" where the name shortens it. Names and texts often differ
    /// here, so look for a stored value by its text.
    /// </summary>
    public const string interStartLevelKey = "interstitial_start_level";
    public const string lastInterLevelCountKey = "lastInterstitialLevelCount";
    public const string interIntervalKey = "interstitial_interval";
    public const string interCDTimeKey = "inter_cd_time";
    /// <summary>
    /// The closing underscore belongs to the text, so code that appends to it must not add a second
    /// one.
    /// </summary>
    public const string isFirstIntoLevelKey = "isFirstIntoLevel_";
    /// <summary>
    /// Easily mixed up with interStartLevelKey, but a separate setting: that text is
    /// "interstitial_start_level", this one "inter_startlevel_switch".
    /// </summary>
    public const string interStartlevelSwitchKey = "inter_startlevel_switch";
    public const string insterPlayLeveCountKey = "insterplay_leve_count";
    public const string festival_interstitial_interval = "festival_interstitial_interval";
    public const string StoryInterIntervalKey = "story_interstitial_interval";
    public const string bannerEnableKey = "banner_enable";
    public const string dynamicPropWaitTimeKey = "dynamic_prop_wait_time";
    public const string rewardTemplateIntervalRowKey = "reward_template_interval_row";
    public const string abTestGame1CountDownWeightKey = "ab_game1_countdown_weight";
    public const string game1CountDownABTestTypeKey = "game1CountDownABTestType";
    public const string guoQingBigSwitchFlagKey = "guoQing_BigSwitch_Flag";
    public const string isPropGuoQingAnnounceFlagKey = "Prop_GuoQing_Announce_Flag";
    public const string whatLevelPropGuoQingKey = "whatLevel_Prop_GuoQing";
    public const string storySwitch = "storymode_switch";
    public const string chapteranimVersionState = "chapteranim";
    public const string Room2_Unlock = "room2_unlock";
    public const string Room3_Unlock = "room3_unlock";
    /// <summary>
    /// GameDataManager keeps the hints under this key. Its GetProperty, when given PropType.Seek,
    /// and its GetSeekProperty add to this same number but tell different listeners: the first
    /// raises OnPropNumChangedEvent, the second calls OnSeekPropertyNumChanged.
    /// </summary>
    public const string totalSeekPropertyNumKey = "TotalSeekPropertyNum";
    /// <summary>
    /// The stock behind PropType.Timer. StockOf picks it for any value other than Seek, so a new
    /// PropType would share this count until StockOf gives it a stock of its own.
    /// </summary>
    public const string totalTimerPropertyNumKey = "TotalTimerPropertyNum";

    // The rating dialog.
    public const string commentDialogLoopNumKey = "comment_dialog_loop";
    public const string commentDialogIntervalKey = "comment_dialog_interval";
    public const string commentDialogEnableKey = "CommentDialogEnable";
    public const string commentDialogShownKey = "CommentDialogShown";
    public const string commentDialogWaitLoopKey = "CommentDialogWaitLoop";
    public const string commentDialogCurrentLoopNumKey = "CommentDialogCurrentLoopNum";
    public const string commentDialogLoopCounterKey = "CommentDialogLoopCounter";
    /// <summary>
    /// Differs from commentDialogLoopNumKey only by capitals and underscores: "CommentDialogLoop"
    /// here, "comment_dialog_loop" there. They are two keys, so a value written under one does not
    /// show under the other.
    /// </summary>
    public const string commentDialogLoopKey = "CommentDialogLoop";

    // Start-up and remote configuration.
    public const string appFirstOpenedStateKey = "AppFirstOpenedState";
    public const string appFirstOpenedFlagKey = "AppFirstOpenedFlag";
    public const string allSplashEnableKey = "screen_ads";
    public const string firstSplashEnableKey = "screen_ads_first";
    public const string levelVersionNumber = "level_version_number";
    public const string gameLocalJsonUpdateKey = "Local_Saved_0622";
    public const string projectVersion = "project_version";
    public const string game1CountDownTimeCoefKey = "game1_countdown_timecoef_version_code";
    public const string abTestRemoteConfigWeightKey = "ab_remote_config_weight";
    public const string remoteConfigABTestTypeKey = "RemoteConfigABTestType";
    public const string abTestchannelname = "test_channelname";
    public const string installVersionRecordedKey = "InstallVersionRecorded";
    public const string questionSurveySwitchKey = "Question_switch";
    public const string pushABTestSwitch = "pushABTest";
    public const string ScanABTestKey = "scanABTestValue";
    public const string GardenABTest = "GardenABTest";
    public const string RoleABTest = "RoleABTest";
    public const string FinishiUIABTest = "finishUI_abt";
    public const string NoticeABTest = "newestABTest";
    /// <summary>
    /// The small "s" in "ABswitch" counts, although the name has a capital and NoticeABTest has
    /// "ABTest" in its text.
    /// </summary>
    public const string NoticeABSwitch = "newestABswitch";
    public const string Weather_Switch = "weather_switch";
    public const string IDFA_request_switch = "IDFA_request_switch";
    public const string IDFA_request_interval = "IDFA_request_interval";
    /// <summary>
    /// In these three texts the number comes first, while in the names it comes last:
    /// StoryCountDownTime2 is "2_start_time". Code that builds the key from a number has to put the
    /// number in front.
    /// </summary>
    public const string StoryCountDownTime1 = "1_start_time";
    public const string StoryCountDownTime2 = "2_start_time";
    public const string StoryCountDownTime3 = "3_start_time";
    public const string checkDecorateInfo = "checkDecorateInfo";
    public const string AppearanceImageUpdateVersionCode = "appearanceImageUpdateVersionCode";
    public const string AppearanceAssetUpdateVersionCode = "appearanceAssetUpdateVersionCode";
    public const string SkinImageUpdateVersionCode = "skinImageUpdateVersionCode";

    // The home screen, the survey and the festival page.
    public const string galleryTutorialEnableKey = "galleryTutorialEnableKey";
    /// <summary>
    /// The text keeps the ending "Key", which most texts here lack; dropping it to match them would
    /// lose the saved value.
    /// </summary>
    public const string questionSurveyKey = "questionSurveyKey";
    public const string questionSurveyCountKey = "questionSurveyCountKey";
    /// <summary>
    /// The leading underscore is part of the text. The whole of IDFA_request_interval lies inside
    /// this key, yet the two are separate settings.
    /// </summary>
    public const string Current_IDFA_request_interval = "_Current_IDFA_request_interval";
    public const string isNewDayFlagKey = "isNewDayFlag";
    public const string isGuoQingFistLoginFlagKey = "isGuoQingFistLoginFlag";
    public const string currentGuoQingLevelPicIndexKey = "currentGuoQingLevelPicIndex";
    public const string FreeSlot = "freeSlot";

    // Levels.
    public const string templateCompletedStateKey = "TemplateCompletedState_";
    public const string GardenFirstUnLock = "gardenFirstUnLock";

    // The house and the garden.
    public const string KettleLastResetTime = "kettleLastResetTime";
    public const string KettleTodayCount = "kettleTodayCount";
    public const string BeeLastResetTime = "beeLastResetTime";
    public const string KettleFirstFree = "kettleFirstFree";
    public const string BeeFirstFree = "beeFirstFree";
    public const string IsCompletedTutor = "isCompletedTutor";
    public const string CurrentUseAppearance = "currentUseAppearance";
    public const string CurrentUnlockAppearance = "currentUnlockAppearance";
    public const string FirstRoleShow = "firstRoleShow";

    // Characters, missions, the wardrobe and travel.
    public const string firstIntroduction = "firstIntroduction";
    public const string UnlockRoleID = "unlockRoleID";

    // Prefixes: "_" and the character's id follow.
    public const string NextMissonTime = "nextMissonTime";
    /// <summary>
    /// An id of 7 gives "startMissionTime_7". Unlike isFirstIntoLevelKey, the constant does not
    /// contain the underscore, so the caller has to add it.
    /// </summary>
    public const string StartMissionTime = "startMissionTime";
    public const string CurrentMissionIDWithRole = "currentMissionIDWithRole";
    public const string CharacterTravelState = "characterTravelState";

    // The journey under way.
    public const string TravelingBackpackMissionState = "travelingBackpackMissionState";
    public const string TravelingBackpackRewardState = "travelingBackpackRewardState";
    public const string TravelingMissionRequestTime = "travelingMissionRequestTime";
    public const string TravelRole = "travelRole";
    public const string TravelMissionID = "travelMissionID";
    public const string TravelMissionEndTime = "travelMissionEndTime";
    public const string TravelRewardReceive = "travelRewardReceive";

    // The wardrobe's slots.
    public const string Position1 = "hair";
    /// <summary>
    /// The slot's number is only in the constant's name, and the text is the bare word. Swapping
    /// the texts of Position2 and Position3 would make each slot read what was saved for the other.
    /// </summary>
    public const string Position2 = "clothes";
    public const string Position3 = "shoes";
    public const string Position4 = "hat";
}

using System.Globalization;

namespace Vellisco.Game.Core;

// The part of the remote configuration that is read once, at start-up, from what is stored by then.
public sealed partial class ScenePath
{
    public bool loadConfigFinished { get; private set; }

    /// <summary>Which result panel the levels end in: 1 for the first kind, else the second.</summary>
    public int finishiType { get; set; } = 2;

    /// <summary>Rows of free levels between two rows of reward levels.</summary>
    public int rewardTemplateIntervalRow { get; set; } = 2;

    /// <summary>Seconds between floating bonuses.</summary>
    public int dynamicPropWaitTime { get; set; } = 20;

    public int game1CountDownABTestType { get; private set; } = -1;
    public int guoQingBigSwitchFlag { get; set; }
    public int isPropGuoQingAnnounceFlag { get; set; }
    public int whatLevelPropGuoQing { get; set; } = 5;
    public int storySwitch { get; set; }
    public int chapteranim_version { get; set; }

    // Stars needed for the house, and for its second and third rooms.
    public int unlockDecorateStarCount { get; set; } = 15;
    public int room2_Unlock { get; set; } = 45;
    public int room3_Unlock { get; set; } = 80;

    /// <summary>Values that the server sends after this call take effect at the next start.</summary>
    public void Init()
    {
        ReadAdPacing();
        ReadSwitches();
        CalcGame1CountDownABTestType();
        ReportABTestInfo();
        loadConfigFinished = true;
    }

    /// <summary>Draws the count-down variant, once for each installation.</summary>
    public void CalcGame1CountDownABTestType()
    {
        var variant = Stored.Int(PlayerPrefsKey.game1CountDownABTestTypeKey, -1);
        if (variant.Value < 0)
        {
            var weights = ParseABTestGame1CountDownWeight(Settings.GetString(PlayerPrefsKey.abTestGame1CountDownWeightKey, "100"));
            if (GameDataManager.CalcRandomWeightFromArray(weights) is >= 0 and var drawn)
                variant.Value = drawn;
        }

        game1CountDownABTestType = variant.Value;
    }

    /// <summary>"30_30" gives 30, 30 and the remaining 40. A text that cannot be read gives everything to the first variant.</summary>
    public static int[] ParseABTestGame1CountDownWeight(string weightStr)
    {
        List<int> weights = [];
        var remainder = (long)GameDataManager.TotalWeight;
        foreach (var part in weightStr.Split('_'))
        {
            if (!int.TryParse(part, CultureInfo.InvariantCulture, out var weight))
                return [GameDataManager.TotalWeight, 0];

            weights.Add(weight);
            remainder -= weight;
        }

        return [.. weights, int.CreateSaturating(Math.Max(0, remainder))];
    }

    public static void ReportABTestInfo()
    {
        var variant = Settings.GetInt(PlayerPrefsKey.remoteConfigABTestTypeKey, -1);
        TGAEvent.TrackUserUpdateProperty("abt_segment", $"ab_remoteconfig_{variant}");
    }

    private void ReadSwitches()
    {
        commentDialogEnable = GameDataManager.GetBoolFromPlayerPrefs(PlayerPrefsKey.commentDialogEnableKey, true);
        // What an earlier build stored unbounded is bounded here too, for the starts that find no server.
        rewardTemplateIntervalRow = SplashController.Bounded(PlayerPrefsKey.rewardTemplateIntervalRowKey, Settings.GetInt(PlayerPrefsKey.rewardTemplateIntervalRowKey, 2));
        dynamicPropWaitTime = SplashController.Bounded(PlayerPrefsKey.dynamicPropWaitTimeKey, Settings.GetInt(PlayerPrefsKey.dynamicPropWaitTimeKey, 20));
        guoQingBigSwitchFlag = Settings.GetInt(PlayerPrefsKey.guoQingBigSwitchFlagKey);
        isPropGuoQingAnnounceFlag = Settings.GetInt(PlayerPrefsKey.isPropGuoQingAnnounceFlagKey);
        whatLevelPropGuoQing = Settings.GetInt(PlayerPrefsKey.whatLevelPropGuoQingKey, 5);
        storySwitch = Settings.GetInt(PlayerPrefsKey.storySwitch, 1);
        chapteranim_version = Settings.GetInt(PlayerPrefsKey.chapteranimVersionState, 1);
        unlockDecorateStarCount = Settings.GetInt("unlockDecorateStarCount", 15);
        room2_Unlock = Settings.GetInt(PlayerPrefsKey.Room2_Unlock, 24);
        room3_Unlock = Settings.GetInt(PlayerPrefsKey.Room3_Unlock, 50);
        finishiType = 2;
        if (noticeSwitch == 1)
            noticeOpen = 1;
    }
}

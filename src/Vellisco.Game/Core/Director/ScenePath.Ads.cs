namespace Vellisco.Game.Core;

// When an interstitial or the banner may be shown.
public sealed partial class ScenePath
{
    public bool bannerEnable { get; set; }

    /// <summary>Levels in which the player got something right.</summary>
    public int finishedLevelCount { get; set; }

    /// <summary>The current level is in <see cref="finishedLevelCount"/> already. A level clears this as it starts.</summary>
    public bool validOperationCompleted { get; set; }

    /// <summary>What <see cref="finishedLevelCount"/> was at the last interstitial.</summary>
    public int lastInterstitialLevelCount { get; set; }

    // Counted levels before the first interstitial, and between two in each kind of play.
    public int interstitial_start_level { get; set; }
    public int interstitial_interval { get; set; }
    public int Festival_interstitial_interval { get; set; }
    public int StoryInterstitial_interval { get; set; } = 1;

    /// <summary>Seconds of peace after any advertisement.</summary>
    public int interstitialCDTime { get; set; } = 60;

    /// <summary>The <see cref="Time.Now"/> at which one last ended. It starts so far back that a run owes no peace.</summary>
    public float lastADSTime { get; set; } = -70;

    /// <summary>The placement last asked for.</summary>
    public string interstitialPoint { get; private set; } = "";

    private int InterstitialInterval =>
        storyMode ? StoryInterstitial_interval : newWuYiMode ? Festival_interstitial_interval : interstitial_interval;

    /// <summary>Called on every success in a level; only the first one counts.</summary>
    public void RefreshFinishedLevelCount()
    {
        if (validOperationCompleted)
            return;

        finishedLevelCount = ++Stored.Int(PlayerPrefsKey.finishedLevelCountKey).Value;
        validOperationCompleted = true;
    }

    /// <summary>On the way out of a level: shows an interstitial if one is due.</summary>
    /// <param name="interPoint">"continue" for a Next button, "back_menu" for the way home.</param>
    public void ShowCommonInterstitial(string interPoint)
    {
        var isDue = finishedLevelCount >= interstitial_start_level && finishedLevelCount - lastInterstitialLevelCount >= InterstitialInterval;
        if (!isDue || !TryShowInterstitial(interPoint))
            return;

        lastInterstitialLevelCount = finishedLevelCount;
        Settings.SetInt(PlayerPrefsKey.lastInterLevelCountKey, lastInterstitialLevelCount);
    }

    public void ShowBannerAD(bool isTop)
    {
        Log.Info("ShowBannerAD--------------------");
        if (bannerEnable && allAdsEnableState && !storyMode)
            AdsManager.instance.ShowBanner(isTop);
    }

    private bool TryShowInterstitial(string interPoint)
    {
        if (!allAdsEnableState || Time.Now - lastADSTime <= interstitialCDTime)
            return false;

        interstitialPoint = interPoint;
        TGAEvent.TrackInterstitialADEvent("interstitial_request", interPoint);
        Analytics.LogAdjustEvent(GameDataManager.interShouldShowToken);
        AdjustLog.instance.InterstialReport();
        if (!AdsManager.instance.IsAvailableInterstitial())
            return false;

        TGAEvent.TrackInterstitialADEvent("interstitial_trigger", interPoint);
        ADSStateManager.InterstitialClosedCallBack += CommonTemplateInterstitialClosed;
        AdsManager.instance.ShowInterstitial(interPoint);
        isPanelShowing = true;
        return true;
    }

    /// <summary>Joins the hub's closed event while an interstitial is on screen, and leaves it when that closes.</summary>
    public void CommonTemplateInterstitialClosed(InterstitialType interType)
    {
        ADSStateManager.InterstitialClosedCallBack -= CommonTemplateInterstitialClosed;
        lastADSTime = Time.Now;
        isPanelShowing = true;
    }

    private void ReadAdPacing()
    {
        interstitial_start_level = Settings.GetInt(PlayerPrefsKey.interStartLevelKey, 2);
        interstitial_interval = Settings.GetInt(PlayerPrefsKey.interIntervalKey, 2);
        Festival_interstitial_interval = Settings.GetInt(PlayerPrefsKey.festival_interstitial_interval, 1);
        StoryInterstitial_interval = Settings.GetInt(PlayerPrefsKey.StoryInterIntervalKey, 1);
        finishedLevelCount = Settings.GetInt(PlayerPrefsKey.finishedLevelCountKey);
        lastInterstitialLevelCount = Settings.GetInt(PlayerPrefsKey.lastInterLevelCountKey);
        bannerEnable = GameDataManager.GetBoolFromPlayerPrefs(PlayerPrefsKey.bannerEnableKey, false);
        interstitialCDTime = Settings.GetInt(PlayerPrefsKey.interCDTimeKey, 60);
        interStartlevelSwitch = Settings.GetInt(PlayerPrefsKey.interStartlevelSwitchKey);
        insterPlayLeveCount = Settings.GetInt(PlayerPrefsKey.insterPlayLeveCountKey, 1);
    }
}

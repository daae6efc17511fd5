namespace Vellisco.Game.Core;

// The panels that any scene can open. Each call makes a fresh one, which then runs and closes by itself.
public sealed partial class ScenePath
{
    /// <summary>Copied from the stored settings whenever the settings panel opens.</summary>
    public int IsOpenLogin { get; private set; }

    /// <summary>Puts a panel into the running scene: at the depth of panels, unless its layout chose another.</summary>
    public static T Open<T>(T panel)
        where T : Component
    {
        if (panel.Node.Get<SortOrder>() is null)
            panel.Node.Add(new SortOrder(Depth.Panel));
        return Scene.Root.Add(panel);
    }

    public ADSNotReadyPanel ShowADSNotReadyPanel() => Open(new ADSNotReadyPanel());

    public QuestionSurveyUI ShowQusetionSurveyPanel() => Open(new QuestionSurveyUI());

    public SettingUI ShowSettingPanel()
    {
        IsOpenLogin = Settings.GetInt("isOpenLogin");
        Log.Info("手动关闭登录");
        return Open(new SettingUI(isPause: false));
    }

    /// <summary>A level's pause: its settings, with the ways to go on, start again or go home.</summary>
    public SettingUI ShowPausePanel() => Open(new SettingUI(isPause: true));

    /// <param name="skipstyle">The board opens by itself, rather than at the player's tap.</param>
    public NoticeUI ShowNoticeUIPanel(bool skipstyle) => Open(new NoticeUI { isForce = skipstyle });

    /// <summary>One prop won in or after a level, given at the player's tap; <paramref name="callBack"/> follows the gift.</summary>
    public GetRewardPanel ShowGetRewardPanel(int propSource, int propNum, PropType propType, Action? callBack)
    {
        var panel = Open(new GetRewardPanel());
        panel.PanelInit(propSource, propNum, propType, callBack);
        return panel;
    }

    /// <param name="rewardType">What the tap gives: see <see cref="GetRewardPanel.GrantsHints"/> and the kinds beside it.</param>
    public GetRewardPanel ShowGetRewardPanel(int propSource, int propNum, int rewardIconIndex, int rewardType)
    {
        var panel = Open(new GetRewardPanel());
        panel.PanelInit(propSource, propNum, rewardIconIndex, rewardType);
        return panel;
    }

    /// <summary>What a mission, trip, sign-in or spin gave; the reward engine fills it.</summary>
    public RewardReceiveUI ShowRewardReceivedPanel() => Open(new RewardReceiveUI());

    /// <summary>The win of a timed level with one or two stars.</summary>
    public NormalWinPanel ShowNormalWinPanel(int starNum)
    {
        var panel = Open(new NormalWinPanel());
        panel.WinPanelInit(starNum);
        return panel;
    }

    /// <summary>The win of a timed level with three stars.</summary>
    public PerfectWinPanel ShowPerfectWinPanel(int starNum)
    {
        var panel = Open(new PerfectWinPanel());
        panel.WinPanelInit(starNum);
        return panel;
    }

    /// <param name="resurgenceCount">The revives that the level has used, for the report.</param>
    public DefeatPanel ShowDefeatPanel(int resurgenceCount)
    {
        var panel = Open(new DefeatPanel());
        if (Scene.Name == SceneNames.HiddenObject)
        {
            TGAEvent.TrackCountDownDefeatPanelEvent(
                "g1_timemode_fail_show", curItemData?.isLocalTemp, templateName, curItemData?.sequence ?? 0, LevelReports.PlayedSeconds(),
                resurgenceCount);
        }

        return panel;
    }

    /// <summary>The one offer of a revive when a timed level's clock runs out.</summary>
    public ResurgenceDialog ShowResurgenceDialog()
    {
        var panel = Open(new ResurgenceDialog());
        if (Scene.Name == SceneNames.HiddenObject)
        {
            TGAEvent.TrackCountDownResurgenceDialogEvent(
                "g1_timemode_reborn_show", curItemData?.isLocalTemp, templateName, curItemData?.sequence ?? 0, LevelReports.PlayedSeconds());
        }

        return panel;
    }

    public SlotUI ShowSlotUIPanel()
    {
        TGAEvent.CommonTrackEvent("lottery_open");
        return Open(new SlotUI());
    }

    /// <summary>The new-levels panel; callers look for an open one with <c>Scene.Find&lt;GameReceiveUI&gt;()</c> first.</summary>
    public GameReceiveUI ShowGameReceivedPanel() => Open(new GameReceiveUI());

    /// <summary>The role panel, from the house page's role button; one at a time, and not while a lesson or a payout holds the house.</summary>
    public void ShowRoleUIPanel()
    {
        if (Scene.Find<RoleUI>() is not null || !HouseIsFree)
            return;

        TGAEvent.CommonTrackEvent("click_favorable");
        Open(new RoleUI());
    }

    /// <summary>The wardrobe, from the house page and the notice board; one at a time, and not while a lesson or a payout holds the house.</summary>
    public void ShowArmoireUIPanel()
    {
        if ((armoireUIOpen && Scene.Find<ArmoireUI>() is not null) || !HouseIsFree)
            return;

        armoireUIOpen = true;
        Open(new ArmoireUI());
    }

    /// <summary>The house view takes drags, or is not on show at all.</summary>
    private static bool HouseIsFree => Game5FingerController.instance?.isMoveEnabled != false;

    /// <summary>The picker of the house's weather and style, handed to the house's outside.</summary>
    public void ShowAppearancePanel()
    {
        var panel = Open(new UIAppearancePanel());
        if (AppearanceController.Instance is not { } exterior)
            return;

        exterior.isOpen = true;
        exterior.SetAppearancePanel(panel);
    }

    private void ShowNetworkErrorPanel() => Open(ADSNotReadyPanel.ForNetworkError()).completeFun = ReturnHome;
}

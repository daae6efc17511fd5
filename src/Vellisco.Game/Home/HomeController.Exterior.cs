namespace Vellisco.Game.Home;

// The house's outside on the house page: the exterior button with its hand, the exterior's unlock tip, and its unlock window.
public sealed partial class HomeController
{
    private UICommonUnLockTip? commonUnlockTip;

    /// <summary>The exterior button, shown while "weather_switch" is on.</summary>
    public ThemedButton? appearanceBtn { get; private set; }

    /// <summary>From the notice board, when no tutorial holds the screen.</summary>
    public void NoticeOpenAppearance()
    {
        if (isInTutorial || TutorMgr.instance.showTravelTutor)
            return;

        AppearanceController.Instance?.OpenAppearance();
    }

    /// <summary>The tip of a locked weather or house style.</summary>
    public void OpenCommonUnLockTip(string itemName, UnLockItemType type)
    {
        Director.newNewYearMode = false;
        var tip = commonUnlockTip.OrNull() ?? (commonUnlockTip = ScenePath.Open(new UICommonUnLockTip()));
        tip.Show();
        if (type == UnLockItemType.Appearance && AppearanceDataMgr.Instance.GetAppearanceInfoByName(itemName) is { } info)
            tip.Init(info);
    }

    /// <summary>The unlock window, showing a weather or house style just bought.</summary>
    public void OpenTanchu(AppearanceInfo info)
    {
        if (FinishUI.Instance?.GetDecoratePanel is not { } window)
            return;

        window.Node.Active = true;
        window.ShowAppearance(info);
    }

    /// <summary>The exterior button: the house's looks.</summary>
    public void OnClickBtnAppearanceCallback() => AppearanceController.Instance?.OpenAppearancePanel();

    /// <summary>The exterior button of the house page's right column, and the hand that points at it until it is first used.</summary>
    private Node ExteriorButton()
    {
        var button = Ui.RoundButton("appearanceBtn", Place.Top(170, 170), "weather", OnClickBtnAppearanceCallback, Palette.Sky);
        // The house style moves and scales "appearanceHand"; the picture inside it is mirrored so that its finger points up and right at
        // the button from the left, clear of the slot machine's button below.
        var picture = Ui.Icon("hand", Place.Center(130, 130).At(-65, 70)).Node.Untouchable();
        picture.Scale = new(-1, 1);
        button.Node.Add(new Node("appearanceHand", Place.Center(150, 150).At(-40, -90)) { picture }.Untouchable().Hidden());
        appearanceBtn = button;
        button.Node.Active = ScenePath.Instance.weather_Switch != 0;
        return button.Node;
    }
}

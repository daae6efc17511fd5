namespace Vellisco.Game.House;

/// <summary>
/// The picker of the house's outside: a tab of house styles and a tab of weathers, each a grid of the items of its kind. It opens
/// on the house styles and is destroyed when it closes.
/// </summary>
public sealed partial class UIAppearancePanel : Component
{
    private const float OpenDelay = 0.2f;
    private const float OpenSeconds = 0.35f;
    private const float OpenFrom = 0.5f;
    private const float CloseSeconds = 0.2f;
    private const float CloseTo = 0.6f;
    private const float DestroyDelay = 0.18f;

    private RunningRoutine? opening;

    /// <summary>The tab on show: 0 the weathers, 1 the house styles.</summary>
    public int currentType { get; private set; } = AppearanceInfo.HouseStyle;

    public int lastType { get; private set; } = AppearanceInfo.HouseStyle;

    public float startFadeTime { get; } = 0.1f;

    private static AppearanceController? Exterior => AppearanceController.Instance;

    protected override void OnStart()
    {
        // Unseen, and letting presses through to the house, until it begins to come in.
        ScenePath.isPanelShowing = true;
        (Node.Alpha, Node.TakesInput) = (0, false);
        opening?.Stop();
        opening = Run(Open());
        Exterior?.CheckItemIsExpire();
        SetCurrentTagState(currentType);
        TGAEvent.TrackAppearanceOpenEvent("room_reward_click", "room");
        RefreshUI();
    }

    protected override void OnDestroy()
    {
        ScenePath.isPanelShowing = false;
        Exterior?.isOpen = false;
    }

    /// <summary>The tabs: 0 the weathers, 1 the house styles.</summary>
    public void OnClickToggleCallBack(int type)
    {
        SetCurrentTagState(type);
        if (type == currentType)
            return;

        TGAEvent.TrackAppearanceOpenEvent("room_reward_click", type switch { 0 => "weather", 1 => "room", _ => "default" });
        (lastType, currentType) = (currentType, type);
        RefreshUI();
    }

    public void OnClickBtnCloseCallback() => Hide();

    /// <summary>While an item's tip lies over the picker, the tip's close button is the only one on the screen.</summary>
    public void ShowCloseButton(bool shown) => frame.CloseButton?.Node.Active = shown;

    /// <summary>Shows the list of the tab; the first time it is filled, later only redrawn.</summary>
    public void RefreshUI()
    {
        appearanceListView.Node.Active = currentType == AppearanceInfo.HouseStyle;
        weatherListView.Node.Active = currentType == AppearanceInfo.Weather;
        var list = currentType == AppearanceInfo.Weather ? weatherListView : appearanceListView;
        var data = AppearanceDataMgr.Instance;
        var records = currentType == AppearanceInfo.Weather ? data.weatherDataList : data.appearanceDataList;
        FitCard(records.Count);
        if (list.isInit)
            list.RefreshCurrentItemList();
        else
            list.InitData(records);
    }

    /// <summary>Shrinks evenly to six tenths, letting presses through from the start, then goes.</summary>
    public void Hide()
    {
        opening?.Stop();
        opening = null;
        Node.TakesInput = false;
        frame.ShrinkOut(() =>
        {
            Node.Active = false;
            ClearFlags();
            After(DestroyDelay, Node.Destroy);
        }, CloseSeconds, CloseTo);
    }

    /// <summary>Goes at once: after a purchase, and on the way to the garden's coins.</summary>
    public void ImmediateClose()
    {
        Node.Active = false;
        ClearFlags();
        Node.Destroy();
    }

    private static void ClearFlags()
    {
        ScenePath.isPanelShowing = false;
        Exterior?.isOpen = false;
    }

    private Routine Open()
    {
        ScenePath.isPanelShowing = true;
        yield return Wait.Seconds(OpenDelay);
        Node.FadeTo(1, startFadeTime);
        Node.TakesInput = true;
        frame.GrowIn(OpenSeconds, OpenFrom);
        yield return Wait.Seconds(0.5f);
        opening = null;
    }

    /// <summary>The chosen tab is lit, the other grey.</summary>
    private void SetCurrentTagState(int type)
    {
        (tag_bg_1.Color, tag_1.Grey) = type == AppearanceInfo.HouseStyle ? (Palette.Honey, 0f) : (Palette.Sand, 1f);
        (tag_bg_2.Color, tag_2.Grey) = type == AppearanceInfo.Weather ? (Palette.Honey, 0f) : (Palette.Sand, 1f);
    }
}

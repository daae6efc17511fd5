namespace Vellisco.Game.Rewards;

/// <summary>The objects of the house that the festive look changes, and the look's own controls.</summary>
public sealed record NewYearLook(
    Node cloudObj, Node floorObj, Node outerFrameObj, Node yearCloudObj, Node yearFloorObj, Node yearOuterFrameObj,
    Node on_Off1, Node on_Off2, Node on_offBtnObj, Node giftBtnObj, Node goPlayNewYearGameTipObj, PresentBox presntBox, DoorOpen doorObj);

/// <summary>
/// The festive look of the house: festive clouds, floor and outer frame in place of the usual ones, and a shorter pan of the house
/// view. Each time the controller is enabled the house starts in its usual look. The gift that leads into the look stays locked
/// until the festival keeps a star total of its own, so the house shows no entry to it.
/// </summary>
public sealed class NewYearUIControl(NewYearLook look) : Component
{
    public const string StyleKey = "currentDecorateStyle";
    public const string FirstDoorKey = "first_openDecorateFromDoor";
    public const float FestiveMoveLimit = 3700;

    private const float SwitchHold = 0.5f;
    private const float PhoneAspect = 0.5625f;

    public static NewYearUIControl? Instance { get => field.OrNull(); private set; }

    public float scaleParm { get; private set; } = 1;

    public NewYearLook Look => look;

    public void OpenNewYear()
    {
        if (Game5FingerController.instance is { } view)
        {
            view.YmoveMaxLimit = FestiveMoveLimit;
            view.BackToOriginPos();
        }

        Hold(look.on_Off2);
        Settings.SetInt(StyleKey, 1);
        ShowLook(festive: true);
        AudioManager.Instance.PlayOpenNewYearSound();
    }

    public void CloseNewYear()
    {
        if (Game5FingerController.instance is { } view)
            view.YmoveMaxLimit = Game5FingerController.NormalMoveLimit;
        look.giftBtnObj.Active = false;
        Hold(look.on_Off1);
        Settings.SetInt(StyleKey, 2);
        ShowLook(festive: false);
    }

    /// <summary>The tip that invites the player to the festival's levels grows in.</summary>
    public void OnTapGiftClick()
    {
        var tip = look.goPlayNewYearGameTipObj;
        tip.Active = true;
        SetTipImage(true);
        tip.Scale = new(0.3f);
        tip.ScaleTo(scaleParm, 0.35f, Ease.OutBack);
    }

    /// <summary>The tip's go button: the tip shrinks away and the festival panel comes down.</summary>
    public void GoPlayNewYearGameClick()
    {
        CloseMySelf();
        NewYearKnot.Instance?.OnClick();
    }

    public void CloseMySelf()
    {
        SetTipImage(false);
        look.goPlayNewYearGameTipObj.ScaleTo(0.1f, 0.2f, Ease.Linear).OnComplete(RealHide);
    }

    public void RealHide() => look.goPlayNewYearGameTipObj.Active = false;

    protected override void OnCreate() => Instance ??= this;

    protected override void OnEnable()
    {
        CloseNewYear();
        look.goPlayNewYearGameTipObj.Active = false;
    }

    protected override void OnStart()
    {
        scaleParm = Screen.Aspect / PhoneAspect;
        look.doorObj.Node.Active = false;
        look.presntBox.setBoxSate(true);
        look.on_offBtnObj.Active = false;
        if (ScenePath.Instance.intoDecorateFlag == 1 && !Settings.HasKey(FirstDoorKey))
            Settings.SetInt(FirstDoorKey, 1);
    }

    private void ShowLook(bool festive)
    {
        foreach (var usual in new[] { look.cloudObj, look.floorObj, look.outerFrameObj, look.on_Off1 })
            usual.Active = !festive;
        foreach (var festiveObj in new[] { look.yearCloudObj, look.yearFloorObj, look.yearOuterFrameObj, look.on_Off2 })
            festiveObj.Active = festive;
    }

    /// <summary>A switch that was just used stays deaf for a moment, so that a double tap does not undo it.</summary>
    private void Hold(Node control)
    {
        control.TakesInput = false;
        After(SwitchHold, () => control.TakesInput = true);
    }

    private void SetTipImage(bool on)
    {
        if (look.goPlayNewYearGameTipObj.Get<Image>() is { } image)
            image.Enabled = on;
    }
}

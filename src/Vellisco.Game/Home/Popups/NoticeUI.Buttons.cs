namespace Vellisco.Game.Home;

// The board's handlers by the names of what they answer: an announcement for each kind of feature, a jump for each, and the
// small steps of its opening and closing.
public sealed partial class NoticeUI
{
    /// <summary>The opening's motion may run; every closing clears it.</summary>
    public bool animlock { get; private set; } = true;

    public void NextStoryBtnClick() => Announce();

    public void NextFindBtnClick() => Announce();

    public void NextRoomBtnClick() => Announce();

    public void NextFindHoleBtnClick() => Announce();

    public void NextActivityBtnClick() => Announce();

    public void NextArmoireBtnClick() => Announce();

    public void NextAppearanceBtnClick() => Announce();

    public void NextChrismasBtnClick() => Announce();

    public void UpdateStoryBtnClick() => Jump("story");

    public void UpdateFindBtnClick() => Jump("find");

    public void UpdateFindHoleBtnClick() => Jump("findHole");

    public void UpdateActivityBtnClick() => Jump("activity");

    public void UpdateRoomBtnClick() => Jump("room");

    public void UpdateArmoireBtnClick() => Jump("fashion");

    public void UpdateAppearanceBtnClick() => Jump("appearance");

    public void UpdateChrismasBtnClick() => Jump("chrismas");

    /// <summary>Gone at once, with nothing more to play.</summary>
    public void FadeClose()
    {
        Node.KillTweens();
        frame.Node.TakesInput = false;
        Node.Active = false;
        Node.Destroy();
        ScenePath.isPanelShowing = false;
    }

    /// <summary>The board takes taps from now on.</summary>
    public void InvokeDestory() => invokeMask.Active = false;

    public void HideAnimLock() => animlock = true;

    // The board's own toast, quicker than the home screen's.
    private const float startScaleSize = 0.4f;
    private const float startCompletedScaleSize = 1;
    private const float startScaleTime = 0.4f;
    private const float showTime = 1.3f;
    private const float endScaleSize = 0.7f;
    private const float endScaleTime = 0.4f;

    /// <summary>A word on the board itself: a key's words, or the message as it is when the table has none. One at a time.</summary>
    public void UnlockTipMessage(string message) => ShowRoleUnlockTipPopUp(unlockPop, message);

    /// <summary>Grows the given toast with the message, holds it, and shrinks it away; nothing while it shows.</summary>
    public void ShowRoleUnlockTipPopUp(Node pop, string message)
    {
        if (pop.Active)
            return;

        var scale = SAUtil.CalcPopUpAreaScale();
        pop.GetBelow<Label>()?.Text = GPLocalizeMgr.instance.GetLocalizedValue_FinishUI(message) is { Length: > 0 } text ? text : message;
        pop.Active = true;
        pop.KillTweens();
        pop.Scale = new(startScaleSize * scale);
        pop.ScaleTo(startCompletedScaleSize * scale, startScaleTime, Ease.OutBack)
            .OnComplete(() => pop.ScaleTo(endScaleSize * scale, endScaleTime, Ease.InBack).Delay(showTime).OnComplete(() => pop.Active = false));
    }

    /// <summary>A notice's window, in whole seconds since 1970 as the table writes it, as a moment on the local clock; null when it is not one.</summary>
    public static DateTime? ConvertStringToDateTime(string timeStamp) =>
        long.TryParse(timeStamp, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var seconds)
        && seconds is >= MinUnixSeconds and <= MaxUnixSeconds
            ? Clock.FromUnixSeconds(seconds)
            : null;

    private const long MinUnixSeconds = -62_135_596_800;
    private const long MaxUnixSeconds = 253_402_300_799;
}

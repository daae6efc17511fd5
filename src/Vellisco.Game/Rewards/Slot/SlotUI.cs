using System.Globalization;

namespace Vellisco.Game.Rewards;

/// <summary>
/// The slot machine: six prizes on a ring of lights. A spin is paid in coins, once a day for free, or by a video. The prize is drawn
/// when the spin starts and paid 0.7 s after the light has stopped on it, or at once if the player closes the machine before that.
/// </summary>
public sealed partial class SlotUI : Component
{
    private const float PrizeDelay = 0.7f;
    private const float MaskSeconds = 0.5f;

    private Dictionary<int, int>? rewards;

    /// <summary>A prize has been drawn and is not paid yet.</summary>
    public bool IsSpinning => rewards is not null;

    /// <summary>The prize of the spin under way, reward id to count.</summary>
    public IReadOnlyDictionary<int, int>? Pending => rewards;

    public void OnCoinSlotClick()
    {
        var price = int.TryParse(slotMoney.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var shown) ? shown : int.MaxValue;
        if (CurrencyMgr.instance.getCoin() < price)
        {
            UnlockTipMessage("ID_travel_nomoney");
            return;
        }

        CurrencyMgr.instance.CostCoin(price);
        PlaySlotAnimation();
        TGAEvent.TrackSlotNums("coin", "lottery_num");
    }

    public void OnFreeSlotClick()
    {
        PlaySlotAnimation();
        TGAEvent.TrackSlotNums("free", "lottery_num");
        freeBtn.Node.Active = false;
        HomeController.Instance?.slotWarn.Active = false;
        Settings.SetInt(SlotManager.FreeSlotKey, 0);
    }

    /// <summary>The video spin.</summary>
    public void OnADSlotClick()
    {
        if (IsSpinning)
            return;

        adBtn.Node.Require<SlotADButton>().OnADSlotClick();
    }

    public void PlaySlotAnimation()
    {
        if (IsSpinning)
            return;

        SetButtons(false);
        var manager = SlotManager.Instance;
        rewards = manager.GetReward();
        circleLight.Node.Active = true;
        circleLight.Play("animation" + manager.rewardIndex);
        manager.OnEventFinished();
    }

    public void OnClickCloseBtn()
    {
        if (frame.IsClosing)
            return;

        ScenePath.isPanelShowing = false;
        AudioManager.Instance.PlayBtnSound();
        CancelCalls(InvokeGetReward);
        InvokeGetReward();
        frame.DropOut(Node.Destroy, 0.5f, 0.5f, 0.5f);
    }

    /// <summary>A short tip over the buttons: a language key, or words shown as they are.</summary>
    public void UnlockTipMessage(string message) => ShowRoleUnlockTipPopUp(unlockPop, message);

    public void ShowRoleUnlockTipPopUp(Node pop, string message) =>
        ShortTip.Show(pop, unlockPopText, Texts.Get(message) is { Length: > 0 } text && text != message ? text : message);

    protected override void OnStart()
    {
        ScenePath.isPanelShowing = true;
        freeBtn.Node.Active = Settings.GetInt(SlotManager.FreeSlotKey, 1) == 1;
        var prizes = SlotManager.Instance.slotItemList;
        for (var i = 0; i < rewardGroup.Length; i++)
        {
            var prize = prizes.ElementAtOrDefault(i);
            var id = prize is null ? 0 : int.TryParse(prize.name, out var parsed) ? parsed : 0;
            rewardGroup[i].Picture = PrizePicture(id);
            rewardCounts[i].Text = prize is null ? "" : "x" + prize.num;
        }

        coinBtn.Text = SlotManager.Instance.slotMoney.ToString(CultureInfo.InvariantCulture);
        circleLight.Completed += _ => After(PrizeDelay, InvokeGetReward);
        frame.DropIn(0.5f, 0.1f);
        After(MaskSeconds, () => invokeMask.Active = false);
    }

    protected override void OnDestroy() => ScenePath.isPanelShowing = false;

    /// <summary>Pays the drawn prize once: after the light has stopped, or when the machine closes first.</summary>
    private void InvokeGetReward()
    {
        if (rewards is not { } prize)
            return;

        rewards = null;
        SetButtons(true);
        RewardManager.Instance.GiveReward(prize, null, null, isSlot: true, isChrismas: false);
    }

    /// <summary>
    /// The machine's own pictures: those of ids 1 to 10, then a food item for the random food (101) and a postcard for the random
    /// postcard (102), which only the draw names.
    /// </summary>
    private static readonly string[] spriteGroup = [.. RewardIds.Pictures[..10], "Rewards/potato", "Rewards/east"];

    /// <summary>The picture of a prize: ids up to 100 by id - 1, larger ids by id - 91.</summary>
    public static Picture? PrizePicture(int id) =>
        (id <= 100 ? id - 1 : id - 91) is var index && index >= 0 && index < spriteGroup.Length && spriteGroup[index].Length > 0
            ? Resources.Picture(spriteGroup[index])
            : null;

    private void SetButtons(bool usable) => adBtn.Interactable = freeBtn.Interactable = coinBtn.Interactable = usable;
}

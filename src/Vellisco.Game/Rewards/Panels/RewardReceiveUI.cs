namespace Vellisco.Game.Rewards;

/// <summary>
/// Shows what a mission, a trip, the sign-in or the slot machine has just given, under a title that fits the occasion. The reward
/// engine opens and fills it; closing it hands back to the engine, which brings the roles' favour up to date.
/// </summary>
public sealed partial class RewardReceiveUI : Component
{
    /// <summary>A prize fills at most this many slots.</summary>
    public const int PrizeSlots = 4;

    private const float MaskSeconds = 0.5f;

    /// <summary>A mission's or trip's props and foods stand a little larger than a prize's.</summary>
    private const float MissionItemScale = 1.1f;

    /// <summary>
    /// Postcards are drawn larger than the rest; kept at 1.2, where the picture still sits on its plate above the count (the
    /// picture box is the same for every reward, so a larger scale would run over the count below).
    /// </summary>
    private const float PostcardScale = 1.2f;

    private int j;
    private bool closing;

    public string TitleKey { get; private set; } = "";

    /// <summary>The slots in use, in order.</summary>
    public IEnumerable<ReceivedRewardItem> Shown => rewardItemGroup.Take(j);

    /// <summary>A mission's items (stars 1 and up) or a trip's (stars -1), one slot for each id with the counts added.</summary>
    public void InitRewardItem(List<RewardItem> rewards, int missionStar)
    {
        SetTitle(missionStar switch
        {
            -1 => 3,
            <= 3 => 0,
            4 => 1,
            _ => 2,
        });

        var merged = new List<(int Id, int Count)>();
        foreach (var item in rewards.Where(item => RewardManager.IsGrantedOnList(item.name)))
        {
            var id = int.Parse(item.name, System.Globalization.CultureInfo.InvariantCulture);
            var at = merged.FindIndex(entry => entry.Id == id);
            if (at < 0)
                merged.Add((id, item.num));
            else
                merged[at] = (id, merged[at].Count + item.num);
        }

        foreach (var (id, count) in merged)
        {
            if (j == rewardItemGroup.Length)
                break;
            rewardItemGroup[j++].Fill(RewardIds.PictureOf(RewardIds.PictureIndex(id)), id > 2000 ? PostcardScale : MissionItemScale, "x" + count);
        }

        Arrange();
    }

    /// <summary>A prize: the unlocked decorations first, then each reward; <paramref name="randomIndex"/> pictures a drawn travel item.</summary>
    public void InitRewardItem(
        Dictionary<int, int> rewardList, string[]? decorateAry, string[]? armorieAry, int randomIndex, bool isSlot, bool isChrismas)
    {
        SetTitle(isChrismas ? 6 : isSlot ? 5 : 4);
        foreach (var name in decorateAry ?? [])
        {
            if (j == PrizeSlots)
                break;
            var slot = rewardItemGroup[j++];
            slot.Fill(null, 1, "x1");
            slot.loadThumbil(name, "room1", true, false);
        }

        foreach (var (id, count) in rewardList)
        {
            if (j == PrizeSlots)
                break;
            var index = randomIndex != 0 && id is RewardIds.RandomFood or RewardIds.RandomPostcard ? randomIndex : RewardIds.PictureIndex(id);
            if (RewardIds.PictureOf(index) is not { } picture)
                continue;
            rewardItemGroup[j++].Fill(picture, index >= 18 ? PostcardScale : 1, "x" + count);
        }

        Arrange();
    }

    public void OnClickCloseBtn()
    {
        if (closing)
            return;

        closing = true;
        ScenePath.isPanelShowing = false;
        AudioManager.Instance.PlayBtnSound();
        RewardManager.Instance.ContinueReceived();

        if (TravelManager.Instance.gameInfo is { roleID.Length: > 0 })
        {
            TutorMgr.instance.showTravelTutor = false;
            HomeController.isInTutorial = false;
            Game5FingerController.instance?.isMoveEnabled = true;
            TutorMgr.instance.Hide();

            // The story that the trip opened is news that opens by itself: it waits for these presents, and any pop-up before it, to close.
            var travel = TravelManager.Instance;
            Front.OpenByItself(HomeController.Instance is { } home ? home : travel, travel.AnnounceCollectedTrip);
        }

        frame.PopOut(Node.Destroy);
    }

    protected override void OnStart()
    {
        ScenePath.isPanelShowing = true;
        frame.Swell();
        After(MaskSeconds, () => invokeMask.Active = false);
    }

    protected override void OnDestroy() => ScenePath.isPanelShowing = false;

    private void SetTitle(int index)
    {
        TitleKey = TitleKeys[index];
        title.Text = Texts.Get(TitleKey);
    }
}

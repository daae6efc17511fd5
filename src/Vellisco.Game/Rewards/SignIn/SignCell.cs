using System.Globalization;

namespace Vellisco.Game.Rewards;

/// <summary>One day of the sign-in calendar, whose state follows from its date and from the days already collected.</summary>
public sealed partial class SignCell : Component
{
    public const string SignedKey = "nationDaySign";

    /// <summary>The cell pictures by picture index; food and postcards are 6 to 17.</summary>
    private static readonly string[] ShowSprites =
    [
        "UI/hint", "UI/scan", "UI/coins", "UI/sofa", "UI/sofa", "UI/sofa", "Rewards/potato", "Rewards/coffee", "Rewards/chicken",
        "Rewards/cheese", "Rewards/yogurt", "Rewards/octopus", "Rewards/icecream", "Rewards/cake", "Rewards/east", "Rewards/south",
        "Rewards/west", "Rewards/north", "UI/coupon", "Rewards/present-box",
    ];

    private static readonly string[] SpriteNames =
    [
        "magnifier", "scan", "coin", "jiajv1", "jiajv2", "jiajv3", "potato", "coffee", "chicken", "cheese", "yogurt", "octopus",
        "icecream", "cake", "east", "south", "west", "north", "coupon", "presentBox",
    ];

    /// <summary>The dark green-grey of the day's number.</summary>
    private static readonly Color DayText = new(0.19f, 0.2f, 0.16f, 1);

    private const float FoodPictureSize = 180;

    /// <summary>How far a collected day's number fades.</summary>
    private const float CollectedAlpha = 0.6f;

    /// <summary>By state: today, a missed day, collected, to come.</summary>
    private static readonly Color[] bgSprites = [Palette.Honey, Palette.Sand, Palette.Cream, Palette.Paper];

    private readonly NationDaySignCellData data;
    private readonly SignView view;

    public enum rewardState
    {
        GetReward = 1,
        replenish = 2,
        Finish = 3,
        NotYet = 4,
    }

    public NationDaySignCellData Data => data;

    public rewardState curRewardState { get; private set; }

    public Picture? Picture => showImage.Picture;

    public string CountText => CountLbl.Node.Active ? CountLbl.Text : "";

    public static bool IsCollected(string signTime) =>
        signTime.Length > 0 && Settings.GetString(SignedKey).Contains(signTime, StringComparison.Ordinal);

    public static int getShowSpriteIndex(string imageName) => Math.Max(0, Array.IndexOf(SpriteNames, imageName));

    /// <summary>The picture index of the day's main present.</summary>
    public int PictureIndex => getShowSpriteIndex(data.imageName);

    /// <summary>Foods and postcards (6 to 17) stand at 180 by 180; the rest fill the place they are given.</summary>
    public static Vector2 PictureSize(int index, Vector2 box) => index is >= 6 and <= 17 ? new(FoodPictureSize) : box;

    /// <summary>Collected, else by the whole days from the cell's date to today. A date that cannot be read is a day to come.</summary>
    public rewardState checkUnlock()
    {
        if (IsCollected(data.SignTime))
            return rewardState.Finish;
        if (!DateTime.TryParseExact(data.SignTime, "yyyy-MM-dd", CultureInfo.GetCultureInfo("en-us"), DateTimeStyles.None, out var day))
            return rewardState.NotYet;

        var days = (int)(Clock.Today - day.Date).TotalDays;
        return days switch
        {
            0 => rewardState.GetReward,
            < 0 => rewardState.NotYet,
            _ => rewardState.replenish,
        };
    }

    public void SetImage()
    {
        curRewardState = checkUnlock();
        NameLbl.Text = Texts.Get(data.name);
        BG.Color = bgSprites[(int)curRewardState - 1];
        var finished = curRewardState == rewardState.Finish;

        // A collected day keeps only its stamp over the calendar, with its number and background faded.
        dayLbl.Color = DayText;
        dayLbl.Node.Alpha = BG.Node.Alpha = finished ? CollectedAlpha : 1;
        BG.Node.Active = !finished;
        SignPic.Active = finished;
        replenishTitle.Active = curRewardState == rewardState.replenish;
        NameLbl.Node.Active = !replenishTitle.Active;

        showImage.Picture = Resources.Picture(ShowSprites[PictureIndex]);
        showImage.Node.Size = PictureSize(PictureIndex, pictureBox);
        CountLbl.Text = "X" + data.ShowCount;
        CountLbl.Node.Active = data.CanShowCount();
        var today = curRewardState == rewardState.GetReward;
        hand.Active = getRewardAnim.Active = today;
        var pulse = showImage.Node.Get<LoadingAnim>() ?? showImage.Node.Add(new LoadingAnim());
        if (today)
            pulse.DoAnim();
        else
            pulse.KillAnim();
        dayLbl.Text = Texts.Get("GP_sign6").Replace("X", data.id.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
    }

    public void ClickEvent()
    {
        switch (checkUnlock())
        {
            case rewardState.GetReward when data.CanDoublePresent():
                hand.Active = false;
                view.ShowDoubleCheck(this);
                break;
            case rewardState.GetReward:
                getPresent(1);
                break;
            case rewardState.replenish:
                ShowReward(1);
                break;
            case rewardState.Finish:
                HomeController.Instance?.ShowUnlockTipPopUp(Texts.Get("GP_sign10"), false, false, false);
                break;
            default:
                HomeController.Instance?.ShowUnlockTipPopUp(Texts.Get("GP_sign9"), false, false, false);
                break;
        }
    }

    /// <summary>
    /// Collects the day's presents, each times <paramref name="mul"/>. A day already collected gives nothing again, and a decoration
    /// that the house does not know is left out while the rest is given.
    /// </summary>
    public void getPresent(int mul)
    {
        var state = checkUnlock();
        if (state is rewardState.Finish or rewardState.NotYet)
            return;

        var rewards = new Dictionary<int, int>();
        var decorations = new List<string>();
        foreach (var present in data.getPresent())
        {
            if (NationDaySignCellData.IsDecoration(present.name))
            {
                if (UnlockDecoration(present.name) is { } style)
                    decorations.Add(style);
                else
                    Log.Warning($"The sign-in's decoration '{Log.Excerpt(present.name)}' is not in the room table and is left out.");
                continue;
            }

            if (SAUtil.getRewardId(present.name) is var id and not 0)
                rewards[id] = GameDataManager.Sum(rewards.GetValueOrDefault(id), (long)present.Count * mul);
        }

        Settings.SetString(SignedKey, Settings.GetString(SignedKey) + "|" + data.SignTime);
        RewardManager.Instance.GiveReward(rewards, [.. decorations], null, isSlot: false, isChrismas: false);
        TGAEvent.TrackNationSign(data.id, mul - 1, state == rewardState.replenish ? 1 : 0, "nationalday_sign");
        TGAEvent.TrackUserCumulativeProperty("nationalday_reward", 1);
        HomeController.Instance?.refreshSignWarn();
        view.refreshList();
    }

    /// <summary>
    /// A decoration present, "room-slot-style", becomes the player's through the unlock window, which shows it when it next opens.
    /// </summary>
    /// <returns>The style's name; null for a present that names no style of the house.</returns>
    private static string? UnlockDecoration(string present)
    {
        var parts = present.Split('-');
        if (parts is not [var room, var slot, var name] || !DecorateDataManager.IsHouseRoom(room)
            || RoomManager.instance?.rooms.GetValueOrDefault(room)?.unlockInfos.GetValueOrDefault(slot)?.GetValueOrDefault(name) is not { } style
            || FinishUI.Instance?.GetDecoratePanel is not { } window)
            return null;

        window.Expect(style, null);
        window.UnlockItem(GetDecorateWindow.CouponsOrPresent, false);
        return name;
    }

    /// <summary>The video of a missed day (1) or of doubling today (2).</summary>
    public void ShowReward(int type)
    {
        var (kind, placement) = type == 1 ? (RewardType.SignUp, "SignUp") : (RewardType.SignUpDouble, "SignUpDouble");
        new VideoOffer(kind, placement, SignUpAdHandler.For(this))
        {
            Reports = VideoReports.None,
            Closed = () => hand.Active = checkUnlock() == rewardState.GetReward,
        }.Show(this);
    }

    public void rewardCallBack()
    {
        TGAEvent.TrackRewardVideoEvent("reward_show", "sign");
        getPresent(1);
    }

    public void DoublerewardCallBack()
    {
        TGAEvent.TrackRewardVideoEvent("reward_show", "sign");
        getPresent(2);
    }

    protected override void OnStart() => SetImage();
}

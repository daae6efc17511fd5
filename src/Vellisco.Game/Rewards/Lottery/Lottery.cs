using System.Globalization;

namespace Vellisco.Game.Rewards;

/// <summary>
/// The ball lottery of a stake mission. The stake has been paid; four balls are drawn one after the other, each adding half or the
/// whole stake to the winnings, or tripling them, and collecting pays the winnings and completes the mission. The first draw comes
/// with the stake and each further one costs a video. The home screen keeps one for its whole life.
/// </summary>
public sealed partial class Lottery : Component
{
    public const int Draws = 4;

    /// <summary>What a ball 1 and a ball 2 add to the winnings, as shares of the stake, and what the lucky ball multiplies them by.</summary>
    private const float SmallBall = 0.5f;
    private const float BallDelay = 0.3f;
    private const float BigBall = 1;
    private const int LuckyFactor = 3;

    private readonly List<Node> qiuclones = [];
    private Action? completeMission;
    private bool getLuck;

    public float betMoney { get; private set; }

    public float moneyMul { get; private set; }

    public float lotteryMoney { get; private set; }

    public int luckyMul { get; private set; } = 1;

    /// <summary>Lucky balls drawn while this panel lives; after two, no more can come.</summary>
    public int luckyBall { get; private set; }

    public int playTimes { get; private set; }

    public bool canPlay { get; private set; } = true;

    /// <summary>The balls drawn in this game, 1, 2 or 3 (lucky).</summary>
    public List<int> Balls { get; } = [];

    /// <summary>Opens a game for a stake that the mission has already taken; <paramref name="onComplete"/> completes the mission.</summary>
    public void Show(int spendvalue, Action? onComplete)
    {
        qiuclones.Clear();
        Balls.Clear();
        Node.Active = true;
        frame.PopIn();
        skg.Play("jingtai", loop: true);
        (playTimes, moneyMul, lotteryMoney, luckyMul) = (0, 0, 0, 1);

        // A game closed before its last ball ended would otherwise leave the next one unplayable.
        canPlay = true;
        refreshUI();
        betMoney = spendvalue;
        betMoneyLbl.Text = spendvalue.ToString(CultureInfo.InvariantCulture);
        completeMission = onComplete;
        ShowPrizes();
    }

    /// <summary>What each ball adds for this stake, and the lucky ball's tripling.</summary>
    private void ShowPrizes()
    {
        prizeTexts[0].Text = "+" + (betMoney * SmallBall).ToString("0.#", CultureInfo.InvariantCulture);
        prizeTexts[1].Text = "+" + (betMoney * BigBall).ToString("0.#", CultureInfo.InvariantCulture);
        prizeTexts[2].Text = "x" + LuckyFactor.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Starts a draw, unless one is under way or all four have been drawn.</summary>
    public void PlayLottery()
    {
        if (!canPlay || playTimes >= Draws)
            return;

        Play(playSound);
        skg.Play("dongtai");
        (getLuck, canPlay) = (false, false);
        playTimes++;
        refreshUI();
    }

    /// <summary>A further draw, for a video; a tap during a draw is ignored, so that no video is wasted.</summary>
    public void OnContinueClick()
    {
        if (!canPlay || playTimes >= Draws)
            return;

        new VideoOffer(RewardType.lottery, "lottery")
        {
            Reports = VideoReports.RequestOnly,
            Completed = () =>
            {
                TGAEvent.TrackRewardVideoEvent("reward_show", "lottery");
                PlayLottery();
            },
        }.Show(this);
    }

    /// <summary>Pays the winnings, tripled for each lucky ball, completes the mission and closes.</summary>
    public void CollectMoney()
    {
        if (!Node.Active || frame.IsClosing)
            return;

        qiuclones.ForEach(ball => ball.Destroy());
        qiuclones.Clear();
        CurrencyMgr.instance.AddCoin(GameDataManager.Sum(0, (long)luckyMul * (long)lotteryMoney));
        completeMission?.Invoke();
        completeMission = null;
        frame.PopOut(() => Node.Active = false);
    }

    public void refreshUI()
    {
        firstPlayBtn.Node.Active = prizes.Active = playTimes == 0;
        continueBtn.Node.Active = giveUpBtn.Node.Active = playTimes is not 0 and not Draws;
        getLotteryBtn.Node.Active = playTimes == Draws;
        lottery.Text = ((int)MathF.Floor(lotteryMoney)).ToString(CultureInfo.InvariantCulture);
        mulImage.Active = luckyMul > 1;
        mulText.Text = luckyMul > 3 ? "x9" : "x3";
        leftTimes.Node.Active = playTimes != Draws;
        leftTimes.Text = Texts.Format("ID_rolemission_remaining_chance", Draws - playTimes);
    }

    /// <summary>A ball by its draw: 1 to 60 the first, to 95 the second, the rest lucky; after two lucky balls only up to 94.</summary>
    public int getLuckNum()
    {
        var r = Chance.Range(1, luckyBall < 2 ? 101 : 95);
        return r switch
        {
            <= 60 => 1,
            <= 95 => 2,
            _ => 3,
        };
    }

    protected override void OnCreate() => skg.Completed += AnimComplete;

    private void AnimComplete(TrackEntry entry)
    {
        if (entry.Loop)
            return;

        if (entry.Name == "dongtai")
        {
            skg.Play(playTimes.ToString(CultureInfo.InvariantCulture));
            DrawBall();
            return;
        }

        Play(getLuck ? LuckyBallSound : normalBallSound);
        canPlay = true;
    }

    private void DrawBall()
    {
        var ball = getLuckNum();
        switch (ball)
        {
            case 1:
                moneyMul += SmallBall;
                getLuck = true;
                break;
            case 2:
                moneyMul += BigBall;
                break;
            default:
                luckyMul *= LuckyFactor;
                luckyBall++;
                getLuck = true;
                break;
        }

        Balls.Add(ball);
        lotteryMoney = betMoney * moneyMul;
        refreshUI();
        var shown = ballRoute[playTimes - 1].Add(Ui.Picture($"Ball{playTimes}", Place.Fill, $"Rewards/ball{ball}").Node.Hidden());
        qiuclones.Add(shown);
        Run(delayOpenQiu(shown));
    }

    /// <summary>A drawn ball comes into view a moment after it was drawn, as the machine drops it.</summary>
    private static Routine delayOpenQiu(Node ball)
    {
        yield return Wait.Seconds(BallDelay);
        ball.Active = true;
    }

    private static void Play(SoundSource sound)
    {
        sound.Volume = AudioManager.EffectVolume;
        sound.Play();
    }
}

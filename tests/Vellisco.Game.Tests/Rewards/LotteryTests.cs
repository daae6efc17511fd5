/*
 * Plays the lottery panel with scripted chance, so that each ball, and with it the payout, is
 * known beforehand. Open puts the panel on a stage and starts a game for a stake; a tap on the
 * first button draws a ball, PlayLottery draws the later ones, and CollectMoney or the give up
 * button ends the game and pays. The script has to be set after Open and before the tap that uses
 * it. Several tests ask twice on purpose, to show that a busy or finished game ignores the second
 * call.
 */
using Vellisco.Engine.Platform;
using Vellisco.Engine.Scenes;
using Vellisco.Engine.Storage;
using Vellisco.Game.House;
using Vellisco.Game.Rewards;
using Vellisco.Game.Tests.Core;

namespace Vellisco.Game.Tests.Rewards;

public sealed class LotteryTests
{
    /// <summary>
    /// Long enough for one ball to finish; waiting less leaves the machine still turning.
    /// </summary>
    private const double DrawSeconds = 2.6;

    private static (Player Player, Lottery Lottery) Open(int stake, Action? complete = null)
    {
        var player = Stage.Open();
        var lottery = Scene.Root.Add(new Lottery());
        // One step lets the new panel start up before Show is called on it.
        player.Step();
        lottery.Show(stake, complete);
        return (player.Wait(0.5), lottery);
    }

    /// <summary>
    /// A small ball is worth half the stake and a big one the whole. Draws 10 and 30 are small, 70
    /// and 80 big, and 97 to 99 triple. So 70, 99, 30, 80 at a stake of 100 gives (100 + 50 + 100)
    /// x 3 = 750, and two triples over two small balls give 100 x 9 = 900.
    /// </summary>
    [GameTheory]
    [InlineData(100, new[] { 10, 70, 80, 30 }, 300, "")]
    [InlineData(100, new[] { 70, 99, 30, 80 }, 750, "x3")]
    [InlineData(100, new[] { 97, 98, 30, 30 }, 900, "x9")]
    public void FourBallsRaiseOrTripleTheWinningsAndCollectingPaysThemOnce(int stake, int[] draws, int coins, string badge)
    {
        // The callback adds to a stored number, so a second call would show up as 2.
        var (player, lottery) = Open(stake, () => Settings.SetInt("missionDone", Settings.GetInt("missionDone") + 1));
        Chance.Script(draws);
        player.Tap("firstPlayBtn");
        // Asked for while the first ball is still moving. Were it accepted, it would use up the
        // next scripted draw and shift the total.
        lottery.PlayLottery();
        player.Wait(DrawSeconds);
        for (var i = 1; i < Lottery.Draws; i++)
        {
            // A draw that is asked for while the machine turns is not made.
            lottery.PlayLottery();
            player.Wait(0.2);
            lottery.PlayLottery();
            player.Wait(DrawSeconds);
        }

        // One request beyond the last draw, which must not raise the play count.
        lottery.PlayLottery();
        player.Wait(0.3);
        Assert.Equal(Lottery.Draws, lottery.playTimes);
        Assert.Equal(badge, player.Sees("mulImage") ? player.Text("mulImage/Text") : "");
        player.Tap("getLotteryBtn");
        // The tap has already collected, so this call must neither pay nor report again.
        lottery.CollectMoney();
        player.Wait(0.5);
        Assert.Equal((coins, 1), (CurrencyMgr.instance.getCoin(), Settings.GetInt("missionDone")));
    }

    /// <summary>
    /// Half of 25 is 12.5, and 12 coins are paid.
    /// </summary>
    [GameTheory]
    [InlineData(30, 15)]
    [InlineData(25, 12)]
    public void GivingUpAfterOneBallPaysItsHalfStakeRoundedDown(int stake, int coins)
    {
        var (player, _) = Open(stake);
        Assert.Equal("Draws left: 4", player.Text("leftTimes"));
        Chance.Script(10);
        player.Tap("firstPlayBtn").Wait(DrawSeconds);
        Assert.Equal("Draws left: 3", player.Text("leftTimes"));
        player.Tap("giveUpBtn").Wait(0.5);
        Assert.Equal(coins, CurrencyMgr.instance.getCoin());
    }

    [GameFact]
    public void AGameLeftDuringABallLeavesTheNextPlayableAndTwoLuckyBallsAreTheLastWhileThePanelLives()
    {
        var (player, lottery) = Open(10);
        Chance.Script(97);
        // At 1.6 seconds the lucky ball is still on its way when the game is ended.
        player.Tap("firstPlayBtn").Wait(1.6);
        lottery.CollectMoney();
        player.Wait(0.5);

        lottery.Show(10, null);
        player.Wait(0.4);
        Assert.True(lottery.canPlay);
        Chance.Script(99);
        player.Tap("firstPlayBtn").Wait(DrawSeconds);
        // The lucky balls are counted across both games of this panel, hence 2, while the
        // multiplier starts afresh with each game and stands at 3 rather than 9.
        Assert.Equal((2, 3), (lottery.luckyBall, lottery.luckyMul));
        // With two lucky balls used up, 200 unscripted draws must not bring another.
        Assert.All(Enumerable.Range(0, 200), _ => Assert.NotEqual(3, lottery.getLuckNum()));
    }
    /// <summary>Before the first draw the tray shows what each ball is worth for the stake; the balls drawn then take its place.</summary>
    [GameTheory]
    [InlineData(100, "+50", "+100")]
    [InlineData(25, "+12.5", "+25")]
    public void TheTrayShowsThePrizesUntilTheFirstBall(int stake, string small, string big)
    {
        var (player, _) = Open(stake);
        player.Wait(0.5).Shot($"{Path.GetTempPath()}lottery-{stake}.png");
        // The tray shows the exact half, +12.5 for a stake of 25, although the payout is in whole
        // coins.
        Assert.Equal([small, big, "x3"], new[] { 1, 2, 3 }.Select(ball => player.Text($"Prize{ball}/Text")));
        Assert.Equal(["ball1", "ball2", "ball3"], new[] { 1, 2, 3 }.Select(ball => player.Find($"Prize{ball}/Ball").Picture));

        Chance.Script(10);
        player.Tap("firstPlayBtn").Wait(DrawSeconds);
        Assert.False(player.Sees("Prizes"));
        Assert.True(player.Sees("ballRoute1/Ball1"));
    }
}

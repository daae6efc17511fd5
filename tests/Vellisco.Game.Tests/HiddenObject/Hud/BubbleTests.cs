/*
 * Follows the floating bonus bubble from its drop to its end: left alone, cut short by the end of
 * the level, or tapped and answered by a video. What a bubble leaves behind is kept in
 * ScenePath.Instance, where dynamicPropWorth sets what the next bubble offers and
 * dynamicPropWaitTimerEnable is switched on again once a bubble is done. The tests call the tap
 * and video callbacks directly, so no real video plays.
 */
using Vellisco.Engine.Scenes;
using Vellisco.Game.Core;
using Vellisco.Game.HiddenObject;
using Vellisco.Game.Services;
using Vellisco.Game.Startup;
using Vellisco.Game.Tests.Core;
using Vellisco.Game.Tests.HiddenObject.Level;

namespace Vellisco.Game.Tests.HiddenObject.Hud;

public sealed class BubbleTests
{
    [GameFact]
    public void AnUntouchedBubbleStaysAboutFiveSecondsAndTheNextOffersTwo()
    {
        var player = Stage.Open();
        var bubble = Scene.Root.Add(new DynamicProp());
        // Switched off first, so that finding it on at the end shows that the bubble's leaving did
        // it.
        ScenePath.Instance.dynamicPropWaitTimerEnable = false;

        // It drops in, taking no taps until it has arrived.
        player.Wait(0.2);
        Assert.False(bubble.Node.TakesInput);
        player.Wait(0.4);
        Assert.Equal(("X1", true), (player.Text("Worth/Text"), bubble.Node.TakesInput));

        // This brings the total to 4.5 seconds, with the bubble still there; 0.6 more makes 5.1,
        // by when it has left and its node is destroyed.
        player.Wait(3.9);
        Assert.True(player.Sees("DynamicProp"));
        player.Wait(0.6);
        Assert.Equal((false, true), (player.Sees("DynamicProp"), bubble.Node.IsDestroyed));
        Assert.Equal((2, true), (ScenePath.Instance.dynamicPropWorth, ScenePath.Instance.dynamicPropWaitTimerEnable));

        Scene.Root.Add(new DynamicProp());
        Assert.Equal("X2", player.Wait(0.6).Text("Worth/Text"));
    }

    [GameTheory]
    [InlineData(Game1GameState.Win)]
    [InlineData(Game1GameState.Defeat)]
    public void AWaitingBubbleLeavesAsSoonAsTheLevelIsWonOrLostButATappedOneWaitsForItsVideo(Game1GameState end)
    {
        var player = Stage.Open();
        var (waiting, tapped) = (Scene.Root.Add(new DynamicProp()), Scene.Root.Add(new DynamicProp()));
        player.Wait(0.6);
        tapped.OnDynamicPropClick();

        // Nothing calls the bubbles here; the waiting one notices the changed state by itself. It
        // leaves as a bubble not taken, so the next is worth 2.
        Game1DataManager.currentGameState = end;
        player.Wait(0.6);
        Assert.Equal((true, false), (waiting.Node.IsDestroyed, tapped.Node.IsDestroyed));
        Assert.Equal((2, true), (ScenePath.Instance.dynamicPropWorth, ScenePath.Instance.dynamicPropWaitTimerEnable));
    }

    [GameFact]
    public void ATappedBubbleWaitsUnseenForTheVideoAndOnlyAWatchedOneMakesTheNextWorthOne()
    {
        var player = Stage.Open();
        ScenePath.Instance.dynamicPropWorth = 2;
        var bubble = Scene.Root.Add(new DynamicProp());
        player.Wait(0.6);
        bubble.OnDynamicPropClick();
        // Ten seconds are twice what an untouched bubble gets, so the tap must have stopped its
        // countdown; it is only invisible and still there to hear the video's answer.
        player.Wait(10);
        Assert.Equal((0f, false), (bubble.Node.Alpha, bubble.Node.IsDestroyed));

        // A reward of another type is not this bubble's, so it must neither end it nor change the
        // worth.
        bubble.RewardVideoCompleted(RewardType.Seek);
        player.Step();
        Assert.False(bubble.Node.IsDestroyed);

        bubble.RewardVideoCompleted(RewardType.DynamicReward);
        player.Step();
        Assert.True(bubble.Node.IsDestroyed);
        Assert.Equal((1, true), (ScenePath.Instance.dynamicPropWorth, ScenePath.Instance.dynamicPropWaitTimerEnable));
        Assert.True(ScenePath.Instance.lastADSTime > 0);

        var broken = Scene.Root.Add(new DynamicProp());
        player.Wait(0.6);
        // A video closed before its end counts like an untouched bubble: the worth goes from 1
        // back to 2.
        broken.RewardVideoClosed(RewardType.DynamicReward);
        Assert.Equal(2, ScenePath.Instance.dynamicPropWorth);
    }

    [GameFact]
    public void TheMissionClockThatAVideoStoppedGoesOnWhenTheVideoEndsUnlessTheLevelHasEnded()
    {
        var player = LevelStage.Start();
        var record = MyDataSourceMgr.Instance.game1FreeList.First(level => level.name == "g1-001");
        // A record of a festival type keeps the variant that the director holds.
        var mission = new JigSawItemData { name = record.name, sequence = record.sequence, type = 2 };
        player.Play(mission, director => director.gameType = GameType.CountDown).UntilNewLevel(null);
        var level = Game1Controller.instance!;
        Assert.True(level.countDown);

        Action<DynamicProp>[] answers =
            [bubble => bubble.RewardVideoClosed(RewardType.DynamicReward), bubble => bubble.RewardVideoCompleted(RewardType.DynamicReward)];
        foreach (var answer in answers)
        {
            var bubble = level.DynamicPropParentTF.Add(new DynamicProp().Node).Require<DynamicProp>();
            player.Wait(0.6);
            // Cleared by hand for each round, so that only the answer, whether closed or
            // completed, can set the clock going again.
            level.countDown = false;
            answer(bubble);
            Assert.True(level.countDown);
        }

        // With the level won, the same closing callback must leave the clock stopped.
        Game1DataManager.currentGameState = Game1GameState.Win;
        level.countDown = false;
        level.DynamicPropParentTF.Add(new DynamicProp().Node).Require<DynamicProp>().RewardVideoClosed(RewardType.DynamicReward);
        Assert.False(level.countDown);
    }

    /// <summary>
    /// Below a third the colour no longer changes, so 0.33 and 0.1 give the same red. Between the
    /// marks it blends: at 0.5 the green channel is 128, between 67 at a third and 193 at two
    /// thirds.
    /// </summary>
    [Theory]
    [InlineData(1, 112, 183, 55)]
    [InlineData(0.67f, 251, 193, 38)]
    [InlineData(0.33f, 255, 67, 47)]
    [InlineData(0.1f, 255, 67, 47)]
    [InlineData(0.5f, 253, 128, 43)]
    public void TheRingTurnsFromGreenThroughAmberToRed(float left, int red, int green, int blue)
    {
        var color = DynamicProp.RingColor(left);
        Assert.Equal((red, green, blue), (Byte(color.R), Byte(color.G), Byte(color.B)));

        // Rounds to the nearest step, because a plain cast would cut a channel just under a whole
        // value down to the one below.
        static int Byte(float channel) => (int)MathF.Round(channel * 255);
    }
}

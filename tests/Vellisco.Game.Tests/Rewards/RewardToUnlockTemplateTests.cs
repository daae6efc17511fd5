/*
 * Takes the reward-to-unlock screen from its thumbnail to the running level. The level record is
 * handed to the scene director before the panel opens, then the end of a video is reported by
 * calling the panel directly.
 */
using Vellisco.Game.Core;
using Vellisco.Game.HiddenObject;
using Vellisco.Game.Rewards;
using Vellisco.Game.Services;
using Vellisco.Game.Startup;
using Vellisco.Game.Tests.HiddenObject.Level;

namespace Vellisco.Game.Tests.Rewards;

public sealed class RewardToUnlockTemplateTests
{
    [GameFact]
    public void TheVideoUnlocksTheLevelAndOpensItAgainstTheClock()
    {
        var player = LevelStage.Start();
        var record = MyDataSourceMgr.Instance.game1CurrentRewardList[0];
        var director = ScenePath.Instance;
        (director.curItemData, director.templateName) = (record, record.name);
        var panel = ScenePath.Open(new RewardToUnlockTemplate());
        panel.SetThumbnail(record.name);
        player.Wait(0.5);
        Assert.True(player.Sees("thumbnail") && player.Sees("rewardButton"));

        // A completed video of another reward kind must write no unlock key at all, hence Null
        // rather than 0 here.
        panel.RewardVideoCompleted(RewardType.Seek);
        Assert.Null(player.GetInt(GameDataManager.UnlockKey(record.name)));

        panel.RewardVideoCompleted(RewardType.NormalReward);
        Assert.Equal(1, player.GetInt(GameDataManager.UnlockKey(record.name)));
        player.UntilNewLevel(null);
        Assert.Equal((true, GameMode.CountDown), (director.isSpecialLevel, GameDataManager.currentGameMode));
        Assert.True(player.Sees("countDownTimer"));
    }
}

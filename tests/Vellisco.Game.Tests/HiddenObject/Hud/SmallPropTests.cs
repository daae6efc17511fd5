/*
 * Checks small pieces of the hidden-object screens one at a time, mostly by adding the piece
 * straight to the root of an empty stage instead of opening a level. Time passes only as the
 * player waits or steps, so positions and lifetimes can be checked at chosen moments.
 */
using Vellisco.Engine.Scenes;
using Vellisco.Game.Core;
using Vellisco.Game.HiddenObject;
using Vellisco.Game.Rewards;
using Vellisco.Game.Services;
using Vellisco.Game.Tests.Core;

namespace Vellisco.Game.Tests.HiddenObject.Hud;

public sealed class SmallPropTests
{
    /// <summary>
    /// Half a second gives half the rise, 50 of 100 units; at 1.05 seconds in all the label has
    /// been destroyed.
    /// </summary>
    [GameFact]
    public void AnAddedTimeLabelRisesAHundredUnitsAndIsGoneAfterASecond()
    {
        var player = Stage.Open();
        var label = Scene.Root.Add(new AddTime("+40"));
        var start = label.Node.AnchoredPosition.Y;
        player.Wait(0.5);
        Assert.Equal(50, label.Node.AnchoredPosition.Y - start, 0);
        Assert.True(player.Sees("AddTime"));
        player.Wait(0.55);
        Assert.True(label.Node.IsDestroyed);
    }

    /// <summary>
    /// The two buttons agree on Seek, Finish and DynamicReward. Scan and lottery have a name only
    /// on the video button, and Timer has none on either, which gives an empty string.
    /// </summary>
    [Theory]
    [InlineData(RewardType.Seek, "prop", "prop")]
    [InlineData(RewardType.Finish, "gift", "gift")]
    [InlineData(RewardType.DynamicReward, "dynamic", "dynamic")]
    [InlineData(RewardType.Scan, "", "scan")]
    [InlineData(RewardType.lottery, "", "lottery")]
    [InlineData(RewardType.Timer, "", "")]
    public void APlainVideoButtonNamesOnlySomeOfTheKindsThatAVideoButtonNames(RewardType kind, string plain, string video) =>
        Assert.Equal((plain, video), (new BottomChipRewardBtn(kind).GetRewardPoint(), new RewardVideoButton(kind).GetRewardPoint()));

    /// <summary>
    /// The amount also sets up the case: 10 turns the tester flag on, 1 leaves it off. Without ads
    /// the test ends once the button is seen to be hidden.
    /// </summary>
    [GameTheory]
    [InlineData(true, 1)]
    [InlineData(false, 1)]
    [InlineData(true, 10)]
    public void TheHomeHintButtonShowsOnlyWithAdsAndItsHintVideoGivesOneOrTenToATester(bool ads, int amount)
    {
        var player = Stage.Open();
        (ScenePath.Instance.allAdsEnableState, ScenePath.Instance.testFlag) = (ads, amount == 10);
        var button = Scene.Root.Add(new PropertyBtn(Place.Center(150, 150)));
        player.Step(2);
        Assert.Equal(ads, player.Sees("PropertyBtn"));
        if (!ads)
            return;

        Assert.True(player.Sees("PropertyBtn/Face/video-badge"));
        button.RewardVideoCompleted(RewardType.Seek);
        player.Wait(0.5).Tap(nameof(GetRewardPanel)).Wait(0.5);
        Assert.Equal((amount, amount.ToString()), (GameDataManager.GetTotalSeekPropertyNum(), player.Text("PropertyBtn/Face/Num/Text")));
    }

    /// <summary>
    /// The narrow 1080 by 2340 screen shrinks the page to 0.82, compared to two decimals, while
    /// 1536 by 2048 keeps it at full size.
    /// </summary>
    [GameTheory]
    [InlineData(1080, 2340, 0.82f)]
    [InlineData(1536, 2048, 1f)]
    public void TheStoryGuidePageFitsTallerPhones(int width, int height, float scale)
    {
        var player = Stage.Open(new() { Size = new(width, height) });
        var page = Scene.Root.Add(new CommonWindow());
        page.Show();
        player.Wait(0.5);
        Assert.Equal(scale, page.Node.Find("Frame/Fit")!.UniformScale, 2);
        Assert.Equal("Stories are waiting", player.Text("CommonWindow/Frame/Fit/Body/Title"));

        player.Tap("closeBtn").Wait(0.4);
        Assert.False(player.Sees("CommonWindow"));
    }
}

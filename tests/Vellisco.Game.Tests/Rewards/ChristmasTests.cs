/*
 * Covers the Christmas level list, the show case that advertises it, and the run of levels played
 * from it. Most tests open the view on the home screen through Open and then read its cells; the
 * show case is opened on its own from the prefab spawner. Playing a level hands over to ScenePath,
 * which holds the current level and moves on to the next. The waits matter, because windows and
 * animations have to finish before the checks.
 */
using Vellisco.Engine.Animation;
using Vellisco.Engine.Scenes;
using Vellisco.Game.Characters;
using Vellisco.Game.Core;
using Vellisco.Game.Rewards;
using Vellisco.Game.Tests.Home;
using Vellisco.Game.Tests.Support;

namespace Vellisco.Game.Tests.Rewards;

public sealed class ChristmasTests
{
    private static Player Open(PlayerOptions? options = null)
    {
        var player = HomeStage.Open(options ?? HomeStage.Seasoned);
        HomeStage.Home.showChrismasView();
        return player.Wait(0.8);
    }

    private static ChrismasLevelView View => Scene.Find<ChrismasLevelView>()!;

    /// <summary>
    /// A star opens the level after it and also those before it. With a star on g1-303 alone, four
    /// cells are open although g1-301 and g1-302 have none; with no star at all only the first is
    /// open.
    /// </summary>
    [GameTheory]
    [InlineData(null, 1)]
    [InlineData("g1-301", 2)]
    [InlineData("g1-303", 4)]
    public void ALevelOpensOnceOneAtItsPlaceOrLaterBeforeItHasAStar(string? starred, int open)
    {
        var options = HomeStage.Seasoned;
        if (starred is not null)
            options.Settings["Game1HighestStartNum_" + starred] = 1;
        var player = Open(options);

        Assert.Equal(4, View.Cells.Count);
        Assert.Equal(open, View.Cells.Count(cell => cell.Unlocked));

        // The list shows the first level still to be played.
        Assert.True(player.Sees($"Level{open}/nameLbl"));
        if (open == 1)
            Assert.Equal(("The fireside on Christmas Eve", "+1"), (player.Text("Level1/nameLbl"), player.Text("Level1/snowManBg/rewardCountLbl")));
    }

    [GameTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheShowCaseOffersItsButtonsOnlyOnceTheTreeHasAppearedAndGoesEitherWay(bool go)
    {
        var player = HomeStage.Open(HomeStage.Seasoned);
        var window = GlobalPrefebSpawner.ChirsmasShowCasePanel;
        window.Show();
        var skeleton = window.Node.Descendants().Single(node => node.Name == "myGraphic").Require<Skeleton>();
        // The tree's entrance, chuxian, is still running after 0.6 seconds. A second later the
        // looping xunhuan has taken over, and only then may the buttons be seen.
        player.Wait(0.6);
        Assert.Equal("chuxian", skeleton.Current()?.Name);
        Assert.False(player.Sees("goChirsBtn") || player.Sees("Body/closeBtn"));

        player.Wait(1);
        Assert.True(player.Sees("goChirsBtn") && player.Sees("Body/closeBtn"));
        Assert.True(skeleton.Current() is { Name: "xunhuan", Loop: true });

        player.Tap(go ? "goChirsBtn" : "Body/closeBtn").Wait(0.8);
        Assert.True(window.Node.IsDestroyed);
        Assert.Equal(go, player.Sees("ChrismasView"));
    }

    [GameFact]
    public void AnOpenLevelIsPlayedInTheChainsModeAndItsEndLeadsToTheNext()
    {
        var player = Open();
        // Level 2 is locked without a star on level 1, so this tap must leave the player on the
        // home screen.
        player.Tap("Level2").Wait(0.3);
        Assert.Equal(SceneNames.Home, player.Scene);

        player.Tap("Level1").UntilScene(SceneNames.HiddenObject);
        var director = ScenePath.Instance;
        Assert.Equal(("g1-301", true), (director.templateName, director.ActivityMode));

        // Moving on changes both the template name and the current level record, and the two have
        // to agree.
        Assert.True(director.ActivityLevelNext());
        Assert.Equal(("g1-302", "g1-302"), (director.templateName, director.curActivityLevelData?.name));
        // Two steps on from g1-302 is the fourth and last level, where there is nothing to move on
        // to and the call answers false.
        director.curActivityLevelData = director.curActivityLevelData!.NextLevelData!.NextLevelData;
        Assert.False(director.ActivityLevelNext());
    }

    [GameFact]
    public void ADownloadedLevelNameThatIsNotAPlainNameIsLeftOut()
    {
        // The cached table is put in place before the start, and its first name would climb out of
        // a folder if used in a path. Only that row is dropped; the rest of the table is still
        // used.
        var table = """[{ "name": "../g1-301", "sequence": 1 }, { "name": "g1-302", "sequence": 2 }]""";
        Open(new() { Settings = { ["galleryTutorialEnableKey"] = 0 }, Files = { [ChrismasLevelView.CacheFile] = table } });
        Assert.Equal(["g1-302"], View.datas.Select(level => level.name));
    }

    [GameFact]
    public void TheMissionBubbleHidesWhileTheViewIsOpenAndComesBackAfter()
    {
        // A current mission is set because the bubble has to be showing first for its hiding to
        // prove anything.
        var player = HomeStage.Open(new() { Settings = { ["galleryTutorialEnableKey"] = 0, ["currentMissionIDWithRole_1"] = 1 } });
        player.Wait(1.5);
        Assert.True(MissionBubble.instance.IsShown);

        HomeStage.Home.showChrismasView();
        player.Wait(0.8);
        Assert.False(MissionBubble.instance.IsShown);

        player.Tap("closeBtn").Wait(1);
        Assert.True(MissionBubble.instance.IsShown);
    }
}

/*
 * Covers the panel that announces newly opened levels, from its contents to what closing it
 * stores. Levels reach it in two ways: UnlockNewGamePass announces a friend's level, while the
 * travel tests open the panel through ScenePath and fill a slot with LoadTravelThumbnail. Closing
 * resets the manager's slot index and the travel flag, so the tests wait until the panel is gone
 * before they read either.
 */
using Vellisco.Engine.Scenes;
using Vellisco.Engine.Storage;
using Vellisco.Game.Characters;
using Vellisco.Game.Core;
using Vellisco.Game.Rewards;
using Vellisco.Game.Startup;
using static Vellisco.Game.Tests.Characters.Roles.RoleStage;

namespace Vellisco.Game.Tests.Characters.Roles;

public sealed class NewLevelsPanelTests
{
    [GameFact]
    public void TheFirstCloseRemembersTheLevelAndLaterCloses()
    {
        var player = Open();
        Manager.InitRoleIntroduction();
        // The chapter list counts from 0 and roles from 1, so role 2 is entry 1, whose first level
        // is named g4-22-01.
        Manager.UnlockNewGamePass(2, Vellisco.Game.Story.Game4Story.Instance.game4CharacterList[1].jigSawItemData[0]);
        player.UntilNode("ReceivedGameItem0").Wait(1);
        Assert.Equal("A Box of Springs", player.Text("ReceivedGameItem0/roleName"));
        Assert.Equal("g4-22-01", player.Find("ReceivedGameItem0/Frame/gameImg").Picture);

        player.Tap("closeBtn").UntilGone("GameReceivedPanel(Clone)");
        Assert.Equal("g4-22-01", Settings.GetString(GameReceiveUI.RoleLevelGetKey));
        // With the index back at 0, the next announcement starts in the first slot again, which
        // the second half relies on.
        Assert.Equal(0, Manager.gameReceivedIndex);

        Manager.UnlockNewGamePass(1, Vellisco.Game.Story.Game4Story.Instance.game4CharacterList[0].jigSawItemData[0]);
        player.UntilNode("ReceivedGameItem0").Wait(1).Tap("closeBtn").UntilGone("GameReceivedPanel(Clone)");
        // The second close showed g4-21-01, yet the key still holds the first level: a later close
        // doesn't overwrite it.
        Assert.Equal("g4-22-01", Settings.GetString(GameReceiveUI.RoleLevelGetKey));
    }

    /// <summary>
    /// The title shrinks on screens taller than 16:9 and stays whole on wider ones: at 1440 by 3120
    /// it is 2560 / 3120 = 0.8205, while 1536 by 2048 stays at 1.
    /// </summary>
    [GameTheory]
    [InlineData(1440, 2560, 1)]
    [InlineData(1440, 3120, 0.8205)]
    [InlineData(1536, 2048, 1)]
    public void ATripsAnnouncementShowsItsOwnTitleWithoutTheFavourBadgeAndClearsItsFlag(int width, int height, float titleScale)
    {
        var player = Open(new() { Size = new(width, height) });
        // The flag is raised before the panel opens, since it makes the panel show the travel
        // title in place of the role title and badge.
        RewardManager.Instance.isTravelReward = true;
        var panel = ScenePath.Instance.ShowGameReceivedPanel();
        panel.LoadTravelThumbnail(new JigSawItemData { name = "g4-41-01", LevelTitle = "A Trip" }, 0);
        player.UntilNode("ReceivedGameItem0").Wait(1);

        Assert.True(player.Sees("travelTitle"));
        Assert.Equal(titleScale, Scene.Find<GameReceiveUI>()!.Node.Find("Frame/Fit/Body/travelTitle")!.Scale.X, 3);
        Assert.False(player.Sees("roleTitle"));
        Assert.False(player.Sees("favorableImg"));
        Assert.Equal("g4-41-01", player.Find("ReceivedGameItem0/Frame/gameImg").Picture);
        player.Tap("closeBtn").UntilGone("GameReceivedPanel(Clone)");
        Assert.False(RewardManager.Instance.isTravelReward);
    }

    [GameFact]
    public void TheCardFitsTheLevelsItShows()
    {
        var player = Open();
        var panel = ScenePath.Instance.ShowGameReceivedPanel();
        panel.LoadTravelThumbnail(new JigSawItemData { name = "g4-41-01", LevelTitle = "A Trip" }, 0);
        player.UntilNode("ReceivedGameItem0").Wait(1);
        Assert.Equal(GameReceiveUI.CardHeight(1) / GameReceiveUI.ItemHeight, RowsHigh(), 2);

        // The last argument is the slot, counted from 0, so this adds a second row to the open
        // panel and the card must grow to CardHeight(2).
        panel.LoadTravelThumbnail(new JigSawItemData { name = "g4-42-01", LevelTitle = "Another Trip" }, 1);
        player.Wait(1);
        Assert.Equal(GameReceiveUI.CardHeight(2) / GameReceiveUI.ItemHeight, RowsHigh(), 2);
        Assert.True(GameReceiveUI.CardHeight(1) < 800, "one level leaves no empty rows");
        player.Tap("closeBtn").UntilGone("GameReceivedPanel(Clone)");

        // Measures the card in rows, not pixels, so the scale that fits the panel to the screen
        // cancels out and the result compares with the layout constants.
        float RowsHigh() => player.Find("GameReceivedPanel(Clone)/Frame/Fit/Body").Size.Y / player.Find("ReceivedGameItem0").Size.Y;
    }
}

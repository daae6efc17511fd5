/*
 * Checks two notices that share a picture node and a confirm button: one for a video that is not
 * ready, one for a level that cannot be fetched. Each test brings up the notice, reads its picture
 * by name, then confirms and waits for what must follow.
 */
using Vellisco.Engine.Scenes;
using Vellisco.Game.Core;
using Vellisco.Game.HiddenObject;
using Vellisco.Game.Services;
using Vellisco.Game.Startup;
using Vellisco.Game.Tests.Core;
using Vellisco.Game.Tests.HiddenObject.Level;

namespace Vellisco.Game.Tests.Services.Advertising;

public sealed class NotReadyPanelTests
{
    [GameFact]
    public void TheNoVideoNoticeShowsItsPictureAndGoesAtTheConfirmation()
    {
        var player = Stage.Open();
        ScenePath.Instance.ShowADSNotReadyPanel();
        player.Wait(0.5);

        Assert.Equal("no-video", player.Nodes("ADSNotReadyPanel").Single(seen => seen.Name == "Picture").Picture);
        Assert.True(ScenePath.isPanelShowing);
        player.Tap("confirmBtn").UntilGone("ADSNotReadyPanel");
        Assert.False(ScenePath.isPanelShowing);
    }

    [GameFact]
    public void ALevelThatCannotBeFetchedSaysSoAndGoesHome()
    {
        var player = LevelStage.Start();
        // The name matches no level and the item is marked "remote", so opening it ends in the
        // error panel instead of a level.
        var level = new JigSawItemData { name = "g1-no-such-level", isLocalTemp = "remote", sequence = 99 };
        player.Play(level).UntilNode("NetworkErrorPanel").Wait(0.6);

        Assert.Equal("no-network", player.Nodes("NetworkErrorPanel").Single(seen => seen.Name == "Picture").Picture);
        player.Tap("confirmBtn").Until(() => Scene.Name == SceneNames.Home);
    }
}

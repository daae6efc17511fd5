/*
 * Tells the player the star shortfall and turns the button into a way to earn more. InitMySelf
 * writes the message, while OnEnable raises the static isPanelShowing flag and drops the frame in.
 * Closing drops the frame out and hands over Hidden as the callback, so the flag is lowered and
 * the node switched off in one place, RealHide.
 */
namespace Vellisco.Game.House;

/// <summary>Says how many stars the garden's next level still needs, and offers a level to earn them in.</summary>
public sealed partial class GardenUpgradeFailedTip : Component
{
    private const float startMoveTime = 0.5f;
    private const float endMoveTime = 0.5f;
    private const float fadeTime = 0.5f;
    private const float delayTime = 0.5f;
    private const float startFadeTime = 0.1f;

    public void InitMySelf(int upgradeNeedStarNum)
    {
        // With 20 stars needed and 17 in hand, the # in the text becomes 3.
        var missing = upgradeNeedStarNum - ScenePath.Instance.allStarCount;
        tipText.Text = Texts.Get("ID_Not_Quite").Replace("#", $"{missing}") + " " + Texts.Get("ID_Garden_upgrade");
    }

    protected override void OnEnable()
    {
        ScenePath.isPanelShowing = true;
        frame.DropIn(startMoveTime, startFadeTime);
    }

    public void CloseMySelf() => frame.DropOut(Hidden, endMoveTime, fadeTime, delayTime);

    /// <summary>Into the newest hidden-object level; without one, the hidden-object list.</summary>
    public void GoPlayGame1Click()
    {
        Analytics.SetThinkTrackEvent("go_play_game1");
        var director = ScenePath.Instance;
        director.curGameIndex = GameIndex.HiddenObject;
        director.gameType = GameType.Normal;
        var level = MyDataSourceMgr.Instance.game1FreeList.FirstOrDefault(each => each.sequence == director.currenPlayMaxLevel);
        if (level is null)
        {
            // Closes at once instead of through the drop-out, since the list or the Home scene
            // takes over right away.
            RealHide();
            if (HomeController.Instance is { } home)
                home.OnClickGame1Button();
            else
                Scene.Load(SceneNames.Home);
            return;
        }

        (director.curItemData, director.templateName) = (level, level.name);
        Scene.Load(SceneNames.HiddenObject);
    }

    public void RealHide()
    {
        ScenePath.isPanelShowing = false;
        Node.Active = false;
    }

    private void Hidden() => RealHide();
}

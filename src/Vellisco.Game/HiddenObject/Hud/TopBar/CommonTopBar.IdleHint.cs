namespace Vellisco.Game.HiddenObject;

// Points out the hint button when the player seems stuck: after a while without a find, or after a few misses.
public sealed partial class CommonTopBar
{
    private const float IdleSeconds = 5;
    private const int MissesBeforeHint = 2;
    private const float GrowSeconds = 3;

    private float lastHintTime;
    private int hitErrorCount;
    private bool hintShow;

    /// <param name="finded">A find, which shows the player is not stuck; otherwise a miss.</param>
    public void RecordUserTouch(bool finded)
    {
        if (finded)
            ResetProps();
        else
            hitErrorCount++;
    }

    private void ResetProps()
    {
        if (Scene.Name == SceneNames.Jigsaw)
            return;

        lastHintTime = Time.Now;
        hitErrorCount = 0;
        findTip.Active = false;
    }

    private Routine CheckForIdlePlayer()
    {
        if (!Director.allAdsEnableState)
            yield break;

        while (true)
        {
            if (hintShow)
            {
                hintShow = false;
                lastHintTime = Time.Now;
                hitErrorCount = 0;
            }

            if (Time.Now - lastHintTime > IdleSeconds || hitErrorCount >= MissesBeforeHint)
            {
                hintShow = true;
                ShowProps();
            }

            yield return Wait.Seconds(1);
        }
    }

    private void ShowProps()
    {
        // A lesson in progress or a panel over the level already tells the player what to do next, and an ended level has
        // nothing left to find.
        if (IsTimedMode || ScenePath.isPanelShowing || Game1Tutorial.instance is { tutorialEnabled: true } || TutorMgr.instance.show
            || Game1DataManager.currentGameState is Game1GameState.Win or Game1GameState.Defeat)
            return;

        ResetProps();
        seekskeletonGraphic?.Play("animation");
        findTip.Active = true;
        findTip.KillTweens();
        findTip.Scale = Vector2.Zero;
        findTip.ScaleTo(1, GrowSeconds).OnComplete(() => findTip.Active = false);
    }
}

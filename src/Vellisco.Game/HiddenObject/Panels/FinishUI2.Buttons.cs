namespace Vellisco.Game.HiddenObject;

// The panel's buttons: what each one answers, and when they wake.
public sealed partial class FinishUI2
{
    private const int TimedStoryLevel = 3;

    public void OnNextBtnPush()
    {
        ScenePath.isPanelShowing = false;
        LevelReports.Continue(LevelReports.ModeWord);
        ScenePath.Instance.isNextLevelFlag = 1;
        ScenePath.Instance.ShowCommonInterstitial("continue");
        FinisDelegate?.Invoke(FinishMsg.Next);
    }

    public void OnBackHomeBtnPush()
    {
        ScenePath.isPanelShowing = false;
        ScenePath.Instance.isSpecialLevel = false;
        LevelReports.BackHome();
        ScenePath.Instance.ShowCommonInterstitial("back_menu");
        FinisDelegate?.Invoke(FinishMsg.BackHome);
    }

    /// <summary>Leaves the player in the level; a timed story level has nothing left to play, and goes home.</summary>
    public void OnCloseButtonClick()
    {
        templateCompleteParticle.AllParticleStop();
        if (Scene.Name == SceneNames.Story && ScenePath.Instance.game4GameType == TimedStoryLevel)
            ScenePath.Instance.ReturnHome();
        Hide();
    }

    /// <summary>Takes the player to the house's decoration page.</summary>
    public void GoGallary() => ScenePath.Instance.OpenHousePage("decoration_show", "page");

    /// <summary>Plays a timed story level again from its panel.</summary>
    public void RestartGame()
    {
        var level = ScenePath.Instance.curItemData;
        var name = ScenePath.Instance.templateName;
        TGAEvent.TrackModelEvent(
            "g4_timemode_fail_again", level?.isLocalTemp, name, Game4DataManager.GetTemplateMaxStarNum(name), level?.sequence ?? 0, "normal");
        Scene.Load(SceneNames.Story);
    }

    /// <summary>Nothing is left to do once a story level has been revived.</summary>
    public void RebornSuccessCallBack() { }

    public void OpenCloseBtn() => closeButton.Interactable = true;

    public void OpenBtnEvent()
    {
        if (isUnLock)
            goButton.Interactable = nextButton.Interactable = true;
        else
            nextButton_lock.Interactable = true;
    }
}

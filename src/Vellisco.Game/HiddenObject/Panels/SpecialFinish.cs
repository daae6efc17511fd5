namespace Vellisco.Game.HiddenObject;

/// <summary>
/// The end of a mission's special level, won or lost, and its pause: a small pop-up that sends the player back to the house or
/// into the level again.
/// </summary>
public sealed partial class SpecialFinish : Component
{
    /// <summary>A special level has ended.</summary>
    public const int EndForm = 1;

    /// <summary>The player paused it.</summary>
    public const int PauseForm = 2;

    public void ShowWin(bool win, int type)
    {
        frame.PopIn();
        // The Chinese of each title is the game's own wording.
        var (key, icon) = win ? ("ID_special_won", "trophy") : type == PauseForm ? ("ID_special_paused", "pause") : ("ID_special_lost", "hourglass");
        title.Text = Texts.Get(key);
        titleIcon.Picture = Resources.RequirePicture(Ui.IconPath(icon));
        restartBtn.Active = !win;
        backToDecorateBtn.Place = backToDecorateBtn.Place with { Position = new(win ? 0 : -130, 170) };
        VicDescription.Active = win;
        closeBtn.Active = false;

        // The pause has no button of its own back into the level: a tap beside the card returns to it.
        if (!win && type == PauseForm)
            frame.Backdrop.Add(new Button(HideWin));
    }

    public void ClickOnBackToDecorate()
    {
        ScenePath.Instance.mission?.endMissionLv();
        ScenePath.Instance.curGameIndex = GameIndex.DecorationPage;
        Scene.Load(SceneNames.Home);
    }

    public void ClickOnRestart() => Scene.Load(SceneNames.HiddenObject);

    public void HideWin() => frame.PopOut(Node.Destroy);
}

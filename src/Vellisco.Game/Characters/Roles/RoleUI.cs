namespace Vellisco.Game.Characters;

/// <summary>
/// The roles' pop-up: a tab per role, the chosen role's figure, name, introduction and favour, and the row of its story levels,
/// each open once the favour level reaches it. A level's slot opens a detail view whose start button plays it.
/// </summary>
public sealed partial class RoleUI : Component
{
    private const float SlideSeconds = 0.2f;
    private const float SlideDistance = 1200;
    private const float BackdropAlpha = 0.6f;

    /// <summary>How long the card takes to drop in, and to fall away.</summary>
    private const float MoveSeconds = 0.5f;

    // The panel waits a moment before it drops in, fading in quickly as it comes; it fades away slowly once it has begun to fall.
    private const float OpenDelay = 0.2f;
    private const float StartFadeSeconds = 0.1f;
    private const float FadeSeconds = 0.5f;
    private const float FadeDelay = 0.5f;

    // Under the detail view the panel's own card steps back a little.
    private const float PanelCardAlpha = 0.9f;
    private const float PanelCardFadeSeconds = 0.1f;

    private int index;
    private int length;
    private bool isLock;
    private JigSawItemData? curJig;

    public static RoleUI? Instance { get => field.OrNull(); private set; }

    public IReadOnlyList<RoleGameItem> Slots => roleGameGroup;

    /// <summary>0 shows the row's first slots, 1 its last.</summary>
    public float RowX => roleGameScroll.NormalizedPosition;

    /// <summary>The row's position that brings a slot to the middle, or as near as the row's ends allow.</summary>
    public float PositionOf(int slot)
    {
        var reach = (length * (SlotWidth + SlotSpacing)) - SlotSpacing - RowWidth;
        return reach <= 0 ? 0 : Math.Clamp(((slot * (SlotWidth + SlotSpacing)) - ((RowWidth - SlotWidth) / 2)) / reach, 0, 1);
    }

    private static RoleManager Roles => RoleManager.Instance;

    /// <summary>Shows a role: its figure, texts and favour, and its levels; a notice that waits for it is consumed.</summary>
    public void RoleListBtnClick(int id)
    {
        var role = Roles.GetRoleData(id);
        Roles.SetRoleRedDotState(id, 0);
        foreach (var tab in roleBtnGroup)
            tab.Refresh();
        RefreshHomeRedDot();

        var r = Roles.UpdateRoleFavorableLevel(role);
        nameText.Text = Texts.Get(role.roleName);
        for (var i = 0; i < roleAnimationGroup.Length; i++)
            roleAnimationGroup[i].Active = i == id - 1;
        foreach (var tab in roleBtnGroup)
            tab.Selected = tab.roleID == id;
        FillRow(id);

        if (Roles.gamePassDic.Remove(id, out var position) && position >= 0 && position < roleGameGroup.Length)
        {
            roleGameScroll.Content.Get<LinearLayout>()?.Arrange();
            roleGameScroll.NormalizedPosition = PositionOf(position);
            roleGameGroup[position].Flash();
            Roles.SetUnlockGamePass(id, -1);
        }
        else
        {
            roleGameScroll.NormalizedPosition = 0;
        }

        Roles.curRoleUID = id;
        intructionText.Text = Texts.Get(role.roleIntroduction);
        favoraLevelText.Text = $"{r[0]}";
        favoraText.Text = $"{r[1]}/{r[2]}";
        favoraBar.Value = r[2] > 0 ? (float)r[1] / r[2] : 1;
        var titleNumber = id switch { 1 => 2, 2 => 1, _ => id };
        gameTitleText.Text = Texts.Get("ID_Role_Favorable_role" + titleNumber + "_missiontitle");
    }

    /// <summary>Opens the detail view on a slot.</summary>
    public void GameButtonClick(RoleGameItem slot)
    {
        TutorMgr.instance.Hide();
        secondGameUI.Active = true;
        secondGamePanel.Scale = new(0.6f);
        secondGamePanel.ScaleTo(1, 0.35f, Ease.OutBack);
        secondMaskBg.Alpha = 0;
        secondMaskBg.FadeTo(BackdropAlpha, 0.3f);
        panelCard.FadeTo(PanelCardAlpha, PanelCardFadeSeconds, Ease.Linear);
        ShowInDetail(slot.index);
    }

    /// <summary>Shows the neighbouring level in the detail view.</summary>
    public void NextGameClick(int current, int step) => ShowInDetail(current + step);

    public void LeftBtnClick() => Slide(-1);

    public void RightBtnClick() => Slide(1);

    /// <summary>Plays the level of the detail view in the story scene.</summary>
    public void GameBtnClick()
    {
        if (curJig is null)
            return;

        if (HomeController.isInTutorial && curJig.name == "g4-21-01")
            TutorMgr.instance.Hide();
        ScenePath.Instance.PlayRoleLevel(curJig);
    }

    public void HideSecondUI()
    {
        secondMaskBg.FadeTo(0, 0.3f).Delay(0.3f);
        secondGamePanel.ScaleTo(0.4f, 0.3f, Ease.InBack).OnComplete(() =>
        {
            secondGameUI.Active = false;
            secondGamePanel.Scale = Vector2.One;
        });
    }

    public void OnClickCloseBtn()
    {
        if (frame.IsClosing)
            return;

        ScenePath.isPanelShowing = false;
        AudioManager.Instance.PlayBtnSound();
        frame.DropOut(Node.Destroy, MoveSeconds, FadeSeconds, FadeDelay);
    }

    /// <summary>The short tip over the panel, which nothing interrupts.</summary>
    public void UnlockTipMessage(string key) => ShowRoleUnlockTipPopUp(unlockPop, key);

    public void ShowRoleUnlockTipPopUp(Node popUp, string key) => ShortTip.Show(popUp, popUp.GetBelow<Label>()!, Texts.Get(key));

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        ScenePath.isPanelShowing = true;
        TutorMgr.instance.Hide();
        frame.Node.Alpha = 0;
        After(OpenDelay, () =>
        {
            if (!frame.IsClosing)
                frame.DropIn(MoveSeconds, StartFadeSeconds);
        });
        RoleListBtnClick(Roles.curRoleUID);
        After(OpenDelay + MoveSeconds, ShowLevelTutor);
    }

    protected override void OnDestroy() => ScenePath.isPanelShowing = false;

    private static void RefreshHomeRedDot()
    {
        if (HomeController.Instance?.roleBtn.Node.Find("redDot") is { } dot)
            dot.Active = Roles.GetHomeRoleRedDotState();
    }

    /// <summary>The first visit, during the friends' lesson, points at the first level.</summary>
    private void ShowLevelTutor()
    {
        if (Settings.HasKey("dialogueTutor") || Roles.GetRoleLevelTutor() != 0)
            return;

        Roles.SetRoleLevelTutor();
        HomeController.isInTutorial = false;

        // The row may have been scrolled to a new level: the highlight goes where the first level now is.
        levelTutor.WorldPosition += roleGameGroup[0].Node.WorldRect.Center - levelTutor.WorldRect.Center;
        TutorMgr.instance.Show(levelTutor);
    }

    private void FillRow(int id)
    {
        var n = Roles.GetRoleFavorableLevel(id);
        foreach (var slot in roleGameGroup)
            slot.Node.Active = false;

        var chapters = Game4Story.Instance.game4CharacterList;
        if (chapters.ElementAtOrDefault(id - 1) is not { } chapter)
        {
            length = 0;
            return;
        }

        var levels = chapter.jigSawItemData;
        length = Math.Min(levels.Count, roleGameGroup.Length);
        var step = Roles.UpdateRoleFavorableLevel(Roles.GetRoleData(id));
        for (var i = 0; i < length; i++)
        {
            var unlocked = i < n || ScenePath.Instance.isFullUnlock;
            roleGameGroup[i].LoadThumbnail(levels[i], unlocked, id);
            var bar = i + 1 < length ? (i + 1 < n ? 1 : i + 1 == n && step[2] > 0 ? (float)step[1] / step[2] : 0) : -1;
            roleGameGroup[i].SetNextBar(bar);
        }
    }

    private void ShowInDetail(int shown)
    {
        if (shown < 0 || shown >= length)
            return;

        var slot = roleGameGroup[shown];
        (index, curJig) = (shown, slot.jigSawItemData);
        secondGameBtn.Active = slot.isGameUnlock;
        secondGamePassLevelText.Text = slot.LevelName;
        secondGamePassLevelText.Node.Active = slot.isGameUnlock;
        secondFavorabletText.Node.Active = !slot.isGameUnlock;
        secondFavorabletText.Text = slot.FavourNeeded;
        secondMaskImg.Active = !slot.isGameUnlock;
        secondGameImg.Picture = slot.gameImage.Picture;
        secondLeftBtn.Active = shown > 0;
        secondRightBtn.Active = shown + 1 < length;
    }

    private void Slide(int step)
    {
        if (isLock)
            return;

        isLock = true;
        var away = step < 0 ? SlideDistance : -SlideDistance;
        secondPictureArea.MoveLocalXTo(away, SlideSeconds).OnComplete(() =>
        {
            NextGameClick(index, step);
            secondPictureArea.LocalPosition = secondPictureArea.LocalPosition with { X = -away };
            secondPictureArea.MoveLocalXTo(0, SlideSeconds).OnComplete(() => isLock = false);
        });
    }
}

namespace Vellisco.Game.Home;

// The house page's right-hand column: the exterior, the slot machine, the Christmas event and the wardrobe, which fold away
// under one button and stay open or folded for the rest of the run.
public sealed partial class HomeController
{
    private const float FoldSeconds = 0.3f;
    private const float HideAfterFold = 0.5f;
    private const float FoldedScale = 0.6f;

    private Node rightAnim = null!;
    private ThemedButton rightOpenBtn = null!;
    private ThemedButton rightCloseBtn = null!;
    private Node rightRedDot = null!;

    /// <summary>The slot machine's button, shown while "lottery_switch" is 1.</summary>
    public ThemedButton slotBtn { get; private set; } = null!;

    /// <summary>The red dots of the buttons in the column; each counts only while its button is shown.</summary>
    private IEnumerable<Node> rightGroupRedDot => [slotWarn, armoireWarn];

    /// <summary>The Christmas view's button, shown while the event runs and the player has finished a level.</summary>
    public ThemedButton chrismasBtn { get; private set; } = null!;

    public bool canShowChrismas { get; private set; }

    /// <summary>The Christmas event shows its button from its first day to its last, once a level has been finished.</summary>
    public void checkChirsmasBtnShow()
    {
        canShowChrismas = Director.chrismasActSwitch == 1 && Director.game1FinishCount > 0 && Director.curActivity is { } activity
            && SAUtil.DaysToTargetDate(activity.opentime) >= 0 && SAUtil.DaysToTargetDate(activity.closetime) <= 0;
        chrismasBtn.Node.Active = canShowChrismas;
    }

    /// <summary>The slot machine, unless a lesson holds the screen.</summary>
    public void ShowSlotUI()
    {
        if (!isInTutorial)
            Director.ShowSlotUIPanel();
    }

    /// <summary>The wardrobe, from the notice board, when no tutorial holds the screen.</summary>
    public void NoticeOpenArmoire()
    {
        if (isInTutorial || TutorMgr.instance.showTravelTutor)
            return;

        Director.ShowArmoireUIPanel();
    }

    /// <summary>Lays the column out as the run left it: open, or folded with a mark when something inside is new.</summary>
    public void ShowRightGroup()
    {
        rightAnim.KillTweens();
        (rightAnim.Alpha, rightAnim.Scale) = (1, Vector2.One);
        var isOpen = Director.curRightBtnIsShow;
        (rightOpenBtn.Node.Active, rightCloseBtn.Node.Active, rightAnim.Active) = (!isOpen, isOpen, isOpen);
        if (!isOpen)
            RefreshRightRedDot();
    }

    public void PlayRightBtnOpenAnim()
    {
        TGAEvent.TrackCommonEvent("open_button_list");
        Director.curRightBtnIsShow = true;
        CancelCalls(HideRightGroup);
        (rightOpenBtn.Node.Active, rightCloseBtn.Node.Active, rightAnim.Active) = (false, true, true);
        rightAnim.KillTweens();
        (rightAnim.Alpha, rightAnim.Scale) = (0, new Vector2(FoldedScale));
        rightAnim.ScaleTo(1, FoldSeconds, Ease.OutBack);
        rightAnim.FadeTo(1, FoldSeconds);
    }

    public void PlayRightBtnCloseAnim()
    {
        TGAEvent.TrackCommonEvent("close_button_list");
        Director.curRightBtnIsShow = false;
        RefreshRightRedDot();
        rightCloseBtn.Interactable = false;
        rightAnim.KillTweens();
        rightAnim.ScaleTo(FoldedScale, FoldSeconds, Ease.InBack);
        rightAnim.FadeTo(0, FoldSeconds);
        After(HideAfterFold, HideRightGroup);
    }

    public void HideRightGroup()
    {
        (rightOpenBtn.Node.Active, rightCloseBtn.Node.Active, rightAnim.Active) = (true, false, false);
        rightCloseBtn.Interactable = true;
    }

    private void RefreshRightRedDot() => rightRedDot.Active = rightGroupRedDot.Any(dot => dot.Active && dot.Parent is { Active: true });

    /// <summary>The fold button above the column, and the column itself.</summary>
    private Node RightGroupButtons()
    {
        slotWarn = Ui.RedDot("slotWarn");
        rightRedDot = Ui.RedDot("rightRedDot");
        rightOpenBtn = Ui.RoundButton("rightOpenBtn", Place.Top(150, 150).At(0, -75), "down", PlayRightBtnOpenAnim, Palette.Teal).With(rightRedDot);
        rightCloseBtn = Ui.RoundButton("rightCloseBtn", Place.Top(150, 150).At(0, -75), "up", PlayRightBtnCloseAnim, Palette.Teal);
        slotBtn = Ui.RoundButton("slotBtn", Place.Top(170, 170), "slot-machine", ShowSlotUI, Palette.Rose).With(slotWarn);
        chrismasBtn = Ui.RoundButton("chrismasBtn", Place.Top(170, 170), "gift", showChrismasView, Palette.Leaf);
        chrismasBtn.Icon?.Picture = Resources.Picture("Rewards/chrismas-tree");
        rightAnim = new Node("rightAnim", Place.Inset(0, 190, 0, 0))
        {
            new LinearLayout(Axis.Vertical, spacing: 30) { Alignment = Anchor.Top },
            ExteriorButton(),
            slotBtn.Node.Hidden(),
            chrismasBtn.Node.Hidden(),
        };
        return new Node("rightBtns", Place.Fill) { rightOpenBtn.Node.Hidden(), rightCloseBtn.Node, rightAnim };
    }
}

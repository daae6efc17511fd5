namespace Vellisco.Game.HiddenObject;

/// <summary>
/// The first level's lesson, once per installation: the picture zooms and moves by itself while tips say how, and then the player
/// taps a thing's chip and finds that thing. Its level asks <see cref="IsTutorialEnabled"/> while it sets up and calls
/// <see cref="StartTutorial"/> once the picture is in the player's hands; it tells the lesson of each tap through <see cref="isTapped"/>.
/// </summary>
public sealed partial class Game1Tutorial : Component
{
    public const string tutorailFinishedKey = "game1_tuto_finished";

    /// <summary>The thing that the lesson prefers, in the first level.</summary>
    public const string TargetName = "2";

    private const string MoveAnimation = "Move";
    private const float MoveSeconds = 2;
    private const float StepPause = 0.3f;
    private const float ZoomSeconds = 1;
    private const float ZoomedOutShare = 1.3f;
    private const float PanSeconds = 1;
    private const float HoleSize = 200;

    /// <summary>Where the hand stands from the thing that it points at, in world units.</summary>
    private static readonly Vector2 TapHandOffset = new(1.2f, 0);

    /// <summary>Null once the lesson has been skipped, and while no level scene is open.</summary>
    public static Game1Tutorial? instance { get => field.OrNull(); private set; }

    public bool tutorialEnabled { get; private set; }

    /// <summary>Set by the level when the player taps a chip or finds a thing.</summary>
    public bool isTapped { get; set; }

    /// <summary>The tips of the zoom and the move, which the level lifts to make room for a banner.</summary>
    public Node zoomTipRT { get; }

    public Node moveTipRT { get; }

    private static Game1Controller Level => Game1Controller.instance ?? throw new InvalidOperationException("The lesson has no level.");

    private static Game1FingerController Fingers =>
        Game1FingerController.instance ?? throw new InvalidOperationException("The lesson has no picture to move.");

    private static bool IsTimed => GameDataManager.currentGameMode == GameMode.CountDown;

    /// <summary>Neither a question level nor a festival's level has the lesson, and none has it twice.</summary>
    public static bool IsTutorialEnabled() =>
        ScenePath.Instance.gameType != GameType.QuesTion && !ScenePath.Instance.ActivityMode && Settings.GetInt(tutorailFinishedKey) == 0;

    public void StartTutorial()
    {
        if (!IsTutorialEnabled())
        {
            tutorialEnabled = false;
            Node.Destroy();
            if (IsTimed)
                Level.topBar.CountDownStart();
            return;
        }

        if (Target() is null)
        {
            MarkDone();
            tutorialEnabled = false;
            Node.Destroy();
            return;
        }

        // Stored at once, so that a lesson that is broken off is not given again.
        tutorialEnabled = true;
        Settings.SetInt(tutorailFinishedKey, 1);
        Run(Sequence());
    }

    protected override void OnCreate()
    {
        if (instance is not null && instance != this)
        {
            Node.Destroy();
            return;
        }

        instance = this;
    }

    private static Node? Target() => Level.FindChip(TargetName) is { } preferred && Level.activeChips.ContainsKey(TargetName)
        ? preferred
        : Level.FindFirstUnfinishedChip();

    private static void MarkDone()
    {
        Settings.SetInt(tutorailFinishedKey, 1);
        if (ScenePath.Instance.curItemData is { } level)
            ScenePath.Instance.UpdateFirstIntoLevelInsertScreenState(level);
    }

    private Routine Sequence()
    {
        Fingers.SetAllEnabled(false);
        bottomScrollView?.CanScroll = false;
        if (IsTimed)
            Level.SetPopAreaInteractableState(false);

        yield return Wait.For(ZoomStep());
        TGAEvent.TrackTutorialEvent("2_1");
        yield return Wait.For(MoveStep());
        TGAEvent.TrackTutorialEvent("2_2");
        yield return Wait.For(TapStep());

        Fingers.SetAllEnabled(true);
        bottomScrollView?.CanScroll = true;
        if (IsTimed)
        {
            Level.topBar.CountDownStart();
            Level.SetPopAreaInteractableState(true);
        }

        // Once over, the level's chips show their hints again.
        tutorialEnabled = false;
    }

    private Routine ZoomStep()
    {
        zoom.Active = true;
        var (pivot, most, least) = (Fingers.targetPivot, Fingers.maxScale, Fingers.minScale);
        yield return Wait.Seconds(StepPause);
        pivot.ScaleTo(most, ZoomSeconds);
        yield return Wait.Seconds(ZoomSeconds);
        pivot.ScaleTo(ZoomedOutShare * least, ZoomSeconds);
        yield return Wait.Seconds(ZoomSeconds);
        Fingers.curZoomFactor = ZoomedOutShare * least;
        yield return Wait.Seconds(0.5f);
        zoom.Active = false;
    }

    /// <summary>The picture follows the hand as the hand's animation moves it.</summary>
    private Routine MoveStep()
    {
        move.Active = true;
        moveAnimator.Trigger(MoveAnimation);
        moveAnimator.IsPaused = true;
        yield return Wait.Seconds(StepPause);

        moveAnimator.IsPaused = false;
        var pivot = Fingers.targetPivot;
        var offset = pivot.AnchoredPosition - moveHand.AnchoredPosition;
        for (var end = Time.Now + MoveSeconds; Time.Now < end;)
        {
            yield return Wait.FixedStep;
            pivot.AnchoredPosition = moveHand.AnchoredPosition + offset;
        }

        yield return Wait.FixedStep;
        move.Active = false;
        Fingers.GlideTo(pivot.AnchoredPosition);
    }

    private Routine TapStep()
    {
        isTapped = false;
        tap.Active = true;
        tapHand.Hide();
        tapTip.Hide();
        yield return Wait.Seconds(StepPause);

        if (Target() is not { } target || Level.FindBottomChip(target.Name) is not { } chip)
            yield break;
        if (Level.MoveChipToViewport(target, PanSeconds))
            yield return Wait.Seconds(PanSeconds);

        Level.MaskHilightRectTransform(chip.HighlightArea);
        yield return Wait.Seconds(StepPause);

        var area = chip.HighlightArea.WorldRect;
        tapTip.ShowAbove(Rect.Between(tap.WorldToLocal(area.Min), tap.WorldToLocal(area.Max)), Texts.Get("ID_tuto_tap"));
        Fingers.isTapEnabled = true;
        yield return Wait.Until(() => isTapped);

        isTapped = false;
        tapTip.Hide();
        Level.teachCircle.Node.Active = false;
        tapHand.Hide();
        TutorMgr.instance.Show(target.WorldPosition, new(HoleSize));
        TGAEvent.TrackTutorialEvent("2_3");
        yield return Wait.Seconds(StepPause);

        // The shared overlay brings a hand of its own to the thing; a second one would only crowd it.
        if (!TutorMgr.instance.show)
            tapHand.Tap(tap.WorldToLocal(target.WorldPosition + TapHandOffset));

        // Only the find ends the lesson: another tap on the chip marks a tap too, and would leave the player with the thing
        // still hidden and nothing pointing at it.
        var name = target.Name;
        yield return Wait.Until(() => !Level.activeChips.ContainsKey(name));

        TGAEvent.TrackTutorialEvent("2_4");
        tapHand.Hide();
        TutorMgr.instance.Hide();
        Level.teachCircle.Node.Active = false;
        MarkDone();
    }
}

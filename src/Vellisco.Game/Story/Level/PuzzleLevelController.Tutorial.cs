namespace Vellisco.Game.Story;

// The lesson of the guided first level: the overlay points at the first chip, then at what its opened hint tells the player to
// do, one step for each thing that the player does.
public sealed partial class PuzzleLevelController
{
    private const string TutorialDoneKey = "game4tutor";
    private const float TutorialDelay = 0.2f;

    /// <summary>The elements of the guided level that the lesson points at: a tap, a drag onto the last, and a tap on that.</summary>
    public const string TutorTap = "5";
    public const string TutorDrag = "6";
    public const string TutorDrop = "19";

    /// <summary>The lesson runs once, on the first visit of the guided level; any other level marks it as had.</summary>
    private void CheckTutor()
    {
        if (Settings.GetInt(TutorialDoneKey) == 1 || Director.storyGuideSwitch == 0)
            return;

        Settings.SetInt(TutorialDoneKey, 1);
        if (tutor != "t" || Game4DataManager.GetGame4Progress(LevelName) != "-1" || Director.curItemData is not { stage: 1, level: 1 })
            return;

        tutorindex = 0;
        Run(StartTutor());
    }

    private Routine StartTutor()
    {
        yield return Wait.Seconds(TutorialDelay);
        showTutor();
    }

    /// <summary>Shows the lesson's next step; called at every input of an element, every drop on a destination and every chip tap.</summary>
    public void showTutor()
    {
        switch (tutorindex)
        {
            case -1:
                return;
            case 0 when allFinalElementList.Count > 0 && Chip(allFinalElementList[0].Node.Name) is { } chip:
                PointAt(chip.chip, clear: false, shape: chip.chip.Get<Image>()?.Picture);
                break;
            case 1:
                PointAt(Item(TutorTap)?.Node);
                break;
            case 2:
                PointAt(Item(TutorDrag)?.Node, dragTo: Item(TutorDrop)?.Node);
                break;
            case 3:
                PointAt(Item(TutorDrop)?.Node);
                break;
            case 4:
                EndTutor();
                return;
        }

        tutorindex++;
    }

    /// <summary>
    /// Ends the lesson for good, at its last step or when the level ends before it (the top bar's Next), so that its hand and
    /// tip do not stay over the result panel: the index stays at -1.
    /// </summary>
    private void EndTutor()
    {
        if (tutorindex == -1)
            return;

        tutorindex = -1;
        HideBubbleRoutine();
        TutorMgr.instance.Hide();
    }

    /// <summary>
    /// A hole over the node, on a dark or a clear screen, with a hand that taps it or drags it onto another. A hole given a picture
    /// takes the shape of that picture as the node draws it, so that the picture itself shines through the dark.
    /// </summary>
    private static void PointAt(Node? target, bool clear = true, Node? dragTo = null, Picture? shape = null)
    {
        if (target is null)
        {
            Log.Warning("The guided level lacks an element that its lesson points at.");
            return;
        }

        var guide = TutorMgr.instance;
        var area = target.WorldRect;
        var size = area.Size;
        if (shape is { Size: { X: > 0, Y: > 0 } native })
            size = native * MathF.Min(size.X / native.X, size.Y / native.Y);

        // The hand taps the node's corner, as for a plain hole, rather than lying over a picture that is smaller than the node.
        var hand = (area.Size - size) / 2 / guide.Node.WorldScale;
        guide.Show(
            area.Center, size / guide.Node.WorldScale, shape, bgTrans: clear, _dragTutor: dragTo is not null, _dragTarget: dragTo,
            handDeltaX: hand.X, handDeltaY: -hand.Y);
    }
}

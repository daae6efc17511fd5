namespace Vellisco.Game.Home;

// The role button's lesson keeps the player's finger on that button: the rest of the home screen, the house and its buttons take no
// press while the lesson points, and the panels that the button opens lie above it.
public sealed partial class HomeController
{
    /// <summary>Over the pages and what floats on them, under every panel.</summary>
    private const int LessonHoldDepth = Depth.Panel - 1;

    private ModifyBlockRaycast? lessonHold;

    /// <summary>Stops presses everywhere but on the role button while its lesson points at it.</summary>
    private void HoldRoleLesson()
    {
        var holds = TutorMgr.instance is { show: true, currentTutorIndex: TutorStep.RoleTip } && roleBtn.Node.Active;
        if (lessonHold is null)
        {
            if (!holds)
                return;

            lessonHold = new ModifyBlockRaycast { highLightArea = roleBtn.Node };
            Node.Add(new Node("lessonHold") { new SortOrder(LessonHoldDepth), lessonHold }.Solid());
        }

        lessonHold.Node.Active = holds;
    }
}

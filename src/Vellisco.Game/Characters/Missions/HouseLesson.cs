namespace Vellisco.Game.Characters;

/// <summary>
/// Points the lesson overlay at something in the house only while no panel lies over the house and no other lesson holds the
/// overlay. A panel opened on top, such as the sign-in, would otherwise leave the hole and the hand on an empty spot of it; the hole
/// comes back on its target once the panel, or the other lesson, has gone.
/// </summary>
internal static class HouseLesson
{
    private const float LookSeconds = 0.1f;

    private static RunningRoutine? roleButton;

    // Where a house lesson last put the hole: the next step of the house's lessons may move it, and no other lesson's.
    private static Node? pointedAt;

    /// <summary>No other lesson holds the overlay: it is free, or it shows a house lesson's step.</summary>
    private static bool OverlayIsFree => !TutorMgr.instance.show || pointedAt is { } last && TutorMgr.instance.PointsAt(last);

    /// <summary>The lesson's step that sends the player to the friends' button, until the role panel takes the lesson on.</summary>
    public static void PointAtRoleButton(HomeController home)
    {
        roleButton?.Stop();
        roleButton = home.Run(PointAt(home.roleBtn.Node, () => Settings.HasKey("dialogueTutor") || RoleManager.Instance.GetRoleLevelTutor() != 0, TutorStep.RoleTip));
    }

    /// <param name="over">Whether the lesson has moved on from this target.</param>
    public static Routine PointAt(Node target, Func<bool> over, int tipsIndex = TutorStep.NoTip)
    {
        var pointing = false;
        while (target.IsLive && !over())
        {
            var covered = PopupFrame.AnyShowing();
            if (pointing && !covered && !TutorMgr.instance.show)
                yield break;

            // Another lesson that came up meanwhile, such as the first trip's, goes first: this one comes back after it.
            if (pointing && TutorMgr.instance.show && !TutorMgr.instance.PointsAt(target))
                pointing = false;

            if (pointing && covered)
            {
                TutorMgr.instance.Hide();
                pointing = false;
            }
            else if (!pointing && !covered && OverlayIsFree)
            {
                // A lesson before this one may have moved the house, as the first trip's does down to the backpack: the cover
                // holds the house still, so the target is brought back into sight.
                if (!Screen.Rect.Contains(target.ScreenRect.Center))
                    Game5FingerController.instance?.ShowInView(target);
                TutorMgr.instance.Show(target, tipsIndex: tipsIndex);
                (pointedAt, pointing) = (target, true);
            }

            yield return Wait.Seconds(LookSeconds);
        }
    }
}

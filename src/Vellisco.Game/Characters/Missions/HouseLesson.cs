namespace Vellisco.Game.Characters;

/// <summary>
/// Points the lesson overlay at something in the house only while no panel lies over the house. A panel opened on top, such as the
/// sign-in, would otherwise leave the hole and the hand on an empty spot of it; the hole comes back on its target once the panel
/// has gone.
/// </summary>
internal static class HouseLesson
{
    private const float LookSeconds = 0.1f;

    private static RunningRoutine? roleButton;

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

            if (covered == pointing)
            {
                if (covered)
                    TutorMgr.instance.Hide();
                else
                    TutorMgr.instance.Show(target, tipsIndex: tipsIndex);
                pointing = !covered;
            }

            yield return Wait.Seconds(LookSeconds);
        }
    }
}

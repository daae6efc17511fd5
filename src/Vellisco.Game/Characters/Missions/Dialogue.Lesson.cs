namespace Vellisco.Game.Characters;

// The first-talk lesson's pointing hand, on the closed bubble and then on the open panel.
public sealed partial class Dialogue
{
    /// <summary>The first step of the dialogue tutorial points at the closed bubble.</summary>
    public void Tutor()
    {
        if (Settings.HasKey("dialogueTutor") || !beginImageObj.IsLive)
            return;

        HomeController.isInTutorial = true;
        PointLessonAt(beginImageObj);
    }

    private void PointLessonAt(Node target)
    {
        lessonPointer?.Stop();
        var lessonMission = mission;
        lessonPointer = Run(HouseLesson.PointAt(target, () => mission != lessonMission || mission?.complete != false || Settings.HasKey("dialogueTutor")));
    }
}

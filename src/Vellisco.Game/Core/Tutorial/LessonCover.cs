namespace Vellisco.Game.Core;

/// <summary>The lesson's cover takes every press that is not the hole's, so that nothing under it is reached.</summary>
internal sealed class LessonCover(TutorMgr lesson) : Component, IHitFilter
{
    bool IHitFilter.Catches(Vector2 screenPoint) => !lesson.HoleHas(screenPoint);
}

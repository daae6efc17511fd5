/*
 * Names an element's inputs and drag effects; level records store InteractType by number, so its
 * values must stay fixed.
 */
namespace Vellisco.Game.Story;

/// <summary>The input that a story element answers.</summary>
public enum InteractType
{
    doNothing = 0,
    click = 1,
    drag = 2,
    slide = 3,
    auto = 4,
    groupAuto = 5,
    autoWhenDisable = 6,
    press = 7,
    directionDrag = 8,
}

public enum PuzzleElementDragEffectType
{
    Default = 0,
    Follow = 1,
    Slide = 2,
    DirFollow = 3,
}

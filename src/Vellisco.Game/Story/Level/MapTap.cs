namespace Vellisco.Game.Story;

/// <summary>
/// Hears the taps on the picture that no element took, and hands them to the level. A press that travels pans the picture
/// instead: as a drag it is no click, so letting go after a pan is not taken for a miss.
/// </summary>
public sealed class MapTap : Component, IClickHandler, IDragHandler
{
    public void OnClick(PointerEvent pointer) => PuzzleLevelController.Instance?.OnTap(pointer.Position);

    public void OnDrag(PointerEvent pointer)
    {
    }
}

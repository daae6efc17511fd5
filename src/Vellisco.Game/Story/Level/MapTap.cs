namespace Vellisco.Game.Story;

/// <summary>Hears the taps on the picture that no element took, and hands them to the level.</summary>
public sealed class MapTap : Component, IClickHandler
{
    public void OnClick(PointerEvent pointer) => PuzzleLevelController.Instance?.OnTap(pointer.Position);
}

namespace Vellisco.Game.Story;

/// <summary>While switched on, a press on its element drags the element and never pans the picture.</summary>
public sealed class HeldPress : Component, IKeepsPress;

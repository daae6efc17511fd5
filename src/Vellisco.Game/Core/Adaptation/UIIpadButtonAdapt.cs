namespace Vellisco.Game.Core;

/// <summary>Marks a button that is the same on tablets as on phones.</summary>
public sealed class UIIpadButtonAdapt : Component;

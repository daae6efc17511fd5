namespace Vellisco.Game.Core;

/// <summary>A flower sign's skeleton, which plays only what its owner tells it to.</summary>
public sealed class HuapaiSpainAnimController : SkeletonAnimController;

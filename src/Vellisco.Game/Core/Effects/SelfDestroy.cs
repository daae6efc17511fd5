namespace Vellisco.Game.Core;

/// <summary>Destroys its node so many seconds after its start.</summary>
public sealed class SelfDestroy(float lifeTime = 1) : Component
{
    protected override void OnStart() => Node.Destroy(lifeTime);
}

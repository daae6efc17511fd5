namespace Vellisco.Game.Core;

/// <summary>Removes the short tip that it sits on, once there has been time to read it.</summary>
public sealed class CommonTipsController : Component
{
    private const float ReadingSeconds = 2;

    protected override void OnStart() => After(ReadingSeconds, destroySelf);

    private void destroySelf() => Node.Destroy();
}

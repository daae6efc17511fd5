namespace Vellisco.Game.Core;

/// <summary>After being shown for a while, plays its node's "Close" clip, if there is one, and destroys the node.</summary>
public sealed class AutoDestroy(float durationTime = 3) : Component
{
    private const float CloseSeconds = 0.3f;

    private float timer;

    public void DestroySelf()
    {
        Node.Get<Animator>()?.Trigger("Close");
        Node.Destroy(CloseSeconds);
    }

    protected override void OnUpdate()
    {
        timer += Time.Delta;
        if (timer < durationTime)
            return;

        timer = 0;
        DestroySelf();
    }
}

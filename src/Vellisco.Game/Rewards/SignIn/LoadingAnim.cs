namespace Vellisco.Game.Rewards;

/// <summary>A picture that breathes: it grows a little and back, endlessly, until it is stopped.</summary>
public sealed class LoadingAnim : Component
{
    private Tween? pulse;
    private bool stopped;

    public float curScale { get; set; } = 1;

    /// <summary>Seconds to grow, and as many to shrink back.</summary>
    public float speed { get; set; } = 0.5f;

    public float scaleAmount { get; set; } = 1.05f;

    public bool IsPulsing => pulse is { IsDone: false };

    /// <summary>Starts the pulse again from the resting size.</summary>
    public void DoAnim()
    {
        stopped = false;
        pulse?.Kill();
        Node.UniformScale = curScale;
        pulse = Node.ScaleTo(scaleAmount, speed, Ease.Linear).Yoyo();
    }

    /// <summary>Stops the pulse and leaves the picture at its resting size; starting does not undo it.</summary>
    public void KillAnim()
    {
        stopped = true;
        pulse?.Kill();
        pulse = null;
        Node.UniformScale = curScale;
    }

    protected override void OnStart()
    {
        if (!stopped && !IsPulsing)
            DoAnim();
    }
}

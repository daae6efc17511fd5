namespace Vellisco.Game.Core;

/// <summary>A component that others reach through <see cref="Instance"/>. The one created last wins.</summary>
public abstract class VoSingleMono<T> : Component
    where T : VoSingleMono<T>
{
    /// <summary>Null until one has been created, and once that has been destroyed.</summary>
    public static T? Instance { get => field.OrNull(); private set; }

    protected override void OnCreate() => Instance = this as T;
}

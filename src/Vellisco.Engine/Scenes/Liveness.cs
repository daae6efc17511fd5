namespace Vellisco.Engine.Scenes;

/// <summary>For references that can outlive their target: <c>static Foo? Instance { get => field.OrNull(); private set; }</c></summary>
public static class Liveness
{
    /// <summary>Null once the component has been destroyed.</summary>
    public static T? OrNull<T>(this T? component)
        where T : Component => component is { IsDestroyed: false } ? component : null;

    /// <summary>Null once the node has been destroyed.</summary>
    public static Node? OrNull(this Node? node) => node is { IsDestroyed: false } ? node : null;
}

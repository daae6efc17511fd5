namespace Vellisco.Game.Services;

/// <summary>Turns a node at a steady speed, as a glow behind a picture does.</summary>
public sealed class SelfRotate : Component
{
    public enum Space
    {
        /// <summary>About the node's own axes.</summary>
        Self,

        /// <summary>About the world's axes.</summary>
        World,
    }

    public Node? _target { get; set; }

    public Space space { get; set; } = Space.Self;

    /// <summary>Degrees a second about x, y and z. The scenes are flat, so only the turn about z shows.</summary>
    public Vector3 rotateSpeed { get; set; }

    protected override void OnStart() => _target = Node;

    protected override void OnUpdate()
    {
        if (_target is not { } target)
            return;

        var turn = Time.Delta * rotateSpeed.Z;
        if (space == Space.World)
            target.WorldRotation += turn;
        else
            target.Rotation += turn;
    }
}

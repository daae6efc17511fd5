/*
 * Holds the queues and lists that move components through their lives. A component that becomes
 * enabled is queued for its start, and starting enrols it in the update lists. Destruction is
 * queued too, so nodes and components stay in place until RunDestructions empties the queues.
 */
using System.Reflection;

namespace Vellisco.Engine.Scenes;

/// <summary>Who is due to start, update or be destroyed.</summary>
internal static class Lifecycle
{
    private static readonly Queue<Component> starting = [];
    private static readonly Queue<Node> doomedNodes = [];
    private static readonly Queue<Component> doomedComponents = [];

    public static UpdateList Updates { get; } = new(nameof(Component.OnUpdate), static component => component.OnUpdate());

    public static UpdateList FixedUpdates { get; } = new(nameof(Component.OnFixedUpdate), static component => component.OnFixedUpdate());

    public static UpdateList LateUpdates { get; } = new(nameof(Component.OnLateUpdate), static component => component.OnLateUpdate());

    public static void QueueStart(Component component) => starting.Enqueue(component);

    public static void QueueDestruction(Node node) => doomedNodes.Enqueue(node);

    public static void QueueRemoval(Component component) => doomedComponents.Enqueue(component);

    public static void EnrolForUpdates(Component component)
    {
        Updates.Offer(component);
        FixedUpdates.Offer(component);
        LateUpdates.Offer(component);
    }

    public static void RunStarts()
    {
        // Runs until the queue is empty, so components that a start hook wakes are started in this
        // same pass.
        while (starting.TryDequeue(out var component))
            component.Start();
    }

    public static void RunDestructions()
    {
        // Removed components go before doomed nodes. Each is destroyed while still in its node's
        // list, so its last hooks can still reach its siblings.
        while (doomedComponents.TryDequeue(out var component))
        {
            component.DestroyNow();
            component.Node.ComponentList.Remove(component);
        }

        while (doomedNodes.TryDequeue(out var node))
            node.DestroyNow();
    }

    /// <summary>The components that override one per-step hook, in the order in which they started. The others cost nothing.</summary>
    internal sealed class UpdateList(string hookName, Action<Component> hook)
    {
        private readonly Dictionary<Type, bool> overridesHook = [];
        private readonly List<Component> members = [];

        public void Offer(Component component)
        {
            var type = component.GetType();
            if (!overridesHook.TryGetValue(type, out var overrides))
            {
                var method = type.GetMethod(hookName, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
                // The lookup finds the most derived version, which Component itself declares only
                // when nothing overrides it. Reflection runs once per type, and the answer is
                // kept.
                overridesHook[type] = overrides = method?.DeclaringType != typeof(Component);
            }

            if (overrides)
                members.Add(component);
        }

        public void Run()
        {
            // The list shrinks only here, before the loop, so the indexes below stay valid
            // whatever the hooks destroy.
            members.RemoveAll(static member => member.IsDestroyed);
            // The count is taken beforehand: a component that joins during the pass gets its first
            // call in the next one.
            for (int i = 0, count = members.Count; i < count; i++)
            {
                // Checked just before each call, as an earlier hook may have disabled this one. A
                // disabled member keeps its place in the order.
                if (members[i].IsRunning && App.IsAwake(members[i].Node))
                    members[i].Guard(hook);
            }
        }
    }
}

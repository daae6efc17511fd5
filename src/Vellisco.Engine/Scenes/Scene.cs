using Vellisco.Engine.Assets;

namespace Vellisco.Engine.Scenes;

/// <summary>The running scene, and the two trees that outlive it. Each root is a canvas that covers the screen.</summary>
public static class Scene
{
    private static readonly Dictionary<string, (Action<Node> Build, SceneView View)> catalogue = [];
    private static string? requested;

    /// <summary>Raised when a scene's components have been created, before they start.</summary>
    public static event Action<string>? Loaded;

    public static string Name { get; private set; } = "";

    public static Node Root { get; private set; } = Node.CreateRoot("");

    /// <summary>What is put here lasts for the whole run, and lies over the scene unless a <see cref="SortOrder"/> says otherwise.</summary>
    public static Node Persistent { get; } = Node.CreateRoot(nameof(Persistent));

    /// <summary>Above everything, and still running while the game is frozen: for the platform's own cards and developer tools.</summary>
    public static Node Overlay { get; } = Node.CreateRoot(nameof(Overlay));

    /// <summary>Whether another scene takes over at the end of this step.</summary>
    public static bool IsLoading => requested is not null;

    public static void Register(string name, Func<Node> build, SceneView? view = null) =>
        catalogue[name] = (root => root.Add(build()), view ?? SceneView.Standard);

    /// <summary>Registers a scene that is one controller with its own layout.</summary>
    public static void Register(string name, Func<Component> build, SceneView? view = null) =>
        catalogue[name] = (root => root.Add(build()), view ?? SceneView.Standard);

    /// <summary>Replaces the running scene at the end of the step; the caller goes on. Of several requests the last holds.</summary>
    public static void Load(string name) =>
        requested = catalogue.ContainsKey(name) ? name : throw new ArgumentException($"There is no scene '{name}'.", nameof(name));

    /// <summary>Moves a node out of the scene, so that it survives scene changes.</summary>
    public static void Keep(Node node) => node.SetParent(Persistent);

    /// <summary>The first live node of that name.</summary>
    public static Node? Find(string name) => AllNodes().FirstOrDefault(node => node.IsLive && node.Name == name);

    /// <summary>The first component of that type on a live node.</summary>
    public static T? Find<T>()
        where T : class => AllNodes().Where(node => node.IsLive).Select(node => node.Get<T>()).FirstOrDefault(found => found is not null);

    public static IEnumerable<Node> AllNodes() => Root.Descendants().Concat(Persistent.Descendants()).Concat(Overlay.Descendants());

    internal static void Show(SceneView view)
    {
        Camera.Size = view.CameraSize;
        Canvas.View = view;
        Canvas.Fit(Root, view);
        Canvas.Fit(Persistent, SceneView.Standard);
        Canvas.Fit(Overlay, SceneView.Standard);
    }

    internal static void LoadRequested()
    {
        if (requested is not null)
            Enter(requested);
    }

    // A method of its own, because its closure would otherwise be allocated on every step.
    private static void Enter(string name)
    {
        requested = null;
        Root.DestroyNow();
        Lifecycle.RunDestructions();
        Resources.LetGoOfKept();
        (Name, Root) = (name, Node.CreateRoot(name));
        Show(catalogue[name].View);
        Log.Guard(() => catalogue[name].Build(Root), name);
        Log.Guard(() => Loaded?.Invoke(name), name);
    }

    internal static void DestroyAll()
    {
        Root.DestroyNow();
        Persistent.DestroyNow();
        Overlay.DestroyNow();
    }
}

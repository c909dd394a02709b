namespace Flickdisc.Engine.Tree;

/// <summary>The scene tree: the loaded scene, the root that outlives it, and the look-ups over both.</summary>
public static class Stage
{
    static readonly Dictionary<string, Func<Node>> Builders = new(StringComparer.OrdinalIgnoreCase);
    static readonly Queue<Action> Doomed = [];
    static string? nextScene;

    /// <summary>Raised with the scene's name once it has been woken and enabled.</summary>
    public static event Action<string>? SceneLoaded;

    /// <summary>What hangs here is destroyed by the next scene load.</summary>
    public static Node Scene { get; private set; } = Node.Root("Scene");

    /// <summary>What hangs here survives scene loads, and draws above the scene at equal depth.</summary>
    public static Node Persistent { get; private set; } = Node.Root("Persistent");

    public static string SceneName { get; private set; } = "";

    public static IEnumerable<string> SceneNames => Builders.Keys;

    /// <summary>Names a scene; names ignore case.</summary>
    public static void Register(string name, Func<Node> build) => Builders[name] = build;

    /// <summary>
    /// Replaces the scene at the start of the next frame; an unknown name is logged, nothing changes, and false comes back.
    /// </summary>
    public static bool Load(string name)
    {
        if (!Builders.ContainsKey(name))
        {
            Log.Warning($"There is no scene named \"{name}\".");
            return false;
        }

        nextScene = Builders.Keys.First(known => Builders.Comparer.Equals(known, name));
        return true;
    }

    /// <summary>The first active node with this name, or whose path ends with these names.</summary>
    public static Node? Find(string nameOrPath)
    {
        var name = nameOrPath[(nameOrPath.LastIndexOf('/') + 1)..];
        return Nodes()
            .FirstOrDefault(node => node.Name == name && $"/{node.Path}".EndsWith($"/{nameOrPath}", StringComparison.Ordinal));
    }

    public static T? Find<T>(bool includeInactive = false) where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    public static IEnumerable<T> FindAll<T>(bool includeInactive = false) where T : class =>
        Nodes(includeInactive).SelectMany(node => node.ComponentList.OfType<T>());

    public static IEnumerable<Node> Nodes(bool includeInactive = false) =>
        Scene.Subtree(includeInactive).Concat(Persistent.Subtree(includeInactive));

    internal static void DestroyLater(Action destroy) => Doomed.Enqueue(destroy);

    internal static void DestroyDoomed()
    {
        while (Doomed.TryDequeue(out var destroy))
            destroy();
    }

    internal static void LoadPending()
    {
        if (nextScene is not { } name)
            return;

        nextScene = null;
        Scene.DestroyNow();
        Scene = Node.Root("Scene");
        SceneName = name;
        Log.Guard(Build, name);
    }

    internal static void Clear()
    {
        Scene.DestroyNow();
        Persistent.DestroyNow();
        (Scene, Persistent) = (Node.Root("Scene"), Node.Root("Persistent"));
        (SceneName, nextScene, SceneLoaded) = ("", null, null);
        Builders.Clear();
        Doomed.Clear();
    }

    static void Build(string name)
    {
        var content = Builders[name]();
        Scene.Size = Screen.Size;
        Scene.Add(content);
        SceneLoaded?.Invoke(name);
    }
}

namespace Flickdisc.Engine.Tree;

/// <summary>An object of the scene tree: a named rectangle with ordered children and components.</summary>
/// <remarks>
/// A node is dormant until it hangs below a root of the <see cref="Stage"/>, so a layout can be built whole first.
/// </remarks>
public sealed partial class Node(string name) : IDestroyable
{
    const string CloneSuffix = "(Clone)";

    internal readonly List<Node> ChildList = [];
    internal readonly List<Component> ComponentList = [];
    Func<Node>? builder;
    bool isRoot;

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";
    public int Layer { get; set; }
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => ChildList;
    public IReadOnlyList<Component> Components => ComponentList;
    public bool ActiveSelf { get; private set; } = true;
    public bool ActiveInHierarchy { get; private set; }
    public bool IsDestroyed { get; private set; }

    /// <summary>The names from the root down to this node, joined by slashes.</summary>
    public string Path => Parent is null or { isRoot: true } ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The place among the siblings; later ones draw on top.</summary>
    public int SiblingIndex
    {
        get => Parent?.ChildList.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.ChildList is not { } siblings)
                return;

            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    /// <summary>An inactive node that remembers how it was built, so that <see cref="Clone"/> can build it again.</summary>
    public static Node Template(Func<Node> build)
    {
        var template = build();
        template.builder = build;
        template.SetActive(false);
        return template;
    }

    internal static Node Root(string name) => new(name) { isRoot = true, ActiveInHierarchy = true, Stretch = Axes.Both };

    /// <summary>Builds an active copy of this template below <paramref name="parent"/>.</summary>
    public Node Clone(Node parent)
    {
        var clone = builder?.Invoke() ?? throw new InvalidOperationException($"{Path} is not a template.");
        clone.Name = Name + CloneSuffix;
        clone.SetActive(true);
        clone.SetParent(parent);
        return clone;
    }

    /// <summary>Appends children and returns this node.</summary>
    public Node Add(params ReadOnlySpan<Node> children)
    {
        foreach (var child in children)
            child.SetParent(this);
        return this;
    }

    /// <summary>Attaches components and returns this node.</summary>
    public Node With(params ReadOnlySpan<Component> components)
    {
        foreach (var component in components)
        {
            component.AttachTo(this);
            ComponentList.Add(component);
        }

        foreach (var component in components)
            component.Wake();
        foreach (var component in components)
            component.Refresh();
        return this;
    }

    public T AddComponent<T>() where T : Component, new()
    {
        var component = new T();
        With(component);
        return component;
    }

    public void SetParent(Node? parent)
    {
        Parent?.ChildList.Remove(this);
        Parent = parent;
        parent?.ChildList.Add(this);
        Propagate();
    }

    public void SetActive(bool active)
    {
        ActiveSelf = active;
        Propagate();
    }

    /// <summary>Destroys this node and all below it at the end of the frame.</summary>
    public void Destroy() => Stage.DestroyLater(DestroyNow);

    /// <summary>Destroys at once every child that is not a template.</summary>
    public void DestroyChildren()
    {
        foreach (var child in ChildList.FindAll(child => child.builder is null))
            child.DestroyNow();
    }

    public void DestroyNow()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        Propagate();
        foreach (var child in ChildList.ToArray())
            child.DestroyNow();
        foreach (var component in ComponentList.ToArray())
            component.DestroyNow();
        Parent?.ChildList.Remove(this);
        Parent = null;
    }

    public override string ToString() => Path;

    bool ShouldBeActive => ActiveSelf && !IsDestroyed && (isRoot || Parent is { ActiveInHierarchy: true });

    // Wake handlers call one another, so every component wakes before the first is enabled.
    void Propagate()
    {
        if (ShouldBeActive == ActiveInHierarchy)
            return;

        List<Component> affected = [];
        Mark(affected);
        foreach (var component in affected)
            component.Wake();
        foreach (var component in affected)
            component.Refresh();
    }

    void Mark(List<Component> affected)
    {
        if (ShouldBeActive == ActiveInHierarchy)
            return;

        ActiveInHierarchy = !ActiveInHierarchy;
        affected.AddRange(ComponentList);
        foreach (var child in ChildList)
            child.Mark(affected);
    }
}

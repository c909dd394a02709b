namespace Flickdisc.Engine.Tree;

public sealed partial class Node
{
    /// <summary>The descendant at a slash-separated path of child names, active or not.</summary>
    public Node? Child(string path)
    {
        var node = this;
        foreach (var step in path.Split('/'))
            node = node?.ChildList.Find(child => child.Name == step);
        return node;
    }

    /// <summary>This node and those below it, parents first; inactive branches only on request.</summary>
    public IEnumerable<Node> Subtree(bool includeInactive = false)
    {
        Stack<Node> pending = new([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node.ChildList.Count - 1; i >= 0; i--)
            {
                if (includeInactive || node.ChildList[i].ActiveSelf)
                    pending.Push(node.ChildList[i]);
            }
        }
    }

    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    public T? GetComponent<T>() where T : class
    {
        foreach (var component in ComponentList)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public T? GetComponentInParent<T>() where T : class => GetComponent<T>() ?? Parent?.GetComponentInParent<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        GetComponentsInChildren<T>(includeInactive).FirstOrDefault();

    public IEnumerable<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class =>
        Subtree(includeInactive).SelectMany(node => node.ComponentList.OfType<T>());

    /// <summary>The component that a layout is known to have put on this node or below it.</summary>
    public T Require<T>() where T : class =>
        GetComponentInChildren<T>(includeInactive: true)
            ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>Clicks this node as a tap would: every enabled <see cref="IClickHandler"/> on it runs, in order.</summary>
    public void Click()
    {
        if (!ActiveInHierarchy || GetComponent<Hitbox>() is { Interactable: false })
            return;

        foreach (var handler in ComponentList.FindAll(component => component.Enabled).OfType<IClickHandler>())
            Log.Guard(handler.OnClick);
    }
}

namespace Flickdisc.Shell.Widgets.Controls;

/// <summary>An event whose listeners, all methods of components, can be called for one node only.</summary>
/// <param name="persistentCalls">The listeners that the layout binds; they cannot be removed.</param>
public sealed class ExtendedEvent(params Action[] persistentCalls)
{
    readonly Dictionary<Node, Action> m_Calls = [];
    Action? listeners;

    /// <summary>Adds a listener, which becomes the one that <see cref="InvokeOnTarget"/> calls for its node.</summary>
    public void AddListener(Action call)
    {
        m_Calls[NodeOf(call)] = call;
        listeners += call;
    }

    public void RemoveListener(Action call)
    {
        m_Calls.Remove(NodeOf(call));
        listeners -= call;
    }

    public void RemoveAllListeners()
    {
        m_Calls.Clear();
        listeners = null;
    }

    public void Invoke()
    {
        foreach (var call in persistentCalls)
            call();
        listeners?.Invoke();
    }

    /// <summary>Calls the node's added listener or, when it has none, its bound ones.</summary>
    public void InvokeOnTarget(Node target)
    {
        var calls = m_Calls.TryGetValue(target, out var added) ? [added] : persistentCalls.Where(call => NodeOf(call) == target);
        foreach (var call in calls)
            call();
    }

    static Node NodeOf(Action call) =>
        (call.Target as Component)?.Node ?? throw new ArgumentException("A listener must be a component's method.", nameof(call));
}

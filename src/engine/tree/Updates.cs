/*
 * Keeps, for each of three frame callbacks, the active components that override it, sorted by
 * UpdateOrder. Component.Refresh adds and removes them, and Run calls one list after emptying the
 * start queue that all three share.
 */
using System.Reflection;

namespace Flickdisc.Engine.Tree;

/// <summary>The enabled components that want one of the frame's callbacks.</summary>
sealed class Updates(string methodName, Action<Component> call)
{
    public static readonly Updates Fixed = new(nameof(Component.FixedUpdate), component => component.FixedUpdate());
    public static readonly Updates Frame = new(nameof(Component.Update), component => component.Update());
    public static readonly Updates Late = new(nameof(Component.LateUpdate), component => component.LateUpdate());

    /// <summary>
    /// Static fields initialise in textual order, so this must stay below the three it lists, or it
    /// would hold nulls.
    /// </summary>
    static readonly Updates[] All = [Fixed, Frame, Late];
    static readonly Queue<Component> Unstarted = [];

    readonly Dictionary<Type, bool> overrides = [];
    readonly List<Component> members = [];
    readonly List<Component> snapshot = [];

    public static void Add(Component component, bool needsStart)
    {
        // Re-enabling before the start queues a component twice; Component.Start ignores the
        // second.
        if (needsStart)
            Unstarted.Enqueue(component);
        foreach (var phase in All)
        {
            // Adding order 0 to orders 0, 0, 5 inserts at index 2; with none lower or equal, -1 +
            // 1 gives the front.
            if (phase.IsWantedBy(component))
                phase.members.Insert(
                    phase.members.FindLastIndex(other => other.UpdateOrder <= component.UpdateOrder) + 1, component);
        }
    }

    public static void Remove(Component component)
    {
        foreach (var phase in All)
        {
            if (phase.IsWantedBy(component))
                phase.members.Remove(component);
        }
    }

    public static void StartPending()
    {
        while (Unstarted.TryDequeue(out var component))
            component.Start();
    }

    public void Run()
    {
        StartPending();
        // Callbacks may change members, so a copy is walked: newcomers wait for the next Run, and
        // those disabled meanwhile are skipped.
        snapshot.AddRange(members);
        foreach (var component in snapshot)
        {
            if (component.IsActiveAndEnabled)
                Log.Guard(call, component);
        }

        snapshot.Clear();
    }

    bool IsWantedBy(Component component)
    {
        var type = component.GetType();
        if (!overrides.TryGetValue(type, out var wanted))
        {
            // Without an override, the declaring type found is Component itself.
            var method = type.GetMethod(methodName, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            overrides[type] = wanted = method?.DeclaringType != typeof(Component);
        }

        return wanted;
    }
}

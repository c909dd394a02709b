namespace Flickdisc.Engine.Tree;

/// <summary>Behaviour attached to a node: woken once, enabled and disabled with it, started before its first update.</summary>
public abstract partial class Component : IDestroyable
{
    bool isAwake;
    bool isStarted;

    /// <summary>The node that carries this component; set when it is attached.</summary>
    public Node Node { get; private set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            var changed = field != value;
            field = value;
            Refresh();
            if (changed && Node is not null)
                Log.Guard(OnEnabledChanged);
        }
    } = true;

    public bool IsActiveAndEnabled { get; private set; }
    public bool IsDestroyed { get; private set; }

    /// <summary>Components of a lower order are updated first; equal ones in the order in which they were enabled.</summary>
    protected internal virtual int UpdateOrder => 0;

    bool NodeIsActive => Node is { ActiveInHierarchy: true } && !IsDestroyed;

    /// <summary>Shows or hides this component's node.</summary>
    public void SetActive(bool active) => Node.SetActive(active);

    /// <summary>Removes this component, not its node, at the end of the frame.</summary>
    public void Destroy() => Stage.DestroyLater(DestroyNow);

    /// <summary>Runs once, when the node first becomes active, even if the component is disabled.</summary>
    protected virtual void OnWake() { }

    protected virtual void OnEnable() { }

    /// <summary>Runs once, before the first update.</summary>
    protected virtual void OnStart() { }

    protected internal virtual void FixedUpdate() { }

    protected internal virtual void Update() { }

    protected internal virtual void LateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Runs when <see cref="Enabled"/> changes, also while the node is hidden and neither of the above runs.</summary>
    protected virtual void OnEnabledChanged() { }

    /// <summary>Runs only for a component that was woken.</summary>
    protected virtual void OnDestroy() { }

    internal void AttachTo(Node node) =>
        Node = Node is null ? node : throw new InvalidOperationException($"{GetType().Name} is already on {Node.Path}.");

    internal void Wake()
    {
        if (isAwake || !NodeIsActive)
            return;

        isAwake = true;
        Log.Guard(OnWake);
    }

    internal void Refresh()
    {
        if (!NodeIsActive)
            StopAllRoutines();

        var shouldRun = isAwake && Enabled && NodeIsActive;
        if (shouldRun == IsActiveAndEnabled)
            return;

        IsActiveAndEnabled = shouldRun;
        if (shouldRun)
            Updates.Add(this, needsStart: !isStarted);
        else
            Updates.Remove(this);
        Log.Guard(shouldRun ? OnEnable : OnDisable);
    }

    internal void Start()
    {
        if (isStarted || !IsActiveAndEnabled)
            return;

        isStarted = true;
        Log.Guard(OnStart);
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        Refresh();
        CancelInvoke();
        if (isAwake)
            Log.Guard(OnDestroy);
        Node.ComponentList.Remove(this);
    }
}

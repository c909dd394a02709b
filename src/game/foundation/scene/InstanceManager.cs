namespace Flickdisc.Foundation.Scene;

/// <summary>Counts the whole seconds of game time since it woke.</summary>
public sealed class InstanceManager : Component
{
    public int now;

    public static InstanceManager? Instance { get; private set; }

    protected override void OnWake()
    {
        Instance = this;
        now = 1;
        InvokeRepeating(() => now++, delay: 1, interval: 1);
    }
}

namespace Flickdisc.Devtools.Leftovers;

/// <summary>Tries an event whose listeners receive an action.</summary>
public sealed class UATest(Action<Action>? _customEvent) : Component
{
    protected override void OnStart() => _customEvent?.Invoke(action);

    static void action() => Log.Info("The action has run.");
}

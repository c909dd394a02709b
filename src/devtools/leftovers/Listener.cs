namespace Flickdisc.Devtools.Leftovers;

/// <summary>The receiving end of <see cref="UATest"/> and of a control's event.</summary>
public static class Listener
{
    public static void Greet(Action _) => Log.Info("Hello !");

    public static void DropEventMethod(Node selected) => Log.Info($"{selected.Name} triggered an event!");
}

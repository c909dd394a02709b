namespace Flickdisc.Devtools.Leftovers;

/// <summary>Hides the on-screen consoles when the game runs inside an editor, which has a console of its own.</summary>
public sealed class DebuggerHandler(Node Debuger, Node GuiDebuger, bool inEditor) : Component
{
    protected override void OnWake()
    {
        if (!inEditor)
            return;

        Debuger.SetActive(false);
        GuiDebuger.SetActive(false);
    }
}

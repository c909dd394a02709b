namespace Flickdisc.Engine.Layout;

/// <summary>Gives every active node its size and place: stretched sizes on the way down, fitted ones on the way up.</summary>
public static class LayoutPass
{
    /// <summary>Lays out one branch now, for code that must measure it before the end of the frame.</summary>
    public static void Run(Node node)
    {
        if (node.Stretch != Axes.None)
            Stretch(node);
        foreach (var child in node.ChildList)
        {
            if (child.ActiveSelf)
                Run(child);
        }

        foreach (var component in node.ComponentList)
        {
            if (component is ILayout layout && component.Enabled)
                layout.Arrange();
        }
    }

    internal static void Run()
    {
        Log.Guard(Run, Stage.Scene);
        Log.Guard(Run, Stage.Persistent);
    }

    static void Stretch(Node node)
    {
        var padding = node.Parent?.GetComponent<Stack>()?.Padding ?? default;
        var room = (node.Parent?.Size ?? Screen.Size) - node.Inset - 2 * padding;
        if ((node.Stretch & Axes.X) != 0)
            node.Width = room.X;
        if ((node.Stretch & Axes.Y) != 0)
            node.Height = room.Y;
    }
}

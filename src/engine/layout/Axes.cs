namespace Flickdisc.Engine.Layout;

/// <summary>A choice of the horizontal and vertical directions.</summary>
[Flags]
public enum Axes
{
    None = 0,
    X = 1,
    Y = 2,
    Both = X | Y,
}

namespace Flickdisc.Engine.Drawing;

/// <summary>A filter over a whole branch of the scene, by which controls show their state.</summary>
public enum Shade
{
    None,
    Lit,
    Dark,
    Grey,
}

namespace Flickdisc.Engine.Widgets;

/// <summary>Gives a branch of the scene its own depth, or clips it to its node.</summary>
public sealed class Panel : Component
{
    /// <summary>Greater depths draw later and escape their parents' clipping; null keeps the parent's.</summary>
    public int? Depth { get; set; }

    public bool Clips { get; set; }
}

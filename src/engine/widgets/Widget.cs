namespace Flickdisc.Engine.Widgets;

/// <summary>A component that draws in its node's rectangle.</summary>
public abstract class Widget : Component
{
    /// <summary>Multiplies what this widget draws; unlike <see cref="Node.Alpha"/> it leaves the children alone.</summary>
    public Color Color { get; set; } = Color.White;

    protected Rect Area => Rect.Centred(Node.Size);

    /// <summary>
    /// A hash of all that this widget's drawing depends on besides its node's place, size and <see cref="Color"/>; null
    /// for a widget that changes by itself or can't say, which a <see cref="Layer"/> then draws afresh in every frame.
    /// </summary>
    protected internal virtual int? Look => null;

    /// <summary>How far past its node's rectangle this widget may draw, such as a shadow, in the node's units.</summary>
    protected internal virtual float Reach => DrawList.CullMargin;

    protected internal abstract void Draw(Painter painter);
}

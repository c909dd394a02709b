namespace Flickdisc.Engine.Widgets;

/// <summary>A component that draws in its node's rectangle.</summary>
public abstract class Widget : Component
{
    /// <summary>Multiplies what this widget draws; unlike <see cref="Node.Alpha"/> it leaves the children alone.</summary>
    public Color Color { get; set; } = Color.White;

    protected Rect Area => Rect.Centred(Node.Size);

    protected internal abstract void Draw(Painter painter);
}

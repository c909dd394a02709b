namespace Flickdisc.Engine.Tree;

// Canvas units: x runs right, y runs down, and a node's own origin is the centre of its rectangle.
// Everything is written for left-to-right reading and mirrored on the way to the screen.
public sealed partial class Node
{
    /// <summary>The point of the parent's rectangle, (0, 0) to (1, 1), that the same point of this one rests on.</summary>
    public Vector2 Anchor { get; set; } = new(0.5f);

    /// <summary>The offset from the anchor that the layout gives.</summary>
    public Vector2 Placement { get; set; }

    /// <summary>The offset on top of <see cref="Placement"/>, which game code and tweens move.</summary>
    public Vector2 Position { get; set; }

    public Vector2 Size { get; set; }

    /// <summary>The point of the rectangle, (0, 0) to (1, 1), around which it scales and turns.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, clockwise on the screen.</summary>
    public float Rotation { get; set; }

    /// <summary>Opacity of this node and all below it; an invisible node takes no input.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>The axes along which the size follows the parent's, less <see cref="Inset"/>.</summary>
    public Axes Stretch { get; set; }

    public Vector2 Inset { get; set; }

    /// <summary>In a <see cref="Stack"/>, takes a share of the room that the other children leave.</summary>
    public bool Flexible { get; set; }

    /// <summary>Keeps everything below this node unmirrored in right-to-left languages, as a pitch or a score must be.</summary>
    public bool KeepsDirection { get; set; }

    /// <summary>Lightens, darkens or greys this node and all below it.</summary>
    public Shade Shade { get; set; }

    /// <summary>
    /// A sheet of this colour over this node and all below it, which then look as if a box of it lay on top. A box over
    /// the window costs a pass over every pixel and this next to nothing, but it only stands in for one over art that
    /// hides all behind it, such as a backdrop. It also covers what below it is drawn at a depth of its own, and the
    /// edges of text differ a little, as type is smoothed for its colour.
    /// </summary>
    public Color Veil { get; set; }

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    /// <summary>Whether this node's contents run from right to left.</summary>
    public bool IsMirrored => !KeepsDirection && (Parent?.IsMirrored ?? Localization.IsRightToLeft);

    /// <summary>Maps this node's space to the canvas, whose origin is the top left corner of the window.</summary>
    public Matrix3x2 WorldMatrix => Parent is null
        ? Matrix3x2.CreateTranslation(Screen.Size / 2)
        : LocalMatrix(Parent.Size, Parent.IsMirrored) * Parent.WorldMatrix;

    /// <summary>The centre on the canvas.</summary>
    public Vector2 WorldPosition
    {
        get => WorldMatrix.Translation;
        set
        {
            var shift = Parent is null ? default : Parent.ToLocal(value) - Parent.ToLocal(WorldPosition);
            Position += Parent is { IsMirrored: true } ? shift with { X = -shift.X } : shift;
        }
    }

    public Rect WorldRect => Rect.Centred(Size).Transformed(WorldMatrix);

    public float WorldAlpha => Alpha * (Parent?.WorldAlpha ?? 1);

    /// <summary>The centre in the parent's space, before mirroring.</summary>
    public Vector2 Centre => CentreIn(Parent?.Size ?? Size);

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : default;

    internal Matrix3x2 LocalMatrix(Vector2 parentSize, bool mirrored)
    {
        var side = new Vector2(mirrored ? -1 : 1, 1);
        var centre = CentreIn(parentSize) * side;
        if (Rotation == 0 && Scale == Vector2.One)
            return Matrix3x2.CreateTranslation(centre);

        var pivot = (Pivot - new Vector2(0.5f)) * Size * side;
        var matrix = Matrix3x2.CreateScale(Scale, pivot)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation * side.X), pivot);
        matrix.Translation += centre;
        return matrix;
    }

    Vector2 CentreIn(Vector2 parentSize) => (Anchor - new Vector2(0.5f)) * (parentSize - Size) + Placement + Position;
}

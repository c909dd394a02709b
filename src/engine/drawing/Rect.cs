/*
 * Does corner arithmetic on immutable values without checking that Min lies before Max, so a
 * rectangle without area is an ordinary value that only IsEmpty tells apart.
 */
using SkiaSharp;

namespace Flickdisc.Engine.Drawing;

/// <summary>An upright rectangle, from its top left corner to its bottom right one.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;
    public Vector2 Centre => (Min + Max) / 2;
    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public static Rect Centred(Vector2 size) => new(-size / 2, size / 2);

    public static implicit operator SKRect(Rect rect) => new(rect.Min.X, rect.Min.Y, rect.Max.X, rect.Max.Y);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>
    /// Rectangles that lie apart give crossed corners, which IsEmpty reports: 0 to 2 with 5 to 8
    /// gives 5 to 2.
    /// </summary>
    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>
    /// An empty rectangle still stretches the result to its corners.
    /// </summary>
    public Rect Union(Rect other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public Rect Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    public Rect Moved(Vector2 offset) => new(Min + offset, Max + offset);

    /// <summary>The smallest upright rectangle around this one's image.</summary>
    public Rect Transformed(Matrix3x2 matrix)
    {
        var half = Size / 2;
        // Absolute values let both half-sides add up whatever their signs: a quarter turn takes
        // half (2, 1) to (0, 2) + (1, 0) = (1, 2).
        var reach = Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * half.X)
            + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * half.Y);
        var centre = Vector2.Transform(Centre, matrix);
        return new(centre - reach, centre + reach);
    }
}

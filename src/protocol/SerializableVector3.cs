/*
 * Carries three floats and converts implicitly to and from Vector3, so callers can pass either.
 * GetFormationPosition reorders the axes as well as scaling them: (1, 2, 0.42) becomes (1, 0.3,
 * 2), since (0.42 + 1.58) * 0.5 is 1.
 */
using System.Globalization;
using System.Numerics;

namespace Flickdisc.Protocol;

/// <summary>A position or velocity as formations and shots store and send it.</summary>
public struct SerializableVector3(float x, float y, float z) : IEquatable<SerializableVector3>
{
    public float x = x;
    public float y = y;
    public float z = z;

    public static implicit operator Vector3(SerializableVector3 value) => value.GetPosition();

    public static implicit operator SerializableVector3(Vector3 value) => new(value.X, value.Y, value.Z);

    /// <summary>
    /// Compares exactly, without a tolerance, so a value that holds NaN does not equal even itself.
    /// </summary>
    public static bool operator ==(SerializableVector3 a, SerializableVector3 b) => a.x == b.x && a.y == b.y && a.z == b.z;

    public static bool operator !=(SerializableVector3 a, SerializableVector3 b) => !(a == b);

    public readonly Vector3 GetPosition() => new(x, y, z);

    /// <summary>The point that stands for this pitch position on the formation screen.</summary>
    public readonly Vector3 GetFormationPosition() => new((z + 1.58f) * 0.5f, x * 0.3f, y);

    public readonly bool Equals(SerializableVector3 other) => this == other;

    public override readonly bool Equals(object? obj) => obj is SerializableVector3 other && this == other;

    public override readonly int GetHashCode() => HashCode.Combine(x, y, z);

    /// <summary>
    /// The invariant culture keeps a point in the decimals; a decimal comma would blur into the
    /// separators.
    /// </summary>
    public override readonly string ToString() => string.Create(CultureInfo.InvariantCulture, $"[{x}, {y}, {z}]");
}

using System.Globalization;

namespace Flickdisc.Pitch.Physics;

/// <summary>A point or a velocity on the pitch: x runs across it, z from the home goal to the away goal.</summary>
/// <remarks>
/// Peers replay each shot and nothing corrects them, so the simulation may use only scalar + - × ÷ and square root,
/// which round alike on every machine. That is why it does not compute with <see cref="Vector3"/>.
/// </remarks>
public readonly record struct PitchVector(float X, float Z)
{
    public static PitchVector Zero => default;

    public float LengthSquared() => X * X + Z * Z;

    public float Length() => MathF.Sqrt(LengthSquared());

    public float DistanceTo(PitchVector other) => (other - this).Length();

    public float Dot(PitchVector other) => X * other.X + Z * other.Z;

    /// <summary>The sine of the signed angle from this vector to another; 0 when either has no length.</summary>
    public float SineTo(PitchVector other)
    {
        var lengths = Length() * other.Length();
        return lengths == 0 ? 0 : (X * other.Z - Z * other.X) / lengths;
    }

    /// <summary>The same place in the other half.</summary>
    public PitchVector Mirrored() => new(X, -Z);

    public PitchVector MovedTowards(PitchVector target, float reach)
    {
        var distance = DistanceTo(target);
        return distance <= reach ? target : this + (target - this) * (reach / distance);
    }

    public static PitchVector Lerp(PitchVector from, PitchVector to, float share) =>
        share >= 1 ? to : from + (to - from) * share;

    public static PitchVector operator +(PitchVector a, PitchVector b) => new(a.X + b.X, a.Z + b.Z);

    public static PitchVector operator -(PitchVector a, PitchVector b) => new(a.X - b.X, a.Z - b.Z);

    public static PitchVector operator -(PitchVector a) => new(-a.X, -a.Z);

    public static PitchVector operator *(PitchVector a, float factor) => new(a.X * factor, a.Z * factor);

    public static PitchVector operator /(PitchVector a, float divisor) => new(a.X / divisor, a.Z / divisor);

    public static implicit operator Vector3(PitchVector a) => new(a.X, 0, a.Z);

    public static implicit operator PitchVector(Vector3 a) => new(a.X, a.Z);

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"({X:0.###}, 0, {Z:0.###})");
}

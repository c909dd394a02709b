namespace Flickdisc.Pitch.Physics;

public sealed partial class Player
{
    public const float PuckLostEpsilon = 0.6f;
    public const float BallLostEpsilon = 1;
    public const float BallWallLostEpsilon = 0.82f;

    const double OverlapTolerance = 0.00001;

    /// <summary>The way that bodies with one centre are parted; any would do, as long as peers agree.</summary>
    static readonly PitchVector PartingAxis = new(1, 0);

    public bool CheckCollision(Player other) =>
        (double)Radius + other.Radius - OverlapTolerance > position.DistanceTo(other.position);

    /// <summary>Exchanges velocity with an overlapping body, parts the two and sets them spinning.</summary>
    public void ReactOnCollision(Player other)
    {
        direction = other.position - position;
        var distance = direction.Length();
        var normal = distance > 0 ? direction / distance : PartingAxis;

        // Bodies that already move apart exchange too. Peers replay this shot, so that must not change.
        if (distance > 0)
            collision2Ds(other, normal, IsBall || other.IsBall ? BallLostEpsilon : PuckLostEpsilon);

        var halfOverlap = (normal * (Radius + other.Radius) - direction) / 2;
        Shift(-halfOverlap);
        other.Shift(halfOverlap);

        aspeed += SpinFromPush(direction);
        other.aspeed += other.SpinFromPush(-direction);
    }

    public void ReflectOnWall(PitchVector normal)
    {
        var damped = Speed * BallWallLostEpsilon;
        Speed = damped - normal * (2 * normal.Dot(damped));
        aspeed -= SpinFromPush(normal);
    }

    /// <summary>An elastic exchange along the normal, then a damping of the whole velocity about the centre of mass.</summary>
    void collision2Ds(Player other, PitchVector normal, float restitution)
    {
        var centre = (Speed * Mass + other.Speed * other.Mass) / (Mass + other.Mass);
        var massRatio = other.Mass / Mass;
        var change = normal * (-2 * (other.Speed - Speed).Dot(normal) / (1 + massRatio));
        Speed = centre + (Speed - change * massRatio - centre) * restitution;
        other.Speed = centre + (other.Speed + change - centre) * restitution;
    }

    float SpinFromPush(PitchVector direction) => (IsBall ? 1.5f : 2) * Accelator.Length() * direction.SineTo(Speed) / Radius;
}

namespace Flickdisc.Pitch.Physics;

/// <summary>One simulated body: a disc, or the ball, which has the number 0.</summary>
public sealed partial class Player
{
    public const float DiscRadius = 0.1f;
    public const float BallRadius = 0.055f;
    public const float BallMass = 0.5f;
    public const int DiscsPerSide = 5;

    /// <summary>Seconds that one step of the simulation lasts.</summary>
    public const float StepLength = 0.02f;

    /// <summary>A slower body stops. Under half a step's loss of speed a body would swing about zero for ever.</summary>
    public const float speedDownLimit = 0.03f;

    /// <summary>A slower spin stops. A lower limit keeps both players waiting for discs that only turn on the spot.</summary>
    public const float aSpeedDownLimit = 120;

    const float StillSpin = 1;
    const float StillSpeedSquared = 9.99999944e-11f;

    public int aimLevel;

    /// <summary>The body sits this round out: nothing collides with it.</summary>
    public bool ignorePlayer;

    public float friction = 1.2f;
    public float AngularFriction = 2;

    /// <summary>Spin in degrees per second. It bends no path, but a spinning body keeps the turn from ending.</summary>
    public float aspeed;

    public PitchVector LastSpeed;

    /// <summary>From this body to the last one that it ran into.</summary>
    public PitchVector direction;

    PitchVector position;

    Player(int number, int teamId, float radius, float mass) => (Number, TeamId, Radius, Mass) = (number, teamId, radius, mass);

    /// <summary>0 for the ball; disc n is at index n - 1 of the match's bodies.</summary>
    public int Number { get; }

    /// <summary>0 for the home side, 1 for the away side.</summary>
    public int TeamId { get; }

    public float Radius { get; }

    public float Mass { get; set; }

    public PitchVector Speed { get; set; }

    /// <summary>Where the body is. Setting it is a jump, which views do not smooth.</summary>
    public PitchVector Position
    {
        get => position;
        set => PreviousPosition = position = value;
    }

    /// <summary>Where the body was a step ago, for views to draw it between two steps.</summary>
    public PitchVector PreviousPosition { get; private set; }

    public bool IsBall => Number == 0;

    public PitchVector Accelator => (Speed - LastSpeed) / StepLength;

    public static Player Ball() => new(0, 0, BallRadius, BallMass);

    public static Player Disc(int number) => new(number, number <= DiscsPerSide ? 0 : 1, DiscRadius, mass: 1);

    /// <summary>The bodies of a match: five home discs, five away discs and the ball.</summary>
    public static Player[] FullSet() => [.. Enumerable.Range(1, 2 * DiscsPerSide).Select(Disc), Ball()];

    /// <summary>Advances the body by one step.</summary>
    public void Move()
    {
        Accelarate();
        PreviousPosition = position;
        Shift(Speed * StepLength);
        LastSpeed = Speed;
    }

    public void Shift(PitchVector t) => position += t;

    public void Stop() => (Speed, aspeed) = (PitchVector.Zero, 0);

    public void PlaceAt(PitchVector place)
    {
        Stop();
        Position = place;
    }

    /// <summary>Drops a spin too slow to see, then tells whether the body is at rest.</summary>
    public bool Settle()
    {
        if (MathF.Abs(aspeed) < StillSpin)
            aspeed = 0;
        return aspeed == 0 && Speed.LengthSquared() < StillSpeedSquared;
    }

    void Accelarate()
    {
        var pace = Speed.Length();
        Speed = pace < speedDownLimit ? PitchVector.Zero : Speed - Speed * friction / pace * StepLength;
        aspeed = MathF.Abs(aspeed) < aSpeedDownLimit ? 0 : aspeed - aspeed * AngularFriction * StepLength;
    }
}

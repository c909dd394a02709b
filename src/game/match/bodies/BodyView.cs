using Flickdisc.Pitch.Physics;
using Flickdisc.Session.Match;

namespace Flickdisc.Match.Bodies;

/// <summary>Draws a body between its last two steps: an emblem spins, the ball rolls, and speed leaves a trail.</summary>
public sealed class BodyView(Player body) : Component
{
    const float TrailSpeed = 0.9f;
    const float TrailSpacing = 9;

    /// <summary>Degrees a second, lost each second by a spin that the simulation has already stopped.</summary>
    const float SpinRunOut = 200;

    /// <summary>Carries the pictures, which are kept the right way round in a mirrored view.</summary>
    public Node Face = null!;

    /// <summary>A disc's emblem; the ball has none.</summary>
    public Sprite? puck;

    /// <summary>A disc's rim, whose colour tells the sides apart when both wear one flag.</summary>
    public Sprite? Rim;

    /// <summary>A disc's cover of rain or snow.</summary>
    public Sprite? Coat;

    public RollingBall? Leather;
    public Particles? Trail;

    float spin;

    public Player Body => body;

    protected override void OnEnable() => Node.Position = PitchSpace.ToNode(body.Position);

    protected override void LateUpdate()
    {
        var place = PitchSpace.ToNode(PitchVector.Lerp(body.PreviousPosition, body.Position, Time.StepFraction));
        var (shift, upright) = (place - Node.Position, PitchSpace.Upright);
        (Node.Position, Face.Scale) = (place, upright);

        spin = body.aspeed != 0 ? body.aspeed : RunOut(spin);
        var turn = spin * Time.Delta * upright.X;
        puck?.Node.Rotation += turn;
        Leather?.Roll(shift * upright, turn);
        if (Trail is not null && body.Speed.Length() > TrailSpeed)
            LeaveTrail(Trail, place, shift);
    }

    static float RunOut(float spin) =>
        MathF.CopySign(Math.Clamp(MathF.Abs(spin) - SpinRunOut * Time.Delta, 0, Player.aSpeedDownLimit), spin);

    static void LeaveTrail(Particles trail, Vector2 place, Vector2 shift)
    {
        var puffs = MathF.Ceiling(shift.Length() / TrailSpacing);
        for (var i = 0; i < puffs; i++)
            trail.Emit(1, place - shift * (i / puffs));
    }
}

/*
 * Works out, on each Update, the cut that plays the puck against the ball towards the goal centre,
 * and shows it with marker nodes and debug lines. CircleTangentEngine runs the whole path: FindCut
 * builds the construction from the nodes' present positions, WallREflect adds the bank off the
 * wall between lP0 and lP1, and Show draws the cut. Positions become pitch units before the
 * geometry and node units again in Mark.
 */
using Flickdisc.Pitch.Physics;
using Flickdisc.Session.Match;

namespace Flickdisc.Devtools.Aiming;

/// <summary>Draws, every frame, the cut that would send the ball to the goal centre, for judging the geometry by eye.</summary>
public sealed class SampleAI(DebugLines lines) : Component
{
    const float LongRay = 5;
    const float WallRay = 3;

    static readonly Color Yellow = new(1, 0.92f, 0), Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1);
    static readonly Color Magenta = new(1, 0, 1), Cyan = new(0, 1, 1);

    /// <summary>
    /// These five are read as input, along with the widths of puck and ball; the nodes in the next
    /// two rows are only moved, to show computed points.
    /// </summary>
    public Node puck = null!, ball = null!, goalCenter = null!, lP0 = null!, lP1 = null!;
    public Node gA = null!, gB = null!, gC = null!, gD = null!, HitPoint = null!, puckHit1 = null!, puckHit2 = null!;
    public Node cp0 = null!, cp1 = null!, wp0 = null!;
    public Label Readout = null!;

    /// <summary>Moves the markers of the cut and draws its lines.</summary>
    public bool debugMode = true;

    /// <summary>
    /// Written by Show, so with debugMode off it keeps its last value until no cut is found, which
    /// sets it to zero.
    /// </summary>
    public PitchVector goalCenterPos { get; private set; }

    /// <summary>The aim vector, with the wall construction, the markers and the lines.</summary>
    public PitchVector CircleTangentEngine()
    {
        var found = FindCut();
        var cut = found ?? default;
        Readout.Text = found is null ? "No cut" : $"Cut angle {cut.Angle:0.0}°";
        if (found is null)
            goalCenterPos = PitchVector.Zero;

        lines.Clear();
        WallREflect(Outline(puck), At(ball), cut.HitPoint);
        // Holds back the cut's own markers and lines only; the wall construction above is drawn
        // either way.
        if (debugMode)
            Show(cut);
        return cut.Aim;
    }

    /// <summary>The aim vector alone.</summary>
    public PitchVector CircleTangentEngine2() => FindCut()?.Aim ?? PitchVector.Zero;

    protected override void Update()
    {
        CircleTangentEngine();
        // Runs FindCut again, so a cut that is found logs its angle twice per Update.
        CircleTangentEngine2();
    }

    static PitchVector At(Node node) => PitchSpace.ToPitch(node.Position);

    /// <summary>
    /// Width is a diameter in node units, so dividing by Unit and then by 2 gives the radius in
    /// pitch units.
    /// </summary>
    static Circle Outline(Node body) => new(At(body), body.Width / PitchSpace.Unit / 2);

    static void Mark(params ReadOnlySpan<(Node Marker, PitchVector Point)> marks)
    {
        foreach (var (marker, point) in marks)
            marker.Position = PitchSpace.ToNode(point);
    }

    CutConstruction? FindCut()
    {
        var cut = CutConstruction.Of(Outline(puck), Outline(ball), At(goalCenter));
        if (cut is { Angle: var angle })
            Log.Info($"{angle}");
        return cut;
    }

    void Show(CutConstruction cut)
    {
        var (p, b) = (At(puck), At(ball));
        goalCenterPos = At(goalCenter);
        Mark((gA, cut.T1), (gB, cut.T2), (gC, cut.U1), (gD, cut.U2));
        Mark((HitPoint, cut.HitPoint), (puckHit1, cut.Q1), (puckHit2, cut.Q2));

        foreach (var (t, u) in new[] { (cut.T1, cut.U1), (cut.T2, cut.U2) })
        {
            // Extends the segment by its own length at both ends: with t at 0 and u at 1 it runs
            // from -1 to 2.
            lines.Line(t + (t - u), u + (u - t), Yellow);
            lines.Ray(b, (b - u) * LongRay, Red);
            lines.Ray(p, (u - t) * LongRay, Green);
        }

        lines.Line(goalCenterPos, b + (b - goalCenterPos), Magenta);
        lines.Line(cut.U1, cut.U2, Blue);
        lines.Ray(p, -cut.Aim, Cyan);
        lines.Line(At(lP0), At(lP1), Color.White);
    }

    void WallREflect(Circle striker, PitchVector struck, PitchVector hitPoint)
    {
        var wall = new LineHelper(At(lP0), At(lP1));
        var (normalRim, wallRim, bank) = BankConstruction.Of(striker, struck, hitPoint, wall);

        // A wall without length, or a path along it, has no bank point.
        if (!float.IsFinite(bank.Length()))
            return;

        Mark((wp0, normalRim), (cp0, wallRim), (cp1, bank));
        // Both are scaled differences, not unit vectors, so the drawn lengths grow with the
        // striker's radius and the wall's length.
        var (outwards, along) = ((wallRim - striker.Centre) * WallRay, (wall.To - wall.From) * WallRay);
        lines.Ray(striker.Centre, outwards, Color.Black);
        lines.Ray(bank, -outwards, Yellow);
        lines.Ray(bank, (normalRim - bank) * WallRay, Red);
        lines.Ray(bank, (hitPoint - bank) * WallRay, Red);
        lines.Line(bank - along, bank + along, Color.White);
    }
}

/*
 * Builds the bench's node tree and hands its nodes to a SampleAI through out parameters. Bodies
 * carry a hitbox and follow the pointer; markers have none and get no position here. One
 * DebugLines is shared by the bench, which receives it on construction, and the tree, which shows
 * it.
 */
using Flickdisc.Pitch.Physics;
using Flickdisc.Session.Match;

namespace Flickdisc.Devtools.Aiming;

/// <summary>Builds the aiming bench, on which the striker, the ball, the target and the wall's ends can be dragged.</summary>
public static class AimingLayout
{
    /// <summary>
    /// In pitch units, so a handle is 0.1 of them across, whereas MarkerSize is in node units.
    /// </summary>
    const float HandleRadius = 0.05f;
    const float MarkerSize = 14;

    public static Node Build()
    {
        var lines = new DebugLines();
        var bench = new SampleAI(lines);
        var bodies = Kit.Point("Bodies",
            Body("puck", "Match/disc-home", Player.DiscRadius, new(0.35f, 0.75f)).As(out bench.puck),
            Body("ball", "Icons/ball", Player.BallRadius, new(-0.1f, -0.1f)).As(out bench.ball),
            Body("goalCenter", "Icons/target", HandleRadius, new(PitchShape.AxisX, -PitchShape.EndLineZ))
                .As(out bench.goalCenter),
            Body("lP0", "Icons/plus", HandleRadius, new(-0.7f, 1.45f)).As(out bench.lP0),
            Body("lP1", "Icons/plus", HandleRadius, new(0.7f, 1.5f)).As(out bench.lP1),
            new Node("Lines").Sized(Screen.Reference).With(lines),
            Marker(out bench.gA, Theme.Gold), Marker(out bench.gB, Theme.Gold),
            Marker(out bench.gC, Theme.Gold), Marker(out bench.gD, Theme.Gold),
            Marker(out bench.puckHit1, Theme.Blue), Marker(out bench.puckHit2, Theme.Blue), Marker(out bench.HitPoint, Theme.Red),
            Marker(out bench.wp0, Theme.Violet), Marker(out bench.cp0, Theme.Violet), Marker(out bench.cp1, Theme.Violet));

        var debugSwitch = Kit.Switch("Debug", out var debug, on => bench.debugMode = on);
        // Sets the switch to the bench's own starting value, so the two agree before the first
        // click.
        debug.Show(bench.debugMode);
        return Workbench.PitchScene("Aiming", "DevAiming", bodies,
            Workbench.Text("Drag the disc, the ball, the target or the wall's ends").Tinted(Theme.Muted),
            Kit.Heading(out bench.Readout).Named("Readout").OneLine().Wide(360),
            debugSwitch).With(bench);
    }

    static Node Body(string name, string art, float radius, PitchVector start)
    {
        // The picture is as wide as the body's diameter, so what is seen matches the radius given.
        var body = Kit.Picture(art, 2 * radius * PitchSpace.Unit).Named(name).With(new Hitbox(), out var grip);
        body.Position = PitchSpace.ToNode(start);
        // Position is relative to the parent, and PitchScene scales the pitch to 0.86, so the
        // pointer must be brought into the parent's space or the body would drift from it.
        grip.Dragged += gesture => body.Position = body.Parent!.ToLocal(gesture.Position);
        return body;
    }

    static Node Marker(out Node marker, Color color) =>
        Kit.Box("Marker", Look.Bar(new(color)) with { Border = Theme.Ink, BorderWidth = 2 }).Sized(MarkerSize).As(out marker);
}

/*
 * Assembles the node tree of the demo: Build makes the stage from the stored shot, hands it to a
 * DemoStudio, and puts the bodies, status label and Play button into one scene. Bodies fills the
 * stage's team1, team2 and ball, which ShootHelper needs when it wakes to collect their recorders.
 */
using Flickdisc.Match.Bodies;
using Flickdisc.Pitch.Physics;
using Flickdisc.Session.Match;

namespace Flickdisc.Devtools.Demo;

/// <summary>Builds the stage of a demo shot, and the scene that records and plays one.</summary>
public static class DemoLayout
{
    const float DiscSize = 2 * Player.DiscRadius * PitchSpace.Unit;
    const float BallSize = 2 * Player.BallRadius * PitchSpace.Unit;

    public static Node Build()
    {
        var (stage, aim) = (new ShootHelper(DemoStudio.ReadShot()), new DebugLines());
        // Made before the scene, because the label is stored in its Status field and the button is
        // bound to its Play method.
        var studio = new DemoStudio(stage, aim);
        var bodies = Kit.Point("Studio", new Node("Aim").Sized(Screen.Reference).With(aim), Bodies(stage));
        return Workbench.PitchScene("Demo", "DevDemo", bodies,
            Workbench.Text("Flick a disc to record a new shot").Tinted(Theme.Muted),
            Workbench.Text("Ready", Theme.TypeHeading, bold: true).Named("Status").OneLine().Wide(260).Get(out studio.Status),
            Workbench.Button("Play", studio.Play, Look.Green)).With(studio);
    }

    public static Node Bodies(ShootHelper stage)
    {
        stage.team1 = Team(stage, "home", "Flags/Blue_Home");
        stage.team2 = Team(stage, "away", "Flags/Red_Home");
        // The face must be the ball's first child and carry the RollingBall, since Recorder and
        // DemoStudio reach it by index.
        stage.ball = Kit.Point("ball", new Node("Face").Sized(BallSize).With(new RollingBall(), new Sprite("Match/ball-light")))
            .With(new Recorder(stage));
        return Kit.Point("Stage", [.. stage.team1, .. stage.team2, stage.ball]).With(stage);
    }

    /// <summary>
    /// The emblem comes first inside Face because that inner child is the one turned and recorded;
    /// the disc picture stays still.
    /// </summary>
    static Node[] Team(ShootHelper stage, string side, string emblem) =>
    [
        .. Enumerable.Range(1, Player.DiscsPerSide).Select(number =>
            Kit.Point($"{side}{number}",
                    Kit.Point("Face", Kit.Picture(emblem, DiscSize * 0.76f), Kit.Picture($"Match/disc-{side}", DiscSize)))
                .Sized(DiscSize).With(new Hitbox { Round = true }, new Recorder(stage))),
    ];
}

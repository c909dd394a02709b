/*
 * Lets the user flick a disc, simulates the shot in fixed steps and saves its record. A release
 * goes through Flick, which lines up the stage, copies the node places into the bodies and starts
 * the recorders; FixedUpdate then moves the bodies and makes the nodes follow, which is what the
 * recorders sample. Once all bodies settle, Finish stops the recorders and writes the file that
 * ReadShot prefers from then on.
 */
using Flickdisc.Match.Bodies;
using Flickdisc.Pitch.Physics;
using Flickdisc.Session.Match;

namespace Flickdisc.Devtools.Demo;

/// <summary>Plays a flicked disc out on the stage while it records, and keeps the result in the data folder.</summary>
public sealed class DemoStudio(ShootHelper stage, DebugLines aim) : Component
{
    public const string FileName = "demo-shot.txt";

    const float LongestPull = 0.45f;
    const float SpeedPerPull = 7;

    /// <summary>
    /// Paired by index with stage.recorders, so both must keep the same order, with the ball last.
    /// </summary>
    readonly Player[] bodies = Player.FullSet();
    readonly LineRow[] walls = PitchShape.Walls();

    public Label Status = null!;

    static string SavedPath => Path.Combine(App.DataFolder, FileName);

    /// <summary>
    /// The ball's recorder stands for all, since the stage starts and stops them together.
    /// </summary>
    bool IsRecording => stage.recorders[^1].record;
    bool IsBusy => IsRecording || stage.recorders[^1].playback;

    /// <summary>The shot recorded last, or else the one that ships with the game.</summary>
    public static string ReadShot() => File.ReadAllText(File.Exists(SavedPath) ? SavedPath : ContentFolder.Data(FileName));

    public void Play()
    {
        // Playback clears each recorder's record flag, so starting it now would cut the recording
        // short.
        if (IsRecording)
            return;

        Status.Text = "Playing";
        stage.Playback();
    }

    protected override void OnStart()
    {
        stage.PlaybackDone = () => Status.Text = "Played";
        // The last pair is the ball, which has no Hitbox and cannot be flicked.
        foreach (var (recorder, disc) in stage.recorders.Zip(bodies).SkipLast(1))
        {
            var grip = recorder.Node.Require<Hitbox>();
            grip.Pressed += _ => Rewind();
            grip.Dragged += gesture => Aim(recorder.Node, gesture);
            grip.Released += gesture => Flick(disc, PullOf(recorder.Node, gesture));
        }
    }

    protected override void FixedUpdate()
    {
        if (!IsRecording)
            return;

        Array.ForEach(bodies, body => body.Move());
        // Count calls Settle on each body, where All would stop at the first that has not settled.
        if (bodies.Count(body => body.Settle()) == bodies.Length)
        {
            Finish();
            return;
        }

        CollisionPass.ResolveBodies(bodies);
        CollisionPass.ResolveWalls(bodies, walls);
        foreach (var (recorder, body) in stage.recorders.Zip(bodies))
            Follow(recorder.Node, body);
    }

    static PitchVector PullOf(Node disc, Gesture gesture)
    {
        // Points from the pointer to the disc, so pulling back shoots forward. The gesture is
        // first brought into the parent's space, where disc.Position lies. A pull of 1 is cut to
        // 0.45, which Flick turns into a speed of 3.15.
        var pull = PitchSpace.ToPitch(disc.Position) - PitchSpace.ToPitch(disc.Parent!.ToLocal(gesture.Position));
        return PitchVector.Zero.MovedTowards(pull, LongestPull);
    }

    static void Follow(Node node, Player body)
    {
        var (place, turn) = (PitchSpace.ToNode(body.Position), body.aspeed * Time.FixedStep);
        // The roll is worked out from the distance to the old position, so the node may only be
        // moved afterwards.
        if (body.IsBall)
            node.Children[0].Require<RollingBall>().Roll(place - node.Position, turn);
        else
            node.Children[0].Children[0].Rotation += turn;
        node.Position = place;
    }

    // A record is played from the start places, so it must be made from them.
    void Rewind()
    {
        if (!IsBusy)
            stage.LoadFormation(withRecords: false);
    }

    void Aim(Node disc, Gesture gesture)
    {
        aim.Clear();
        if (!IsBusy)
            aim.Ray(PitchSpace.ToPitch(disc.Position), PullOf(disc, gesture), Theme.Gold);
    }

    void Flick(Player disc, PitchVector pull)
    {
        aim.Clear();
        // A pull shorter than the disc's radius counts as a cancelled flick.
        if (IsBusy || pull.Length() < disc.Radius)
            return;

        Rewind();
        // The bodies still stand where the last shot left them, so they take over the places just
        // lined up.
        foreach (var (recorder, body) in stage.recorders.Zip(bodies))
            body.PlaceAt(PitchSpace.ToPitch(recorder.Node.Position));
        disc.Speed = pull * SpeedPerPull;
        Status.Text = "Recording";
        stage.Shot();
    }

    void Finish()
    {
        stage.OnBallStop();
        // A failed save leaves the new record in the recorders, so Play can still show it.
        if (!AtomicFile.TryWrite(SavedPath, stage.Write(), "The demo shot"))
        {
            Status.Text = "Not saved; the log says why";
            return;
        }

        Status.Text = "Saved";
        Log.Info($"The demo shot is in {SavedPath}");
    }
}

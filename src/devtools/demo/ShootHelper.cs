using System.Globalization;
using Flickdisc.Pitch.Physics;
using Flickdisc.Session.Match;
using Newtonsoft.Json;

namespace Flickdisc.Devtools.Demo;

/// <summary>The stage of a demo shot: it loads the eleven bodies' places and records, and runs their recorders.</summary>
/// <param name="formation">
/// One line each for the home places, the away places and the ball's place; then, if recorded, the records and the interval.
/// </param>
public sealed class ShootHelper(string formation) : Component
{
    const int HomeLine = 0, AwayLine = 1, BallLine = 2, RecordsLine = 3, IntervalLine = 4;

    readonly string[] lines = formation.TrimEnd().Split('\n');

    public Node[] team1 = [];
    public Node[] team2 = [];
    public Node ball = null!;
    public Action? PlaybackDone;

    public static ShootHelper? instance { get => field.Alive(); private set; }

    public bool IsformationLoaded { get; private set; }

    /// <summary>The steps between two samples.</summary>
    public int n { get; private set; } = 5;

    /// <summary>Home, away, ball.</summary>
    public List<Recorder> recorders { get; private set; } = [];

    /// <summary>From the pitch's axes, where y is up, to the flat stage's.</summary>
    public static Vector3 convertPosition(Vector3 position) => new(position.X, position.Z, position.Y);

    public static void Place(Node body, Vector3 position)
    {
        var flat = convertPosition(position);
        body.Position = PitchSpace.ToNode(new PitchVector(flat.X, flat.Y));
    }

    public void LoadFormation(bool withRecords)
    {
        if (withRecords && lines.Length > RecordsLine)
        {
            foreach (var (recorder, data) in recorders.Zip(Read<RecordData[]>(RecordsLine)))
                recorder.SetRecordData(data);
            if (lines.Length > IntervalLine)
                n = int.Parse(lines[IntervalLine], CultureInfo.InvariantCulture);
        }

        LineUp(team1, HomeLine);
        LineUp(team2, AwayLine);
        Place(ball, Read<SerializableVector3>(BallLine));
        recorders.ForEach(recorder => recorder.ShowFirstRotation());
        IsformationLoaded = true;
    }

    public void Shot() => recorders.ForEach(recorder => recorder.Record());

    public void OnBallStop()
    {
        recorders.ForEach(recorder => recorder.StopRecord());
        LoadFormation(withRecords: false);
    }

    public void Playback() => recorders.ForEach(recorder => recorder.PlayBack());

    public void OnPlaybackDone() => PlaybackDone?.Invoke();

    /// <summary>The same start with the present records, as a stage reads it.</summary>
    public string Write() => string.Join('\n',
        [.. lines[..RecordsLine], JsonConvert.SerializeObject(recorders.Select(recorder => recorder.GetRecordData())), $"{n}\n"]);

    protected override void OnWake()
    {
        if (instance is not null)
        {
            Node.Destroy();
            return;
        }

        instance = this;
        recorders = [.. team1.Concat(team2).Append(ball).Select(body => body.Require<Recorder>())];
        recorders[^1].isBall = true;
        LoadFormation(withRecords: true);
    }

    T Read<T>(int line) => JsonConvert.DeserializeObject<T>(lines[line])!;

    void LineUp(Node[] team, int line)
    {
        foreach (var (disc, place) in team.Zip(Read<Formation>(line).position))
        {
            disc.SetActive(true);
            Place(disc, place);
        }
    }
}

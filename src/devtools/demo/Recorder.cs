/*
 * Samples its node's pose while record is set and moves the node through the samples while
 * playback is set. The stage switches these modes for all recorders at once and owns the interval
 * n. Both modes advance in the same steps within FixedUpdate, so a replay runs at the pace of the
 * recording. At the end, the ball's recorder alone reports back to the stage.
 */
using Flickdisc.Match.Bodies;
using Flickdisc.Session.Match;

namespace Flickdisc.Devtools.Demo;

/// <summary>Records or replays the position and rotation of one disc or of the ball.</summary>
public sealed class Recorder(ShootHelper stage) : Component
{
    /// <summary>
    /// Steps per fixed update, for recording as well as playback, so changing it alters how densely
    /// samples lie and not the replay's pace for new records.
    /// </summary>
    const int PlayBackSpeed = 3;

    RecordData recordData = new();
    int currentN;
    int recordCount;
    int playbackIndex;

    /// <summary>
    /// Must be set before any rotation is shown or recorded, as it picks both the node that turns
    /// and the list that is used.
    /// </summary>
    public bool isBall { get; set; }
    public bool record { get; private set; }
    public bool playback { get; private set; }

    Node rotateGO => isBall ? Node.Children[0] : Node.Children[0].Children[0];
    RollingBall Leather => rotateGO.Require<RollingBall>();
    bool HasSamples => recordData.posList is { Count: > 0 };

    public void Record()
    {
        recordData.Clear();
        (currentN, record, playback) = (0, true, false);
    }

    public void StopRecord() => record = false;

    public void PlayBack()
    {
        if (!HasSamples)
            return;

        (playbackIndex, currentN, record, playback, recordCount) = (0, 0, false, true, recordData.GetCount());
        ShowPose(0);
    }

    public RecordData GetRecordData()
    {
        // Folds the samples in place and hands out the recorder's own object, not a copy.
        recordData.Compress();
        return recordData;
    }

    public void SetRecordData(RecordData data) => recordData = data;

    public void ShowFirstRotation()
    {
        if (HasSamples)
            ShowRotation(0, 0);
    }

    protected override void OnEnable()
    {
        // Puts a body enabled later at the start of its record; before the formation is loaded,
        // the stage does the placing.
        if (stage.IsformationLoaded && HasSamples)
            ShootHelper.Place(Node, recordData.GetPosByIndex(0));
    }

    protected override void FixedUpdate()
    {
        for (var step = 0; step < PlayBackSpeed; step++)
        {
            if (record)
                StepRecording();
            else if (playback)
                StepPlayback();
        }
    }

    void StepRecording()
    {
        // Takes a sample at once and then one every n + 1 steps: with n = 5, five steps count down
        // and the sixth samples.
        if (currentN-- > 0)
            return;

        currentN = stage.n;
        recordData.posList.Add((Vector3)PitchSpace.ToPitch(Node.Position));
        if (isBall)
            recordData.ballRotateList.Add(Angles.ToEuler(Leather.Orientation));
        else
            recordData.rotateList.Add(Angles.Wrap(rotateGO.Rotation));
    }

    void StepPlayback()
    {
        if (currentN != stage.n)
        {
            // With n = 5 the shares run 1/6 to 5/6, and the sixth step lands on the next sample.
            // The float in n + 1f prevents integer division.
            ShowPose(playbackIndex, ++currentN / (stage.n + 1f));
            return;
        }

        currentN = 0;
        ShowPose(++playbackIndex);
        playback = playbackIndex < recordCount - 1;
        if (!playback && isBall)
            StartRoutine(End());
    }

    /// <summary>Shows a sample, or the pose a share of the way to the next.</summary>
    void ShowPose(int index, float t = 0)
    {
        // At the last sample, index + 1 lies past the end, where RecordData repeats the last pose.
        ShootHelper.Place(Node, Vector3.Lerp(recordData.GetPosByIndex(index), recordData.GetPosByIndex(index + 1), t));
        ShowRotation(index, t);
    }

    void ShowRotation(int index, float t)
    {
        if (isBall)
        {
            Leather.Orientation = Angles.FromEuler(
                Angles.Lerp(recordData.GetBallRotateByIndex(index), recordData.GetBallRotateByIndex(index + 1), t));
        }
        else
        {
            rotateGO.Rotation = Angles.Lerp(recordData.GetRotateByIndex(index), recordData.GetRotateByIndex(index + 1), t);
        }
    }

    IEnumerable<Wait> End()
    {
        // Delays the report to the end of the frame, so it does not arrive in the middle of the
        // recorders' steps.
        yield return Wait.EndOfFrame;
        stage.OnPlaybackDone();
    }
}

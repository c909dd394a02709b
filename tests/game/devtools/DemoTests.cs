/*
 * Covers demo shots from the stored samples to a full replay: compression must lose no sample,
 * angles must turn the short way, and a recorded flick must end alike on a newly built stage. The
 * stage is reached through the static ShootHelper.instance, which the tests read after showing a
 * layout.
 */
using Flickdisc.Devtools.Demo;
using Flickdisc.Engine.Tests;
using Flickdisc.Match.Bodies;

namespace Flickdisc.Tests.Devtools;

/// <summary>Recording and playing demo shots.</summary>
public sealed class DemoTests : EngineTest
{
    [Fact]
    public void OnlyAdjacentEqualSamplesMergeAndEverySampleIsStillFound()
    {
        float[] samples = [1, 1, 1, 2, 1, 3, 3];
        var data = new RecordData { rotateList = [.. samples] };
        data.posList.AddRange(samples.Select(x => new SerializableVector3(x, 0, 0)));

        // Runs become single entries, and the dictionary maps a merged index to the length of its
        // run: entry 0 stands for 3 samples and entry 3 for 2. Runs of one are not listed. The 1
        // after the 2 stays separate, or the order would be lost.
        data.Compress();

        Assert.Equal([1, 2, 1, 3], data.rotateList);
        Assert.Equal(new() { [0] = 3, [3] = 2 }, data.posListCompress);
        Assert.Equal(samples, Enumerable.Range(0, data.GetCount()).Select(data.GetRotateByIndex));
    }

    /// <summary>
    /// From 350 to 10 is a turn of +20, a quarter of it 5, and the result -5 is 355 less a full
    /// turn. Results are not wrapped into 0 to 360, and a half turn goes upwards: 10 + 45 = 55.
    /// </summary>
    [Theory]
    [InlineData(350, 10, -5)]
    [InlineData(10, 350, 365)]
    [InlineData(10, 190, 55)]
    public void AnglesTurnTheShorterWay(float from, float to, float afterAQuarter) =>
        Assert.Equal(afterAQuarter, Angles.Lerp(from, to, 0.25f));

    [Fact]
    public void AFlickIsSavedAndALaterStagePlaysItToTheSameEnd()
    {
        var scene = Show(DemoLayout.Build());
        var stage = ShootHelper.instance!;
        var (striker, start) = (stage.team1[3], stage.ball.Position);
        (Vector2 Ball, Vector2 Striker, Quaternion Roll) end = default;

        // Pulls the striker away from the ball, to the ball's mirror image, so that it is flicked
        // towards the ball.
        Drag(striker.WorldPosition, striker.WorldPosition - (stage.ball.WorldPosition - striker.WorldPosition));
        // Keeps the last pose seen while recording still ran, because the ball is back at its
        // start once it has ended.
        for (; stage.recorders[^1].record; Host.Step())
            end = Pose(stage);
        Assert.Equal(start, stage.ball.Position);
        Assert.True(Vector2.Distance(start, end.Ball) > 100);

        scene.DestroyNow();
        Show(DemoLayout.Build());
        var (later, endings) = (ShootHelper.instance!, 0);
        later.PlaybackDone = () => endings++;
        later.Playback();
        Host.Run(15);

        var shown = Pose(later);
        Assert.Equal(1, endings);
        Assert.InRange(Vector2.Distance(end.Ball, shown.Ball) + Vector2.Distance(end.Striker, shown.Striker), 0, 2);
        // A quaternion and its negative are the same rotation, so the sign of the product is
        // dropped.
        Assert.InRange(MathF.Abs(Quaternion.Dot(end.Roll, shown.Roll)), 0.99, 1.01);
    }

    [Fact]
    public void AStageWithoutRecordsNeverFinishesAPlayback()
    {
        // Keeps just the first three lines of the shot, which leaves the stage with no records to
        // play.
        var stage = new ShootHelper(string.Join('\n', DemoStudio.ReadShot().Split('\n')[..3]));
        stage.PlaybackDone = () => Assert.Fail();
        Show(DemoLayout.Bodies(stage));

        stage.Playback();
        Host.Run(1);

        Assert.DoesNotContain(stage.recorders, recorder => recorder.playback);
    }

    /// <summary>
    /// The index 3 must stay that of the disc which the flick test drags.
    /// </summary>
    static (Vector2 Ball, Vector2 Striker, Quaternion Roll) Pose(ShootHelper stage) =>
        (stage.ball.Position, stage.team1[3].Position, stage.ball.GetComponentInChildren<RollingBall>()!.Orientation);
}

/*
 * Times the physics step alone, without goals or turns, by scattering the bodies at full power and
 * running a fixed number of steps, round after round. The whole run is played twice, and the
 * figures come from the second.
 */
using System.Diagnostics;
using Flickdisc.Pitch.Physics;
using Flickdisc.Pitch.Rules;

namespace Flickdisc.Bench;

/// <summary>What one step of the simulation costs while all eleven bodies move.</summary>
public sealed class PhysicsSuite : ISuite
{
    const int Rounds = 20_000;

    /// <summary>Few enough that every body is still moving when the round ends.</summary>
    const int StepsPerRound = 40;

    readonly Player[] bodies = Player.FullSet();
    readonly LineRow[] walls = PitchShape.Walls();
    readonly Random random = new(1);

    public IEnumerable<Figure> Measure()
    {
        var microseconds = new double[Rounds];
        // Warms up the code; the second run overwrites these times.
        Play(microseconds);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Play(microseconds);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        yield return new("Step of eleven moving bodies, median", Figure.Percentile(microseconds, 0.5), "µs", AtMost: 3);
        // The average is over 800,000 steps, so even one 24-byte object in the run gives 0.00003
        // and misses the bound of 0.
        yield return new("Step of eleven moving bodies allocates", (double)allocated / Rounds / StepsPerRound, "bytes",
            AtMost: 0);
    }

    void Play(double[] microseconds)
    {
        for (var round = 0; round < Rounds; round++)
        {
            Scatter();
            var start = Stopwatch.GetTimestamp();
            for (var step = 0; step < StepsPerRound; step++)
                Step();
            // The clock spans 40 steps and leaves out Scatter, so each sample is a round's mean.
            microseconds[round] = Stopwatch.GetElapsedTime(start).TotalMicroseconds / StepsPerRound;
        }
    }

    void Scatter()
    {
        for (var i = 0; i < bodies.Length; i++)
        {
            // Three columns 0.5 apart and four rows from -1.05 to 1.05: body 10 lands at (0,
            // 1.05).
            bodies[i].PlaceAt(new((i % 3 - 1) * 0.5f, (i / 3 - 1.5f) * 0.7f));
            bodies[i].Speed = ShotPower.Velocity(ShotPower.arrowMaxScale, random.Next(360));
        }
    }

    void Step()
    {
        foreach (var body in bodies)
        {
            body.Move();
            body.Settle();
        }

        CollisionPass.ResolveBodies(bodies);
        CollisionPass.ResolveWalls(bodies, walls);
    }
}

/*
 * Runs the physics alone, as a reference for tests of the field on screen and as a plain set of
 * bodies for tests that place them themselves.
 */
using Flickdisc.Pitch.Physics;

namespace Flickdisc.Tests.Match;

/// <summary>Eleven bodies and the walls, with no scene and no rules.</summary>
sealed class BarePitch
{
    const int EndlessSteps = 3000;

    static readonly PitchVector[] Formation =
        [new(-0.02f, -1.327f), new(-0.469f, -0.854f), new(0.439f, -0.851f), new(-0.2f, -0.39f), new(0.165f, -0.39f)];

    readonly LineRow[] walls = PitchShape.Walls();

    public BarePitch()
    {
        // The five places fill indices 0 to 4 and their mirror images 5 to 9; the ball, last in
        // the set, keeps the position it was made with.
        for (var i = 0; i < Formation.Length; i++)
            (Bodies[i].Position, Bodies[i + Formation.Length].Position) = (Formation[i], Formation[i].Mirrored());
    }

    public Player[] Bodies { get; } = Player.FullSet();

    /// <summary>Plays a shot out and returns how many steps it took.</summary>
    public int Shoot(int index, PitchVector velocity)
    {
        Bodies[index].Speed = velocity;
        for (var step = 0; step < EndlessSteps; step++)
        {
            Array.ForEach(Bodies, body => body.Move());
            // Count rather than All, because All would stop at the first moving body and leave the
            // rest without their Settle call.
            if (Bodies.Count(body => body.Settle()) == Bodies.Length)
                return step;
            if (step == 0)
                continue;
            CollisionPass.ResolveBodies(Bodies);
            CollisionPass.ResolveWalls(Bodies, walls);
        }

        throw new TimeoutException("The bodies never came to rest.");
    }

    /// <summary>
    /// A ray towards greater X leaves a closed outline after an odd number of crossings only if it
    /// started inside.
    /// </summary>
    public bool Contains(PitchVector point) => walls.Count(wall => CrossesAbove(wall.Line, point)) % 2 == 1;

    /// <summary>
    /// A wall that ends level with the point counts only if its other end lies above, and a level
    /// wall never reaches the division by its zero height.
    /// </summary>
    static bool CrossesAbove(LineHelper line, PitchVector point) => line.From.Z > point.Z != line.To.Z > point.Z
        && point.X < line.From.X + (point.Z - line.From.Z) / (line.To.Z - line.From.Z) * (line.To.X - line.From.X);
}

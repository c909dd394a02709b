/*
 * Resolves contacts one at a time and in place, so a later contact works with the speeds that
 * earlier ones left. ResolveWalls takes its wall from TouchedWall, so a body is reflected by at
 * most one wall per call. The listener is optional in both passes.
 */
namespace Flickdisc.Pitch.Physics;

/// <summary>Finds and resolves the contacts of one step.</summary>
public static class CollisionPass
{
    public static void ResolveBodies(Player[] bodies, IContactListener? listener = null)
    {
        // Peers replay this shot, so the pair order must not change.
        for (var i = bodies.Length - 1; i > 0; i--)
        {
            var body = bodies[i];
            // Three bodies meet as 2-1, 2-0, 1-0, each pair once.
            for (var j = i - 1; j >= 0 && !body.ignorePlayer; j--)
            {
                var other = bodies[j];
                if (other.ignorePlayer || !body.CheckCollision(other))
                    continue;
                listener?.OnBodiesMeet(body, other);
                body.ReactOnCollision(other);
            }
        }
    }

    public static void ResolveWalls(Player[] bodies, LineRow[] walls, IContactListener? listener = null)
    {
        foreach (var body in bodies)
        {
            if (TouchedWall(body, walls) is not { } wall)
                continue;
            body.ReflectOnWall(wall.Line.Normal);
            listener?.OnWallHit(body, wall);
        }
    }

    /// <summary>The nearest wall that a body moves against, if it touches it.</summary>
    public static LineRow? TouchedWall(Player body, LineRow[] walls)
    {
        LineRow? nearest = null;
        var best = LineHelper.OutOfReach;
        foreach (var wall in walls)
        {
            // Normals point into the pitch, so zero or more means moving along the wall or away
            // from it.
            if (wall.Line.Normal.Dot(body.Speed) >= 0)
                continue;
            var distance = wall.Line.minimum_distance(body);
            // At corner 3 the post, wall 3, takes the tie from wall 2; at corner 8 the EndLine,
            // wall 8, leaves it to post wall 7.
            if (distance < best || (distance == best && wall.Role != WallRole.EndLine))
                (nearest, best) = (wall, distance);
        }

        // A wall at exactly OutOfReach ties with the starting value and is stored too, so the
        // radius must decide.
        return best <= body.Radius ? nearest : null;
    }
}

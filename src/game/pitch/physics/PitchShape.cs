namespace Flickdisc.Pitch.Physics;

/// <summary>The outline of the pitch, which the simulation collides with and the stadiums are drawn to.</summary>
public static class PitchShape
{
    /// <summary>The x of the pitch's long axis, on which both goal mouths are centred.</summary>
    public const float AxisX = -0.0265f;

    public const float EndLineZ = 1.58f;

    public const float minigameGoalSize = 0.3f;

    static readonly PitchVector[] FirstHalf =
    [
        new(0.87f, -1.46f), new(0.87f, 1.46f), new(0.75f, EndLineZ), new(0.292f, EndLineZ), new(0.262f, 1.61f),
        new(0.262f, 1.9f), new(-0.315f, 1.9f), new(-0.315f, 1.61f), new(-0.345f, EndLineZ), new(-0.803f, EndLineZ),
    ];

    /// <summary>The twenty corners; wall i runs from corner i to the next. Corners 3 to 8 form the away goal.</summary>
    public static IReadOnlyList<PitchVector> Corners { get; } =
        [.. FirstHalf, .. FirstHalf.Select(corner => new PitchVector(2 * AxisX - corner.X, -corner.Z))];

    /// <summary>The wall that shuts the home goal in the minigame.</summary>
    public static LineRow HomeGoalLine { get; } = new(new LineHelper(Corners[13], Corners[18]));

    /// <summary>The outline with the away goal's posts moved to a mouth of this width.</summary>
    public static PitchVector[] WithAwayGoalWidth(float width)
    {
        var inwards = new PitchVector((Corners[4].X - Corners[7].X - width) / 2, 0);
        return [.. Corners.Select((corner, i) => i switch
        {
            >= 3 and <= 5 => corner - inwards,
            >= 6 and <= 8 => corner + inwards,
            _ => corner,
        })];
    }

    public static LineRow[] Walls() => Walls(Corners);

    /// <summary>The walls of the minigame: the away goal narrowed, and the home goal shut by a last, extra wall.</summary>
    public static LineRow[] MinigameWalls(float goalWidth) => [.. Walls(WithAwayGoalWidth(goalWidth)), HomeGoalLine];

    /// <summary>The walls of an outline whose corners may have been moved.</summary>
    public static LineRow[] Walls(IReadOnlyList<PitchVector> corners) =>
        [.. corners.Select((corner, i) => new LineRow(new LineHelper(corner, corners[(i + 1) % corners.Count]), RoleOf(i)))];

    static WallRole RoleOf(int index) => index switch
    {
        3 or 7 => WallRole.AwayPost,
        13 or 17 => WallRole.HomePost,
        2 or 8 or 12 or 18 => WallRole.EndLine,
        _ => WallRole.Plain,
    };
}

namespace Flickdisc.Match.Physics;

/// <summary>The outline of the pitch, which the simulation collides with and the stadiums are drawn to.</summary>
public static class PitchShape
{
    /// <summary>The x of the pitch's long axis, on which both goal mouths are centred.</summary>
    public const float AxisX = -0.0265f;

    public const float EndLineZ = 1.58f;

    static readonly PitchVector[] FirstHalf =
    [
        new(0.87f, -1.46f), new(0.87f, 1.46f), new(0.75f, EndLineZ), new(0.292f, EndLineZ), new(0.262f, 1.61f),
        new(0.262f, 1.9f), new(-0.315f, 1.9f), new(-0.315f, 1.61f), new(-0.345f, EndLineZ), new(-0.803f, EndLineZ),
    ];

    /// <summary>The twenty corners; wall i runs from corner i to the next. Corners 3 to 8 form the away goal.</summary>
    public static IReadOnlyList<PitchVector> Corners { get; } =
        [.. FirstHalf, .. FirstHalf.Select(corner => new PitchVector(2 * AxisX - corner.X, -corner.Z))];

    public static LineRow[] Walls() => Walls(Corners);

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

namespace Flickdisc.Pitch.Physics;

/// <summary>A wall of the pitch and the part that it plays.</summary>
public sealed record LineRow(LineHelper Line, WallRole Role = WallRole.Plain);

/// <summary>What a wall is to the collision pass.</summary>
public enum WallRole
{
    Plain,

    /// <summary>A plain wall beside a post, which leaves a tie to the wall before it.</summary>
    EndLine,
    HomePost,
    AwayPost,
}

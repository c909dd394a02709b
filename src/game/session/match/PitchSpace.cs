using Flickdisc.Pitch.Physics;

namespace Flickdisc.Session.Match;

/// <summary>Places pitch coordinates among the nodes below the match camera: z runs right and x runs down.</summary>
public static class PitchSpace
{
    /// <summary>Node units to a pitch unit; about one to one with the canvas in a 16:9 window.</summary>
    public const float Unit = 450;

    public static Vector2 ToNode(PitchVector point) => new Vector2(point.Z, point.X - PitchShape.AxisX) * Unit;

    public static PitchVector ToPitch(Vector2 position) => new(position.Y / Unit + PitchShape.AxisX, position.X / Unit);

    /// <summary>The scale that turns a picture back the right way round when the view is mirrored.</summary>
    public static Vector2 Upright => new(MatchMode.IsMirrored ? -1 : 1, 1);
}

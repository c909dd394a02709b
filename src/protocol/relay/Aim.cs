using static Flickdisc.Protocol.Relay.TurnKeys;

namespace Flickdisc.Protocol.Relay;

/// <summary>Where the shooter is aiming one disc: its index, the arrow's scale and angle, and whether the finger is down.</summary>
public readonly record struct Aim(int Index, float Scale, float Angle, bool IsSelected)
{
    /// <summary>The entries of an aim's table.</summary>
    internal const int Fields = 4;

    /// <summary>
    /// The aim in an event's content, if the given side could have made it. Referee and watcher both judge by this, so an
    /// aim that carries something other than a finite number is refused whole, rather than drawn pointing somewhere else.
    /// </summary>
    public static Aim? Read(RelayTable content, bool home) =>
        content.Int(AgentIdPropKey) is { } index && Shot.IsOwnDisc(index + 1, home)
        && content.Float(MoveScalePropKey) is { } scale && AngleOf(content) is { } angle
            ? new Aim(index, scale, angle, content.Bool(MoveSelectedStatePropKey) ?? false)
            : null;

    /// <summary>The aim in an event's content, as a table or as the aim that the relay read it as.</summary>
    public static Aim? Read(object? content, bool home) => content switch
    {
        Aim aim when Shot.IsOwnDisc(aim.Index + 1, home) && float.IsFinite(aim.Scale) && float.IsFinite(aim.Angle) => aim,
        RelayTable table => Read(table, home),
        _ => null,
    };

    /// <summary>An aim without an angle points along zero.</summary>
    static float? AngleOf(RelayTable content) =>
        content.ContainsKey(MoveAnglePropKey) ? content.Float(MoveAnglePropKey) : 0;

    public RelayTable ToContent() => new(Fields)
    {
        [AgentIdPropKey] = Index,
        [MoveScalePropKey] = Scale,
        [MoveAnglePropKey] = Angle,
        [MoveSelectedStatePropKey] = IsSelected,
    };
}

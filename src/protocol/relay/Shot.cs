using System.Numerics;
using static Flickdisc.Protocol.Relay.TurnKeys;

namespace Flickdisc.Protocol.Relay;

/// <summary>A flick as it travels: the disc's number and the velocity it was given.</summary>
public readonly record struct Shot(int Disc, Vector3 Velocity)
{
    /// <summary>The home side's discs are numbered from 1, and the away side's follow them.</summary>
    public const int DiscsPerSide = 5;

    /// <summary>Well above the hardest flick, in pitch units a second.</summary>
    public const float MaxSpeed = 6;

    public static bool IsOwnDisc(int number, bool home) =>
        home ? number is >= 1 and <= DiscsPerSide : number is > DiscsPerSide and <= 2 * DiscsPerSide;

    /// <summary>
    /// The shot in an event's content, if the given side could have made it. Referee and watcher both judge by this,
    /// so the watcher is never waited on for a shot that it refused to replay.
    /// </summary>
    public static Shot? Read(RelayTable content, bool home) =>
        content.Int(AgentIdPropKey) is { } disc && IsOwnDisc(disc, home)
        && content.Bytes(ShootSpeedPropKey) is { } image && NrbfReader.ReadVector(image) is { Y: 0 } velocity
        && velocity.Length() <= MaxSpeed
            ? new Shot(disc, velocity)
            : null;

    public RelayTable ToContent() => new() { [AgentIdPropKey] = Disc, [ShootSpeedPropKey] = NrbfWriter.Write(Velocity) };
}

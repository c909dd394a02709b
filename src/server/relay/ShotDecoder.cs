using System.Numerics;
using Flickdisc.Protocol.Relay;

namespace Flickdisc.Server.Relay;

/// <summary>
/// A shot's velocity travels in the peers' binary record format, whose decoder is compiled on its first use. On a fresh
/// server the first shot waited some 50 ms for that, and every shot that came meanwhile waited behind it; so the relay
/// reads and writes a shot once before it takes its first peer. The game's own images are read without the full decoder,
/// which is warmed all the same for any other.
/// </summary>
static class ShotDecoder
{
    /// <summary>A shot that the referee lets through, so that reading it takes the whole of the decoder's way.</summary>
    internal static readonly Shot Sample = new(1, Vector3.UnitZ);

    /// <summary>Writes the sample and reads it back as the referee does, and by the full decoder, and gives what it read.</summary>
    public static Shot? Prepare()
    {
        var content = Sample.ToContent();
        NrbfReader.ReadAnyVector(content.Bytes(TurnKeys.ShootSpeedPropKey)!);
        return Shot.Read(content, home: true);
    }
}

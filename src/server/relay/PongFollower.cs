using System.Buffers.Binary;

namespace Flickdisc.Server.Relay;

/// <summary>Steps over the frames that a peer sends, header by header, and hands on the payload of each pong.</summary>
sealed class PongFollower(PongFollower.Answer answered)
{
    /// <summary>The length of the payloads that are looked for; pongs of any other length are passed over.</summary>
    public const int PayloadLength = 8;

    const byte PongCode = 0xA;
    const byte CodeBits = 0x0F;
    const byte LengthBits = 0x7F;
    const byte MaskBit = 0x80;
    const int TwoByteLength = 126;
    const int EightByteLength = 127;
    const int MaskLength = 4;

    /// <summary>The header so far, then how much of the payload has gone by.</summary>
    readonly byte[] header = new byte[2 + 8 + MaskLength];
    readonly byte[] pong = new byte[PayloadLength];
    int headerRead;
    long payloadRead;
    long payloadLength;

    public delegate void Answer(ReadOnlySpan<byte> payload);

    bool IsPong => (header[0] & CodeBits) == PongCode;

    /// <summary>Takes the bytes in the order in which they were read.</summary>
    public void Follow(ReadOnlySpan<byte> bytes)
    {
        while (bytes.Length > 0)
        {
            if (headerRead < HeaderLength())
            {
                header[headerRead++] = bytes[0];
                bytes = bytes[1..];
                if (headerRead == HeaderLength())
                    (payloadRead, payloadLength) = (0, Length());
            }
            else
            {
                var taken = (int)Math.Min(payloadLength - payloadRead, bytes.Length);
                if (IsPong && payloadLength == PayloadLength)
                    Unmask(bytes[..taken]);
                payloadRead += taken;
                bytes = bytes[taken..];
            }

            if (headerRead == HeaderLength() && payloadRead == payloadLength)
            {
                if (IsPong && payloadLength == PayloadLength)
                    answered(pong);
                headerRead = 0;
            }
        }
    }

    /// <summary>A peer's payload is masked with the last four bytes of its header.</summary>
    void Unmask(ReadOnlySpan<byte> bytes)
    {
        var mask = header.AsSpan(headerRead - MaskLength, MaskLength);
        for (var index = 0; index < bytes.Length; index++)
            pong[payloadRead + index] = (byte)(bytes[index] ^ mask[(int)((payloadRead + index) % MaskLength)]);
    }

    /// <summary>The length of the header being read: two bytes until those two tell the rest.</summary>
    int HeaderLength()
    {
        if (headerRead < 2)
            return 2;

        var mask = (header[1] & MaskBit) != 0 ? MaskLength : 0;
        return 2 + mask + (header[1] & LengthBits) switch
        {
            TwoByteLength => 2,
            EightByteLength => 8,
            _ => 0,
        };
    }

    long Length() => (header[1] & LengthBits) switch
    {
        TwoByteLength => BinaryPrimitives.ReadUInt16BigEndian(header.AsSpan(2, 2)),
        EightByteLength => (long)Math.Min(BinaryPrimitives.ReadUInt64BigEndian(header.AsSpan(2, 8)), long.MaxValue),
        var length => length,
    };
}

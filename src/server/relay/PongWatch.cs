using System.Buffers.Binary;

namespace Flickdisc.Server.Relay;

/// <summary>
/// A relay socket's stream that ends its connection when the peer has answered no ping for too long. The socket's own
/// keep-alive takes any frame as an answer, but a peer can send for ever without reading a byte; only a pong shows that
/// it read the ping. The answer is looked for whenever the socket writes, which its pings make sure of.
/// </summary>
sealed class PongWatch(Stream inner, TimeSpan patience, TimeProvider time, Action abort) : Stream
{
    const byte PongCode = 0xA;
    const byte CodeBits = 0x0F;
    const byte LengthBits = 0x7F;
    const byte MaskBit = 0x80;
    const int TwoByteLength = 126;
    const int EightByteLength = 127;
    const int MaskLength = 4;

    long lastPong = time.GetTimestamp();

    /// <summary>Where the reading stands in the peer's frames: the header's bytes so far, or what is left of a payload.</summary>
    readonly byte[] header = new byte[2 + 8 + MaskLength];
    int headerRead;
    long payloadLeft;

    public override bool CanRead => true;

    public override bool CanSeek => false;

    public override bool CanWrite => true;

    public override long Length => throw new NotSupportedException();

    public override long Position
    {
        get => throw new NotSupportedException();
        set => throw new NotSupportedException();
    }

    public override async ValueTask<int> ReadAsync(Memory<byte> buffer, CancellationToken cancel = default)
    {
        var count = await inner.ReadAsync(buffer, cancel).ConfigureAwait(false);
        Follow(buffer.Span[..count]);
        return count;
    }

    public override int Read(byte[] buffer, int offset, int count)
    {
        var read = inner.Read(buffer, offset, count);
        Follow(buffer.AsSpan(offset, read));
        return read;
    }

    public override ValueTask WriteAsync(ReadOnlyMemory<byte> buffer, CancellationToken cancel = default)
    {
        Check();
        return inner.WriteAsync(buffer, cancel);
    }

    public override void Write(byte[] buffer, int offset, int count)
    {
        Check();
        inner.Write(buffer, offset, count);
    }

    public override Task<int> ReadAsync(byte[] buffer, int offset, int count, CancellationToken cancel) =>
        ReadAsync(buffer.AsMemory(offset, count), cancel).AsTask();

    public override Task WriteAsync(byte[] buffer, int offset, int count, CancellationToken cancel) =>
        WriteAsync(buffer.AsMemory(offset, count), cancel).AsTask();

    public override Task FlushAsync(CancellationToken cancel) => inner.FlushAsync(cancel);

    public override void Flush() => inner.Flush();

    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

    public override void SetLength(long value) => throw new NotSupportedException();

    protected override void Dispose(bool disposing)
    {
        if (disposing)
            inner.Dispose();
        base.Dispose(disposing);
    }

    public override ValueTask DisposeAsync() => inner.DisposeAsync();

    void Check()
    {
        if (time.GetElapsedTime(Interlocked.Read(ref lastPong)) > patience)
            abort();
    }

    /// <summary>Steps over the peer's frames, header by header, noting each pong.</summary>
    void Follow(ReadOnlySpan<byte> bytes)
    {
        while (bytes.Length > 0)
        {
            if (payloadLeft > 0)
            {
                var skipped = (int)Math.Min(payloadLeft, bytes.Length);
                payloadLeft -= skipped;
                bytes = bytes[skipped..];
                continue;
            }

            header[headerRead++] = bytes[0];
            bytes = bytes[1..];
            if (HeaderLength() is not { } length || headerRead < length)
                continue;

            if ((header[0] & CodeBits) == PongCode)
                Interlocked.Exchange(ref lastPong, time.GetTimestamp());
            payloadLeft = PayloadLength();
            headerRead = 0;
        }
    }

    /// <summary>The length of the header being read, once its first two bytes tell it.</summary>
    int? HeaderLength()
    {
        if (headerRead < 2)
            return null;

        var mask = (header[1] & MaskBit) != 0 ? MaskLength : 0;
        return 2 + mask + (header[1] & LengthBits) switch
        {
            TwoByteLength => 2,
            EightByteLength => 8,
            _ => 0,
        };
    }

    long PayloadLength() => (header[1] & LengthBits) switch
    {
        TwoByteLength => (header[2] << 8) | header[3],
        EightByteLength => (long)Math.Min(BinaryPrimitives.ReadUInt64BigEndian(header.AsSpan(2, 8)), long.MaxValue),
        var length => length,
    };
}

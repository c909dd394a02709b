using System.Buffers.Binary;
using System.Security.Cryptography;

namespace Flickdisc.Server.Relay;

/// <summary>
/// A relay socket's stream, which pings the peer with a payload of its own and ends the connection when no pong has
/// echoed it in time. The socket's own keep-alive pings only a peer that has gone quiet and takes any frame for an
/// answer, but a peer can send for ever without reading a byte; only the echo shows that it read. A ping that cannot
/// even be written behind a stuck frame goes unanswered all the same.
/// </summary>
sealed class PongWatch : Stream
{
    const byte FinalPing = 0x89;
    const byte PongCode = 0xA;
    const byte CodeBits = 0x0F;
    const byte LengthBits = 0x7F;
    const byte MaskBit = 0x80;
    const int TwoByteLength = 126;
    const int EightByteLength = 127;
    const int MaskLength = 4;
    const int PayloadLength = 8;

    readonly Stream inner;
    readonly TimeSpan patience;
    readonly Action abort;
    readonly ITimer timer;

    /// <summary>Whole frames go out one at a time, the socket's own and the pings, which come between them.</summary>
    readonly SemaphoreSlim writing = new(1, 1);

    readonly byte[] ping = new byte[2 + PayloadLength];

    /// <summary>When the ping that awaits its echo was sent, or zero when none does; under the lock of <see cref="ping"/>.</summary>
    long pingedAt;

    /// <summary>Where the reading stands in the peer's frames: the header so far, then the payload.</summary>
    readonly byte[] header = new byte[2 + 8 + MaskLength];
    readonly byte[] pong = new byte[PayloadLength];
    int headerRead;
    long payloadRead;
    long payloadLength;

    /// <summary>Once the socket has let go of the stream, its connection may serve another and is no longer ours to end.</summary>
    volatile bool isDisposed;

    public PongWatch(Stream inner, TimeSpan interval, TimeSpan patience, Action abort)
    {
        (this.inner, this.patience, this.abort) = (inner, patience, abort);
        (ping[0], ping[1]) = (FinalPing, PayloadLength);
        timer = TimeProvider.System.CreateTimer(_ => _ = PingAsync(), null, interval, interval);
    }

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

    public override Task<int> ReadAsync(byte[] buffer, int offset, int count, CancellationToken cancel) =>
        ReadAsync(buffer.AsMemory(offset, count), cancel).AsTask();

    public override async ValueTask WriteAsync(ReadOnlyMemory<byte> buffer, CancellationToken cancel = default)
    {
        await writing.WaitAsync(cancel).ConfigureAwait(false);
        try
        {
            await inner.WriteAsync(buffer, cancel).ConfigureAwait(false);
        }
        finally
        {
            writing.Release();
        }
    }

    public override Task WriteAsync(byte[] buffer, int offset, int count, CancellationToken cancel) =>
        WriteAsync(buffer.AsMemory(offset, count), cancel).AsTask();

    public override void Write(byte[] buffer, int offset, int count) =>
        WriteAsync(buffer.AsMemory(offset, count)).AsTask().GetAwaiter().GetResult();

    public override Task FlushAsync(CancellationToken cancel) => inner.FlushAsync(cancel);

    public override void Flush() => inner.Flush();

    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

    public override void SetLength(long value) => throw new NotSupportedException();

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            isDisposed = true;
            timer.Dispose();
            inner.Dispose();
        }

        base.Dispose(disposing);
    }

    public override async ValueTask DisposeAsync()
    {
        isDisposed = true;
        await timer.DisposeAsync().ConfigureAwait(false);
        await inner.DisposeAsync().ConfigureAwait(false);
    }

    async Task PingAsync()
    {
        byte[] frame;
        lock (ping)
        {
            if (isDisposed)
                return;
            if (pingedAt != 0)
            {
                if (TimeProvider.System.GetElapsedTime(pingedAt) > patience)
                    abort();
                return;
            }

            RandomNumberGenerator.Fill(ping.AsSpan(2));
            pingedAt = TimeProvider.System.GetTimestamp();
            frame = [.. ping];
        }

        try
        {
            await WriteAsync(frame).ConfigureAwait(false);
        }
        catch (Exception error) when (error is IOException or ObjectDisposedException or OperationCanceledException)
        {
            if (!isDisposed)
                abort();
        }
    }

    /// <summary>Steps over the peer's frames, header by header, and compares the payload of each pong.</summary>
    void Follow(ReadOnlySpan<byte> bytes)
    {
        while (bytes.Length > 0)
        {
            if (headerRead < HeaderLength())
            {
                header[headerRead++] = bytes[0];
                bytes = bytes[1..];
                if (headerRead == HeaderLength())
                    (payloadRead, payloadLength) = (0, Length7());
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
                if (IsPong)
                    Answered();
                headerRead = 0;
            }
        }
    }

    bool IsPong => (header[0] & CodeBits) == PongCode;

    /// <summary>A peer's payload is masked with the last four bytes of its header.</summary>
    void Unmask(ReadOnlySpan<byte> bytes)
    {
        var mask = header.AsSpan(headerRead - MaskLength, MaskLength);
        for (var index = 0; index < bytes.Length; index++)
            pong[payloadRead + index] = (byte)(bytes[index] ^ mask[(int)((payloadRead + index) % MaskLength)]);
    }

    void Answered()
    {
        lock (ping)
        {
            if (payloadLength == PayloadLength && pong.AsSpan().SequenceEqual(ping.AsSpan(2)))
                pingedAt = 0;
        }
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

    long Length7() => (header[1] & LengthBits) switch
    {
        TwoByteLength => BinaryPrimitives.ReadUInt16BigEndian(header.AsSpan(2, 2)),
        EightByteLength => (long)Math.Min(BinaryPrimitives.ReadUInt64BigEndian(header.AsSpan(2, 8)), long.MaxValue),
        var length => length,
    };
}

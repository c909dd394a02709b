using System.Runtime.CompilerServices;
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

    /// <summary>One delegate for every watch's timer, rather than one kept with each socket.</summary>
    static readonly TimerCallback Ping = watch => _ = ((PongWatch)watch!).PingAsync();

    readonly Stream inner;
    readonly TimeSpan patience;
    readonly Action abort;
    readonly ITimer timer;

    /// <summary>Whole frames go out one at a time, the socket's own and the pings, which come between them.</summary>
    readonly SemaphoreSlim writing = new(1, 1);

    readonly byte[] ping = new byte[2 + PongFollower.PayloadLength];
    readonly PongFollower pongs;

    /// <summary>When the ping that awaits its echo was sent, or zero when none does; under the lock of the ping.</summary>
    long pingedAt;

    /// <summary>Once the socket has let go of the stream, its connection is no longer ours to end.</summary>
    volatile bool isDisposed;

    public PongWatch(Stream inner, TimeSpan interval, TimeSpan patience, Action abort)
    {
        (this.inner, this.patience, this.abort) = (inner, patience, abort);
        (ping[0], ping[1]) = (FinalPing, PongFollower.PayloadLength);
        pongs = new PongFollower(Answered);
        timer = TimeProvider.System.CreateTimer(Ping, this, interval, interval);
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

    // Every frame read or written passes here, and a pooled builder spares each that waits an allocation.
    [AsyncMethodBuilder(typeof(PoolingAsyncValueTaskMethodBuilder<>))]
    public override async ValueTask<int> ReadAsync(Memory<byte> buffer, CancellationToken cancel = default)
    {
        var count = await inner.ReadAsync(buffer, cancel).ConfigureAwait(false);
        pongs.Follow(buffer.Span[..count]);
        return count;
    }

    public override int Read(byte[] buffer, int offset, int count)
    {
        var read = inner.Read(buffer, offset, count);
        pongs.Follow(buffer.AsSpan(offset, read));
        return read;
    }

    public override Task<int> ReadAsync(byte[] buffer, int offset, int count, CancellationToken cancel) =>
        ReadAsync(buffer.AsMemory(offset, count), cancel).AsTask();

    [AsyncMethodBuilder(typeof(PoolingAsyncValueTaskMethodBuilder))]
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

    void Answered(ReadOnlySpan<byte> payload)
    {
        lock (ping)
        {
            if (payload.SequenceEqual(ping.AsSpan(2)))
                pingedAt = 0;
        }
    }
}

using System.Net.WebSockets;
using System.Threading.Channels;
using Flickdisc.Protocol.Relay;
using static Flickdisc.Protocol.Relay.RelayFrame;

namespace Flickdisc.Protocol.Tests.Relay;

public sealed class RelaySocketTests
{
    const int Slots = 3;
    const int Updates = 2000;

    [Fact]
    public async Task An_end_that_reads_slowly_gets_the_latest_of_each_slot_in_order_and_is_not_cut_off_nor_queued_for()
    {
        using var wire = new HeldWire();
        using var socket = new RelaySocket(wire, RelaySocket.MaxClientFrame);
        socket.Send(new Ping());
        await wire.FirstSendBegun.Task;

        // Far more updates than the socket would hold unsent, around two frames that each must arrive.
        for (var update = 0; update < Updates; update++)
        {
            if (update == Updates / 2)
                socket.Send(new Event(TurnEvents.EvShoot));
            socket.SendLatest(Update(update % Slots, update), update % Slots);
        }

        socket.Send(new Event(TurnEvents.EvShootResult));
        // Replaced updates leave the queue, so it holds the newest of each slot and the two frames after the first.
        Assert.Equal(Slots + 2, socket.Waiting);
        wire.Release();

        string[] expected = ["ping", "shot", .. Enumerable.Range(Updates - Slots, Slots).Select(update => $"{update}"), "result"];
        Assert.Equal(expected, await wire.Read(expected.Length));
        Assert.Equal(WebSocketState.Open, wire.State);
    }

    [Fact]
    public void Frames_that_replace_each_other_or_leave_before_the_next_is_sent_allocate_nothing_a_frame()
    {
        const int Frames = 300;
        // A node and a buffer made anew would be some 140 bytes a frame; the pool may miss now and then when the pump's
        // threads change, each miss a buffer.
        const int FewBytesAFrame = 16;
        var update = new Event(TurnEvents.EvMove, new RelayTable { ["n"] = 1 });
        using var held = new HeldWire();
        using var replacing = new RelaySocket(held, RelaySocket.MaxClientFrame);
        replacing.Send(new Ping());
        replacing.SendLatest(update, 0);
        replacing.SendLatest(update, 0);

        // The least of a few tries, since on a busy machine the pump may hold the socket's lock when a frame comes, and a
        // first wait for it makes what waiting takes.
        Assert.Equal(0, LeastOfTries(() =>
        {
            for (var frame = 0; frame < Frames; frame++)
                replacing.SendLatest(update, 0);
        }));

        using var open = new HeldWire();
        open.Release();
        using var leaving = new RelaySocket(open, RelaySocket.MaxClientFrame);
        var isDrained = () => leaving.Waiting == 0;
        void SendAndDrain()
        {
            leaving.Send(update);
            Assert.True(SpinWait.SpinUntil(isDrained, TimeSpan.FromSeconds(10)));
        }

        for (var frame = 0; frame < Frames; frame++)
            SendAndDrain();
        Assert.InRange(LeastOfTries(() =>
        {
            for (var frame = 0; frame < Frames; frame++)
                SendAndDrain();
        }), 0, Frames * FewBytesAFrame);
    }

    /// <remarks>
    /// An unoptimised build, as tests are run, makes an object of every asynchronous call's state, so an aim's read is
    /// measured against a ping's, which allocates nothing where it decodes (<see cref="FrameCodecTests"/>). Each is the
    /// least of a few rounds taken in turn, since what the socket and its pools make once falls in whichever read is first.
    /// </remarks>
    [Fact]
    public async Task A_socket_that_reuses_its_events_reads_every_aim_into_one_box_and_a_kept_copy_outlives_the_next_read()
    {
        const int Reads = 200;
        const int Rounds = 3;
        var written = new MemoryStream();
        var client = WebSocket.CreateFromStream(written, new WebSocketCreationOptions { KeepAliveInterval = TimeSpan.Zero });
        var aims = Enumerable.Range(0, 2 + Rounds * Reads).Select(index => (RelayFrame)new Event(
            TurnEvents.EvMove, new Aim(index % Shot.DiscsPerSide, index, 0, IsSelected: false).ToContent()));
        var rounds = Enumerable.Range(0, Rounds).SelectMany(round =>
            aims.Skip(2 + round * Reads).Take(Reads).Concat(Enumerable.Repeat(new RelayFrame.Ping(), Reads)));
        var shot = new Event(TurnEvents.EvShoot, new RelayTable { [TurnKeys.AgentIdPropKey] = 1 });
        foreach (var frame in aims.Take(2).Concat(rounds).Append(shot))
            await client.SendAsync(FrameCodec.Encode(frame), WebSocketMessageType.Binary, true, CancellationToken.None);

        written.Position = 0;
        var server = WebSocket.CreateFromStream(
            written, new WebSocketCreationOptions { IsServer = true, KeepAliveInterval = TimeSpan.Zero });
        using var socket = new RelaySocket(server, RelaySocket.MaxClientFrame) { ReadsAims = true, ReusesEvents = true };

        var first = Assert.IsType<Event>(await socket.ReceiveAsync());
        var kept = Assert.IsType<Event>(socket.Kept(first));
        var second = Assert.IsType<Event>(await socket.ReceiveAsync());
        Assert.Same(first, second);
        Assert.NotSame(first, kept);
        Assert.Equal((0f, 1f), (((Aim)kept.Content!).Scale, ((Aim)second.Content!).Scale));

        var box = first.Content;
        var (aimsCost, pingsCost) = (long.MaxValue, long.MaxValue);
        for (var round = 0; round < Rounds; round++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var aim = 0; aim < Reads; aim++)
            {
                Assert.Same(first, await socket.ReceiveAsync());
                Assert.Same(box, first.Content);
            }

            aimsCost = Math.Min(aimsCost, GC.GetAllocatedBytesForCurrentThread() - before);
            Assert.Equal(1 + (round + 1) * Reads, ((Aim)first.Content!).Scale);

            before = GC.GetAllocatedBytesForCurrentThread();
            for (var ping = 0; ping < Reads; ping++)
                Assert.IsType<RelayFrame.Ping>(await socket.ReceiveAsync());
            pingsCost = Math.Min(pingsCost, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        Assert.InRange(aimsCost, 0, pingsCost);

        // Any other event fills the same one, its content read as ever.
        Assert.Same(first, await socket.ReceiveAsync());
        Assert.Equal(1, Assert.IsType<RelayTable>(first.Content).Int(TurnKeys.AgentIdPropKey));
        Assert.Equal(0f, ((Aim)kept.Content!).Scale);
    }

    /// <summary>The least that the work allocated on this thread in a few tries.</summary>
    static long LeastOfTries(Action work)
    {
        const int Tries = 5;
        var least = long.MaxValue;
        for (var attempt = 0; attempt < Tries; attempt++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            work();
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        return least;
    }

    [Theory]
    [InlineData(50, 0)]
    [InlineData(60_000, RelaySocket.MaxUnsentFrames + 1)]
    public async Task An_end_that_stops_reading_is_cut_off_once_a_send_takes_too_long_or_the_queue_overflows(
        int sendTimeoutMs, int frames)
    {
        using var wire = new HeldWire();
        using var socket = new RelaySocket(wire, RelaySocket.MaxClientFrame, TimeSpan.FromMilliseconds(sendTimeoutMs));
        socket.Send(new Ping());
        await wire.FirstSendBegun.Task;
        for (var frame = 0; frame < frames; frame++)
            socket.Send(new Event(TurnEvents.EvShoot));

        await wire.Aborted.Task.WaitAsync(TimeSpan.FromSeconds(10));
    }

    [Fact]
    public async Task Sockets_whose_frames_are_leaving_share_one_timer_rather_than_arm_one_a_frame()
    {
        const int Sockets = 200;
        var wires = Enumerable.Range(0, Sockets).Select(_ => new HeldWire()).ToList();
        var before = Timer.ActiveCount;
        var sockets = wires.ConvertAll(wire => new RelaySocket(wire, RelaySocket.MaxClientFrame));
        sockets.ForEach(socket => socket.Send(new Ping()));
        await Task.WhenAll(wires.Select(wire => wire.FirstSendBegun.Task));

        // Other tests may hold a timer or two meanwhile, but not one for each of these sockets.
        Assert.InRange(Timer.ActiveCount - before, 0, Sockets / 4);
        sockets.ForEach(socket => socket.Dispose());
        wires.ForEach(wire => wire.Dispose());
    }

    [Fact]
    public async Task Frames_keep_their_order_as_the_queue_wraps_round_and_grows_and_a_replaced_frame_leaves_from_within_it()
    {
        using var wire = new HeldWire();
        using var socket = new RelaySocket(wire, RelaySocket.MaxClientFrame);
        socket.Send(new Ping());
        socket.Send(Update(slot: 9, 1));
        socket.Send(Update(slot: 9, 2));
        await wire.FirstSendBegun.Task;

        // One leaves and the pump holds the next, so the queue's first room is half used up and what comes next wraps round.
        wire.Let(1);
        Assert.Equal(["ping"], await wire.Read(1));
        Assert.True(SpinWait.SpinUntil(() => wire.SendsBegun == 2, TimeSpan.FromSeconds(10)));
        socket.SendLatest(Update(slot: 0, 20), 0);
        socket.SendLatest(Update(slot: 1, 30), 1);
        socket.SendLatest(Update(slot: 0, 21), 0);
        socket.Send(Update(slot: 9, 40));
        socket.Send(Update(slot: 9, 50));
        Assert.Equal(5, socket.Waiting);
        wire.Release();

        Assert.Equal(["1", "2", "30", "21", "40", "50"], await wire.Read(6));
    }

    static Event Update(int slot, int update) => new(TurnEvents.EvMove, new RelayTable { ["aid"] = slot, ["n"] = update });

    /// <summary>A connection whose sends wait until the test lets them through, as a stalled reader's do.</summary>
    sealed class HeldWire : WebSocket
    {
        readonly SemaphoreSlim sends = new(0);
        int sendsBegun;
        readonly Channel<string> sent = Channel.CreateUnbounded<string>();
        WebSocketState state = WebSocketState.Open;

        public TaskCompletionSource FirstSendBegun { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public int SendsBegun => Volatile.Read(ref sendsBegun);

        public TaskCompletionSource Aborted { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public override WebSocketCloseStatus? CloseStatus => null;

        public override string? CloseStatusDescription => null;

        public override WebSocketState State => state;

        public override string? SubProtocol => null;

        /// <summary>Lets every send through from now on.</summary>
        public void Release() => sends.Release(int.MaxValue / 2);

        public void Let(int count) => sends.Release(count);

        public async Task<string[]> Read(int count)
        {
            using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(10));
            var names = new List<string>();
            while (names.Count < count)
                names.Add(await sent.Reader.ReadAsync(patience.Token));
            return [.. names];
        }

        public override async Task SendAsync(
            ArraySegment<byte> buffer, WebSocketMessageType messageType, bool endOfMessage, CancellationToken cancel)
        {
            FirstSendBegun.TrySetResult();
            Interlocked.Increment(ref sendsBegun);
            await sends.WaitAsync(cancel);
            sent.Writer.TryWrite(FrameCodec.Decode(buffer.ToArray()) switch
            {
                Ping => "ping",
                Event { Code: TurnEvents.EvShoot } => "shot",
                Event { Code: TurnEvents.EvShootResult } => "result",
                Event { Content: RelayTable update } => $"{update.Int("n")}",
                var other => $"{other}",
            });
        }

        public override Task<WebSocketReceiveResult> ReceiveAsync(ArraySegment<byte> buffer, CancellationToken cancel) =>
            Task.Delay(Timeout.Infinite, cancel).ContinueWith(
                _ => new WebSocketReceiveResult(0, WebSocketMessageType.Close, true), CancellationToken.None);

        public override void Abort()
        {
            state = WebSocketState.Aborted;
            Aborted.TrySetResult();
        }

        public override Task CloseAsync(WebSocketCloseStatus status, string? description, CancellationToken cancel) =>
            Task.CompletedTask;

        public override Task CloseOutputAsync(WebSocketCloseStatus status, string? description, CancellationToken cancel) =>
            Task.CompletedTask;

        public override void Dispose() => state = state == WebSocketState.Open ? WebSocketState.Closed : state;
    }
}

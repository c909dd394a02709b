/*
 * Checks the relay's binary frames: that values keep their types, that aims are read and written
 * without needless allocation, and that damaged bytes give null instead of an exception. Most
 * tests encode a frame, decode it and compare. With readsAims the decoder turns fitting content
 * into an Aim, and given an event to fill it overwrites that event and its boxed aim. Allocation
 * is measured per thread, after a first call has done any setting up.
 */
using CsCheck;
using Flickdisc.Protocol.Relay;

namespace Flickdisc.Protocol.Tests.Relay;

public sealed class FrameCodecTests
{
    /// <summary>
    /// Holds small and large integers, a float that is a whole number, a nested table and a key the
    /// codec cannot know beforehand.
    /// </summary>
    static readonly RelayTable Content = new()
    {
        ["int"] = 0,
        ["large"] = -100_000,
        ["float"] = 0f,
        ["bool"] = true,
        ["text"] = "گل",
        ["bytes"] = new byte[] { 1, 2 },
        ["table"] = new RelayTable { ["ms"] = -1f },
        ["a key far longer than any of the relay's own"] = false,
    };

    [Fact]
    public void Values_arrive_as_the_types_they_were_sent_as()
    {
        var frame = FrameCodec.Decode(FrameCodec.Encode(new RelayFrame.Event(200, Content, Sender: 2)));

        var received = Assert.IsType<RelayFrame.Event>(frame);
        Assert.Equal((200, 2), (received.Code, received.Sender));
        var table = Assert.IsType<RelayTable>(received.Content);
        // Compared in order and by type, so that 0f arriving as an integer 0 would fail.
        Assert.Equal(Content.Values.Select(value => value.GetType()), table.Values.Select(value => value.GetType()));
        Assert.Equivalent(Content, table, strict: true);
    }

    [Fact]
    public void An_aim_passed_on_costs_its_table_and_its_bytes_and_shares_its_keys_numbers_and_flags()
    {
        const int ArrayOverhead = 32;
        var aim = new Aim(2, 0.5f, 1.2f, IsSelected: true);
        var bytes = FrameCodec.Encode(new RelayFrame.Event(TurnEvents.EvMove, aim.ToContent(), Sender: 1));
        var passedOn = new RelayFrame.Event(TurnEvents.EvMove, aim, Sender: 1);
        // An Aim as content must give the very bytes its table would, so receivers cannot tell
        // them apart.
        Assert.Equal(bytes, FrameCodec.Encode(passedOn));
        var (first, second) = (Read(bytes), Read(bytes));

        foreach (var ((key, value), (sameKey, sameValue)) in first.Zip(second))
        {
            Assert.Same(key, sameKey);
            // Keys, small integers and flags come from shared objects across both reads; floats
            // are boxed anew and so are exempt.
            if (value is not float)
                Assert.Same(value, sameValue);
        }

        FrameCodec.Encode(passedOn);
        var before = GC.GetAllocatedBytesForCurrentThread();
        FrameCodec.Encode(passedOn);
        // The budget is the returned array alone: its bytes plus the array's own overhead.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, bytes.Length + ArrayOverhead);

        static RelayTable Read(byte[] bytes) => (RelayTable)((RelayFrame.Event)FrameCodec.Decode(bytes)!).Content!;
    }

    /// <summary>
    /// The last column is the aim expected, or null where the content must stay a table. A scale of
    /// 2 fails because it is an integer, not a float, while unknown keys are skipped even when they
    /// hold tables.
    /// </summary>
    public static TheoryData<string, RelayTable, Aim?> AimContents => new()
    {
        { "whole", new Aim(2, 0.5f, 1.2f, IsSelected: true).ToContent(), new Aim(2, 0.5f, 1.2f, true) },
        { "index and scale", new() { ["aid"] = 4, ["ms"] = -1f }, new Aim(4, -1f, 0f, false) },
        { "other keys", new() { ["x"] = new RelayTable { ["y"] = "z" }, ["aid"] = 1, ["ms"] = 2f }, new Aim(1, 2f, 0f, false) },
        { "no scale", new() { ["aid"] = 1, ["ma"] = 2f }, null },
        { "scale of a number", new() { ["aid"] = 1, ["ms"] = 2 }, null },
        { "text for a flag", new() { ["aid"] = 1, ["ms"] = 2f, ["ss"] = "yes" }, null },
        { "not a number", new() { ["aid"] = 1, ["ms"] = float.NaN }, null },
        { "endless angle", new() { ["aid"] = 1, ["ms"] = 1f, ["ma"] = float.PositiveInfinity }, null },
    };

    [Theory]
    [MemberData(nameof(AimContents))]
    public void At_the_relays_end_an_aim_arrives_as_itself_and_any_other_content_as_its_table(
        string name, RelayTable content, Aim? aim)
    {
        var bytes = FrameCodec.Encode(new RelayFrame.Event(TurnEvents.EvMove, content, Sender: 1));

        var read = Assert.IsType<RelayFrame.Event>(FrameCodec.Decode(bytes, readsAims: true), exactMatch: true);

        Assert.Equal((TurnEvents.EvMove, 1), (read.Code, read.Sender));
        // Passed on, an aim is written whole, as the referee has always written the aims it passes on.
        if (aim is { } expected)
            Assert.Equal(expected, Assert.IsType<Aim>(read.Content));
        else
            Assert.Equivalent(content, Assert.IsType<RelayTable>(read.Content), strict: true);
        // An aim sent with only index and scale grows here, as its angle and flag are filled in.
        // Other content must encode to the bytes it came from.
        Assert.Equal(aim is { } whole ? FrameCodec.Encode(read with { Content = whole.ToContent() }) : bytes, FrameCodec.Encode(read));
        // Without readsAims even a perfect aim stays a table.
        Assert.IsType<RelayTable>(((RelayFrame.Event)FrameCodec.Decode(bytes)!).Content);
        Assert.NotEmpty(name);
    }

    [Fact]
    public void Reading_an_aim_at_the_relays_end_costs_the_event_and_the_aim_or_into_a_kept_event_and_a_ping_nothing()
    {
        const int EventAndAim = 2 * 40;
        var aim = FrameCodec.Encode(new RelayFrame.Event(TurnEvents.EvMove, new Aim(2, 0.5f, 1.2f, true).ToContent(), 1));
        var nextAim = FrameCodec.Encode(new RelayFrame.Event(TurnEvents.EvMove, new Aim(3, 0.25f, 1f, false).ToContent(), 2));
        var ping = FrameCodec.Encode(new RelayFrame.Ping());
        // Each read once first, since a first call may allocate for what it sets up.
        FrameCodec.Decode(aim, readsAims: true);
        FrameCodec.Decode(ping);
        // This read puts a boxed aim into the event, which the measured read below can then reuse.
        var into = Assert.IsType<RelayFrame.Event>(FrameCodec.Decode(aim, readsAims: true, into: new RelayFrame.Event(0)));

        var before = GC.GetAllocatedBytesForCurrentThread();
        FrameCodec.Decode(ping);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        before = GC.GetAllocatedBytesForCurrentThread();
        FrameCodec.Decode(aim, readsAims: true);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, EventAndAim);

        var box = into.Content;
        before = GC.GetAllocatedBytesForCurrentThread();
        var read = FrameCodec.Decode(nextAim, readsAims: true, into);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Same(into, read);
        // The box is the same object with new values, so whoever kept the earlier Content would
        // see it change to the next aim.
        Assert.Same(box, into.Content);
        Assert.Equal((new Aim(3, 0.25f, 1f, false), 2), ((Aim)into.Content!, into.Sender));
    }

    [Fact]
    public void Damaged_bytes_never_throw()
    {
        var sound = FrameCodec.Encode(new RelayFrame.CreateRoom("room", new RoomOptions { Properties = Content }));
        Gen.Select(Gen.Int[0, sound.Length - 1], Gen.Byte, Gen.Byte.Array).Sample((index, value, noise) =>
        {
            // One replaced byte may still leave a readable frame, so only the absence of an
            // exception is required here and for the noise.
            FrameCodec.Decode((byte[])[.. sound[..index], value, .. sound[(index + 1)..]]);
            FrameCodec.Decode(noise);
            // The index is below the full length, so this is a true prefix, and an incomplete
            // frame must be null.
            Assert.Null(FrameCodec.Decode(sound.AsMemory(0, index)));
        }, iter: 5000);
    }

    [Fact]
    public void Endless_nesting_and_false_lengths_are_refused()
    {
        const byte ListOfOne = 0x91, HugeList = 0xDD, HugeTable = 0xDF;
        // Without a depth limit, 100,000 nested lists could overflow the stack, which ends a .NET
        // process and cannot be caught.
        Assert.Null(FrameCodec.Decode(Enumerable.Repeat(ListOfOne, 100_000).ToArray()));
        // The length announces 2,147,483,647 entries with none following, so it has to be refused
        // before room is made for them. The next case hides the same claim inside a list.
        Assert.Null(FrameCodec.Decode(new byte[] { HugeList, 0x7F, 0xFF, 0xFF, 0xFF }));
        Assert.Null(FrameCodec.Decode(new byte[] { ListOfOne, HugeTable, 0x7F, 0xFF, 0xFF, 0xFF }));
    }
}

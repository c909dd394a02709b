using CsCheck;
using Flickdisc.Protocol.Relay;

namespace Flickdisc.Protocol.Tests.Relay;

public sealed class FrameCodecTests
{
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
        Assert.Equal(bytes, FrameCodec.Encode(passedOn));
        var (first, second) = (Read(bytes), Read(bytes));

        foreach (var ((key, value), (sameKey, sameValue)) in first.Zip(second))
        {
            Assert.Same(key, sameKey);
            if (value is not float)
                Assert.Same(value, sameValue);
        }

        var before = GC.GetAllocatedBytesForCurrentThread();
        FrameCodec.Encode(passedOn);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, bytes.Length + ArrayOverhead);

        static RelayTable Read(byte[] bytes) => (RelayTable)((RelayFrame.Event)FrameCodec.Decode(bytes)!).Content!;
    }

    [Fact]
    public void Damaged_bytes_never_throw()
    {
        var sound = FrameCodec.Encode(new RelayFrame.CreateRoom("room", new RoomOptions { Properties = Content }));
        Gen.Select(Gen.Int[0, sound.Length - 1], Gen.Byte, Gen.Byte.Array).Sample((index, value, noise) =>
        {
            FrameCodec.Decode((byte[])[.. sound[..index], value, .. sound[(index + 1)..]]);
            FrameCodec.Decode(noise);
            Assert.Null(FrameCodec.Decode(sound.AsMemory(0, index)));
        }, iter: 5000);
    }

    [Fact]
    public void Endless_nesting_and_false_lengths_are_refused()
    {
        const byte ListOfOne = 0x91, HugeList = 0xDD, HugeTable = 0xDF;
        Assert.Null(FrameCodec.Decode(Enumerable.Repeat(ListOfOne, 100_000).ToArray()));
        Assert.Null(FrameCodec.Decode(new byte[] { HugeList, 0x7F, 0xFF, 0xFF, 0xFF }));
        Assert.Null(FrameCodec.Decode(new byte[] { ListOfOne, HugeTable, 0x7F, 0xFF, 0xFF, 0xFF }));
    }
}

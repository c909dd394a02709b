/*
 * Holds ShotDecoder.Prepare to returning exactly ShotDecoder.Sample, so a decoder that rejects or
 * alters its own sample fails here.
 */
using Flickdisc.Server.Relay;

namespace Flickdisc.Server.Tests.Relay;

public sealed class ShotDecoderTests
{
    [Fact]
    public void The_shot_read_as_the_relay_starts_is_one_that_the_referee_lets_through() =>
        Assert.Equal(ShotDecoder.Sample, ShotDecoder.Prepare());
}

/*
 * Checks which relay tables are accepted as an aim. Each aim is turned into a table and read back
 * for one side, giving an equal aim or null.
 */
using Flickdisc.Protocol.Relay;

namespace Flickdisc.Protocol.Tests.Relay;

public sealed class AimTests
{
    /// <summary>
    /// Home owns indices up to 4 and away starts at 5, so index 5 is refused for home. The
    /// lifted-finger scale is accepted like any finite one.
    /// </summary>
    [Theory]
    [InlineData(4, true, 120f, 30f, true)]
    [InlineData(5, false, TurnKeys.FingerLifted, 0f, true)]
    [InlineData(5, true, 120f, 30f, false)]
    [InlineData(-1, false, 120f, 30f, false)]
    [InlineData(0, true, float.NaN, 30f, false)]
    [InlineData(0, true, float.PositiveInfinity, 30f, false)]
    [InlineData(0, true, 120f, float.NaN, false)]
    [InlineData(0, true, 120f, float.NegativeInfinity, false)]
    public void An_aim_is_of_finite_numbers_on_one_of_the_sides_own_discs(int index, bool home, float scale, float angle, bool taken)
    {
        var aim = new Aim(index, scale, angle, IsSelected: true);

        Assert.Equal(taken ? aim : null, Aim.Read(aim.ToContent(), home));
    }

    /// <summary>
    /// Only the scale is required beside the index; a missing angle becomes 0 and a missing
    /// selection flag false.
    /// </summary>
    [Fact]
    public void An_aim_without_an_angle_points_along_zero_and_one_without_a_scale_is_no_aim()
    {
        Assert.Equal(new Aim(0, 50, 0, false), Aim.Read(new RelayTable { ["aid"] = 0, ["ms"] = 50f }, home: true));
        Assert.Null(Aim.Read(new RelayTable { ["aid"] = 0, ["ma"] = 50f }, home: true));
    }
}

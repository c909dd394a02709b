/*
 * Checks geometry, curve, colour and time helpers against results that can be worked out by hand.
 */
using System.Numerics;
using Flickdisc.Engine.Drawing;

namespace Flickdisc.Tests.Foundation;

public sealed class MathHelperTests
{
    [Theory]
    [InlineData(59.99f, "00:59")]
    [InlineData(65.7f, "01:05")]
    [InlineData(6000, "100:00")]
    public void Time_is_minutes_and_seconds(float seconds, string text) => Assert.Equal(text, MathHelper.FormattedTime(seconds));

    /// <summary>
    /// Each line is a point and a direction. From (1, 0) along (1, 1) the first reaches x = 3 at z
    /// = 2, where the second runs; heights are ignored.
    /// </summary>
    [Fact]
    public void Lines_cross_on_the_ground() =>
        Assert.Equal(new(3, 0, 2), MathHelper.IntersectionPointXZ(new(1, 5, 0), new(1, 1, 1), new(3, 0, 9), new(0, 0, -2)));

    [Fact]
    public void Turns_apply_about_up_before_right()
    {
        // About up, X turns to -Z, and about right, -Z turns to Y. The reverse order would end at
        // -Z.
        var turned = MathHelper.RotateInOtherSpace(Quaternion.Identity, x: 90, y: 90, z: 0, Quaternion.Identity);
        Assert.True(Vector3.Distance(Vector3.UnitY, Vector3.Transform(Vector3.UnitX, turned)) < 1e-5f);
    }

    [Fact]
    public void A_curve_is_searched_until_the_steps_run_out()
    {
        // 0.3 squared is 0.09, and ten times that is the 0.9 sought.
        Assert.Equal(0.3f, MathHelper.CurveBinarySearchForTime(t => t * t, 0.9f, 20, -0.001f, 10), 0.001f);
        Assert.Equal(float.NaN, MathHelper.CurveBinarySearchForTime(t => t, 2, 20, 0.001f, 1));
    }

    [Fact]
    public void A_picture_and_a_palette_weigh_the_same()
    {
        var red = Picture.Record("red", new(4, 4), canvas => canvas.Clear(MathHelper.IntToColor(0xFF0000)));
        // Green and blue average to (0, ½, ½); with red at equal weight that gives (½, ¼, ¼), or
        // 0x804040.
        Assert.Equal(0x804040, MathHelper.ColorToInt(MathHelper.GetAvgColor(red, new Color(0, 1, 0), new Color(0, 0, 1))));
    }
}

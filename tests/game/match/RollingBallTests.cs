/*
 * Checks that the drawn ball changes when it rolls, by comparing real pixels before and after a
 * turn. Face draws the whole window through GameLoop into a bitmap and cuts out the area that the
 * draw list gives for the ball's component.
 */
using Flickdisc.Match.Bodies;
using SkiaSharp;

namespace Flickdisc.Tests.Match;

public sealed class RollingBallTests : MatchOnScreen
{
    [Fact]
    public void The_balls_face_is_drawn_anew_as_it_turns_with_its_patches_on_its_leather()
    {
        Begin();
        var leather = Stage.FindAll<RollingBall>().Single();

        var before = Face(leather);
        leather.Roll(new Vector2(3, 1), spin: 20);
        Host.Step();
        var after = Face(leather);

        // Zip stops at the shorter list and pairs pixels by index, so the comparison below means
        // something only if both cuts have the same size.
        Assert.Equal(before.Length, after.Length);
        // More than a twentieth of the pixels must differ, so a few changed edge pixels do not
        // pass for a turn.
        Assert.True(before.Zip(after).Count(pair => pair.First != pair.Second) > before.Length / 20, "the face did not turn");
        foreach (var face in new[] { before, after })
        {
            Assert.Contains(face, pixel => pixel.Red > 0xE0 && pixel.Green > 0xE0 && pixel.Blue > 0xE0);
            Assert.Contains(face, pixel => pixel.Red < 0x40 && pixel.Green < 0x48 && pixel.Blue < 0x60);
        }
    }

    /// <summary>The pixels of the window where the ball's leather is drawn, the rest of the window drawn as ever.</summary>
    static SKColor[] Face(RollingBall leather)
    {
        var size = Screen.Size * Screen.PixelScale;
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y));
        surface.Canvas.Clear(SKColors.Black);
        GameLoop.Draw(surface.Canvas);
        using var snapshot = surface.Snapshot();
        using var window = SKBitmap.FromImage(snapshot);

        // Areas are in screen units while the bitmap is in pixels, so both corners are scaled
        // before the pixels are read row by row.
        var area = DrawList.Visible.Single(entry => entry.Component == leather).Area;
        var (corner, far) = (area.Min * Screen.PixelScale, area.Max * Screen.PixelScale);
        return
        [
            .. from y in Enumerable.Range((int)corner.Y, (int)(far.Y - corner.Y))
               from x in Enumerable.Range((int)corner.X, (int)(far.X - corner.X))
               select window.GetPixel(x, y),
        ];
    }
}

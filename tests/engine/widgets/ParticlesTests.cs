/*
 * Draws a particle system to an off-screen surface and reads pixels back, once with streaks and
 * once with a picture, to see that the living particle shows and the two dead ones do not.
 */
using SkiaSharp;

namespace Flickdisc.Engine.Tests.Widgets;

public sealed class ParticlesTests : EngineTest
{
    static readonly Vector2 Left = new(-300, 0);
    static readonly Vector2 Right = new(300, 0);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EachLivingParticleIsDrawnWhereItIsAndTheDeadAreNot(bool asPictures)
    {
        var particles = Show(new Particles
        {
            Lifetime = (0.05f, 0.05f),
            Speed = (300, 300),
            Direction = (0, 0),
            Size = (12, 12),
            Streak = asPictures ? 0 : 0.1f,
            Colors = [Color.Hex(0xff0000)],
            Picture = asPictures ? Picture.Record("square", new(10, 10), canvas => canvas.Clear(SKColors.White)) : null,
        });
        using var surface = SKSurface.Create(
            new SKImageInfo((int)(Screen.Width * Screen.PixelScale), (int)(Screen.Height * Screen.PixelScale)));
        particles.Emit(1, Left);
        particles.Emit(1, Right);
        // Both particles are alive in this frame, and the 0.1 seconds that follow outlast their
        // lifetime of 0.05. As the next frame goes to the same surface, zero red at Left and Right
        // also needs the old frame to be covered.
        GameLoop.Draw(surface.Canvas);
        Host.Run(0.1f);
        particles.Emit(1);
        GameLoop.Draw(surface.Canvas);
        using var image = surface.Snapshot();
        using var pixels = SKBitmap.FromImage(image);

        // A streak trails behind its head; a picture is centred on it.
        var ink = asPictures ? Vector2.Zero : new Vector2(-10, 0);
        Assert.True(RedAt(ink) > 200, "the living particle is missing");
        Assert.Equal(0, RedAt(Left + ink));
        Assert.Equal(0, RedAt(Right + ink));

        int RedAt(Vector2 point)
        {
            // Points are measured from the middle of the screen, so half its size is added before
            // the change to pixels.
            var onScreen = (Screen.Size / 2 + point) * Screen.PixelScale;
            return pixels!.GetPixel((int)onScreen.X, (int)onScreen.Y).Red;
        }
    }
}

/*
 * Answers the commands about what is drawn: it names a node's sprite, draws the current frame into
 * a PNG and changes the screen's size.
 */
using SkiaSharp;

namespace Flickdisc.Drive;

public sealed partial class Driver
{
    const int LargestSide = 8192;

    /// <summary>The name of the picture that a node shows.</summary>
    static string ArtOf(Arguments arguments)
    {
        var target = new Target(arguments.Word());
        return target.Candidates().FirstOrDefault()?.GetComponentInChildren<Sprite>()?.SpriteName
            ?? throw new CommandException($"{target} shows no picture");
    }

    static void SavePicture(Arguments arguments)
    {
        // The picture has the canvas size times the pixel scale, rounded first because the casts
        // below would cut a side of 1079.9999 to 1079.
        var pixels = Vector2.Round(Screen.Size * Screen.PixelScale);
        using var surface = SKSurface.Create(new SKImageInfo((int)pixels.X, (int)pixels.Y));
        GameLoop.Draw(surface.Canvas);
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        AtomicFile.Write(arguments.Rest(), png.AsSpan());
    }

    void Resize(Arguments arguments)
    {
        // Holds each side to 1 to 8192, so 0 by 9000 becomes 1 by 8192.
        var pixels = Vector2.Clamp(arguments.Point(), Vector2.One, new Vector2(LargestSide));
        Screen.Resize((int)pixels.X, (int)pixels.Y);
        host.Step();
    }
}

/*
 * Fetches avatars and keeps the latest in AvatarSprite. ReloadAvatarImage is a routine that waits
 * for the download, cuts the circle, writes the pictures to disk and then calls back. If the
 * download fails, it falls back to the saved copy and then to the placeholder, so the callback
 * runs once either way.
 */
using Flickdisc.Backend.Requests;
using SkiaSharp;

namespace Flickdisc.Backend;

public sealed partial class NimbraKit
{
    /// <summary>
    /// Appended to the whole path: "me.png" has its round cut in "me.pngcircle.png".
    /// </summary>
    const string CropSuffix = "circle.png";
    static readonly TimeSpan AvatarTimeout = TimeSpan.FromSeconds(25);

    public delegate void AvatarSpriteCallback(Picture? avatar);

    public Picture? ProfileAvatarPlaceholder => Art.Load("Icons/user");

    /// <summary>The avatar that was produced last.</summary>
    public Picture? AvatarSprite { get; private set; }

    /// <summary>The round cut of radius <paramref name="r"/> around <paramref name="centre"/>, moved to the top left.</summary>
    public static Picture CalculateCircleTexture(Picture source, Vector2 centre, float r) =>
        Picture.Record(source.Name, source.Size, canvas =>
        {
            canvas.ClipRoundRect(new SKRoundRect(SKRect.Create(2 * r, 2 * r), r), antialias: true);
            // A 100 by 60 picture with centre (50, 30) and r 30 is drawn at (-20, 0), which puts
            // its middle under the clip; the canvas keeps the full 100 by 60.
            canvas.DrawImage(source.ImageFor(source.Size), (int)(r - centre.X), (int)(r - centre.Y), SKSamplingOptions.Default);
        });

    /// <summary>Downloads an avatar and keeps a copy of it and of its round cut; without one it answers from the copy.</summary>
    public IEnumerable<Wait> ReloadAvatarImage(string url, string filepath, bool circled, AvatarSpriteCallback callback)
    {
        var download = WebExchange.Send(url, headers: [], postBody: null, AvatarTimeout);
        yield return Wait.For(download);

        // An Ok reply whose bytes are no picture counts as a failure too.
        if (download.Result is not { Code: WebExchange.Ok, Body: var bytes } || Picture.Decode(bytes) is not { } full)
        {
            AnswerFetchAvatarWithLocalImageCopyOrPlaceHolder(filepath, callback);
            yield break;
        }

        var crop = CalculateCircleTexture(full, full.Size / 2, Math.Min(full.Size.X, full.Size.Y) / 2);
        if (AtomicFile.TryWrite(filepath, full.ToPng(), "The avatar"))
            AtomicFile.TryWrite(filepath + CropSuffix, crop.ToPng(), "The avatar's circle");

        callback(AvatarSprite = circled ? crop : full);
    }

    public void AnswerFetchAvatarWithLocalImageCopyOrPlaceHolder(string? filepath, AvatarSpriteCallback callback)
    {
        // No path, no readable file and undecodable bytes all lead to the placeholder.
        var copy = filepath is not null && AtomicFile.TryRead(filepath, "The avatar") is { } bytes ? Picture.Decode(bytes) : null;
        Log.Info(copy is null ? "using plavceholder avatar" : $"using file :{filepath}");
        callback(AvatarSprite = copy ?? ProfileAvatarPlaceholder);
    }
}

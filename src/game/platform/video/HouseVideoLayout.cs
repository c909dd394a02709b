/*
 * Assembles the video screen around a new HouseVideo and passes the caller's onEnded to it. The
 * out arguments store the moving nodes, the progress bar and the countdown in the video's fields,
 * through which it animates them. The close button calls its Dismiss, so closing early counts as
 * not watched.
 */
namespace Flickdisc.Platform.Video;

/// <summary>Builds the full screen of the stand-in video.</summary>
static class HouseVideoLayout
{
    public static Node Build(AdKind kind, Action<bool> onEnded)
    {
        var video = new HouseVideo(kind, onEnded);
        // The arguments are evaluated before With attaches the video, so its fields are set by the
        // time it can start posing. A part that Pose moves needs its out argument here, or the
        // first pose meets a null.
        return Kit.Group("Video ad",
                Kit.Backdrop(),
                Kit.Point("Play",
                    Kit.Picture("Match/glow", 900).Tinted(Theme.Gold).As(out video.Glow),
                    Kit.Icon("trophy", 320).As(out video.Trophy),
                    Kit.Point("Disc", Kit.Picture("Flags/AhvazPalms_Home", 180), Kit.Picture("Match/disc-home", 220))
                        .As(out video.Disc),
                    Kit.Icon("ball", 130).As(out video.Ball)).At(0, 130).Unmirrored(),
                Kit.Text("VideoAdSlogan", Theme.TypeHuge, bold: true).Outlined(6).Top(170).As(out video.Slogan),
                Kit.Row("Tag", Kit.Icon("video", 44), Kit.Text("VideoAdTag")).Padded(28, 12).Boxed(Look.Pill)
                    .Left(Theme.Margin).Top(Theme.Margin),
                Kit.IconButton("Close video", "close", video.Dismiss, Look.Quiet).Right(Theme.Margin).Top(Theme.Margin),
                Kit.Heading(out video.Countdown).Outlined().Bottom(96),
                Kit.Bar(out video.Progress, 1200, 24, Look.Gold).Bottom(56))
            .Boxed(new(Theme.Night)).Blocking().AtDepth(Theme.Depth.System).Fading().With(video);
    }
}

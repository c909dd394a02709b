namespace Flickdisc.Shell.Loading;

/// <summary>Builds the start screen and the loading overlay.</summary>
public static class LoadingLayout
{
    const float BarWidth = 820;
    const float BarHeight = 36;
    const string LogoArt = "Brand/logo";
    const string StripesArt = "Brand/stripes";

    /// <summary>The pictures of the start screen, which the first frame shows.</summary>
    public static readonly string[] StartScreenArt = [Kit.StadiumArt, LogoArt, StripesArt];

    /// <summary>The logo over the stadium, and the progress bar.</summary>
    public static Node StartScreen() => Kit.Group("Start screen",
        Kit.Backdrop(),
        Kit.Picture(LogoArt, 440).At(0, -190).Popping(),
        Kit.Text("GameTitle", 132, bold: true).Outlined(8).At(0, 110),
        Kit.Text("GameTagline", Theme.TypeHeading).Tinted(Theme.Gold).Outlined(3).At(0, 224),
        Kit.Bar(out var bar, BarWidth, BarHeight, Look.Green).Named("Progress").Add(Stripes()).With(new LoadingProgress(bar))
            .Bottom(130));

    /// <summary>
    /// The overlay, hidden. It blocks at once but fades in late, so that a quick answer does not make it flash.
    /// </summary>
    public static Node Overlay(out LoaingPanel panel) => Kit.Group("LoadingPanel",
            Kit.Group("Veil", Kit.Column("Content", Kit.Spinner(130), Kit.Heading("Loading")))
                .Boxed(Look.Scrim)
                .With(new TweenAlpha { Delay = 0.15f, PlayOnEnable = true }))
        .Blocking().AtDepth(Theme.Depth.Loading).With(panel = new LoaingPanel()).Inactive();

    static Node Stripes()
    {
        var stripes = new Sprite(StripesArt) { Fit = SpriteFit.Tile, CornerRadius = BarHeight / 2 };
        return Kit.Group("Stripes").With(stripes, new loadingAnimator(stripes, new(-1.2f, 0)));
    }
}

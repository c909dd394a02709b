namespace Flickdisc.Shell.Banner;

/// <summary>The bottom banner while one is shown at all; the ads set it as their displayer wakes, and clear it as it goes.</summary>
public static class BottomBanner
{
    public static IBottomBanner? Current { get; set; }
}

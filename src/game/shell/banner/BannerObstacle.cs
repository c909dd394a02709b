namespace Flickdisc.Shell.Banner;

/// <summary>Marks a screen that keeps the bottom banner away for as long as it is open.</summary>
public sealed class BannerObstacle : Component
{
    static int active;

    public static bool IsAnyActive => active > 0;

    protected override void OnEnable()
    {
        active++;
        BottomBanner.Current?.HideBottomBanner();
    }

    protected override void OnDisable() => active--;
}

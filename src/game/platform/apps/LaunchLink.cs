namespace Flickdisc.Platform.Apps;

/// <summary>Stands in for a phone's app links: the one link that the game was started with.</summary>
public sealed class LaunchLink(Uri? link = null) : IAppLinks
{
    Uri? pending = link;

    public Uri? TakeLaunchLink() => Interlocked.Exchange(ref pending, null);
}

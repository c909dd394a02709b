namespace Flickdisc.Platform.Apps;

/// <summary>The links that open the game, such as the one that a web registration sends back.</summary>
public interface IAppLinks
{
    /// <summary>The link that the game was started with, handed out once; null when there is none or it was taken.</summary>
    Uri? TakeLaunchLink();
}

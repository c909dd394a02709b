using Flickdisc.Platform.Video;

namespace Flickdisc.Ads.Video;

/// <summary>Shows the full-screen ads that pay nothing.</summary>
public sealed class InterstitialDisplayer(IVideoAdNetwork network) : AdDisplayer(network, AdKind.Interstitial);

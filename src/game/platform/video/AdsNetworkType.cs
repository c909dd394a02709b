namespace Flickdisc.Platform.Video;

/// <summary>The ad networks; unit configurations know them by name, the server by value.</summary>
public enum AdsNetworkType
{
    EngineAds = 0,
    NetworkA = 1,
    NetworkB = 2,
    NetworkC = 3,
    NetworkD = 4,
    SingleNetworkE = 5,
    NetworkF = 6,
    SingleNetworkF = 7,
    SingleVideoNet = 8,
}

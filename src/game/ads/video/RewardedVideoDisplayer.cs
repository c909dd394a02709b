/*
 * Holds the reward of a watched video until it is collected: the network's Completed event sets a
 * flag, and TakeReward returns it and clears it, so one completion pays once.
 */
using Flickdisc.Platform.Video;

namespace Flickdisc.Ads.Video;

/// <summary>Shows the videos that earn a reward when they are watched to the end.</summary>
public sealed class RewardedVideoDisplayer : AdDisplayer
{
    bool shouldGetReward;

    public RewardedVideoDisplayer(IVideoAdNetwork network) : base(network, AdKind.Rewarded) =>
        network.Completed += OnUserEarnedReward;

    public override void Destroy()
    {
        Network.Completed -= OnUserEarnedReward;
        base.Destroy();
    }

    protected override bool TakeReward()
    {
        var earned = shouldGetReward;
        shouldGetReward = false;
        return earned;
    }

    void OnUserEarnedReward()
    {
        Log.Info(nameof(OnUserEarnedReward));
        // A completion that comes while no video is shown earns nothing.
        shouldGetReward = IsShown;
    }
}

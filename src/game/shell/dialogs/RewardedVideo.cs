namespace Flickdisc.Shell.Dialogs;

/// <summary>Plays a rewarded video for the frame's dialogs; the game lends it the ads' player as it starts.</summary>
public static class RewardedVideo
{
    /// <summary>Shows a video; each step's callback may be null.</summary>
    public delegate void Player(Action? onShow, Action? onClosed, Action? onFailed, Action? onReward);

    public static Player? Show { get; set; }

    public static Player Instance => Show ?? throw new InvalidOperationException("The game has not been given a video player.");
}

using Flickdisc.Match;
using Flickdisc.Online;
using Flickdisc.Shell.Audio.Catalogue;

namespace Flickdisc.Shell.Audio;

public sealed partial class AudioManager
{
    /// <summary>The speed of the last contact, which the match writes before it raises the contact's event.</summary>
    public float AverageSpeedOnColide { get; set; }

    public void OnBallCollideSound() => OnHitBallToNutSound(AverageSpeedOnColide);

    public void OnBallCollideWallSound() => OnHitBallToWallSound(AverageSpeedOnColide);

    public void OnPuckCollideSound() => OnHitNutToNutSound();

    public void OnPuckCollideWallEvent() => OnHitNutToWallSound();

    public void OnPuckCollideToGoalPostsSound() => RingPost("NutHitToGoalPost");

    public void OnBallCollideToGoalPostsSound() => Miss(RandomLine(Announcer.MissGoal));

    public void OnBallCollideToOwnGoalPostsSound() => Miss(soundFinder("MissGoal2", Announcer.MissGoal));

    public void OnHitBallToNutSound(float powerOfBall)
    {
        var name = (double)powerOfBall switch
        {
            <= 33.33 => "BallHitSoftToNut",
            <= 66.66 => "BallHitToNut",
            <= 110 => "BallHitHardToNut",
            _ => null,
        };
        if (name is not null)
            onPlay(InGame(name, SoundType.BallHit));
    }

    public void OnHitBallToWallSound(float powerOfBall) => OnHitBallToNutSound(powerOfBall);

    public void OnHitNutToNutSound() => onPlay(InGame("NutHitToNut", SoundType.ColidedReaction));

    public void OnHitNutToWallSound() => onPlay(InGame("NutHitToWall", SoundType.ColidedReaction));

    void Miss(SoundStruct? line)
    {
        // A goal from the kickoff would have been a foul, so nothing was missed.
        var isKickoff = MatchMode.IsOffline ? PlayersController.Instance.isFirstShoot : NetworkManager.FoulState;
        if (!isKickoff)
            onPlay(line);
        RingPost("BallHitToGoalPost");
    }

    void RingPost(string name) =>
        onPlay(InGame(name, SoundType.ColidedReaction), getAudioList(ChannelOfPlay.GamePlaySound), AverageSpeedOnColide);
}

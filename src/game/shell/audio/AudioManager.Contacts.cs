using Flickdisc.Pitch.Rules;
using Flickdisc.Shell.Audio.Catalogue;

namespace Flickdisc.Shell.Audio;

public sealed partial class AudioManager
{
    /// <summary>The contact of the hardest shot with a ball at rest, which takes half the speed of the two bodies.</summary>
    static readonly float HardestHit = ShotPower.Velocity(ShotPower.arrowMaxScale, alpha: 0).Length() / 2;

    /// <summary>Whether the shot under way is a kickoff, which the match tells as it subscribes its sounds.</summary>
    public Func<bool> IsKickoff { get; set; } = () => false;

    /// <summary>The speed of the last contact, which the match writes before it raises the contact's event.</summary>
    public float AverageSpeedOnColide { get; set; }

    public void OnBallCollideSound() => OnHitBallToNutSound(AverageSpeedOnColide);

    public void OnBallCollideWallSound() => OnHitBallToWallSound(AverageSpeedOnColide);

    public void OnPuckCollideSound() => OnHitNutToNutSound();

    public void OnPuckCollideWallEvent() => OnHitNutToWallSound();

    public void OnPuckCollideToGoalPostsSound() => RingPost("NutHitToGoalPost");

    public void OnBallCollideToGoalPostsSound() => Miss(RandomLine(Announcer.MissGoal));

    public void OnBallCollideToOwnGoalPostsSound() => Miss(soundFinder("MissGoal2", Announcer.MissGoal));

    /// <summary>Plays the soft, the plain or the hard hit, by the third of the range from a tap to the hardest shot.</summary>
    public void OnHitBallToNutSound(float powerOfBall)
    {
        // A ball that was driven into a disc meets it faster still, and sounds hard as well.
        var name = powerOfBall <= HardestHit / 3 ? "BallHitSoftToNut"
            : powerOfBall <= HardestHit * 2 / 3 ? "BallHitToNut"
            : "BallHitHardToNut";
        onPlay(InGame(name, SoundType.BallHit));
    }

    public void OnHitBallToWallSound(float powerOfBall) => OnHitBallToNutSound(powerOfBall);

    public void OnHitNutToNutSound() => onPlay(InGame("NutHitToNut", SoundType.ColidedReaction));

    public void OnHitNutToWallSound() => onPlay(InGame("NutHitToWall", SoundType.ColidedReaction));

    void Miss(SoundStruct? line)
    {
        // A goal from the kickoff would have been a foul, so nothing was missed.
        if (!IsKickoff())
            onPlay(line);
        RingPost("BallHitToGoalPost");
    }

    void RingPost(string name) =>
        onPlay(InGame(name, SoundType.ColidedReaction), getAudioList(ChannelOfPlay.GamePlaySound), AverageSpeedOnColide);
}

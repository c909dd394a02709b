using Flickdisc.Match;
using Flickdisc.Match.Physics;

namespace Flickdisc.Tests.Match;

public sealed class MatchSoundTests : MatchOnScreen
{
    /// <summary>How far in front of the disc the ball is put, which a soft pull still reaches.</summary>
    const float BallAhead = 0.3f;

    const float StraightUp = 180;

    readonly HashSet<AudioSource> heard = [];

    IEnumerable<string> Heard => heard.Select(source => source.Node.Name).Order();

    [Theory]
    [InlineData(40, "BallHitSoftToNut")]
    [InlineData(110, "BallHitToNut")]
    [InlineData(150, "BallHitHardToNut")]
    public void A_disc_flicked_at_the_ball_sounds_as_hard_as_it_was_pulled(float pull, string sound)
    {
        Begin();
        var disc = Match.players[3];
        Match.ball.PlaceAt(disc.Position + new PitchVector(0, BallAhead));

        Shoot(disc.Number, StraightUp, pull);

        Assert.True(Host.RunUntil(() => Listen().Any(name => name.StartsWith("BallHit", StringComparison.Ordinal))));
        Assert.Equal([sound], Heard.Where(name => name.StartsWith("BallHit", StringComparison.Ordinal)));
    }

    /// <summary>Notes every source that is playing, and tells their names.</summary>
    List<string> Listen()
    {
        var playing = Stage.FindAll<AudioSource>().Where(source => source.IsPlaying).ToList();
        heard.UnionWith(playing);
        return [.. playing.Select(source => source.Node.Name)];
    }
}

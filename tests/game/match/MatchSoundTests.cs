/*
 * Checks which sounds a match plays by polling the audio sources while the host runs. Listen adds
 * the sources that are playing to heard, and Heard gives their names in order once the run is
 * over. The ball test stops at the first hit, while the result tests poll for the whole of
 * ResultSeconds, because sounds that must not come are part of what they check.
 */
using Flickdisc.Club;
using Flickdisc.Match;
using Flickdisc.Pitch.Physics;
using Flickdisc.Session.Club;

namespace Flickdisc.Tests.Match;

public sealed class MatchSoundTests : MatchOnScreen
{
    /// <summary>How far in front of the disc the ball is put, which a soft pull still reaches.</summary>
    const float BallAhead = 0.3f;

    /// <summary>
    /// The alpha, in degrees, that sends a disc towards greater Z, which is where the ball is put.
    /// </summary>
    const float StraightUp = 180;

    /// <summary>Long enough for the result's banner, the game-over panel's line and the clapping with both whistles.</summary>
    const float ResultSeconds = 12;

    /// <summary>
    /// A set of sources, so one that plays through many polls counts once, while two sources of the
    /// same name would be listed twice.
    /// </summary>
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

    /// <summary>
    /// Against the computer or online the local player is the first side here, so Player2Win is a
    /// loss. When two people share the screen, a win by the second side is cheered as well, and a
    /// draw has neither sound.
    /// </summary>
    [Theory]
    [InlineData(MatchType.Offline, true, GameState.Player2Win, "ClappingForLossingGame", "MatchLose1")]
    [InlineData(MatchType.Offline, true, GameState.Player1Win, "ClappingForWinningGame", "MatchWin1")]
    [InlineData(MatchType.Offline, false, GameState.Player2Win, "ClappingForWinningGame", "MatchWin1")]
    [InlineData(MatchType.OneByOne, false, GameState.Player2Win, "ClappingForLossingGame", "MatchLose1")]
    [InlineData(MatchType.OneByOne, false, GameState.Player1Win, "ClappingForWinningGame", "MatchWin1")]
    [InlineData(MatchType.OneByOne, false, GameState.GameDraw, null, null)]
    public void The_crowd_and_the_announcer_take_the_same_side_of_a_result(
        MatchType type, bool againstComputer, GameState result, string? clapping, string? line)
    {
        Session.Parameters2.isTutorialDone.LocalValue = true;
        (Session.matchType, Session.isBot) = (type, againstComputer);
        Session.matchData.economy = new Economy(EconomyType.Coin, price: 100);
        Begin();
        heard.Clear();

        Match.gameState = result;
        // The winner's id is 0 in every case and checkgameState is false, so the state set just
        // above decides the outcome.
        Match.CheckByNetwork(winnerActorId: 0, isOpponentLeft: false, isRematchActive: false, checkgameState: false);
        // Listen never returns null, so the condition is never met: the run lasts its full time,
        // and the call serves only to poll.
        Host.RunUntil(() => Listen() is null, ResultSeconds);

        // OfType drops the nulls, so a draw expects an empty list.
        Assert.Equal(new[] { clapping, line }.OfType<string>().Order(), Heard.Where(IsOfTheResult));
    }

    [Theory]
    [InlineData(2, "MatchLose1", "You were away too long")]
    [InlineData(3, null, "")]
    public void A_result_told_by_the_players_data_after_a_lost_seat_is_counted_out_announced_once_and_explained(
        int last, string? line, string reason)
    {
        Session.matchType = MatchType.OneByOne;
        Session.matchData.economy = new Economy(EconomyType.Coin, price: 100);
        Begin();
        heard.Clear();

        MyClub.Player.LastMatchState.LocalValue = last;
        Match.gameHUD.GameOverPanel.TellLastResult();
        Host.RunUntil(() => Listen() is null, ResultSeconds);

        Assert.Equal((true, reason), (Match.gameHUD.GameOverPanel.IsActiveAndEnabled, Match.gameHUD.GameOverPanel.Reason.Text));
        // Clapping passes the filter too, so this also demands that the crowd stays silent when
        // the result comes from the player's data.
        Assert.Equal(new[] { "FundChange", line }.OfType<string>().Order(), Heard.Where(name => name is "FundChange" || IsOfTheResult(name)));
    }

    static bool IsOfTheResult(string sound) =>
        sound.StartsWith("Clapping", StringComparison.Ordinal) || sound.StartsWith("Match", StringComparison.Ordinal);

    /// <summary>Notes every source that is playing, and tells their names.</summary>
    List<string> Listen()
    {
        // Turned into a list once, so that the set and the returned names describe the same
        // moment.
        var playing = Stage.FindAll<AudioSource>().Where(source => source.IsPlaying).ToList();
        heard.UnionWith(playing);
        return [.. playing.Select(source => source.Node.Name)];
    }
}

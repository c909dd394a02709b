/*
 * Builds one player's result table from both seats, the verdict and the earnings. Main entries are
 * written even when zero or false, while the rest pass through Optional, which leaves such values
 * out. Earnings keys carry a prefix made from an actor and the winner, so the winner is worked out
 * first.
 */
using Flickdisc.Protocol.Relay;
using static Flickdisc.Protocol.Relay.ResultKeys;
using static Flickdisc.Protocol.Relay.TurnKeys;

namespace Flickdisc.Server.Referee;

/// <summary>Writes the table that tells one player how the match ended.</summary>
static class ResultTable
{
    /// <param name="opponents">
    /// What the opponent earned, when the opponent is a person: a loser's screen shows the winner's prize, and every screen
    /// the opponent's level.
    /// </param>
    public static RelayTable For(Seat seat, Verdict verdict, Earnings earnings, Earnings? opponents = null)
    {
        // A canceled match names the player's own actor, as a win does. If actor 1 loses to actor
        // 2, both prefixes are made with winner 2.
        int? winner = verdict switch { Verdict.Drew => null, Verdict.Lost => seat.Opponent.Actor, _ => seat.Actor };
        var prefix = Prefix(seat.Actor, winner);
        var table = new RelayTable
        {
            [OpponentLeftPropKey] = seat.Opponent.HasQuit,
            [seat.Contestant.Edition + CloudDataUpdatePropKey] = true,
            [prefix + MatchGivenCoinPropKey] = earnings.Coins,
            [prefix + MatchGivenMedalPropKey] = earnings.Medals,
            [prefix + IsSkillPointReach] = earnings.SkillMedals,
            [prefix + IsLevelUPPropKey] = earnings.NewLevel,
            [OwnGoalsPropKey] = seat.Goals,
            [OpponentGoalsPropKey] = seat.Opponent.Goals,
        };

        if (verdict == Verdict.Lost && opponents is not null)
        {
            var winnersPrefix = Prefix(seat.Opponent.Actor, winner);
            table[winnersPrefix + MatchGivenCoinPropKey] = opponents.Coins;
            table[winnersPrefix + MatchGivenMedalPropKey] = opponents.Medals;
        }

        // The player's own seat comes first, so when both stopped playing, its own absence is the
        // one reported.
        var quitter = seat.HasGone ? seat : seat.Opponent.HasGone ? seat.Opponent : null;
        Optional(SelfLeftPropKey, seat.HasGone);
        // Differs from the opponent-left entry above, which follows HasQuit alone: an opponent
        // whose turns ran out gives false there and true here.
        Optional(OpponentStoppedPropKey, seat.Opponent.StoppedPlaying);
        Optional(AwayTooLongPropKey, quitter?.WasAway ?? false);
        Optional(OpponentLevelPropKey, opponents?.NewLevel ?? 0);

        // A draw has no winner, so null becomes 0 and the key is left out.
        Optional(WinnerActorIdPropKey, winner ?? 0);
        Optional(GameCancelPropKey, verdict == Verdict.Canceled);
        Optional(prefix + CoachGivenCoin, earnings.CoachBonus);
        Optional(prefix + IsLoseAward, earnings.HasLoserReward);
        Optional(WinnerPopulatityFXPropKey, earnings.FameBonus);
        Optional(WinnerEventCoinPropKey, earnings.EventCoins);
        Optional(MissionKey(seat.Card.UserId, MissionReward), earnings.HasMissionReward);
        Optional(MissionKey(seat.Card.UserId, MissionPointChanged), earnings.MissionPointsChanged);
        Optional(MissionKey(seat.Card.UserId, MissionAwardCoin), earnings.MissionCoins);
        Optional(MissionKey(seat.Card.UserId, MissionAwardMedal), earnings.MissionMedals);
        return table;

        // Clients take the mere presence of these keys as a yes.
        void Optional(string key, object value)
        {
            // The pattern matches a boxed int 0 or a false; a zero of another numeric type would
            // be written.
            if (value is not (0 or false))
                table[key] = value;
        }
    }
}

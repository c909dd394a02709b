using Flickdisc.Protocol.Relay;
using static Flickdisc.Protocol.Relay.ResultKeys;

namespace Flickdisc.Server.Referee;

/// <summary>Writes the table that tells one player how the match ended.</summary>
static class ResultTable
{
    /// <param name="winnings">What the winner was paid, when this player lost to a person: both screens show that prize.</param>
    public static RelayTable For(Seat seat, Verdict verdict, Earnings earnings, Earnings? winnings = null)
    {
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
        };

        if (verdict == Verdict.Lost && winnings is not null)
        {
            var winnersPrefix = Prefix(seat.Opponent.Actor, winner);
            table[winnersPrefix + MatchGivenCoinPropKey] = winnings.Coins;
            table[winnersPrefix + MatchGivenMedalPropKey] = winnings.Medals;
        }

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
            if (value is not (0 or false))
                table[key] = value;
        }
    }
}

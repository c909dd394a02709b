using Flickdisc.Protocol.Relay;
using Flickdisc.Session.Match;
using static Flickdisc.Protocol.Relay.ResultKeys;

namespace Flickdisc.Online;

/// <summary>The referee's result table as one player reads it; an amount that is missing counts as 0.</summary>
public sealed class MatchResult(RelayTable table, int actor, string userId)
{
    readonly int? winner = table.Int(WinnerActorIdPropKey);

    public bool IsCanceled => winner is not null && table.ContainsKey(GameCancelPropKey);

    /// <summary>The winner as the match controller takes it.</summary>
    public int WinnerActor => IsCanceled ? IMatchAtHand.CanceledActor : winner ?? IMatchAtHand.DrawActor;

    public bool OpponentLeft => table.Bool(OpponentLeftPropKey) == true;

    /// <summary>The score as the referee counted it, which a game started again in mid-match may not have seen.</summary>
    public (int Own, int Opponent)? Score =>
        table.Int(TurnKeys.OwnGoalsPropKey) is { } own && table.Int(TurnKeys.OpponentGoalsPropKey) is { } opponent
            ? (own, opponent)
            : null;

    /// <summary>Why a match ended before it was played out, as a text key; null when it was played out.</summary>
    public string? EndReasonKey => (table.ContainsKey(SelfLeftPropKey), OpponentLeft, table.ContainsKey(OpponentStoppedPropKey),
            table.ContainsKey(AwayTooLongPropKey)) switch
    {
        // A side that let its turns run out is still in the room: it stayed away from the match, not from the game.
        (true, _, true, _) => "EndedNeitherPlayedOn",
        (false, _, true, _) => "EndedOpponentAway",
        (true, true, _, true) => "EndedBothAway",
        (true, _, _, true) => "EndedYouAway",
        (true, _, _, false) => "EndedYouLeft",
        (false, true, _, true) => "EndedOpponentAway",
        (false, true, _, false) => "EndedOpponentLeft",
        _ => null,
    };

    public bool OffersRematch =>
        table.Bool(IsRematchActivePropKey) == true && !IsCanceled && table.Bool(RematchTimeOutPropKey) != true;

    public int Coins => Own(MatchGivenCoinPropKey);

    public int Medals => Own(MatchGivenMedalPropKey);

    public int SkillMedals => Own(IsSkillPointReach);

    public int NewLevel => Own(IsLevelUPPropKey);

    public int CoachBonus => Own(CoachGivenCoin);

    /// <summary>The level that the opponent reached with this match, or 0 when it did not rise.</summary>
    public int OpponentLevel => Amount(OpponentLevelPropKey);

    /// <summary>What the winner was paid, as the loser is told it; null when the winner is this player or unknown.</summary>
    public (int Coins, int Medals)? Winnings =>
        winner is { } actorWon && actorWon != actor && !IsCanceled
        && table.Int(Prefix(actorWon, winner) + MatchGivenCoinPropKey) is { } coins
            ? (coins, table.Int(Prefix(actorWon, winner) + MatchGivenMedalPropKey) ?? 0)
            : null;

    public int FameBonus => AsWinner(WinnerPopulatityFXPropKey);

    public int EventCoins => AsWinner(WinnerEventCoinPropKey);

    public bool HasLoserReward => table.ContainsKey(Prefix(actor, winner) + IsLoseAward);

    public bool HasMissionReward => table.ContainsKey(MissionKey(userId, MissionReward));

    public bool MissionPointsChanged => table.ContainsKey(MissionKey(userId, MissionPointChanged));

    public int MissionCoins => Amount(MissionKey(userId, MissionAwardCoin));

    public int MissionMedals => Amount(MissionKey(userId, MissionAwardMedal));

    /// <summary>The server has credited the amounts, so they may be added to the balances shown.</summary>
    public bool IsCredited(MarketName edition) => table.ContainsKey(edition + CloudDataUpdatePropKey);

    int Own(string key) => Amount(Prefix(actor, winner) + key);

    int AsWinner(string key) => WinnerActor == actor ? Amount(key) : 0;

    int Amount(string key) => table.Int(key) ?? (int?)table.Float(key) ?? 0;
}

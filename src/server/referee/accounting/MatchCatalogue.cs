/*
 * Reads the stadium, coach, team and edition data once, when the type is first used, and answers
 * admission, player cards and settlement from memory. Stadium rows leave here only as MatchTerms,
 * while coaches are handed out as read, so one Coach instance serves every player who hired it.
 */
using Flickdisc.Protocol.Goods;
using Flickdisc.Server.Storage;
using Newtonsoft.Json.Linq;

namespace Flickdisc.Server.Referee.Accounting;

/// <summary>What the referee needs of the shipped catalogues.</summary>
static class MatchCatalogue
{
    const int NationalLeague = 1;

    static readonly Stadium[] Stadiums = Content.Read<Stadium[]>("catalogues/stadiums.json");
    static readonly Coach[] Coaches = Content.Read<Coach[]>("catalogues/coaches.json");

    /// <summary>The teams that the computer plays with: nations that every edition has.</summary>
    public static IReadOnlyList<int> ComputerTeams { get; } =
    [
        .. Content.Read<Team[]>("teams/TeamsList.json")
            .Where(team => team.Category.Contains(NationalLeague) && team.InvalidMarket.Length == 0)
            .Select(team => team.Id),
    ];

    /// <summary>An older game may simulate differently, so it is not let in.</summary>
    public static float GameVersion { get; } = (float)Content.Read<JObject>("server/edition.json")["GameVersion"]!;

    /// <summary>
    /// An unknown id gives null, which admission turns into a refusal with UnknownMatch.
    /// </summary>
    public static MatchTerms? TermsOf(int matchId) => Array.Find(Stadiums, stadium => stadium.Id == matchId)?.ToTerms();

    /// <summary>
    /// Settlement writes -1 into CI when the coach's last match is used up; an id that matches no
    /// row gives null, and callers then count the coach's share as 0.
    /// </summary>
    public static Coach? CoachOf(PlayerParameters player)
    {
        var hired = player.Get<int>(ParameterNameEnum.CI);
        return Array.Find(Coaches, coach => coach.Id == hired);
    }

    sealed record Team(int Id, int[] Category, int[] InvalidMarket);

    sealed record Stadium(
        int Id, int RequiredLevel, bool IsTimeBase, float MatchTime, int GoalsToWin, bool IsBotActive, Economy Economy)
    {
        public MatchTerms ToTerms()
        {
            // A timed stadium still passes its GoalsToWin on; in an untimed one the duration is
            // null and MatchTime is ignored.
            var rules =
                new MatchRules { GoalsToWin = GoalsToWin, Duration = IsTimeBase ? TimeSpan.FromSeconds(MatchTime) : null };
            return new MatchTerms(Id, rules, Currency.Of(Economy.sourceType) ?? Currency.Coin, Economy.price)
            {
                RequiredLevel = RequiredLevel,
                AllowsComputer = IsBotActive,
            };
        }
    }
}

using Flickdisc.Protocol.Goods;
using Flickdisc.Server.Leaderboards;

namespace Flickdisc.Server.Events;

/// <summary>One run of an event; the ids of its matches and clubs are its own id with one more digit.</summary>
public sealed record EventRun(int Id, EventPlan Plan, Period Period)
{
    const int Places = 10;

    public Board PlayerBoard => new(BoardKind.EventPlayers, Id, Plan.Title, Period) { Prizes = Plan.Prizes };

    public Board ClubBoard => new(BoardKind.EventClubs, Id, Plan.Title, Period);

    public Economy Entry => new(FormattableString.Invariant($"event{Id:0000}v00"), null, EconomyType.Coin, Plan.EntryCoins);

    public IEnumerable<(int Id, int TeamId)> Clubs => Plan.Clubs.Select((teamId, index) => (Id * Places + index, teamId));

    public IEnumerable<EventMatch> Matches =>
        Plan.Matches.Select((plan, index) => new EventMatch(Id * Places + index, plan, this));

    /// <summary>The id of the run that a match or club belongs to.</summary>
    public static int OwnerOf(int matchOrClubId) => matchOrClubId / Places;

    /// <summary>The matches that a player may have played by now; what is not used on one day carries over.</summary>
    public int QuotaAt(long now) =>
        Plan.DailyMatches == 0 ? int.MaxValue : Plan.DailyMatches * (int)((now - Period.StartsAt) / Timetable.Day + 1);

    /// <summary>The club that a player has registered with; null until then.</summary>
    public int? ClubOf(Transaction tx, int userId) =>
        tx.First<int?>("SELECT club_id FROM event_entries WHERE event_id = @Id AND user_id = @userId", new { Id, userId });

    public void Register(Transaction tx, int userId, int? clubId)
    {
        if (tx.Now >= Period.EndsAt)
            throw Refusal.BadRequest("SRV-EventEnded");
        if (Clubs.All(club => club.Id != clubId))
            throw Refusal.BadRequest("SRV-ClubNotInEvent");
        if (tx.Execute("INSERT OR IGNORE INTO event_entries VALUES (@Id, @userId, @clubId)", new { Id, userId, clubId }) == 0)
            throw Refusal.BadRequest("SRV-EventAlreadyJoined");

        tx.AddPoints(PlayerBoard, userId, 0);
    }
}

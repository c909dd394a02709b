using Flickdisc.Server.Leaderboards;

namespace Flickdisc.Server.Predictions;

/// <summary>An endless round robin with a few fixtures a day, and the seasons in which predictions on it are ranked.</summary>
public sealed class PredictionLeague(Timetable timetable) : IBoardSource
{
    /// <summary>Every season has this id, because the game finds an event's texts by it.</summary>
    public const int EventId = 1;

    const string TextKey = "PredEvent00001";
    const int DaysAhead = 7;

    static readonly Lazy<Plan> League = new(() => Content.Read<Plan>("server/predictions.json"));

    public Board SeasonAt(long now)
    {
        var period = timetable.Current(League.Value.Schedule, now);
        return new Board(BoardKind.Predictions, period.Cycle + 1, TextKey, period) { Prizes = League.Value.Prizes };
    }

    public IEnumerable<Board> BoardsAt(long now) => [SeasonAt(now)];

    /// <summary>The fixtures of the coming week that can still be predicted, earliest first.</summary>
    public List<Fixture> Open(Transaction tx)
    {
        var perDay = League.Value.KickOffHours.Length;
        var today = (int)Math.Max(0, (tx.Now - timetable.Origin) / Timetable.Day);
        var week = Enumerable.Range(today * perDay + 1, DaysAhead * perDay).Select(Get);
        return [.. week.Where(one => tx.Now < one.Deadline && one.Result(tx) is null)];
    }

    /// <summary>Fixtures are numbered from 1 in the order in which they are played.</summary>
    public Fixture Get(int id)
    {
        if (id < 1)
            throw Refusal.NotFound("There is no such match.");

        var (_, clubs, hours, _) = League.Value;
        var (day, slot) = Math.DivRem(id - 1, hours.Length);
        var (round, pair) = Math.DivRem(id - 1, clubs.Length / 2);

        // The last club stands still while the others circle; every other round swaps home and away.
        var circle = clubs.Length - 1;
        var (one, other) = (clubs[(round + pair) % circle], pair == 0 ? clubs[^1] : clubs[(round + circle - pair) % circle]);
        var kickOff = timetable.Origin + (long)day * Timetable.Day + hours[slot] * Timetable.Hour;
        return round % 2 == 0 ? new Fixture(id, one, other, kickOff) : new Fixture(id, other, one, kickOff);
    }

    public void Predict(Transaction tx, int userId, int fixtureId, Scoreline guess)
    {
        if (!guess.IsPossible || Open(tx).All(fixture => fixture.Id != fixtureId))
            throw Refusal.BadRequest("SRV-PredictionClosed");

        var stored = tx.Execute(
            "INSERT OR IGNORE INTO predictions (user_id, fixture_id, home, away) VALUES (@userId, @fixtureId, @Home, @Away)",
            new { userId, fixtureId, guess.Home, guess.Away });
        if (stored == 0)
            throw Refusal.BadRequest("SRV-PredictionAlreadyMade");
    }

    /// <summary>Stores or corrects a result and scores its predictions; returns how many there were.</summary>
    public int EnterResult(Transaction tx, int fixtureId, Scoreline result)
    {
        if (!result.IsPossible)
            throw Refusal.BadRequest("That is not a possible result.");

        // A correction belongs to the season that the first entry scored in.
        var season = SeasonAt(tx.First<long>(
            """
            INSERT INTO results VALUES (@Id, @Home, @Away, @Now)
            ON CONFLICT DO UPDATE SET home = @Home, away = @Away RETURNING entered_at
            """,
            new { Get(fixtureId).Id, result.Home, result.Away, tx.Now }));

        var guesses = tx.Rows<(int UserId, int Home, int Away, int? Points)>(
            "SELECT user_id, home, away, points FROM predictions WHERE fixture_id = @fixtureId", new { fixtureId });
        foreach (var (userId, home, away, before) in guesses)
        {
            var points = new Scoreline(home, away).PointsAgainst(result);
            tx.AddPoints(season, userId, points - (before ?? 0));
            tx.Execute(
                "UPDATE predictions SET points = @points, board_id = @Id WHERE user_id = @userId AND fixture_id = @fixtureId",
                new { points, season.Id, userId, fixtureId });
        }

        return guesses.Count;
    }

    /// <summary>The fixtures that somebody has predicted and that have no result yet.</summary>
    public List<Fixture> AwaitingResult(Transaction tx) =>
        tx.Rows<int>("SELECT DISTINCT fixture_id FROM predictions WHERE points IS NULL ORDER BY fixture_id").ConvertAll(Get);

    sealed record Plan(Recurrence Schedule, int[] Clubs, int[] KickOffHours, RankPrize[] Prizes);
}

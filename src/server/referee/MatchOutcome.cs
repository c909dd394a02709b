namespace Flickdisc.Server.Referee;

/// <summary>How a match ended for one player; the numbers are those of the last-match-state parameter.</summary>
public enum Verdict { Canceled = 0, Won = 1, Lost = 2, Drew = 3 }

/// <summary>One person's side of a finished match.</summary>
public sealed record PlayerOutcome(Contestant Contestant, Verdict Verdict, int GoalsFor, int GoalsAgainst, bool Forfeited);

/// <summary>A finished match, as far as people played in it.</summary>
public sealed record MatchOutcome(IReadOnlyList<PlayerOutcome> Players);

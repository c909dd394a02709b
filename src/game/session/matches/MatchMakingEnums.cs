namespace Flickdisc.Session.Matches;

/// <summary>Whether a search for an opponent has begun.</summary>
public enum MatchMakingResultEnum { Success = 0, MultiDevice = 1, EventMaxDailyMatchCount = 2, NotConnect = 3 }

/// <summary>What kind of match is searched for.</summary>
public enum MatchMakingTypeEnum { Pvp = 0, Event = 1, Tournument = 2 }

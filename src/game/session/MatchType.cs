namespace Flickdisc.Session;

/// <summary>The kind of a match; offline and minigame matches run on one device, all others through the relay.</summary>
public enum MatchType
{
    Offline = 0,
    OneByOne = 1,
    Tournament = 2,
    FriendlyMatch = 3,
    Event = 4,
    MiniGame = 5,
}

namespace Flickdisc.Session.Matches;

/// <summary>A list of matches to choose from, which the online feature builds for another feature's page.</summary>
/// <param name="OnBack">What the page's back button does to the list.</param>
/// <param name="Shelf">Builds the shelf that the list fills when it is first shown.</param>
/// <param name="Parts">What the page carries to fill the list and to mark the matches in which someone waits.</param>
public sealed record MatchList(Action OnBack, Func<Node> Shelf, Component[] Parts);

// The session that holds the prices and parameters is the vocabulary of nearly every feature.
global using Flickdisc.Session;

// System.IO has a MatchType too.
global using MatchType = Flickdisc.Session.MatchType;

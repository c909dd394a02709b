namespace Flickdisc.Session.Match;

/// <summary>A reaction to something that happened in the match.</summary>
public delegate void SoccerEventHandler();

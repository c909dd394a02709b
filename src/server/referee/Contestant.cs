namespace Flickdisc.Server.Referee;

/// <summary>An admitted player.</summary>
/// <param name="UserId">Whose token the player showed.</param>
/// <param name="Edition">The name of the player's edition.</param>
/// <param name="Card">What the opponent is told of the player.</param>
/// <param name="Computer">The opponent who steps in when nobody comes; null where that is not allowed.</param>
public sealed record Contestant(int UserId, string Edition, PlayerCard Card, PlayerCard? Computer = null);

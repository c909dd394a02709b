namespace Flickdisc.Session.Match;

/// <summary>How a result is told in a message, wherever the player learns it.</summary>
public static class MatchEndMessage
{
    /// <summary>A result told in a message, and on a second line why the match ended when it was not played out.</summary>
    public static string WithReason(string messageKey, string? reasonKey) => reasonKey is null
        ? Localization.Get(messageKey)
        : $"{Localization.Get(messageKey)}\n{Localization.Get(reasonKey)}";
}

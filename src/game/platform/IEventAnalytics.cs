namespace Flickdisc.Platform;

/// <summary>An analytics service of named events, each with at most one parameter.</summary>
public interface IEventAnalytics
{
    /// <param name="value">A text, an integer or a floating-point number.</param>
    void LogEvent(string name, string? parameter = null, object? value = null);
}

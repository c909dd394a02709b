namespace Flickdisc.Platform;

/// <summary>The analytics of the game engine's own service: custom events, each with a table of entries.</summary>
public interface IEngineAnalytics
{
    /// <param name="entries">Texts, integers or floating-point numbers, by their names.</param>
    void CustomEvent(string name, IReadOnlyDictionary<string, object> entries);
}

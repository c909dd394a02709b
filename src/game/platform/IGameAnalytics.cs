namespace Flickdisc.Platform;

/// <summary>An analytics service that follows play, the flow of currencies and sales.</summary>
public interface IGameAnalytics
{
    void NewDesignEvent(string name, float? value = null);

    void NewResourceEvent(ResourceFlow flow, string currency, int amount, string itemType, string itemId);

    void NewBusinessEvent(string currency, int amount, string itemType, string itemId, string cartType);
}

/// <summary>Whether a currency came to the player or left.</summary>
public enum ResourceFlow
{
    Source,
    Sink,
}

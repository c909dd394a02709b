namespace Flickdisc.Session;

/// <summary>How the events are fetched along with the player's data.</summary>
public enum GetEventType
{
    /// <summary>The disk cache, then the first page from the server.</summary>
    Normal = 0,

    /// <summary>The list is cleared and fetched again in full.</summary>
    Forced = 1,

    /// <summary>Not at all.</summary>
    Cancel = 2,
}

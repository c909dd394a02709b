namespace Flickdisc.Backend;

/// <summary>How an exchange with a server failed in itself, as opposed to a refusal that the server gave.</summary>
public enum ReachFailure
{
    /// <summary>No reply came: nothing listens at the address, or the way to it is cut.</summary>
    Unanswered,

    /// <summary>A reply came, but not in the envelope that every one of our servers' replies has.</summary>
    Foreign,
}

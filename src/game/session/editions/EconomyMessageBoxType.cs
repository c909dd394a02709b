namespace Flickdisc.Session.Editions;

/// <summary>How a purchase is confirmed and how its success is announced.</summary>
public enum EconomyMessageBoxType
{
    /// <summary>No question and no success message.</summary>
    Silence = 1,
    Purchase = 2,
    Upgrade = 3,
}

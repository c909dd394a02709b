namespace Flickdisc.Foundation.Installation;

/// <summary>The developer's part of the <see cref="Deployment"/>; an empty text is a value that is not configured.</summary>
public sealed class TestSettings
{
    public string Url { get; set; } = "";

    public string PanelUrl { get; set; } = "";

    public string PhoneNumber { get; set; } = "";

    /// <summary>The test account's password, which registrations also carry. It must never be logged.</summary>
    public string Pass { get; set; } = "";

    /// <summary>Whether this is a developer's run, whose install referral goes to the link service's test path.</summary>
    public bool IsDevelopment { get; set; }

    /// <summary>Whether to use the test servers; it stays off while they have no address.</summary>
    public bool UseServers { get => field && Url.Length > 0 && PanelUrl.Length > 0; set; }

    /// <summary>Whether to sign in with the test account; it stays off while that has no password.</summary>
    public bool UseAccount { get => field && Pass.Length > 0; set; }
}

namespace Flickdisc.Editions;

/// <summary>
/// The test servers and the test account that the session's two test switches select. They are developer tools, which the
/// host lends the game through <see cref="Market.TestPhone"/>.
/// </summary>
public interface ITestPhone
{
    string phoneNumber { get; }

    /// <summary>The test account's password, which registrations also carry. It must never be logged.</summary>
    string Pass { get; }

    /// <summary>The root of the test servers.</summary>
    string TsetrURL { get; }

    string CoreBaseUrl_test { get; }

    string PanelUrl_test { get; }

    /// <summary>Signs the typed number in with the test password; after a refusal, start-up asks for a login again.</summary>
    void NimbraKitLoginForce();
}

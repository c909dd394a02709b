using Newtonsoft.Json;

namespace Flickdisc.Foundation.Installation;

/// <summary>An installation's addresses, keys and switches; they point at the local server until a file changes them.</summary>
public sealed class Deployment
{
    /// <summary>The optional file in the data folder that overrides any of these settings by name.</summary>
    public const string FileName = "deployment.json";

    public static Deployment Current { get; set; } = new();

    /// <summary>The root of the server that stands behind every address not set here; it always ends in a slash.</summary>
    public string ServerUrl { get; set => field = value.TrimEnd('/') + "/"; } = "http://127.0.0.1:5080/";

    /// <summary>The edition of a player for whom none is stored, which registration and logout fall back to.</summary>
    public MarketName DefaultEdition { get; set; } = MarketName.CafeBazaar;

    /// <summary>The families that have servers of their own.</summary>
    public Dictionary<ServerFamily, ServerAddresses> Servers { get; } = [];

    /// <summary>The game's eight-digit id at the backend.</summary>
    public int GameID { get; set; } = 48151623;

    /// <summary>With the game id as the password, these two key the stored token and cloud save.</summary>
    public string CipherSalt { get; set; } = "Qm4$vR2k";

    public string CipherVector { get; set; } = "Hd7$Lq2xTz9#Ve4$";

    /// <summary>The game's name in the app stores.</summary>
    public string ProductName { get; set; } = "Flickdisc";

    public string GeolocationUrl { get => field ?? ServerUrl + "geo/json"; set; }

    /// <summary>The page of a public time service; null when none is to be asked.</summary>
    public string? TimeServiceUrl { get; set; }

    /// <summary>A game's page in the store, lacking only the game's name at its end.</summary>
    public string StorePageUrl { get => field ?? ServerUrl + "pages/store?id="; set; }

    public string TermsUrl { get => field ?? ServerUrl + "pages/terms"; set; }

    public string PrivacyUrl { get => field ?? ServerUrl + "pages/privacy"; set; }

    /// <summary>The messaging network's address, ending in a slash; empty hides the link to the game's channel.</summary>
    public string TelegramUrl { get; set; } = "";

    public string TelegramJoinCode { get; set; } = "BBBCfRk2LnXy8Pq3Zs5TvW";

    /// <summary>The web address of the photo network, ending in a slash; empty hides the link to the game's page.</summary>
    public string InstagramUrl { get; set; } = "";

    public string InstagramPage { get; set; } = "";

    /// <summary>The news article about the sponsor; empty hides the sponsor's page.</summary>
    public string SponsorUrl { get; set; } = "";

    /// <summary>The root of the partner link service that hears of installations.</summary>
    public string ReferralUrl { get => field ?? ServerUrl + "referrals"; set; }

    public string ReferralAppKey { get; set; } = "flickdisc";

    public string ReferralChannel { get; set; } = "desktop";

    /// <summary>The campaign text that the stand-in store reports for this installation; null when there is none.</summary>
    public string? InstallReferrer { get; set; }

    /// <summary>
    /// Where the main edition's test core server tells the time, for the editions that do not ask the test server of
    /// <see cref="TestSettings.Url"/>; read only while the test servers are in use.
    /// </summary>
    public string TestTimeUrl { get => field ?? ServerUrl + ServerAddresses.TimePath; set; }

    /// <summary>The switches, addresses and account for trying the game against test servers.</summary>
    public TestSettings Test { get; } = new();

    /// <summary>Reads the settings of a data folder, on top of the server and the edition that the host has chosen.</summary>
    public static Deployment Load(string dataFolder, string serverUrl, MarketName? edition = null)
    {
        var deployment = Read(Path.Combine(dataFolder, FileName), serverUrl) ?? new Deployment { ServerUrl = serverUrl };
        if (edition is { } chosen)
            deployment.DefaultEdition = chosen;
        return deployment;
    }

    public ServerAddresses AddressesOf(ServerFamily family) =>
        Servers.GetValueOrDefault(family) ?? ServerAddresses.Below(ServerUrl);

    // The file is written by hand, so a damaged one stays where its author can mend it.
    static Deployment? Read(string path, string serverUrl)
    {
        if (!File.Exists(path))
            return null;

        try
        {
            var deployment = new Deployment { ServerUrl = serverUrl };
            JsonConvert.PopulateObject(File.ReadAllText(path), deployment);
            return deployment;
        }
        catch (Exception failure) when (failure is JsonException || AtomicFile.IsFailure(failure))
        {
            Log.Error($"{FileName} is damaged and is ignored: {failure.Message}");
            return null;
        }
    }
}

/*
 * Checks how an edition is chosen and stored, which server addresses it uses, and the rooms,
 * boards, matches and country it gives. The constructor opens a GameClient on a temporary folder,
 * which holds the settings of one test. Tests then create a market directly through CreateMarket
 * or choose one with Market.Configure and read its properties. Deployment.Current is static and
 * decides the addresses, so Dispose replaces it with a fresh one.
 */
using Flickdisc.Editions;
using Flickdisc.Editions.Markets;
using Flickdisc.Protocol.Accounts;
using Flickdisc.Session;
using Flickdisc.Session.Matches;
using Flickdisc.Tests.Backend;
using Newtonsoft.Json;

namespace Flickdisc.Tests.Editions;

public sealed class MarketTests : IDisposable
{
    const string StoredEdition = "CafeBazaar_market";
    const string Server = "http://local.example/";

    readonly string folder = Directory.CreateTempSubdirectory("flickdisc-").FullName;
    readonly GameClient game;

    public MarketTests() => game = new GameClient(folder, new Uri(Server));

    public void Dispose()
    {
        // The client is closed before its folder is deleted, as it may still be using files there.
        game.Dispose();
        Deployment.Current = new();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// "5" is stored as Steam and is initialised although DoInit is false. "9" names no edition:
    /// the key is removed and CafeBazaar is made without initialising, just as when nothing is
    /// stored.
    /// </summary>
    [Theory]
    [InlineData(null, MarketName.CafeBazaar, false, null)]
    [InlineData("9", MarketName.CafeBazaar, false, null)]
    [InlineData("5", MarketName.Steam, true, "5")]
    public void OnlyAValidStoredEditionIsInitialisedOnFirstUse(string? stored, MarketName made, bool isInitialised, string? kept)
    {
        if (stored is not null)
            SettingsStore.SetString(StoredEdition, stored);

        var market = Market.CreateMarket(DoInit: false);

        Assert.Equal((made, isInitialised), (market._MarketName, market.IsInitialized));
        Assert.Equal(kept, SettingsStore.HasKey(StoredEdition) ? SettingsStore.GetString(StoredEdition) : null);
    }

    [Fact]
    public void TheWipeTakesEveryRecordedKeyAndFallsBackToTheChosenEdition()
    {
        // Clears what opening the client recorded, so that the list checked below starts from
        // nothing.
        MarketKeys.DeleteAllPlayerPrefsByMarket();
        Market.Configure(Server, MarketName.Dravon);
        SettingsStore.SetInt(MarketKeys.GetKeyByMarket("LoginType"), 1);
        SettingsStore.SetInt(MarketKeys.GetKeyByMarket("Login"), 1);
        SettingsStore.SetInt(MarketKeys.GetKeyByMarket("LoginType"), 2);
        SettingsStore.SetInt("Plain", 3);
        // The list names itself first, then the others in order of first use; LoginType was
        // written twice but stands once. The prefix remains CafeBazaar_ although Dravon is chosen.
        Assert.Equal("ListOfPrefs,market,LoginType,Login", SettingsStore.GetString("CafeBazaar_ListOfPrefs"));

        MarketKeys.DeleteAllPlayerPrefsByMarket();

        string[] keys = [StoredEdition, "CafeBazaar_LoginType", "CafeBazaar_Login", "CafeBazaar_ListOfPrefs", "Plain"];
        // "Plain" was written without GetKeyByMarket, so it is not on the list and outlives the
        // wipe.
        Assert.Equal(["Plain"], keys.Where(SettingsStore.HasKey));
        // With the stored edition gone, the one given to Configure is made and not the CafeBazaar
        // default.
        Assert.IsType<DravonMarket>(Market.CreateMarket(DoInit: true));
    }

    [Fact]
    public void TheSettingsFileMovesOneFamilyAndTheTestSwitchSparesHubAndPredictions()
    {
        // The entry is named Steam but also serves GooglePlay, while CafeBazaar keeps the address
        // given to Configure.
        File.WriteAllText(Path.Combine(folder, Deployment.FileName), """
            {
              "Servers": {
                "Steam": { "Root": "http://pc/", "Prediction": "http://guess/", "Panel": "http://p/", "Hub": "http://hub/" }
              },
              "Test": { "Url": "http://test/", "PanelUrl": "http://tp/" }
            }
            """);
        Market.Configure(Server, MarketName.GooglePlay);
        var market = Market.mymarket;
        // Reads the properties again at each call, so the same market object can be compared
        // before and after the test switch.
        string[] Addresses() =>
            [market.CoreBaseUrl, market.localizationUrl, market.PanelUrl, market.PredictionBaseUrl, market.CurrentSignalRURL];

        Assert.Equal($"{Server}api/standalone/", new CafeBazaarMarket().CoreBaseUrl);
        Assert.Equal(
            ["http://pc/api/standalone/", "http://pc/localization.zip", "http://p/", "http://guess/api/", "http://hub/"],
            Addresses());

        // The test addresses replace the root and the panel. Predictions and hub stay those of the
        // Steam entry.
        Deployment.Current.Test.UseServers = true;
        Assert.Equal(
            ["http://test/api/standalone/", "http://test/localization.zip", "http://tp/", "http://guess/api/", "http://hub/"],
            Addresses());
    }

    [Theory]
    [InlineData(MarketName.CafeBazaar, "http://test/")]
    [InlineData(MarketName.Steam, "http://clock/")]
    [InlineData(MarketName.Varnok, "http://clock/")]
    [InlineData(MarketName.GooglePlay, "http://clock/")]
    [InlineData(MarketName.PelorTrel, "http://clock/")]
    public void OnlyTheStoreEditionAsksTheTestServerForTheTime(MarketName edition, string testRoot)
    {
        var market = Market.CreateMarket(edition, DoInit: false);
        // Deployment.Current is replaced after the market was made, so the address has to be
        // worked out at the call and not kept from creation.
        Deployment.Current = new() { TestTimeUrl = "http://clock/api/infrastructure/currentdate" };
        (Deployment.Current.Test.Url, Deployment.Current.Test.PanelUrl) = ("http://test/", "http://tp/");
        Assert.Equal($"{Deployment.Current.ServerUrl}api/infrastructure/currentdate", market.GetTimeByLocalServer());

        Deployment.Current.Test.UseServers = true;
        // CafeBazaar takes the root from Test.Url, the other editions listed take the host of
        // TestTimeUrl.
        Assert.Equal($"{testRoot}api/infrastructure/currentdate", market.GetTimeByLocalServer());
    }

    /// <summary>
    /// The boards are written in the order of the string built below, and 9 marks the edition's own
    /// id. For CafeBazaar "1 2 9 4" means that brastowId was replaced and the other three were
    /// kept.
    /// </summary>
    [Theory]
    [InlineData(MarketName.CafeBazaar, "C12", "1 2 9 4")]
    [InlineData(MarketName.GooglePlay, "G12", "1 2 9 4")]
    [InlineData(MarketName.Varnok, "G12", "1 2 9 4")]
    [InlineData(MarketName.Pelorin, "P12", "1 9 3 4")]
    [InlineData(MarketName.UAESorvane, "P12", "1 9 3 4")]
    [InlineData(MarketName.PelorTrel, "Z12", "1 2 3 9")]
    [InlineData(MarketName.Dravon, "D12", "9 2 3 4")]
    public void AnEditionHasItsOwnRoomsAndItsOwnPlaceInAMergedBoard(MarketName edition, string room, string boards)
    {
        var market = Market.CreateMarket(edition, DoInit: false);
        market.SetMergedUserLeaderBoardId(
            new() { trelVantorId = 1, leagueVantorId = 2, brastowId = 3, leagueVantorZebId = 4 }, ownId: 9);

        var ids = market.MergedUserIds;
        Assert.Equal(room, market.GetRoomName(12));
        Assert.Equal(boards, $"{ids.trelVantorId} {ids.leagueVantorId} {ids.brastowId} {ids.leagueVantorZebId}");
    }

    [Theory]
    [InlineData(MarketName.CafeBazaar)]
    [InlineData(MarketName.Steam)]
    public void EveryStadiumHasAVenueAndAWayToEnd(MarketName edition)
    {
        var market = Market.CreateMarket(edition, DoInit: false);

        var matches = JsonConvert.DeserializeObject<List<MatchData>>(market.LoadOneMatchchesData())!;

        Assert.Equal([3, 6], matches.Where(match => match.IsTimeBase).Select(match => match.id));
        // A timed match needs a positive time, any other a positive number of goals; without it
        // the match could not end.
        Assert.All(matches, match => Assert.True(match.IsTimeBase ? match.MatchTime > 0 : match.GoalsToWin > 0));
        // Distinct comes first, so a shared name counts once, and an empty name is not counted.
        Assert.Equal(8, matches.Select(match => match.Name).Distinct().Count(name => name.Length > 0));
    }

    /// <summary>
    /// A Gulf country that was looked up wins over the default. IR does not count, so the default
    /// "aE" is used in capitals; when neither is in the Gulf, the result is QA.
    /// </summary>
    [Theory]
    [InlineData("QA", "ae", "QA")]
    [InlineData("IR", "aE", "AE")]
    [InlineData(null, "ir", "QA")]
    public void TheGulfEditionAlwaysPlacesItsPlayerInTheGulf(string? lookedUp, string defaultIp, string expected)
    {
        PublicManager.Instance.versionData = new() { DefaultIP = defaultIp };

        var location = new UaeSorvaneMarket().GetValidMarketIP(lookedUp is null ? null : new IpClass { countryCode = lookedUp });

        Assert.Equal(expected, location.countryCode);
    }
}

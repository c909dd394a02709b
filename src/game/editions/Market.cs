using Flickdisc.Editions.Markets;
using Flickdisc.Platform.Analytics;
using Flickdisc.Protocol.Accounts;
using Flickdisc.Session.Editions;

namespace Flickdisc.Editions;

/// <summary>The current edition, which is asked for everything that differs between editions of the game.</summary>
public abstract partial class Market : IEditionServices
{
    /// <summary>The unprefixed key of the stored edition id.</summary>
    public const string EditionKey = "market";

    static Market? current;

    /// <summary>The current edition, made on first use.</summary>
    public static Market mymarket
    {
        get => current ?? CreateMarket(DoInit: false);
        set => current = value;
    }

    public abstract MarketName _MarketName { get; }

    public bool IsInitialized { get; private set; }

    /// <summary>The letter that keeps this edition's event rooms apart from the others'.</summary>
    protected abstract char RoomPrefix { get; }

    /// <summary>Makes the stored edition current and initialises it; with none stored, the default edition.</summary>
    public static Market CreateMarket(bool DoInit)
    {
        var key = MarketKeys.GetKeyByMarket(EditionKey);
        if (SettingsStore.HasKey(key))
        {
            var stored = (MarketName)SettingsStore.GetInt(key, -1);
            if (Enum.IsDefined(stored))
                return CreateMarket(stored, DoInit: true);

            Log.Error($"The stored edition id {SettingsStore.GetString(key)} names no edition.");
            SettingsStore.DeleteKey(key);
        }

        return CreateMarket(Deployment.Current.DefaultEdition, DoInit);
    }

    public static Market CreateMarket(MarketName marketname, bool DoInit)
    {
        Market market = marketname switch
        {
            MarketName.Pelorin => new PelorinMarket(),
            MarketName.Dravon => new DravonMarket(),
            MarketName.CafeBazaar => new CafeBazaarMarket(),
            MarketName.UAESorvane => new UaeSorvaneMarket(),
            MarketName.GooglePlay => new GooglePlayMarket(),
            MarketName.Steam => new SteamMarket(),
            MarketName.Varnok => new VarnokMarket(),
            MarketName.PelorTrel => new PelorTrelMarket(),
            _ => throw new ArgumentOutOfRangeException(nameof(marketname), marketname, "There is no such edition."),
        };

        current = market;
        market.LoadRewardGoodsData();
        market.LoadChatData();
        if (!DoInit)
            return market;

        market.Init();
        Store(marketname);
        market.IsInitialized = true;
        market.UpdateFcm_token();
        return market;
    }

    /// <summary>Takes up the settings at launch; an edition chosen by the host replaces the stored one.</summary>
    public static void Configure(string serverUrl, MarketName? edition = null)
    {
        Deployment.Current = Deployment.Load(App.DataFolder, serverUrl, edition);
        current = null;
        if (edition is { } chosen)
            Store(chosen);
    }

    /// <summary>The location to keep for the player, given the geolocation service's answer or none.</summary>
    public virtual IpClass GetValidMarketIP(IpClass? ipInfo) => ipInfo ?? FallbackLocations.Tehran();

    public string GetRoomName(int id) => FormattableString.Invariant($"{RoomPrefix}{id}");

    /// <summary>The name under which the prediction server knows this edition.</summary>
    public abstract string NimbraKit_RequestOTPCode();

    /// <summary>What a store price is multiplied by to be shown as money.</summary>
    public virtual float Pricefactor() => 0.01f;

    /// <summary>Whether a player who is short of funds is sent to the bank.</summary>
    public bool HasBank => _MarketName is not (MarketName.Pelorin or MarketName.UAESorvane);

    /// <summary>Whether the stored session belongs to the account that the edition was started for.</summary>
    public virtual bool IsMarketReadyForServer() => true;

    protected virtual void Init() => AnalyticController.init();

    static void Store(MarketName edition)
    {
        SettingsStore.SetInt(MarketKeys.GetKeyByMarket(EditionKey), (int)edition);
        SettingsStore.Save();
    }
}

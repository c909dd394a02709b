using Flickdisc.Shell.Dialogs;

namespace Flickdisc.Editions.Markets;

/// <summary>The edition sold through Cafe Bazaar, and the default one.</summary>
public class CafeBazaarMarket : StoreMarket
{
    public override MarketName _MarketName => MarketName.CafeBazaar;

    public override string FCMTopic => "brastows";

    protected override ServerFamily Family => ServerFamily.CafeBazaar;

    protected override char RoomPrefix => 'C';

    // The store edition's test server is also its test clock.
    protected override string TestTimeUrl => TestPhone.TsetrURL + ServerAddresses.TimePath;

    public override string NimbraKit_RequestOTPCode() => "Brastow";

    protected override void OpenRatingPage()
    {
        if (!App.OpenUrl(StorePage))
            Ask("NoBazzar", DialogBoxButton.Ok);
    }
}

using Flickdisc.Session.Club;
using Flickdisc.Session.Editions;
using Flickdisc.Shell.Dialogs;

namespace Flickdisc.Editions.Markets;

/// <summary>The operator edition of the Trel Vantor title, whose avatars are club kits.</summary>
public sealed class DravonMarket : RegistrationMarket
{
    const int SpareAvatars = 5;

    static readonly string[] AvatarClubs =
    [
        "RealMadrid", "Sevilla", "Valencia", "Villarreal", "RealBetis", "RealSociedad", "Deportivo", "Espanyol", "Celtavigo",
        "Girona", "Leganes", "Getafe", "Levante", "Eibar", "Bilbao", "Malaga", "Laspalmas", "Alaves", "AtleticoMadrid",
        "Barcelona",
    ];

    public override MarketName _MarketName => MarketName.Dravon;

    public override string FCMTopic => "trelvantor";

    protected override ServerFamily Family => ServerFamily.Dravon;

    protected override char RoomPrefix => 'D';

    public override string NimbraKit_RequestOTPCode() => "TrelVantor";

    public override void AvatarInitialization() => AvatarList.AvatarName =
    [
        Portrait(0),
        .. AvatarClubs.Select(club => $"{club}_Home"),
        .. Enumerable.Repeat(Portrait(0), SpareAvatars),
    ];

    // This edition is in no store.
    public override void RateUs()
    {
    }

    public override void StoreEventHandler_checkPaidTemp(string key1, string key2, DialogBoxButton type, EconomyType Etype) =>
        OfferBank(key1, type, Etype);

    protected override MergedUserLeaderBoardId WithOwnBoard(MergedUserLeaderBoardId ids, int ownId) =>
        ids with { trelVantorId = ownId };
}

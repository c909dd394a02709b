using Flickdisc.Protocol.Accounts;
using Flickdisc.Session.Chat;
using Flickdisc.Session.Matches;
using Flickdisc.Shell.Dialogs;

namespace Flickdisc.Session.Editions;

/// <summary>What the session and the features ask of the running edition beyond its name and addresses.</summary>
public interface IEditionServices : IEdition
{
    /// <summary>The goods that the game grants without a shop row.</summary>
    List<RewardGoodsData> RewardGoods { get; }

    /// <summary>The chat packs that this edition sells.</summary>
    List<ChatData> ChatsData { get; set; }

    /// <summary>The user boards that the merged leaderboard adds up.</summary>
    MergedUserLeaderBoardId MergedUserIds { get; }

    /// <summary>The one-by-one matches as JSON: the rules and fees of all editions, each in this edition's venue.</summary>
    string LoadOneMatchchesData();

    /// <summary>Starts the login of a signed-out player at start-up.</summary>
    void LoginByMarket();

    /// <summary>Shows what follows a logout.</summary>
    void Logout();

    /// <summary>Whether the stored session belongs to the account that the edition was started for.</summary>
    bool IsMarketReadyForServer();

    void GetAvatarFromMarket(Action<byte[]?> callback);

    /// <summary>Fills the avatar list; a player's avatar id is a position in it.</summary>
    void AvatarInitialization();

    /// <summary>Puts the league rows of the teams screen, known by their node names, in this edition's order.</summary>
    void ResortTeamsList(IReadOnlyList<Node> leagues);

    /// <summary>Opens the page of the newer version; the game quits right afterwards.</summary>
    void GoForUpdate();

    void RateUs();

    /// <summary>The location to keep for the player, given the geolocation service's answer or none.</summary>
    IpClass GetValidMarketIP(IpClass? ipInfo);

    /// <summary>Tells the player that the entry fee of a match cannot be paid, and offers the bank's page of its currency.</summary>
    void MatchRow_PlayMatch(MatchData Data);

    /// <summary>Says that funds are short: with the first key where the bank is offered, else with the second.</summary>
    void StoreEventHandler_checkPaidTemp(string key1, string key2, DialogBoxButton type, EconomyType Etype);

    /// <summary>Prompts, below an event's club board, a player who has no club or is still a guest.</summary>
    void LeaderBoardController_GGetClubsLeaderBoardCallback(bool hasClub, Action openEventWelcome);

    /// <param name="others">The ids that the event names for the other titles.</param>
    /// <param name="ownId">The first board of the event's first shared parameter.</param>
    void SetMergedUserLeaderBoardId(MergedUserLeaderBoardId others, int ownId);

    /// <param name="others">The ids of the event's club boards that the event names for the other titles.</param>
    /// <param name="ownId">The first board of the event's first parameter.</param>
    void SetMergedClubLeaderBoardId(MergedUserLeaderBoardId others, int ownId);
}

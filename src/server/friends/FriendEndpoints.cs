/*
 * Lets players list and search for others, ask for friendship, answer requests and challenge
 * friends to a match. The rules about who may do what to whom live in Relations; the handlers here
 * translate requests into its calls and accounts into rows. Changes run in a write transaction,
 * and news for the other player goes out through the hub. Requests and challenges are mapped on
 * the hub API, the list and state changes on the core one.
 */
using System.Globalization;
using Flickdisc.Protocol.Social;
using Flickdisc.Server.Accounts;
using Flickdisc.Server.Hub;
using Flickdisc.Server.Storage;
using Newtonsoft.Json.Linq;

namespace Flickdisc.Server.Friends;

/// <summary>Friend lists, the search for players, requests and their answers, and challenges to a friendly match.</summary>
sealed class FriendEndpoints(Database database, PlayerHub hub) : IEndpoints
{
    const int MaxSearchResults = 100;
    const long Challenge = 1;
    const long Decline = 2;

    /// <summary>The number by which a search result says that the player can be asked.</summary>
    const FriendState Addable = (FriendState)4;

    public void Map(Api api)
    {
        api.Core.Get("friend/getall", List);
        api.Core.Post("friend/changestate", ChangeState);
        api.Hub.Post("friend/request", Ask);
        api.Hub.Post("friend/send", SendChallenge);
    }

    Reply List(Call call) => database.Read(tx =>
    {
        var friends = tx.Friends(call.UserId);
        var search = call.OptionalText("search")?.Trim();
        var youAsked = call.OptionalFlag("YouRequested") ?? false;
        // Without a state the call is a search, and blank text finds nobody rather than everybody.
        // Pending has two directions: requests this player has sent when YouRequested is true,
        // otherwise those waiting for an answer. Other states list this player's own side of the
        // relation.
        return (FriendState?)call.OptionalInt("state") switch
        {
            null => Rows(string.IsNullOrEmpty(search) ? [] : friends.Search(search, MaxSearchResults), Addable),
            FriendState.Pending when youAsked => Rows(friends.Outgoing(FriendState.Pending), FriendState.Pending, true),
            FriendState.Pending => Rows(friends.Askers(), FriendState.Pending, false),
            { } state => Rows(friends.Outgoing(state), state),
        };

        // The total is that of the whole list, not of the page, so that the caller can tell how
        // much remains.
        Reply Rows(List<Account> all, FriendState state, bool? youRequest = null) => call.Page.Answer(
            call.Page.Cut(all).ConvertAll(account => Row(tx, account, state, youRequest)), all.Count);
    });

    Reply ChangeState(Call call) => database.Write(tx =>
    {
        var (friends, otherId) = (tx.Friends(call.UserId), call.Int("SubUserId"));
        switch ((FriendState)call.Int("State"))
        {
            // This agrees to a request and cannot start one: Accept refuses unless the other has
            // asked or is already a friend.
            case FriendState.Friends:
                friends.Accept(otherId);
                return Reply.Ok("SRV-UserFriendSuccessfully");
            case FriendState.Removed:
                // Also serves to decline a request or withdraw one, since Remove deletes the
                // relation in both directions, sparing a block by the other.
                friends.Remove(otherId);
                return Reply.Done;
            case FriendState.Blocked:
                friends.Block(otherId);
                return Reply.Done;
            default:
                throw Refusal.BadRequest("State is not valid.");
        }
    });

    Reply Ask(Call call) => database.Write(tx =>
    {
        var otherId = Account.IdOf(call.Text("Username")) ?? throw Refusal.NotFound("There is no such player.");
        // If the other had asked first, this makes the two friends at once, and the caller is then
        // not among the requests gathered below.
        tx.Friends(call.UserId).Ask(otherId);

        // The game takes the first row of each argument, so every waiting request travels as a list of its own.
        object[] waiting =
            [.. tx.Friends(otherId).Askers().Select(asker => new[] { Row(tx, asker, FriendState.Pending, false) })];
        // Waits for the commit, so that the other player is not told of a request that failed to
        // be stored.
        if (waiting.Length > 0)
            tx.AfterCommit(() => hub.Push(otherId, FriendHub.FriendRequestReceived, waiting));
        return Reply.Done;
    });

    Reply SendChallenge(Call call)
    {
        // JSON integers are parsed as long, so a type sent as "1" or 1.0 is refused, as is a
        // negative matchId or one too large for an int.
        if (call.Json("Model") is not JObject model
            || model["type"] is not JValue { Value: long type and (Challenge or Decline) }
            || model["matchId"] is not JValue { Value: long matchId and >= 0 and <= int.MaxValue })
        {
            throw Refusal.BadRequest("Model must be a challenge or a decline.");
        }

        var friendId = call.Int("FriendId");
        // The sender's own side is enough to check: Accept stores both directions, and removing or
        // blocking clears the sender's friendship whichever of the two does it.
        var (sender, isFriend) = database.Read(
            tx => (tx.Accounts().Get(call.UserId), tx.Friends(call.UserId).IsFriend(friendId)));
        var message = new
        {
            UserId = sender.Id,
            UserName = sender.Username,
            sender.Nickname,
            matchId,
            Data = new { type, userId = sender.Id, userName = sender.Username, matchId },
        };
        // The push is tried only for a friend. A stranger and a friend whom the hub does not reach
        // give the same refusal, so the answer does not tell them apart.
        return isFriend && hub.Push(friendId, FriendHub.FriendDataReceived, message)
            ? Reply.Done
            : throw Refusal.Forbidden("The friend cannot be reached.");
    }

    /// <summary>
    /// The state is what the caller says, not looked up, which is how search results can carry
    /// Addable.
    /// </summary>
    static FriendModel Row(Transaction tx, Account account, FriendState state, bool? youRequest) => new()
    {
        Id = account.Id,
        Avatar = tx.Parameters(account.Id).Get<int>(ParameterNameEnum.AI).ToString(CultureInfo.InvariantCulture),
        Nickname = account.Nickname,
        Username = account.Username,
        YouRequest = youRequest,
        State = (int)state,
    };
}

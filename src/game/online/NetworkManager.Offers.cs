/*
 * Implements IOnlineMatch for the pages and the match, which thereby need not know the manager's
 * own members. Turn events are passed straight to NetworkTurnManager, while matches started from a
 * card go through a MatchRow that NewRow places in the caller's container. The members are
 * explicit implementations, reachable only through the interface.
 */
using Flickdisc.Menu;
using Flickdisc.Online.Matches;
using Flickdisc.Pitch;
using Flickdisc.Session.Chat;
using Flickdisc.Session.Events;
using Flickdisc.Session.Matches;

namespace Flickdisc.Online;

// What the online feature offers the others through the session besides the manager's own members: the turn events that
// this client raises, and the cards and lists of matches that other features' pages show.
public sealed partial class NetworkManager
{
    /// <summary>
    /// The bare name on the right is the class's own member, because an explicit implementation
    /// cannot be called by its simple name; so this does not call itself. ReturnToMenu and
    /// ChangeBotFormation below work the same way.
    /// </summary>
    bool IOnlineMatch.HasUnfinishedMatch => HasUnfinishedMatch;

    void IOnlineMatch.PlayFromCard(Node container, MatchData stadium)
    {
        var row = NewRow(container, MatchType.OneByOne);
        // The row must have its data before Play; the stadium is passed as unlocked, together with
        // its required level.
        row.SetData(stadium, locked: false, stadium.requiredLevel);
        row.Play();
    }

    void IOnlineMatch.PlayFromCard(Node container, EventResponseBase soccerEvent, EventMatchClass match)
    {
        var row = NewRow(container, MatchType.Event);
        row.SetData(soccerEvent, match);
        row.Play();
    }

    MatchList IOnlineMatch.EventMatches(EventResponseBase soccerEvent)
    {
        var list = new MatchController(MatchType.Event) { Event = soccerEvent };
        // The shelf is built only when the function is called, and that call is what fills
        // StadiumsGrid. The controller and its request listener are handed over alongside it.
        return new(list.OnBackClicked, () => Kit.Shelf("Matches", out list.StadiumsGrid), [list, list.MatchReqListener]);
    }

    /// <summary>
    /// Goes through the menu's friend tab, so it needs the menu of the main scene to exist.
    /// </summary>
    void IOnlineMatch.CreateFriendlyMatch(MatchData match) => SimpleContorller.Instance.FriendTab.CreateFriendlyMatch(match);

    void IOnlineMatch.ReturnToMenu() => ReturnToMenu();

    void IOnlineMatch.ChangeBotFormation() => ChangeBotFormation();

    void IOnlineMatch.SendEmoji(int packId, int id, ChatTypeEnum chatType) => NetworkTurnManager.SendEmoji(packId, id, chatType);

    void IOnlineMatch.SendShoot(int id, Vector3 velocity) => NetworkTurnManager.SendShoot(id, velocity);

    void IOnlineMatch.SendPlayerMoves(bool selected, float angle, int id, float scale) =>
        NetworkTurnManager.SendPlayerMoves(selected, angle, id, scale);

    void IOnlineMatch.SendShootResult(bool isGoal, bool isFoul, bool isOwnGoal, bool isTimeOut) =>
        NetworkTurnManager.SendShootResult(isGoal, isFoul, isOwnGoal, isTimeOut);

    void IOnlineMatch.SendCurrentStatusToServer(IReadOnlyList<Vector3> positions, Side side) =>
        NetworkTurnManager.SendCurrentStatusToServer(positions, side);

    void IOnlineMatch.SendTurnTimeIsPassed() => NetworkTurnManager.SendTurnTimeIsPassed();

    void IOnlineMatch.SendNewFormation(int formationId) => NetworkTurnManager.SendNewFormation(formationId);

    void IOnlineMatch.SendNewStateRequest() => NetworkTurnManager.SendNewStateRequest();

    void IOnlineMatch.SendMatchSceneLoaded() => NetworkTurnManager.SendMatchSceneLoaded();

    void IOnlineMatch.SendReformCheckAnswer() => NetworkTurnManager.SendReformCheckAnswer();

    void IOnlineMatch.SendRematchRequest() => NetworkTurnManager.SendRematchRequest();

    void IOnlineMatch.SendAcceptRematchRequest() => NetworkTurnManager.SendAcceptRematchRequest();

    static MatchRow NewRow(Node container, MatchType type)
    {
        // Clears the container before adding, so that repeated calls leave one card instead of a
        // pile; whatever the caller kept in the container is lost.
        container.DestroyChildren();
        container.Add(MatchListLayout.Card(out var row));
        row.MatchType = type;
        return row;
    }
}

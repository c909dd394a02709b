using Flickdisc.Session.Match;

namespace Flickdisc.Shell.Pages;

/// <summary>The card of either player's career, which a match opens over the pitch.</summary>
public interface IProfileCard
{
    Node Node { get; }

    /// <summary>Holds the friend request button, which is for opponents only.</summary>
    Node FriendReqBtn { get; }

    /// <summary>Opens the card of the local player.</summary>
    void Show();

    void Show(OpponentDataClass opponent);
}

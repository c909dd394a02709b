/*
 * Fills the profile card for the local player or an opponent and then opens it. Both public Show
 * overloads set the avatar themselves and pass the rest to Open, which writes every label before
 * the node opens. ProfileLayout.Card must have filled the public fields first.
 */
using Flickdisc.Session;
using Flickdisc.Session.Club;
using Flickdisc.Session.Match;
using Flickdisc.Shell.Pages;

namespace Flickdisc.Club.Profile;

/// <summary>The card that shows either player's career during a match.</summary>
public sealed class ProfileDrawer : Component, IProfileCard
{
    public Label Name = null!;
    public Sprite Avatar = null!;
    public CareerBoard Career = null!;

    /// <summary>Holds the friend request button, which is for opponents only.</summary>
    public Node FriendReqBtn = null!;

    Node IProfileCard.FriendReqBtn => FriendReqBtn;

    public void Show()
    {
        Avatar.ShowMyAvatar();
        Open(PublicManager.Instance.ProfileData?.Nickname, CareerStats.Of(MyClub.Player), isOpponent: false);
    }

    public void Show(OpponentDataClass opponent)
    {
        Avatar.ShowAvatarOf(opponent);
        Open(opponent.NickName, CareerStats.Of(opponent), isOpponent: true);
    }

    void Open(string? nickname, CareerStats career, bool isOpponent)
    {
        Name.Text = nickname ?? "";
        Career.Show(career);
        // Set on both paths, because one card serves either player in turn.
        FriendReqBtn.SetActive(isOpponent);
        Node.Open();
    }
}

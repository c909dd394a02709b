using Flickdisc.Match;
using Flickdisc.Session.Club;

namespace Flickdisc.Club.Profile;

/// <summary>The card that shows either player's career during a match.</summary>
public sealed class ProfileDrawer : Component
{
    public Label Name = null!;
    public Sprite Avatar = null!;
    public CareerBoard Career = null!;

    /// <summary>Holds the friend request button, which is for opponents only.</summary>
    public Node FriendReqBtn = null!;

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
        FriendReqBtn.SetActive(isOpponent);
        Node.Open();
    }
}

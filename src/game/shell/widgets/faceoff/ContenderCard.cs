using System.Globalization;
using Flickdisc.Club.Profile;
using Flickdisc.Match;
using Flickdisc.Session.Club;
using Flickdisc.Session.Match;
using Flickdisc.Shell.Dialogs;

namespace Flickdisc.Shell.Widgets.FaceOff;

/// <summary>One side's card of a face-off, before the match and after it: who plays, and their share of the pot.</summary>
public sealed class ContenderCard
{
    public Node Node = null!;

    /// <summary>Everything that is unknown while the opponent is being searched for.</summary>
    public Node Details = null!;

    public Sprite Avatar = null!;
    public Label Name = null!;
    public Label Level = null!;
    public Label Entry = null!;
    public Sprite EntryType = null!;

    public long Amount { set => Entry.Text = value.ToString(CultureInfo.InvariantCulture); }

    public void ShowLocalPlayer()
    {
        Avatar.ShowMyAvatar();
        Show(PublicManager.Instance.ProfileData?.Nickname, MyClub.Player.Level.LocalValue);
    }

    public void ShowOpponent(OpponentDataClass opponent)
    {
        Avatar.ShowAvatarOf(opponent);
        Show(opponent.NickName, opponent.Level);
    }

    void Show(string? name, int level)
    {
        (Name.Text, Level.Text) = (name ?? "", level.ToString(CultureInfo.InvariantCulture));
        EntryType.SpriteName = MatchMode.Data.economy.sourceType == EconomyType.Medal ? CostRow.MedalArt : CostRow.CoinArt;
        Details.SetActive(true);
    }
}

using Flickdisc.Club.Profile;

namespace Flickdisc.Match.Hud;

// What a player can open over the pitch.
public sealed partial class GameHUDContorller
{
    public ProfileDrawer ProfileInMatch = null!;
    public Node FormationButton = null!;

    public void ShowHomeProfile()
    {
        if (MatchMode.IsOnline)
            ProfileInMatch.Show();
    }

    public void ShowAwayProfile()
    {
        if (MatchMode.IsOnline)
            ProfileInMatch.Show(PublicManager.Instance.AwayData);
    }
}

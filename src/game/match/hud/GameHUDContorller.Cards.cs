/*
 * Opens and closes the cards over the pitch; the profiles open only in online matches, the
 * opponent's from AwayData. IsCardOpen and CloseCards cover the same two cards, so a further card
 * has to be added to both.
 */
using Flickdisc.Session.Match;
using Flickdisc.Shell.Pages;

namespace Flickdisc.Match.Hud;

// What a player can open over the pitch.
public sealed partial class GameHUDContorller
{
    public IProfileCard ProfileInMatch = null!;
    public Node FormationSelection = null!;
    public Node FormationButton = null!;

    bool IsCardOpen => ProfileInMatch.Node.ActiveSelf || FormationSelection.ActiveSelf;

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

    void CloseCards()
    {
        ProfileInMatch.Node.Close();
        FormationSelection.Close();
    }
}

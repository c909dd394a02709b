using Flickdisc.Session.Club;

namespace Flickdisc.Club.Profile;

/// <summary>The six figures of a player's career, as the profile page and the match's card show them.</summary>
public sealed class CareerBoard : Component
{
    public Label TotalMatches = null!;
    public Label WinPercentLable = null!;
    public Label WinStreak = null!;
    public Label TotalCoinWinsLable = null!;
    public Label TotalSkillWon = null!;
    public Label TournamentWonLable = null!;

    public void Show(CareerStats career)
    {
        TotalMatches.Text = $"{career.Matches}";
        WinPercentLable.Text = Localization.Format("Percent", career.WinPercent);
        WinStreak.Text = $"{career.Streak}";
        TotalCoinWinsLable.Text = $"{career.Coins}";
        TotalSkillWon.Text = $"{career.Medals}";
        TournamentWonLable.Text = $"{career.Tournaments}";
    }
}

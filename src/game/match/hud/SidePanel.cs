using System.Globalization;

namespace Flickdisc.Match.Hud;

/// <summary>One side's half of the scoreboard.</summary>
public sealed class SidePanel
{
    const float GoalSwell = 1.7f;
    const float GoalSwellSeconds = 0.6f;

    static readonly BoxStyle Calm = Look.Bar(Look.Green);
    static readonly BoxStyle Urgent = Look.Bar(Look.Red);

    public Label NameText = null!;
    public Label Goals = null!;
    public Label Level = null!;
    public Node LevelBadge = null!;
    public Sprite Avatar = null!;
    public Box Timer = null!;

    /// <summary>Lights the avatar of the side on turn.</summary>
    public Node Glow = null!;

    /// <summary>In a tournament, what is left of the side's allowance for the whole match.</summary>
    public Label TorTimer = null!;

    /// <summary>Marks the side that the computer plays in a match on one device.</summary>
    public Node ComputerBadge = null!;

    int shownGoals;

    public void ShowGoals(int goals)
    {
        Goals.Text = goals.ToString(CultureInfo.InvariantCulture);
        if (goals > shownGoals)
        {
            Goals.Node.Scale = new Vector2(GoalSwell);
            Goals.Node.ScaleTo(1, GoalSwellSeconds);
        }

        shownGoals = goals;
    }

    public void ShowTime(float remaining, float allowance)
    {
        Timer.FillAmount = allowance > 0 ? Math.Clamp(remaining / allowance, 0, 1) : 0;
        Timer.Style = remaining <= PlayersController.timeNearEnd ? Urgent : Calm;
        Glow.SetActive(Timer.FillAmount > 0);
    }

    public void ShowWaiting() => ShowTime(0, 0);
}

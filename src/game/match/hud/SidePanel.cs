namespace Flickdisc.Match.Hud;

/// <summary>One side's half of the scoreboard.</summary>
public sealed class SidePanel
{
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

    public void ShowTime(float remaining, float allowance)
    {
        Timer.FillAmount = allowance > 0 ? Math.Clamp(remaining / allowance, 0, 1) : 0;
        Timer.Style = remaining <= PlayersController.timeNearEnd ? Urgent : Calm;
        Glow.SetActive(Timer.FillAmount > 0);
    }

    public void ShowWaiting() => ShowTime(0, 0);
}

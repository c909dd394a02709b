namespace Flickdisc.Competitions.Leaderboards;

/// <summary>One club's bar, which grows to its share of the scale, counting its points up, whenever it is shown.</summary>
/// <param name="setLength">Sizes the bar for a share between 0 and 1.</param>
public sealed class LeagueItemRow(int teamScore, float maxTeamScore, Label scoreLable, Action<float> setLength) : Component
{
    const float GrowSeconds = 2;

    Tween? growth;

    protected override void OnEnable()
    {
        Draw(0);
        growth = Tween.Run(GrowSeconds, Draw).Eased(Ease.OutCubic).OwnedBy(this);
    }

    protected override void OnDisable() => growth?.Kill();

    void Draw(float progress)
    {
        setLength(Math.Max(progress * teamScore / maxTeamScore, 0));
        scoreLable.Text = NumberFormatter.getHumanReadableInt((long)Math.Round((double)progress * teamScore));
    }
}

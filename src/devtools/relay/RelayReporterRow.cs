namespace Flickdisc.Devtools.Relay;

/// <summary>One waiting room, which reddens while its time on the list runs out.</summary>
public sealed class RelayReporterRow : Component
{
    const float Reddening = 0.5f;

    float TimeLeft = 20;

    public Label MatchType = null!;
    public Label Timer = null!;
    public Widget Background = null!;

    /// <summary>The row's time is up.</summary>
    public bool Remove { get; private set; }

    protected override void OnStart() =>
        Background.TintTo(Background.Color with { R = Background.Color.R + Reddening, A = 1 }, TimeLeft);

    protected override void Update()
    {
        Remove = TimeLeft <= 0;
        if (Remove)
            return;

        TimeLeft -= Time.Delta;
        Timer.Text = $"{(int)TimeLeft}";
    }
}

/*
 * Plays a timed banner: enabling the node starts Run, which works out the fade, the ribbon and the
 * headline from the banner's age in each frame, then hides the node and raises EndAction.
 */
namespace Flickdisc.Match.Hud;

/// <summary>A banner across the pitch: showing its node plays it once, after which it reports and hides itself.</summary>
public sealed class Announcement(float seconds) : Component
{
    const float EnterSeconds = 0.35f;
    const float LeaveSeconds = 0.25f;
    const float HeadlineTravel = 700;
    const float RoomForStatus = 26;
    const float RibbonOpacity = 0.92f;
    const int ConfettiCount = 90;

    public Node Ribbon = null!;
    public Label Headline = null!;
    public Label Status = null!;
    public Particles? Confetti;

    public event Action? EndAction;

    public bool IsPlaying => Node.ActiveSelf;

    /// <summary>Throws confetti, if the banner has any.</summary>
    public bool Celebrates { get; set; } = true;

    public void Paint(BoxStyle colours) =>
        Ribbon.Require<Box>().Style = new(colours.Top.WithAlpha(RibbonOpacity), colours.Lip.WithAlpha(RibbonOpacity));

    /// <summary>
    /// Switching off first makes OnEnable run again even when the banner is already showing.
    /// </summary>
    public void Play()
    {
        SetActive(false);
        SetActive(true);
    }

    protected override void OnEnable() => StartRoutine(Run());

    IEnumerable<Wait> Run()
    {
        if (Celebrates)
            Confetti?.Emit(ConfettiCount);

        // Unscaled time keeps the banner moving while the game's time is slowed or stopped. With
        // 1.9 seconds, leaving starts at 1.65; at 1.775 it is half done, InQuad makes that 0.25,
        // and so alpha is 0.75 and the headline has moved 175 sideways.
        for (var age = 0f; age < seconds; age += Time.UnscaledDelta)
        {
            var entered = Math.Min(age / EnterSeconds, 1);
            var left = Ease.InQuad(Math.Max(1 - (seconds - age) / LeaveSeconds, 0));
            Node.Alpha = Math.Min(entered * 3, 1 - left);
            Ribbon.Scale = new Vector2(1, Ease.OutCubic(entered) * (1 - left));
            Headline.Node.Scale = new Vector2(float.Lerp(0.3f, 1, Ease.OutBack(entered)));
            Headline.Node.Position = new Vector2(left * HeadlineTravel, Status.Text == "" ? 0 : -RoomForStatus);
            yield return Wait.NextFrame;
        }

        // Hidden before it reports, so a handler finds IsPlaying false and can call Play again
        // without this line undoing it.
        SetActive(false);
        EndAction?.Invoke();
    }
}

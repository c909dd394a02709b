/*
 * Runs a five-second animation from a single clock and reports once the overlay leaves. Update
 * advances the clock, Pose derives the whole picture from it, and reaching the end reports true,
 * while Dismiss reports false. The public node fields must be filled by the layout before OnStart,
 * which poses the first frame.
 */
namespace Flickdisc.Platform.Video;

/// <summary>Plays the stand-in video, in which a disc flicks the ball into a cup, and says if it was watched.</summary>
public sealed class HouseVideo(AdKind kind, Action<bool> onEnded) : SystemOverlay
{
    public const float Seconds = 5;

    /// <summary>
    /// Keep StrikeAt above 0.5, since the draw-back runs from 0.2 to StrikeAt - 0.3, and GoalAt
    /// above StrikeAt, or Between gets an empty or reversed span.
    /// </summary>
    const float StrikeAt = 1.4f;
    const float GoalAt = 2.6f;

    static readonly Vector2 DiscStart = new(-560, 140);
    static readonly Vector2 DrawnBack = new(-660, 170);
    static readonly Vector2 Contact = new(-270, 60);
    static readonly Vector2 BallStart = new(-120, 20);
    static readonly Vector2 Cup = new(480, -40);

    public Node Disc = null!;
    public Node Ball = null!;
    public Node Trophy = null!;
    public Node Glow = null!;
    public Node Slogan = null!;
    public Box Progress = null!;
    public Label Countdown = null!;

    float played;

    public override void Dismiss() => Leave(() => onEnded(false));

    protected override void OnStart() => Pose();

    protected override void Update()
    {
        base.Update();
        // Unscaled time keeps the video running when the game's time scale is zero.
        played += Time.UnscaledDelta;
        Pose();
        if (played >= Seconds)
            Leave(() => onEnded(true));
    }

    /// <summary>
    /// Nothing accumulates between frames, so a slow frame skips ahead without drift. At 2.0
    /// seconds the flight is halfway in time, and the cubic ease-out makes it 0.875.
    /// </summary>
    void Pose()
    {
        var flight = Ease.OutCubic(Between(StrikeAt, GoalAt));
        var cheer = Between(GoalAt, GoalAt + 0.4f);
        var aim = Vector2.Lerp(DiscStart, DrawnBack, Ease.InOut(Between(0.2f, StrikeAt - 0.3f)));

        Disc.Position = Vector2.Lerp(aim, Contact, Between(StrikeAt - 0.15f, StrikeAt)) + flight * new Vector2(110, -25);
        // The sine is zero at both ends of the flight, so the arc meets BallStart and Cup exactly.
        Ball.Position = Vector2.Lerp(BallStart, Cup, flight) - new Vector2(0, 220 * MathF.Sin(flight * MathF.PI));
        Ball.Rotation = 720 * flight;
        Ball.Scale = new(1 - cheer);
        Trophy.Position = Glow.Position = Cup;
        Trophy.Scale = new(1 + 0.3f * Ease.OutBack(cheer));
        Glow.Alpha = Slogan.Alpha = cheer;

        Progress.FillAmount = Between(0, Seconds);
        // Rounds up and stops at 1: after 3.2 seconds it shows 2, and zero does not appear.
        var left = (int)MathF.Ceiling(Math.Max(Seconds - played, 1));
        Countdown.Text = Localization.Format(kind == AdKind.Rewarded ? "VideoAdRewardIn" : "VideoAdEndsIn", left);
    }

    float Between(float from, float to) => Math.Clamp((played - from) / (to - from), 0, 1);
}

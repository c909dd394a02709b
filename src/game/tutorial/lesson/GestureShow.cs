/*
 * Demonstrates the current shot by deriving each pose from one clock, time, which Update advances
 * and wraps. Share turns the clock into the progress of a single phase; ShowAim uses it for the
 * pointer, the keys and the arrow, and ShowShot for the ghosts. The animator tells whether and
 * which shot to show, and ballposScript.Exercise gives the positions. LessonLayout must fill the
 * public fields before the first Update.
 */
using Flickdisc.Pitch.Physics;
using Flickdisc.Pitch.Rules;
using Flickdisc.Session.Match;

namespace Flickdisc.Tutorial.Lesson;

/// <summary>Acts the exercise out in a loop, with a pointer and ghosts of the bodies, until the player takes the disc.</summary>
sealed class GestureShow(Animator anim, ballposScript bps) : Component
{
    // When each movement begins, in seconds; the pull is followed by the turn, which only the shot with Shift has.
    const float Press = 0.8f;
    const float Pull = 1.1f;
    const float Turn = 2.2f;
    const float TurnSeconds = 1.6f;
    const float StrikeSeconds = 0.18f;
    const float RollSeconds = 0.7f;
    const float FadeSeconds = 0.3f;

    /// <summary>The degrees by which the pull of the second exercise is off, before Shift puts it right.</summary>
    const float Astray = 24;

    const float DiscRadius = Player.DiscRadius * PitchSpace.Unit;
    /// <summary>
    /// The distance between the centres of disc and ball when they touch.
    /// </summary>
    const float Contact = DiscRadius + Player.BallRadius * PitchSpace.Unit;

    static readonly Vector2 Entrance = new(110, 190);

    public Node Pointer = null!;
    public Sprite Mouse = null!;
    public swipeController ShiftKey = null!;
    public Node Ripple = null!;
    public IAimArrow Arrow = null!;
    public Node GhostDisc = null!;
    public Node GhostBall = null!;

    /// <summary>The ring that invites the player to take the disc.</summary>
    public Node Marker = null!;

    float time;

    bool IsWanted => anim.CurrentState is LessonState.FirstShot or LessonState.SecondShot or LessonState.FreePlay
        && !anim.GetBool(LessonParameter.Controlling) && !anim.GetBool(LessonParameter.Moving)
        && !anim.GetBool(LessonParameter.Scored);

    protected override void Update()
    {
        Marker.SetActive(IsWanted);
        // Resetting the clock makes the next show start from its beginning. Only the pointer fades
        // out; the rest vanishes at once.
        if (!IsWanted)
        {
            (time, Arrow.Visible, GhostDisc.Alpha, GhostBall.Alpha, Ripple.Alpha) = (0, false, 0, 0, 0);
            Pointer.Alpha = Math.Max(Pointer.Alpha - Time.Delta / FadeSeconds, 0);
            return;
        }

        var withShift = anim.CurrentState != LessonState.FirstShot;
        // The shot leaves at 2.2 s without Shift and at 4.1 s with it, so a round lasts 3.38 s or
        // 5.28 s.
        var release = withShift ? Turn + TurnSeconds + FadeSeconds : Turn;
        var end = release + StrikeSeconds + RollSeconds + FadeSeconds;
        time = (time + Time.Delta) % end;

        var (disc, ball) = (PitchSpace.ToNode(bps.Exercise.PlayerPos), PitchSpace.ToNode(bps.Exercise.BallPos));
        // Rises from 0 to 1 in the first 0.3 s of a round and falls back in the last 0.3 s, which
        // hides the jump to the start.
        var presence = Math.Min(Share(0, FadeSeconds), 1 - Share(end - FadeSeconds, FadeSeconds));
        Marker.Position = Ripple.Position = disc;
        Pointer.Alpha = presence;
        ShowAim(disc, ball, withShift, isHeld: time > Press && time < release);
        ShowShot(disc, ball, release, presence);
    }

    void ShowAim(Vector2 disc, Vector2 ball, bool withShift, bool isHeld)
    {
        var back = disc - ball;
        // With Shift the aim starts 24 degrees off and is right at 3.8 s, 0.3 s before the
        // release.
        var error = withShift ? Astray * (1 - Ease.InOut(Share(Turn, TurnSeconds))) : 0;
        var angle = float.RadiansToDegrees(MathF.Atan2(-back.Y, back.X)) + error;
        // The pull takes 0.8 s, from 1.1 s to 1.9 s, and then holds its full length.
        var length = ShotPower.arrowMaxScale * Ease.InOut(Share(Pull, Turn - Pull - FadeSeconds));
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
        // Adds the disc's radius in proportion to the pull: the pointer starts at the disc's
        // centre and at full pull is one radius beyond the arrow's greatest length.
        var reach = length * (1 + DiscRadius / ShotPower.arrowMaxScale);
        Pointer.Position = disc + Entrance * (1 - Ease.OutCubic(Share(0, Press))) + new Vector2(cos, -sin) * reach;
        var byMouse = !anim.GetBool(LessonParameter.ByFinger);
        Mouse.SetActive(byMouse);
        Mouse.SpriteName = isHeld ? "Tutorial/mouse-down" : "Tutorial/mouse-up";
        ShiftKey.SetActive(withShift && byMouse);
        ShiftKey.IsPressed = isHeld && time > Turn - FadeSeconds;

        // The ring grows from 0.4 to 1.4 of its size while it fades, from 0.8 s to 1.4 s.
        var spread = Share(Press, 2 * FadeSeconds);
        (Ripple.Scale, Ripple.Alpha) = (new Vector2(0.4f + Ease.OutQuad(spread)), isHeld ? 1 - spread : 0);
        Arrow.Visible = isHeld && length > IAimArrow.ShortestArrow;
        Arrow.OnDragStart(bps.Exercise.PlayerPos, aimLevel: 2);
        Arrow.OnDraged(angle, length);
    }

    void ShowShot(Vector2 disc, Vector2 ball, float release, float presence)
    {
        var (strike, roll) = (Share(release, StrikeSeconds), Ease.OutQuad(Share(release + StrikeSeconds, RollSeconds)));
        var heading = Vector2.Normalize(ball - disc);
        // The disc first travels to where it touches the ball, then follows through by one more
        // contact distance while the ball rolls.
        GhostDisc.Position = Vector2.Lerp(disc, ball - heading * Contact, strike) + heading * Contact * roll;
        GhostBall.Position = Vector2.Lerp(ball, PitchSpace.ToNode(TrainingGround.Goal) + heading * DiscRadius, roll);
        GhostDisc.Alpha = GhostBall.Alpha = time > release ? presence : 0;
    }

    /// <summary>
    /// Stays 0 before the start and 1 after the end: Share(0.8, 0.6) gives 0.5 at 1.1 s.
    /// </summary>
    float Share(float start, float seconds) => Math.Clamp((time - start) / seconds, 0, 1);
}

using Flickdisc.Pitch.Physics;
using Flickdisc.Pitch.Rules;
using Flickdisc.Session.Match;

namespace Flickdisc.Tutorial.Steps;

/// <summary>Where a finger begins and ends its pull, the centre of its sweep, and where the disc stands.</summary>
public sealed record Info(
    PitchVector startPosition, PitchVector endPosition, PitchVector offset, PitchVector startPositionOfNutObject);

/// <summary>A gesture that fingers act out on the pitch, over and over; its node is the first finger.</summary>
/// <remarks>It moves the arrow through the angle and the scale of the <see cref="TutorialController"/>.</remarks>
public abstract class AnimationHandler(IAimArrow arrow) : Component
{
    public const float FadeSeconds = 0.5f;

    /// <summary>The tag of the main tweens; no cycle begins while one of them runs.</summary>
    protected const string name = "Shoot";

    protected const float FullPull = ShotPower.arrowMaxScale;

    /// <summary>The tweens of the first finger.</summary>
    public readonly List<Tween> tweenList = [];

    public required Node[] spriteRenderer { get; init; }

    public required Player nutObject { get; init; }

    public required PitchVector ballStartPosition { get; init; }

    public required Info currentInfo { get; init; }

    /// <summary>The seconds of one movement.</summary>
    public float animationDuration { get; init; } = 1;

    public bool playAnimation { get; set; }

    public bool userGetControl { get; set; }

    protected bool returnToStartPosition { get; set; }

    /// <summary>Puts the first finger on the disc and lets the cycles begin.</summary>
    public void Rewind()
    {
        Node.Position = PitchSpace.ToNode(currentInfo.startPosition);
        (userGetControl, returnToStartPosition, playAnimation) = (false, false, true);
    }

    /// <summary>Stops a finger and fades it out, unless it is already fading under this tag.</summary>
    public void FadeOut(int finger, List<Tween> tweens, string tag)
    {
        if (Tween.IsTweening(tag))
            return;

        Stop(tweens);
        spriteRenderer[finger].FadeTo(0, FadeSeconds).Tagged(tag);
    }

    protected static void Stop(List<Tween> tweens)
    {
        tweens.ForEach(tween => tween.Kill());
        tweens.Clear();
    }

    protected static Tween Move(Node finger, PitchVector place, float seconds) =>
        finger.MoveTo(PitchSpace.ToNode(place), seconds);

    protected Tween Turn(float from, float to) =>
        Tween.To(from, to, animationDuration, angle => TutorialController.MoveAngle = angle).OwnedBy(this);

    protected Tween Stretch(float from, float to, float seconds) =>
        Tween.To(from, to, seconds, length => TutorialController.scale = length).OwnedBy(this);

    /// <summary>Leaves the arrow ready on the disc, with nothing to show until the next pull.</summary>
    protected void ResetArrow()
    {
        arrow.Visible = true;
        arrow.ArrowParent.SetActive(false);
    }

    protected abstract void Animation();

    protected override void Update() => Animation();
}

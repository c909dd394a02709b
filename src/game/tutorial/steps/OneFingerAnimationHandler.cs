/*
 * Acts out a one-finger shot in a loop: PullBack draws the finger back and stretches the arrow,
 * Sweep runs through the rows of the table, and Release lets go and brings the finger home. Each
 * stage starts the next when a tween completes, while Animation, called every frame, begins a new
 * cycle once no tween with the shared tag runs and the finger is back.
 */
using Flickdisc.Pitch.Physics;
using Flickdisc.Session.Match;

namespace Flickdisc.Tutorial.Steps;

/// <summary>One finger pulls back, sweeps to either side and lets go.</summary>
public sealed class OneFingerAnimationHandler(IAimArrow arrow) : AnimationHandler(arrow)
{
    /// <summary>
    /// At 1.5π the cosine is 0 and the sine -1, so the finger lies straight behind the centre: with
    /// the centre at 0.5 and a radius of 0.42 that is 0.08, where the pull ended.
    /// </summary>
    const float Straight = 1.5f * MathF.PI;
    const float Aside = MathF.PI / 4;

    /// <summary>The arrow's turn in degrees, and the finger's way on its circle in radians.</summary>
    static readonly (float AimFrom, float AimTo, float From, float To)[] Sweeps =
    [
        (0, -45, Straight, Straight + Aside),
        (-50, 45, Straight + Aside, Straight - Aside),
        (45, 0, Straight - Aside, Straight),
    ];

    protected override void Animation()
    {
        if (userGetControl)
            FadeOut(0, tweenList, "FadeOut");
        else if (playAnimation && !returnToStartPosition && !Tween.IsTweening(name))
            PullBack();
    }

    void PullBack()
    {
        TutorialController.MoveAngle = 0;
        ResetArrow();
        Tween.KillTagged("FadeOut");
        tweenList.Add(Node.FadeTo(1, FadeSeconds));
        tweenList.Add(Stretch(1, FullPull, animationDuration));
        tweenList.Add(Move(Node, currentInfo.endPosition, animationDuration + 0.25f).Tagged(name).OnComplete(() => Sweep(0)));
    }

    void Sweep(int index)
    {
        if (index == Sweeps.Length)
        {
            Release();
            return;
        }

        var sweep = Sweeps[index];
        tweenList.Add(Turn(sweep.AimFrom, sweep.AimTo));
        tweenList.Add(Tween.To(sweep.From, sweep.To, animationDuration, PlaceOnCircle)
            .OwnedBy(this).Tagged(name).OnComplete(() => Sweep(index + 1)));
    }

    void PlaceOnCircle(float angle)
    {
        var radius = MathF.Abs(currentInfo.endPosition.Z - currentInfo.startPosition.Z);
        Node.Position = PitchSpace.ToNode(currentInfo.offset + new PitchVector(MathF.Cos(angle), MathF.Sin(angle)) * radius);
    }

    void Release()
    {
        tweenList.Clear();
        returnToStartPosition = true;
        tweenList.Add(Stretch(FullPull, 0, animationDuration / 2).OnComplete(ResetArrow));
        // This move is kept out of tweenList, so stopping that list leaves it running and the flag
        // is still cleared.
        Move(Node, currentInfo.startPosition, animationDuration / 2).OnComplete(() => returnToStartPosition = false);
    }
}

/*
 * Loops a demonstration of a two-finger aim until the player completes the action. Update calls
 * Animation, which starts PullBack for the first finger and BringSecondIn for the second; from
 * there each finished tween starts the next step, from TurnWide to Release. Tweens tagged with
 * SecondTag mark that chain as running, so no new round begins inside it. Once the first flag of
 * the static fadeAnimationStatus is set, steps move only the second finger and leave the aim to
 * the player.
 */
using Flickdisc.Pitch.Physics;
using Flickdisc.Session.Match;

namespace Flickdisc.Tutorial.Steps;

/// <summary>The first finger pulls back; the second joins it, turns the aim and changes the force.</summary>
public sealed class TwoFingerAnimationHandler(IAimArrow arrow, PitchVector startOfSecondPart) : AnimationHandler(arrow)
{
    /// <summary>The player has taken over; and has since put the second finger down.</summary>
    public static readonly bool[] fadeAnimationStatus = new bool[2];

    const string SecondTag = "p2";
    const float FirstTurn = -20;
    const float WideTurn = -45;
    const float LastTurn = -30;
    const float SoftPull = 50;
    const float ReminderDelay = 0.2f;

    static readonly PitchVector WidePlace = new(0.227f, 0.821f);
    static readonly PitchVector LastPlace = new(0.346f, 0.917f);
    static readonly PitchVector SoftPlace = new(0.436f, 0.735f);

    /// <summary>The tweens of the second finger.</summary>
    public readonly List<Tween> part2TweensList = [];

    public static bool AreBothFaded => fadeAnimationStatus[0] && fadeAnimationStatus[1];

    static bool IsTakenOver => fadeAnimationStatus[0];

    Node Second => spriteRenderer[1];

    public void fadeAllObject()
    {
        foreach (var finger in spriteRenderer)
            finger.FadeTo(0, FadeSeconds);
        // Waits out the fade, so that the second finger jumps back to its start only when it can
        // no longer be seen.
        Tween.Delay(FadeSeconds, PutSecondBack).Unscaled().OwnedBy(this);
        fadeAnimationStatus[0] = fadeAnimationStatus[1] = playAnimation = false;
        Stop(part2TweensList);
    }

    protected override void OnWake() => PutSecondBack();

    protected override void Update()
    {
        // Any count but two, three included, leads to Animation; once the second flag is set,
        // though, that starts no new round.
        if (!IsTakenOver || Input.TouchCount != 2)
        {
            Animation();
            return;
        }

        fadeAnimationStatus[1] = true;
        if (!ActionManager.currentActionState.isCompleted)
            return;

        Tween.KillTagged(SecondTag);
        Enabled = false;
    }

    protected override void Animation()
    {
        if (!playAnimation || returnToStartPosition || Tween.IsTweening(SecondTag))
            return;

        if (!IsTakenOver && !Tween.IsTweening(name))
            PullBack();
        if (!AreBothFaded)
            BringSecondIn();
    }

    void PutSecondBack() => Second.Position = PitchSpace.ToNode(startOfSecondPart);

    void PullBack()
    {
        TutorialController.scale = 1;
        ResetArrow();
        tweenList.Add(Node.FadeTo(1, FadeSeconds).Tagged(name));
        tweenList.Add(Stretch(0, FullPull, animationDuration).Tagged(name));
        tweenList.Add(Move(Node, currentInfo.endPosition, animationDuration + 0.2f).Tagged(name));
    }

    // While the player aims with one finger, the second goes on showing where it belongs, but leaves the arrow alone.
    void BringSecondIn()
    {
        TutorialController.MoveAngle = 0;
        part2TweensList.Clear();
        part2TweensList.Add(
            Tween.Delay(animationDuration, () => TutorialController.MoveAngle = FirstTurn).Unscaled().OwnedBy(this));
        // Before the takeover the fade waits one animationDuration, so that the stretch in
        // PullBack ends first; afterwards the finger appears at once after 0.2.
        var (delay, seconds) = IsTakenOver ? (ReminderDelay, 0) : (animationDuration, animationDuration);
        Keep(Second.FadeTo(1, seconds).Delayed(delay)).OnComplete(TurnWide);
    }

    void TurnWide() => MoveSecond(WidePlace, () => Turn(FirstTurn, WideTurn), TurnBack);

    void TurnBack() => MoveSecond(startOfSecondPart, () => Turn(WideTurn, FirstTurn), Settle);

    /// <summary>
    /// After a takeover the chain ends here, with the second finger back at its start, and
    /// Animation may begin it again.
    /// </summary>
    void Settle()
    {
        if (!IsTakenOver)
            MoveSecond(LastPlace, () => Turn(FirstTurn, LastTurn), Soften);
    }

    /// <summary>
    /// Each step starts from the value at which the last one ended, here FullPull to 50 and then
    /// back in Harden; otherwise the arrow would jump.
    /// </summary>
    void Soften() => MoveSecond(SoftPlace, () => Stretch(FullPull, SoftPull, animationDuration), Harden);

    void Harden() => MoveSecond(LastPlace, () => Stretch(SoftPull, FullPull, animationDuration), Release);

    void Release()
    {
        var seconds = animationDuration / 2;
        Move(Second, startOfSecondPart, seconds);
        if (IsTakenOver)
            return;

        // The tweens below are not given SecondTag, so this flag alone keeps Animation from
        // starting a new round while the first finger returns.
        returnToStartPosition = true;
        Move(Node, currentInfo.startPosition, seconds).OnComplete(() => returnToStartPosition = false);
        tweenList.Clear();
        tweenList.Add(Stretch(FullPull, 0, seconds).OnComplete(ResetArrow));
        tweenList.Add(Second.FadeTo(0, seconds));
    }

    void MoveSecond(PitchVector place, Func<Tween> changeAim, Action next)
    {
        // Taking a function means that no aim tween is even created once the player aims; the
        // finger's own move still leads to the next step.
        if (!IsTakenOver)
            Keep(changeAim());
        Keep(Move(Second, place, animationDuration)).OnComplete(next);
    }

    Tween Keep(Tween tween)
    {
        part2TweensList.Add(tween);
        return tween.Tagged(SecondTag);
    }
}

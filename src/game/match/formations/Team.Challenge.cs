/*
 * Sets out one side for a round of the minigame. GoInChallenge sends each disc to Field or Bench,
 * which move or scale it, and HoldShotFor keeps shooting locked until those tweens are done.
 */
using Flickdisc.Pitch;
using Flickdisc.Pitch.Physics;
using Flickdisc.Session.Minigame;

namespace Flickdisc.Match.Formations;

public sealed partial class Team
{
    const float scaleDuration = 0.5f;
    const float moveDuration = 0.5f;

    /// <summary>Fields one disc for each place of a minigame challenge, given for the home half; the others sit out.</summary>
    public void GoInChallenge(IReadOnlyList<PitchVector> places)
    {
        // The ticket popup may set the field up again while the discs are still on their way.
        Tween.KillTagged(this, complete: true);
        foreach (var (i, disc) in players.Index())
        {
            // Read before Field or Bench changes the disc's state. In the first round it is false
            // for all, so fielded discs grow in place instead of sliding.
            var wasOnPitch = !controller.minigameFirstRound && !disc.ignorePlayer;
            if (i < places.Count)
                Field(disc, InOwnHalf(places[i]), wasOnPitch);
            else
                Bench(disc, wasOnPitch);
        }
    }

    PitchVector[] PlacesIn(MinigameChalenge challenge) => TeamSide == Side.HomeTeam
        ? [challenge.puckPos.GetPosition()]
        : [.. challenge.chalengeForm.Select(place => place.GetPosition())];

    void Field(Player disc, PitchVector place, bool wasOnPitch)
    {
        Enter(disc);
        var (node, from) = (PuckOf(disc).Node, disc.Position);
        if (wasOnPitch)
        {
            HoldShotFor(Tween.Run(moveDuration, share => disc.Position = PitchVector.Lerp(from, place, share)).OwnedBy(this));
            return;
        }

        (disc.Position, node.Scale) = (place, Vector2.Zero);
        HoldShotFor(node.ScaleTo(1, scaleDuration));
    }

    void Bench(Player disc, bool wasOnPitch)
    {
        // Set at once, not after the shrinking, so a set-up that interrupts it already counts the
        // disc as off the pitch.
        disc.ignorePlayer = true;
        disc.Stop();
        var node = PuckOf(disc).Node;
        if (wasOnPitch)
            HoldShotFor(node.ScaleTo(0, scaleDuration).OnComplete(() => AfterScaleToZeroDone(node)));
        else
            node.SetActive(false);
    }

    static void AfterScaleToZeroDone(Node disc)
    {
        disc.Scale = Vector2.One;
        disc.SetActive(false);
    }

    /// <summary>
    /// Each tween holds a key of its own, released on completion; killing one without completing it
    /// would leave the gate locked.
    /// </summary>
    void HoldShotFor(Tween tween)
    {
        var gate = controller.canShootMinigame;
        var key = gate.LockValue();
        tween.Tagged(this).OnComplete(() => gate.UnlockValue(key));
    }
}

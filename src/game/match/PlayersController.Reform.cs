using Flickdisc.Pitch.Physics;
using Flickdisc.Pitch.Rules;
using Flickdisc.Session.Match;

namespace Flickdisc.Match;

public sealed partial class PlayersController
{
    const float SlideOutSeconds = 0.5f;

    /// <summary>Walks both sides back into formation for a kickoff.</summary>
    public void ReformTeams()
    {
        if (MatchMode.IsMinigame)
            return;

        InPos = false;
        isFirstShoot = true;
        formations.ReformTeams();
    }

    public void ReformBall() =>
        ball.PlaceAt(MatchMode.IsMinigame ? Challenges.ActiveChalenge.ballPos.GetPosition() : PitchVector.Zero);

    /// <summary>Puts the first bodies at the given places at once, leaving their velocities alone.</summary>
    public void Reform(Formation formation)
    {
        foreach (var (body, place) in players.Zip(formation.position))
            body.Position = place.GetPosition();
    }

    /// <summary>Slides the discs that lie in a goal back onto the pitch; the match waits for them.</summary>
    public void ChangeInGoalItem()
    {
        if (MatchMode.IsMinigame)
            return;

        var slides = players.Where(GoalMouths.MustLeave)
            .Select(puck => (Puck: puck, From: puck.Position, To: GoalMouths.FindNewPosition(puck, players)))
            .ToList();
        if (slides.Count == 0)
        {
            OnPreparePuckFinished();
            return;
        }

        formations.BothInPosition = false;
        Tween.Run(SlideOutSeconds, Slide).OwnedBy(this).OnComplete(() =>
        {
            formations.BothInPosition = true;
            OnPreparePuckFinished();
        });

        void Slide(float share) => slides.ForEach(slide => slide.Puck.Position = PitchVector.Lerp(slide.From, slide.To, share));
    }

    /// <summary>No disc lies in a goal any more, so an online turn may go on.</summary>
    void OnPreparePuckFinished()
    {
        if (MatchMode.IsOnline)
            SendShootStop();
    }
}

using Flickdisc.Match.Aiming;
using Flickdisc.Pitch;
using Flickdisc.Pitch.Physics;
using Flickdisc.Session.Club;
using Flickdisc.Session.Match;
using Flickdisc.Session.Minigame;
using Flickdisc.Session.Teams;

namespace Flickdisc.Match.Formations;

/// <summary>The five discs of one side: gives them the team's attributes and puts them into formation.</summary>
public sealed partial class Team(PlayersController controller, Side side) : Component
{
    /// <summary>Pitch units a second.</summary>
    const float reformSpeed = 3;

    const float ArrivalDistance = 0.01f;

    public readonly Side TeamSide = side;

    public readonly Player[] players = [.. controller.players.Where(body => !body.IsBall && (Side)body.TeamId == side)];

    /// <summary>Every disc stands in its place; the match waits while one does not.</summary>
    public bool InPos;

    /// <summary>The side's own copy of its team record, with the attributes of this match.</summary>
    public TeamData Data = new();

    public int aimLevel;
    public int forceLevel;
    public int timeLevel;

    /// <summary>The formation that the side walks back into; online, the relay names it before each re-form.</summary>
    public int FormationId { get; set; }

    bool IsLocal => TeamSide == MatchMode.MySide;

    public void SetTeamPucksData()
    {
        InPos = true;
        foreach (var disc in players)
            (disc.Mass, disc.aimLevel) = (Data.force, aimLevel);
    }

    /// <summary>Puts the side into its start position at once; a tutorial places the discs itself.</summary>
    public void GoInPos()
    {
        InPos = false;
        if (MatchMode.IsMinigame)
        {
            GoInChallenge(PlacesIn(MinigameDataController.Instance.ActiveChalenge));
            InPos = true;
        }
        else if (!MatchMode.IsTutorial)
        {
            FormationId = MatchMode.IsOnline && !IsLocal
                ? PublicManager.Instance.AwayData.SelectedFormationId
                : MyClub.Player.SelectedFormation.LocalValue;
            if (MatchMode.IsOnline && IsLocal)
                controller.currentRoundFormationId = FormationId;

            foreach (var (disc, place) in players.Zip(Places(FormationId)))
            {
                Enter(disc);
                disc.Position = place;
            }

            InPos = true;
        }

        controller.formations.OnReformFinished?.Invoke();
    }

    /// <summary>Walks the side back into formation.</summary>
    public IEnumerable<Wait> ReformTeam()
    {
        InPos = false;
        if (!MatchMode.IsTutorial)
        {
            var places = Places(FormationId);
            do
                yield return Wait.NextFrame;
            while (!WalkTowards(places));

            // The side reports in as it arrives, so that no step of the match sees it in place and the ball still in the net.
            InPos = true;
        }

        controller.formations.OnReformFinished?.Invoke();
    }

    /// <summary>Puts the discs where a formation says, as the home side would stand.</summary>
    public void ShowPosition(Formation formation)
    {
        foreach (var (disc, place) in players.Zip(formation.position))
            disc.PlaceAt(place.GetPosition());
    }

    ForceTest PuckOf(Player disc) => controller.pucks[disc.Number - 1];

    void Enter(Player disc)
    {
        disc.ignorePlayer = false;
        disc.Stop();
        PuckOf(disc).SetActive(true);
    }

    PitchVector[] Places(int formationId) =>
        [.. controller.formations.GetFormation(formationId).position.Select(place => InOwnHalf(place.GetPosition()))];

    PitchVector InOwnHalf(PitchVector place) => TeamSide == Side.AwayTeam ? place.Mirrored() : place;

    bool WalkTowards(PitchVector[] places)
    {
        var arrived = true;
        foreach (var (disc, place) in players.Zip(places))
        {
            var near = disc.Position.DistanceTo(place) <= ArrivalDistance;
            disc.PlaceAt(near ? place : disc.Position.MovedTowards(place, reformSpeed * Time.Delta));
            arrived &= near;
        }

        return arrived;
    }
}

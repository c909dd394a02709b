using Flickdisc.Pitch;
using Flickdisc.Session.Match;
using Flickdisc.Session.Teams;

namespace Flickdisc.Match.Formations;

/// <summary>Holds the formations of a match and has both sides take them up.</summary>
public sealed partial class FormationManager : Component
{
    const int DefaultFormation = 0;

    public Dictionary<int, FormationData> Formations = [];

    /// <summary>Called once for each side that has finished taking its places.</summary>
    public Action? OnReformFinished;

    /// <summary>The home side.</summary>
    public Team Team1 = null!;

    /// <summary>The away side.</summary>
    public Team Team2 = null!;

    public static FormationManager Instance => PlayersController.Instance.formations;

    public bool BothInPosition
    {
        get => Team1.InPos && Team2.InPos;
        set => Team1.InPos = Team2.InPos = value;
    }

    public Team this[Side side] => side == Side.HomeTeam ? Team1 : Team2;

    public void Init() => Formations = new(FormationsList.Formations);

    /// <summary>The catalogue's entry; an id that it does not hold, as a peer may send, gives the first.</summary>
    public FormationData Find(int id) => Formations.GetValueOrDefault(id) ?? Formations[DefaultFormation];

    public Formation GetFormation(int id) => Find(id).form;

    public void GoInPosTeams()
    {
        Team1.GoInPos();
        Team2.GoInPos();
    }

    public void ReformTeams()
    {
        StopAllRoutines();
        StartRoutine(Team1.ReformTeam());
        StartRoutine(Team2.ReformTeam());
    }

    protected override void OnWake() => Init();
}

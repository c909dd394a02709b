using Flickdisc.Session.Matches;
using Flickdisc.Shell.Pages;
using Newtonsoft.Json;

namespace Flickdisc.Session;

public sealed partial class PublicManager
{
    public TournamentData? CurrentTournament;
    public MatchData[] TorMatcheData = [];

    public void LoadTorMatchchesData() => TorMatcheData = ReadStoredOrShipped<MatchData[]>("TorMatchesData") ?? [];

    public void LoadCurrentTorData() => CurrentTournament = ReadStoredOrShipped<TournamentData>("currentTor");

    /// <summary>Enters a tournament of the given matches, which are always timed.</summary>
    public void Tor(MatchData data)
    {
        data.IsTimeBase = true;
        matchType = MatchType.Tournament;
        matchData = data;
        MainMenu.Current?.ShowTournamanetPanel();
    }

    /// <summary>Enters a free tournament whose matches keep the current goals to win.</summary>
    public void tor() => tournament(matchData.GoalsToWin);

    public void tournament(int goalsToWin) => Tor(new(time: 0, goalsToWin, entryFee: 0, isTimeBase: true));

    static T? ReadStoredOrShipped<T>(string name) =>
        JsonConvert.DeserializeObject<T>(Util.Get(name) is { Length: > 0 } stored ? stored : Util.ReadFileFromResources(name));
}

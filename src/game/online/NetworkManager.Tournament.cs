/*
 * Gives each side a clock whose remaining seconds carry over from turn to turn: Tor_Prepare fills
 * both, each named turn starts one from what it has left, and a replayed shot or a drop pauses
 * them.
 */
using Flickdisc.Session.Matches;
using Newtonsoft.Json;

namespace Flickdisc.Online;

// A tournament gives each side one allowance for all of its turns.
public sealed partial class NetworkManager
{
    const float TorTime = 5;

    /// <summary>The local side's clock, then the opponent's.</summary>
    public NetworkTimer[] TorTimers { get; } = [new(), new()];

    public bool IsTor { get; private set; }

    public SendTableClass? Table { get; private set; }

    public void Tor_Prepare()
    {
        IsTor = true;
        foreach (var clock in TorTimers)
            clock.Timer = clock.CashRemainigSeconds = TorTime;
    }

    public void Tor_PauseClocks()
    {
        if (IsTor)
            Array.ForEach(TorTimers, clock => clock.PauseTimer());
    }

    internal void OnUpdateTable(string json)
    {
        Table = JsonConvert.DeserializeObject<SendTableClass>(json);
        foreach (var game in Table?.Table.Where(game => game.GameState != GameStateEnum.Limbo) ?? [])
            Log.Info($"{game.GameState}: {string.Join(" - ", game.Users.Select(user => user.UserName))}");
    }

    void Tor_OnTurnStarted(bool isMine)
    {
        if (!IsTor)
            return;

        var clock = TorTimers[isMine ? 0 : 1];
        // Only the local side's clock, or a bot's, reports running out to the referee; a human
        // opponent's clock runs here with no callback, so this client never reports time for them.
        clock.StartTimer(clock.CashRemainigSeconds,
            isMine || OnlineMatch.Isbot ? NetworkTurnManager.SendTorTimeFinished : null);
    }
}

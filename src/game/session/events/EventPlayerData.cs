/*
 * Ties each counter to its parameter name and gathers them in one list, which the event's
 * GetPlayerData requests together under the event's Id.
 */
using static Flickdisc.Protocol.Storage.ParameterNameEnum;

namespace Flickdisc.Session.Events;

/// <summary>The player's counters in one event, which only the backend changes.</summary>
public sealed class EventPlayerData
{
    public readonly Parameter<int> MatchCount = new(EV_MC);
    public readonly Parameter<int> LeftMatchCount = new(EV_LMC);
    public readonly Parameter<int> TotalGoalAgainst = new(EV_TGA);
    public readonly Parameter<int> TotalGoalFor = new(EV_TGF);
    public readonly Parameter<int> WinCycle = new(EV_WC);
    public readonly Parameter<int> TotalWin = new(EV_TW);
    public readonly Parameter<int> TotalWinCoin = new(EV_TWC);
    public readonly Parameter<bool> IsGiftGiven = new(EV_IGG);
    public readonly Parameter<int> Rank = new(EV_RNK);

    /// <summary>
    /// Each read builds a new list around the same parameter objects; a counter missing here is not
    /// requested by GetPlayerData.
    /// </summary>
    public List<IParameter> All =>
        [IsGiftGiven, LeftMatchCount, MatchCount, Rank, TotalGoalAgainst, TotalGoalFor, TotalWin, TotalWinCoin, WinCycle];
}

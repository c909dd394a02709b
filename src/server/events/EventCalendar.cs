using Flickdisc.Protocol.Goods;
using Flickdisc.Server.Goods;
using Flickdisc.Server.Leaderboards;

namespace Flickdisc.Server.Events;

/// <summary>
/// Every run of every event; an id holds the run's cycle and, as its last digit, the event's place in the file.
/// </summary>
public sealed class EventCalendar(Timetable timetable) : IBoardSource, IWareSource
{
    const int Places = 10;

    static readonly Lazy<EventPlan[]> Plans = new(() => Content.Read<EventPlan[]>("server/events.json"));

    /// <summary>Each event's running or next run.</summary>
    public IEnumerable<EventRun> RunsAt(long now) =>
        Plans.Value.Select((plan, index) => Run(index, timetable.Current(plan.Schedule, now)));

    public EventRun? Find(int id)
    {
        var (cycle, place) = Math.DivRem(id, Places);
        return Plans.Value.ElementAtOrDefault(place - 1) is { } plan
            ? Run(place - 1, timetable.Cycle(plan.Schedule, cycle))
            : null;
    }

    public EventMatch? FindMatch(int id) => Find(EventRun.OwnerOf(id))?.Matches.FirstOrDefault(match => match.Id == id);

    public IEnumerable<Board> BoardsAt(long now) => RunsAt(now).Select(run => run.PlayerBoard);

    public IEnumerable<Ware> WaresAt(long now) => RunsAt(now).SelectMany(run => run.Matches
        .Select(match => Ware.Item(match.Fee))
        .Prepend(new Ware(run.Entry, GoodType.Src2Evnt, (tx, order) => run.Register(tx, order.UserId, order.ClubId))));

    static EventRun Run(int index, Period period) => new(period.Cycle * Places + index + 1, Plans.Value[index], period);
}

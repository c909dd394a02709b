/*
 * Sets the backend's request rate beside that of a minimal one, with the same client loading both.
 * Measure creates a guest for each connection and builds pairs of senders, ours and bare, which
 * BenchServer.Load drives by connection number. Each pair is warmed up, then timed in rounds by
 * Rate, and the figures are given out only after the last round.
 */
using System.Diagnostics;
using Flickdisc.Server.Accounts;
using Flickdisc.Server.Commands;

namespace Flickdisc.Bench.Backend;

/// <summary>
/// How many sign-ins, purchases and start-up parameter fetches the backend answers a second over 64 connections, each
/// beside the bare backend's writes or reads, measured in turn.
/// </summary>
public sealed class BackendSuite : ISuite
{
    const int Connections = 64;
    const int Rounds = 3;
    const double MostCost = 2;

    /// <summary>The bare read is one row of one table, where a fetch reads and encodes 42 parameters.</summary>
    const double MostFetchCost = 6;

    const string HireCoach = """
        {"GoodKey":"coach0000v00","DiscountAllow":"false","StorageParameters":[
        {"Operation":0,"EventId":null,"Value":0,"Parameter":"CI"},{"Operation":0,"EventId":null,"Value":5,"Parameter":"CMU"}]}
        """;

    /// <summary>
    /// The names number 42, which the label of the figure and the reason for MostFetchCost both
    /// repeat.
    /// </summary>
    const string StartUpFetch = "storage/getparameters?eventId=null"
        + "&parameters=AD,AI,BO,CI,CMU,CP,DeviceId,FD,PDR,DRLG,LGN,GV,INV,"
        + "ITTD,ITD,LMS,LTC,LTTB,LMCTC,LTTU,MTCB,VAT,VAINX,LTGVS,LVL,LN,PP,SF,ST,SPC,TS,TWi,TC,TG,TM,TSW,TW,WC,IPA,RADS,IGNU,XP";

    static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(2);
    static readonly TimeSpan Duration = TimeSpan.FromSeconds(3);

    public IEnumerable<Figure> Measure()
    {
        using var server = new BenchServer();
        using var bare = new BareBackend();
        var tokens = server.Database.Write(tx => Enumerable.Range(0, Connections).Select(index =>
        {
            var id = tx.Accounts().CreateGuest($"device{index}").Id;
            new Grant(Medals: int.MaxValue).ApplyTo(tx, id);
            return tx.IssueToken(id);
        }).ToList());

        // An absolute address overrides the client's base address, so the one Send method reaches
        // either server.
        var bareWrite = new Uri(bare.BaseUri, "write").AbsoluteUri;
        var bareRead = new Uri(bare.BaseUri, "read").AbsoluteUri;
        (string Name, Func<int, Task> Ours, Func<int, Task> Bare, double MostCost)[] work =
        [
            ("guest sign-ins", _ => server.Send("user/guestlogin", null, $"{{\"GuestDeviceId\":\"{Guid.NewGuid()}\"}}"),
                player => server.Send(bareWrite, tokens[player], HireCoach), MostCost),
            ("purchases", player => server.Send("good/buy", tokens[player], HireCoach),
                player => server.Send(bareWrite, tokens[player], HireCoach), MostCost),
            ("fetches of 42 parameters", player => server.Send(StartUpFetch, tokens[player]),
                player => server.Send(bareRead, tokens[player]), MostFetchCost),
        ];

        foreach (var (_, ours, its, _) in work)
        {
            // The results are dropped. The order of the pairs matters: the bare writes of the
            // first two fill a table that starts empty, so the bare reads of the third find a row.
            BenchServer.Load(Connections, WarmUp, its);
            BenchServer.Load(Connections, WarmUp, ours);
        }

        var rates = work.Select(_ => (Ours: new List<double>(), Bare: new List<double>())).ToArray();
        for (var round = 0; round < Rounds; round++)
        {
            foreach (var (index, (_, ours, its, _)) in work.Index())
            {
                // Bare and ours alternate within a round, so a slow spell of the machine is
                // likelier to touch both than one.
                rates[index].Bare.Add(Rate(its));
                rates[index].Ours.Add(Rate(ours));
            }
        }

        foreach (var (index, (name, _, _, most)) in work.Index())
            yield return Figure.Against($"backend: {name}", "a second", rates[index].Ours, rates[index].Bare, most, isRate: true);
    }

    static double Rate(Func<int, Task> send)
    {
        var clock = Stopwatch.StartNew();
        // Load waits for requests begun just before the time was up, so the count is divided by
        // the time really taken: 30,500 answers in 3.05 s make 10,000 a second, not 10,167.
        var answered = BenchServer.Load(Connections, Duration, send).Count;
        return Math.Round(answered / clock.Elapsed.TotalSeconds);
    }
}

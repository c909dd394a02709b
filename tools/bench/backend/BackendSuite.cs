using System.Diagnostics;
using Flickdisc.Server.Accounts;
using Flickdisc.Server.Commands;

namespace Flickdisc.Bench.Backend;

/// <summary>
/// How many sign-ins, purchases and start-up parameter fetches the backend answers a second, over 64 connections.
/// </summary>
public sealed class BackendSuite : ISuite
{
    const int Connections = 64;

    const string HireCoach = """
        {"GoodKey":"coach0000v00","DiscountAllow":"false","StorageParameters":[
        {"Operation":0,"EventId":null,"Value":0,"Parameter":"CI"},{"Operation":0,"EventId":null,"Value":5,"Parameter":"CMU"}]}
        """;

    const string StartUpFetch = "storage/getparameters?eventId=null"
        + "&parameters=AD,AI,BO,CI,CMU,CP,DeviceId,FD,PDR,DRLG,LGN,GV,INV,"
        + "ITTD,ITD,LMS,LTC,LTTB,LMCTC,LTTU,MTCB,VAT,VAINX,LTGVS,LVL,LN,PP,SF,ST,SPC,TS,TWi,TC,TG,TM,TSW,TW,WC,IPA,RADS,IGNU,XP";

    static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(3);
    static readonly TimeSpan Duration = TimeSpan.FromSeconds(4);

    public IEnumerable<Figure> Measure()
    {
        using var server = new BenchServer();
        var tokens = server.Database.Write(tx => Enumerable.Range(0, Connections).Select(index =>
        {
            var id = tx.Accounts().CreateGuest($"device{index}").Id;
            new Grant(Medals: int.MaxValue).ApplyTo(tx, id);
            return tx.IssueToken(id);
        }).ToList());

        yield return Rate(
            "guest sign-ins", 2_000, _ => server.Send("user/guestlogin", null, $"{{\"GuestDeviceId\":\"{Guid.NewGuid()}\"}}"));
        yield return Rate("purchases", 2_000, player => server.Send("good/buy", tokens[player], HireCoach));
        yield return Rate("fetches of 42 parameters", 10_000, player => server.Send(StartUpFetch, tokens[player]));
    }

    static Figure Rate(string name, int atLeast, Func<int, Task> send)
    {
        BenchServer.Load(Connections, WarmUp, send);
        var clock = Stopwatch.StartNew();
        var answered = BenchServer.Load(Connections, Duration, send).Count;
        return new Figure($"backend: {name}", Math.Round(answered / clock.Elapsed.TotalSeconds), "a second", AtLeast: atLeast);
    }
}

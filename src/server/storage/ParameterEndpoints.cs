/*
 * Turns requests for parameters into lists of definitions and answers them from the store. The
 * three reading routes differ only in whose parameters and which names they pass to Fetch, which
 * does its work in one read; Update applies a batch in the transaction it is handed.
 */
using Flickdisc.Server.Accounts;
using static Flickdisc.Protocol.Storage.ParameterNameEnum;

namespace Flickdisc.Server.Storage;

/// <summary>Reads and writes the caller's parameters, and shows the public ones of other players.</summary>
sealed class ParameterEndpoints(Database database) : IEndpoints
{
    const int MaxNamesLength = 8000;

    /// <summary>
    /// Each code here is also a public one; any other would be dropped from the answer about
    /// another player.
    /// </summary>
    static readonly ParameterDefinition[] Statistics =
        [.. new[] { AI, LVL, LN, XP, ST, PP, TC, TSW, TW, TM, TWi, WC, TG }.Select(ParameterDefinition.Of)];

    public void Map(Api api)
    {
        api.Core.Get("storage/getparameters", call => Fetch(call, call.UserId, Wanted(call)));
        api.Core.Get("storage/getparametersbyuserid", call => Fetch(call, call.Int("userId"), Wanted(call)));
        api.Core.Get("storage/getcompetitor", call => Fetch(call, call.Int("CompetitorUserId"), Statistics));
        api.Core.PostOnce("storage/setparameters", Update);
    }

    Reply Fetch(Call call, int ownerId, IEnumerable<ParameterDefinition> wanted) => database.Read(tx =>
    {
        // Names that are not public are left out without an error, so the answer can hold fewer
        // entries than were asked for.
        if (ownerId != call.UserId)
            (ownerId, wanted) = (tx.Accounts().Get(ownerId).Id, wanted.Where(definition => definition.IsPublic));
        // Without an event id, an event's parameter is answered with its default and status 201.
        return Reply.Ok(tx.Parameters(ownerId, call.OptionalInt("eventId") ?? PlayerParameters.NoEvent).Fetch(wanted));
    });

    static Reply Update(Call call, Transaction tx)
    {
        // The whole batch is read and checked for form before the first value is written.
        var updates = ParameterUpdate.ReadAll(call.Json("request") ?? throw Refusal.BadRequest("request is missing."));
        return Reply.Ok(tx.Apply(call.UserId, updates));
    }

    // A name is answered once, or a short request could ask for a player's picture thousands of times.
    static IEnumerable<ParameterDefinition> Wanted(Call call) => (call.OptionalText("parameters", MaxNamesLength) ?? "")
        .Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
        .Select(ParameterDefinition.Named)
        .DistinctBy(definition => definition.Name);
}

/*
 * Checks the storage of player parameters, mostly through the HTTP endpoints and for long texts
 * directly in the database. The tests cover defaults, values that survive a restart, batches that
 * are kept or dropped as a whole, and what one player may see of another. Each test starts its own
 * server with new guests, and the requests are built by Update, whose operation number picks
 * between setting, adding and subtracting.
 */
using Flickdisc.Protocol.Storage;
using Flickdisc.Server.Storage;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Flickdisc.Server.Tests.Storage;

public sealed class ParameterTests
{
    [Fact]
    public async Task UnwrittenParametersAnswerWithTheirDefaults()
    {
        await using var server = await TestServer.Start();
        var player = await server.Guest();

        // Six names are asked for with a page size of 2, and all six must come back in the order
        // asked, as the checks below go by position.
        var items = (await player.Get("storage/getparameters?parameters=LVL,CI,TS,FD,CP,TD_37&pageindex=3&pagesize=2"))
            .As<ParameterResponseClass[]>();

        // Status 201 marks a value that was never written and is answered from its default.
        Assert.All(items, item => Assert.Equal(201, item.Status));
        Assert.Equal(
            ["1", "-1", """[{"Id":0,"V":0},{"Id":37,"V":37}]""", """[{"Id":0,"V":0},{"Id":1,"V":1}]""", """[{"Id":4,"V":4}]"""],
            items[..5].Select(item => item.Data!["DefaultValue"]!.ToString(Formatting.None)));
        // The default of a team parameter is itself JSON inside a string, so it is parsed a second
        // time to reach its id, which matches the number in TD_37.
        Assert.Equal(37, JsonConvert.DeserializeObject<PlayerTeamData>((string)items[5].Data!["DefaultValue"]!)!.id);
        Assert.True(await player.Parameter<bool>("IGNU"));
    }

    [Fact]
    public async Task WritesReadBackExactlyAfterARestart()
    {
        await using var server = await TestServer.Start();
        var player = await server.Guest();

        // The batch applies in order: TW is set to 7 and raised by 2 to 9, while TWi has no value
        // yet, so subtracting 3 gives -3. "1.10" would lose its last zero if it were taken for a
        // number.
        var reply = await player.Post("storage/setparameters/", new
        {
            request = new object[]
            {
                Update("GV", "1.10"), Update("DeviceId", "a\"b\\c شب"), Update("TW", 7), Update("TW", 2, operation: 1),
                Update("TWi", 3, operation: 2), Update("SPC", 0.5), Update("EV_IGG", true, eventId: "12"),
            },
        });
        // The server restarts before anything is read, so the values have to come from what was
        // stored.
        await server.Restart();

        Assert.All(reply.As<ParameterResponseClass[]>(), item => Assert.Equal(200, item.Status));
        Assert.Equal("1.10", await player.Parameter<string>("GV"));
        Assert.Equal("a\"b\\c شب", await player.Parameter<string>("DeviceId"));
        Assert.Equal((9, -3), (await player.Parameter<int>("TW"), await player.Parameter<int>("TWi")));
        Assert.Equal(0.5f, await player.Parameter<float>("SPC"));
        // The value belongs to event 12 alone; event 13 still answers with false.
        Assert.Equal((true, false), (await player.Parameter<bool>("EV_IGG", 12), await player.Parameter<bool>("EV_IGG", 13)));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(120)]
    [InlineData(256)]
    [InlineData(2000)]
    public async Task A_text_of_any_length_and_script_is_read_back_as_it_was_written(int letters)
    {
        await using var server = await TestServer.Start();
        var player = await server.Guest();
        // The repeated piece has five characters, so letters / 4 + 1 copies are always enough to
        // cut from: 120 gives 31 copies, or 155 characters. Its Persian letters take two bytes
        // each in UTF-8 and its quote needs escaping in JSON, so character and byte counts differ.
        var text = string.Concat(Enumerable.Repeat("شب a\"", letters / 4 + 1))[..letters];

        var (read, balance) = server.Server.Database.Write<(string, long?)>(tx =>
        {
            tx.Parameters(player.Id).Set(ParameterNameEnum.DeviceId, text);
            // A wallet write comes between writing and reading the text, and both must still be
            // right within the same transaction.
            tx.Wallet(player.Id).Set(Currency.Medal, 42);
            return (tx.Parameters(player.Id).Get<string>(ParameterNameEnum.DeviceId), tx.Wallet(player.Id).Find(Currency.Medal));
        });

        Assert.Equal((text, 42L), (read, balance));
        // Reads the text once more in a transaction of its own, after the write has ended.
        Assert.Equal(text, server.Server.Database.Read(tx => tx.Parameters(player.Id).Get<string>(ParameterNameEnum.DeviceId)));
    }

    [Fact]
    public async Task OneBadUpdateUndoesItsWholeBatch()
    {
        await using var server = await TestServer.Start();
        var player = await server.Guest();
        // Among these are values of the wrong type, a number beyond int (1L << 40), broken JSON,
        // unknown names and operations, misplaced event ids, entries that are no update at all,
        // and texts that are too long.
        object?[] bad =
        [
            Update("LVL", "five"), Update("LVL", 1L << 40), Update("TS", new[] { 3 }), Update("TD_3", "{"), Update("TD_x", "{}"),
            Update("Nope", 1), Update("GV", "1", operation: 1), Update("LVL", 1, operation: 9), Update("EV_MC", 0, eventId: "1"),
            Update("EV_IGG", true), Update("LVL", 1, eventId: "soon"), null, 5,
            Update("TD_3", "{}".PadRight(2000)), Update("LN", new string('x', 2000)),
        ];

        foreach (var update in bad)
        {
            // The sound update to AI comes first, so it would stay behind if the batch were not
            // undone when the second entry is refused.
            var reply = await player.Post("storage/setparameters", new { request = new[] { Update("AI", 9), update } });
            Assert.True(reply.status is 400 or 403, $"{JsonConvert.SerializeObject(update)} gave {reply.status}");
        }

        // One check after the loop is enough, because a leak from any batch would have left AI at
        // 9.
        Assert.Equal(0, await player.Parameter<int>("AI"));
    }

    [Fact]
    public async Task AnotherPlayerSeesPublicValuesOnlyAndEachOnce()
    {
        await using var server = await TestServer.Start();
        var (owner, other) = (await server.Guest(), await server.Guest());
        await owner.Post("storage/setparameters", new { request = new[] { Update("DeviceId", "secret"), Update("LVL", 4) } });

        // LVL is asked for twice beside the private DeviceId, and the single item in the reply
        // shows that the repeat and the private name are both left out.
        var asked = await other.Get($"storage/getparametersbyuserid?userId={owner.Id}&eventId=null&parameters=DeviceId,LVL,LVL");
        var statistics = await other.Get($"storage/getcompetitor?CompetitorUserId={owner.Id}");

        Assert.Equal(4, (int)Assert.Single(asked.As<ParameterResponseClass[]>()).Data!["Value"]!);
        Assert.DoesNotContain("secret", statistics.As<JArray>().ToString());
        Assert.Equal(404, (await other.Get("storage/getcompetitor?CompetitorUserId=999")).status);
    }

    /// <summary>
    /// The event id is a string, so that a test can also send one that is not a number, such as
    /// "soon".
    /// </summary>
    static object Update(string name, object value, int operation = 0, string? eventId = null) =>
        new { Operation = operation, EventId = eventId, Value = value, Parameter = name };
}

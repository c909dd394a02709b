/*
 * Compares the reading of stored id lists with the JSON parser, on sound and on damaged text, and
 * bounds what such a read allocates. Random lists are serialized, stored by SQL and read back,
 * then one character may be replaced and the text read again. Both readers go through Outcome,
 * which turns a result or an expected failure into a string, so they must agree on the values and
 * also on the type of exception.
 */
using CsCheck;
using Flickdisc.Protocol.Storage;
using Flickdisc.Server.Http;
using Flickdisc.Server.Sqlite;
using Flickdisc.Server.Storage;
using Newtonsoft.Json;

namespace Flickdisc.Server.Tests.Storage;

/// <summary>
/// Every player entering a match has the owned teams read, so a list as it is written is read without the parser.
/// </summary>
public sealed class IdListTests
{
    /// <summary>What a damaged list is made of, so that most damage still looks like a list.</summary>
    const string ListCharacters = "[]{},:\"-0123456789IdV v'";

    [Fact]
    public async Task A_list_read_from_its_text_is_what_the_parser_reads_whole_or_damaged()
    {
        await using var server = await TestServer.Start();
        var ada = await server.Guest();
        // Up to six items with ids from -3 to 3, so empty lists, repeated ids and negative ids all
        // occur, while the values span the whole int range.
        var ids = Gen.Select(Gen.Int[-3, 3], Gen.Int).Array[0, 6]
            .Select(pairs => pairs.Select(pair => new ListItem<int>(pair.Item1, pair.Item2)).ToArray());
        // Position -1 leaves the text whole; larger positions are wrapped to its length below.
        var damage = Gen.Select(Gen.Int[-1, 999], Gen.Char[ListCharacters]);

        // The samples share one transaction and one player's row, so they have to run on a single
        // thread.
        server.Server.Database.Write(tx => Gen.Select(ids, damage).Sample((list, change) =>
        {
            var json = JsonConvert.SerializeObject(list);
            Assert.Equal(string.Join(',', list.Select(item => item.V)), Read(tx, ada.Id, json));
            var (position, character) = change;
            // Both remainders use the old length, as json is assigned last, so the new character
            // lands where the old one was. For "[]" and position 5 the index is 5 % 2 = 1, and '{'
            // gives "[{". The text has at least its two brackets, so the remainder never divides
            // by zero.
            if (position >= 0)
                json = json.Remove(position % json.Length, 1).Insert(position % json.Length, $"{character}");
            Assert.Equal(Outcome(() => JsonTransport.Parse(json).ToObject<ListItem<int>[]>()!.Select(item => item.V)),
                Read(tx, ada.Id, json));
        }, iter: 5_000, threads: 1));
    }

    [Fact]
    public async Task Reading_a_list_allocates_its_values_and_the_stored_text_alone()
    {
        // The text and the values; through the parser, its tokens, readers and serializer cost some four kilobytes.
        const int TextAndValues = 256;
        await using var server = await TestServer.Start();
        var ada = await server.Guest();

        var least = server.Server.Database.Write(tx =>
        {
            var player = tx.Parameters(ada.Id);
            // Makes sure that a new guest has a list to measure, and runs the read once before the
            // counting starts.
            Assert.NotEmpty(player.Ids(ParameterNameEnum.TS));
            var least = long.MaxValue;
            for (var attempt = 0; attempt < 5; attempt++)
            {
                var before = GC.GetAllocatedBytesForCurrentThread();
                player.Ids(ParameterNameEnum.TS);
                least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
            }

            return least;
        });

        Assert.InRange(least, 0, TextAndValues);
    }

    /// <summary>
    /// Puts the text into the row unchecked, then reads it through a parameters object asked for
    /// afterwards.
    /// </summary>
    static string Read(Transaction tx, int userId, string json)
    {
        tx.Execute("REPLACE INTO parameters VALUES (@userId, 0, 'TS', @json)", new { userId, json });
        return Outcome(() => tx.Parameters(userId).Ids(ParameterNameEnum.TS));
    }

    /// <summary>
    /// Joining enumerates the sequence inside the try, so failures of a lazy sequence are caught
    /// too. Exceptions outside the four listed kinds pass through and fail the test.
    /// </summary>
    static string Outcome(Func<IEnumerable<int>> read)
    {
        try
        {
            return string.Join(',', read());
        }
        catch (Exception failure)
            when (failure is JsonException or ArgumentException or InvalidCastException or OverflowException)
        {
            return failure.GetType().Name;
        }
    }
}

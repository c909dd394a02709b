/*
 * Checks how counters and fractions are stored as text in the parameters table, and what reading
 * them costs in memory. Each test starts a server, makes a guest and works inside a single
 * database write, where it can set or select the raw stored text beside the calls it checks. The
 * expected texts and numbers follow the JSON library, so the shorter path has to agree with it
 * even on unusual forms.
 */
using Flickdisc.Protocol.Storage;
using Flickdisc.Server.Storage;
using Newtonsoft.Json;

namespace Flickdisc.Server.Tests.Storage;

/// <summary>A match reads and writes a dozen counters of each player, so they are read and written without JSON.</summary>
public sealed class CounterTests
{
    /// <summary>
    /// The later rows are forms that a plain digit reader could take differently: a fraction, a
    /// leading space, and a leading zero that makes the number octal, so "012" is 1 * 8 + 2 = 10.
    /// </summary>
    [Theory]
    [InlineData("7", 7)]
    [InlineData("-12", -12)]
    [InlineData("0", 0)]
    [InlineData("3.0", 3)]
    [InlineData(" 5", 5)]
    [InlineData("012", 10)]
    public async Task A_counter_stored_in_any_form_reads_as_the_json_parser_reads_it_and_is_written_as_its_digits(
        string stored, int expected)
    {
        await using var server = await TestServer.Start();
        var ada = await server.Guest();

        var (read, readLong, written) = server.Server.Database.Write(tx =>
        {
            // The text goes in by SQL so that it stays exactly as given; a write through the
            // parameters object would store its own form of it.
            tx.Execute("REPLACE INTO parameters VALUES (@id, 0, 'TM', @stored)", new { id = ada.Id, stored });
            var player = tx.Parameters(ada.Id);
            var (asInt, asLong) = (player.Get<int>(ParameterNameEnum.TM), player.Get<long>(ParameterNameEnum.TM));
            player.Add(ParameterNameEnum.TM, -100);
            // Selecting the column shows the written form itself: "012" reads as 10, and adding
            // -100 must leave "-90".
            var written = tx.First<string>("SELECT value FROM parameters WHERE user_id = @id AND name = 'TM'", new { id = ada.Id });
            return (asInt, asLong, written);
        });

        Assert.Equal((expected, (long)expected, $"{expected - 100}"), (read, readLong, written));
    }

    [Fact]
    public async Task Reading_or_adding_to_a_counter_allocates_little_more_than_its_digits()
    {
        // The digits and a little more; through Dapper and the data provider a query cost some 1.9 KB, the JSON parser's
        // buffers and serializer 2.4 KB more, and the writer's 1.2 KB.
        const int DigitsAndSome = 256;
        await using var server = await TestServer.Start();
        var ada = await server.Guest();

        // The least of a few tries, since a first call may allocate for a cache or a method compiled again meanwhile.
        const int Tries = 5;
        var (read, added) = server.Server.Database.Write(tx =>
        {
            var player = tx.Parameters(ada.Id);
            // This first addition and read happen outside the measurement, so the row exists and
            // both paths have run once before the loop.
            player.Add(ParameterNameEnum.TM);
            player.Get<int>(ParameterNameEnum.TM);
            var (leastRead, leastAdded) = (long.MaxValue, long.MaxValue);
            for (var attempt = 0; attempt < Tries; attempt++)
            {
                var before = GC.GetAllocatedBytesForCurrentThread();
                player.Get<int>(ParameterNameEnum.TM);
                var afterRead = GC.GetAllocatedBytesForCurrentThread();
                player.Add(ParameterNameEnum.TM);
                leastRead = Math.Min(leastRead, afterRead - before);
                leastAdded = Math.Min(leastAdded, GC.GetAllocatedBytesForCurrentThread() - afterRead);
            }

            return (leastRead, leastAdded);
        });

        Assert.InRange(read, 0, DigitsAndSome);
        // An addition is allowed what a read allocates plus the same small margin, so only the
        // difference is bounded.
        Assert.InRange(added - read, 0, DigitsAndSome);
    }

    /// <summary>
    /// The rows take in negative zero, the float range at both ends, and values that JSON has no
    /// number for, which the serializer writes as quoted names.
    /// </summary>
    [Theory]
    [InlineData(9.5)]
    [InlineData(1.0)]
    [InlineData(0.1)]
    [InlineData(-0.0)]
    [InlineData(1e-45)]
    [InlineData(3.4028234663852886E+38)]
    [InlineData(double.NaN)]
    [InlineData(double.PositiveInfinity)]
    public async Task A_fraction_is_stored_as_the_serializer_writes_it(double value)
    {
        await using var server = await TestServer.Start();
        var ada = await server.Guest();

        var stored = server.Server.Database.Write(tx =>
        {
            var player = tx.Parameters(ada.Id);
            string Stored() =>
                tx.First<string>("SELECT value FROM parameters WHERE user_id = @id AND name = 'SPC'", new { id = ada.Id })!;
            // The same row is written first as a float and then as a double, so the first text
            // must be fetched before the second write replaces it.
            player.Set(ParameterNameEnum.SPC, (float)value);
            var asFloat = Stored();
            player.Set(ParameterNameEnum.SPC, value);
            return (asFloat, Stored());
        });

        Assert.Equal((JsonConvert.SerializeObject((float)value), JsonConvert.SerializeObject(value)), stored);
    }
}

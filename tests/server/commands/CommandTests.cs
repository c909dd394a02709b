/*
 * Runs the operator's commands against the folder of a live server, and kills a whole server
 * process to see what survives. Run calls the command line inside the test process, so the command
 * and the server open the same database side by side. The kill test starts the program separately,
 * since only a process of its own can be ended without warning, and then opens the database itself
 * to compare what was paid with what was delivered.
 */
using System.CommandLine;
using System.Diagnostics;
using Flickdisc.Protocol.Accounts;
using Flickdisc.Protocol.Storage;
using Flickdisc.Server.Commands;
using Flickdisc.Server.Sqlite;
using Flickdisc.Server.Storage;

namespace Flickdisc.Server.Tests.Commands;

public sealed class CommandTests
{
    /// <summary>Runs one of the operator's commands beside the running server.</summary>
    internal static (int Exit, string Output) Run(TestServer server, string line)
    {
        // Both outputs go into one text. The line is split at single spaces, so an argument cannot
        // hold one.
        var output = new StringWriter();
        var exit = ServerCommands.Create().Parse([.. line.Split(' '), "--data", server.DataFolder])
            .Invoke(new InvocationConfiguration { Output = output, Error = output });
        return (exit, output.ToString());
    }

    [Fact]
    public async Task AGrantReachesARunningServerWholeOrNotAtAll()
    {
        await using var server = await TestServer.Start();
        var player = await server.Guest();

        Assert.Equal(0, Run(server, $"grant {player.Profile.Username} --coins 500 --level 5").Exit);
        // The medals cannot go down by 6, so the coins and the level of this command must not stay
        // either: the balance is 1500 and not 2000, the level 5 and not 9.
        Assert.Equal(1, Run(server, $"grant {player.Id} --coins 500 --medals -6 --level 9").Exit);
        Assert.Equal(1, Run(server, "grant nobody --coins 500").Exit);

        Assert.Equal((1500, 5), (await player.Balance("coin"), await player.Parameter<int>("LVL")));
    }

    [Fact]
    public async Task TheOutboxShowsASignInCode()
    {
        await using var server = await TestServer.Start();
        await server.Stranger().Post("otp/requestcode", new { Phone = "09121234567" });

        Assert.Matches(@"09121234567 .*\d{4}", Run(server, "outbox").Output);
    }

    [Fact]
    public async Task KillingTheProgramLosesNoAcknowledgedPurchaseAndSplitsNone()
    {
        const int medals = 1_000_000, price = 5, buyers = 16, killAfter = 300;
        var folder = Directory.CreateTempSubdirectory("flickdisc-");
        var assembly = typeof(LocalServer).Assembly.Location;
        string[] arguments = [assembly, "--urls", ServerOptions.FreeLoopbackPort, "--data", folder.FullName, "--development"];
        using var program = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        var (userId, acknowledged) = (0, 0);
        try
        {
            // Waits for the program's first line, whose last word is the address; by then it can
            // be asked.
            var root = new Uri((await program.StandardOutput.ReadLineAsync())!.Split(' ')[^1]);
            var profile = (await new TestClient(() => root, null).Post("user/guestlogin", new { GuestDeviceId = "device" }))
                .As<UserModel>();
            var player = new TestClient(() => root, profile.SecretKey);
            userId = profile.Id;
            // At 5 medals each this pays for 200,000 purchases, so no buyer runs out before the
            // kill at 300.
            await player.Post("source/setmyvalue/mdal", new { ValueReplacement = medals });

            // A buyer must end by a broken connection. A refused purchase would leave the loop
            // without an exception and fail the test.
            await Task.WhenAll(Enumerable.Range(0, buyers).Select(_ => Assert.ThrowsAsync<HttpRequestException>(async () =>
            {
                // The purchase carries its own counter: CMU goes up by one in the same request
                // that takes the medals.
                object[] countIt = [new { Parameter = "CMU", Operation = 1, Value = 1 }];
                while ((await player.TryBuy("coach0000v00", set: countIt)).isSuccessfull)
                {
                    // Equality lets a single buyer do the killing, though replies already on their
                    // way may still raise the count above 300.
                    if (Interlocked.Increment(ref acknowledged) == killAfter)
                        program.Kill();
                }
            })));
        }
        finally
        {
            // Needed when the test fails early; the wait makes sure that the process has let go of
            // the database before it is opened below.
            program.Kill();
            await program.WaitForExitAsync();
        }

        using (var database = new Database(folder.FullName, TimeProvider.System))
        {
            var delivered = database.Read(tx => tx.Parameters(userId).Get<int>(ParameterNameEnum.CMU));
            // Each of the 16 buyers has at most one purchase without an answer. With 310
            // acknowledged, between 310 and 326 may have been delivered; fewer would mean a lost
            // one.
            Assert.InRange(delivered, Math.Max(acknowledged, killAfter), acknowledged + buyers);
            // Payment and delivery must agree exactly: 310 delivered leave 1,000,000 - 1,550 =
            // 998,450 medals.
            Assert.Equal(medals - price * delivered, database.Read(tx => tx.Wallet(userId)[Currency.Medal]));
        }

        folder.Delete(recursive: true);
    }
}

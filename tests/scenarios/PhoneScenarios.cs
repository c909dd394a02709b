/*
 * Follows a phone number from one device to another. Each device is a DataFolder with a
 * GameProcess on it, and WithServerOf carries the server's data over, so that the second device
 * meets the accounts of the first but holds no login of its own. The codes are read from the text
 * message on the screen, which lets a scenario keep an old one and try it later.
 */
using Flickdisc.Session.Editions;

namespace Flickdisc.Scenarios;

public sealed class PhoneScenarios
{
    const string Number = "09351234567";
    /// <summary>
    /// The 1000 coins of a new guest and 1000 more for registering.
    /// </summary>
    const int CoinsWithReward = 2000;

    [Theory]
    [InlineData("CafeBazaar")]
    [InlineData("GooglePlay")]
    public void AGuestRegistersIsPaidOnceAndGetsTheAccountBackElsewhere(string edition)
    {
        using var first = new DataFolder();
        int? guest;
        string usedCode;
        using (var game = new GameProcess(first, "--edition", edition))
        {
            game.Click("Accept", "Login_Guest");
            guest = game.ReachMenu().PlayerId;
            game.Click("HomeRegister", "Login_Phone");
            game.SendNumber(Number);
            usedCode = game.ReceivedCode();
            // The code has arrived but is not confirmed yet, and until then no reward is paid.
            Assert.Equal(1000, game.Edition().Coins);

            game.SendCode(usedCode);
            game.Until("You are registered. Your club is safe!");
            game.Do("key Escape");
            game.Gone("HomeRegister");
            var registered = game.Edition();
            Assert.Equal((guest, LoginType.Phone, CoinsWithReward), (registered.PlayerId, registered.Login, registered.Coins));
        }

        // Another device, whose own guest gives way to the number's account.
        using var second = WithServerOf(first);
        using var other = new GameProcess(second, "--edition", edition);
        other.Click("Accept", "Login_Guest");
        Assert.NotEqual(guest, other.ReachMenu().PlayerId);
        other.Click("HomeRegister", "Login_Phone");
        other.SendNumber(Number);
        other.Acknowledge("already registered");
        var code = other.ReceivedCode();
        // The first device has already spent this code. Its refusal leaves the fresh one valid,
        // which brings back the first guest's account, still at 2000 coins because the reward is
        // not paid again.
        other.SendCode(usedCode);
        other.Acknowledge("wrong or has already been used");

        other.SendCode(code);
        other.Gone("Login panel");
        other.Gone("HomeRegister");
        var back = other.Edition();
        Assert.Equal((guest, CoinsWithReward), (back.PlayerId, back.Coins));
    }

    [Fact]
    public void AKnownNumberWaitsOutTheCountdownForACodeThatHasNotExpired()
    {
        using var first = new DataFolder();
        int? player;
        using (var game = new GameProcess(first, "--edition", "Dravon"))
        {
            game.Click("Accept");
            game.SendNumber(Number);
            // A number that the server does not know gets in without a code; only the second
            // device, where it is known, is asked for one.
            player = game.ReachMenu().PlayerId;
        }

        using var second = WithServerOf(first);
        using var other = new GameProcess(second, "--edition", "Dravon");
        other.Click("Accept");
        other.SendNumber(Number);
        var stale = other.ReceivedCode();
        other.Do("key Escape");
        // Ten minutes on the clock age the code but do not end the countdown, as the missing offer
        // of a new code shows below.
        other.Do("clock 600");
        other.SendCode(stale);
        other.Acknowledge("expired");

        Assert.DoesNotContain("Send a new code", other.Texts());
        other.Until("Login_Resend", seconds: 181);
        other.Click("Login_Resend");
        // The code field is on the screen all along, so ReceivedCode alone would not wait for the
        // new message. The returning countdown tells that the request went through.
        other.Until("Countdown");
        other.SendCode(other.ReceivedCode());
        Assert.Equal(player, other.ReachMenu().PlayerId);
    }

    [Fact]
    public void TheTestAccountSignsInWithoutACodeInDevelopmentMode()
    {
        using var folder = new DataFolder();
        // Written before the game starts, so that the settings are there when it does. With the
        // two dollar signs only doubled braces insert a value, and the single ones stay JSON.
        File.WriteAllText(
            Path.Combine(folder.Path, "deployment.json"),
            $$"""{ "Test": { "UseAccount": true, "PhoneNumber": "{{Number}}", "Pass": "246810" } }""");
        using var game = new GameProcess(folder, "--edition", "Pelorin", "--development");

        game.Click("Accept", "Login_Continue");

        Assert.NotNull(game.ReachMenu().PlayerId);
    }

    /// <summary>
    /// Moves the server's folder rather than copying it: the game on the played folder must be
    /// closed by then, and that folder is left without a server.
    /// </summary>
    static DataFolder WithServerOf(DataFolder played)
    {
        var folder = new DataFolder();
        Directory.Move(Path.Combine(played.Path, "server"), Path.Combine(folder.Path, "server"));
        return folder;
    }
}

/*
 * Starts the game as different market editions and checks the login, the leagues and the other
 * content that each one reports. SignIn holds the login steps per edition; a test accepts the
 * terms, calls it, and then reads the report from the menu. The launcher and logout tests compare
 * player ids between sign-ins to show that the same club is found again. Where several runs belong
 * to one player machine, they share a DataFolder and follow one another.
 */
using Flickdisc.Club.Teams;
using Flickdisc.Protocol;
using Flickdisc.Session.Editions;
using Flickdisc.Session.Teams;

namespace Flickdisc.Scenarios;

public sealed class EditionScenarios
{
    const string IranianNumber = "09121234567";

    /// <summary>
    /// The report is compared with these lists element by element, so their order counts as much as
    /// their content.
    /// </summary>
    static readonly string[] DomesticStadiums = ["Dubai", "Turkey", "Iran", "France", "Italy", "Germany", "England", "Spain"];
    static readonly string[] ForeignStadiums = ["Turkey", "USA", "Italy", "Germany", "Spain", "England", "Brazil", "France"];

    [Fact]
    public void TheLanguageCanBeChosenBeforeSigningIn()
    {
        using var game = new GameProcess("--edition", $"{MarketName.UAESorvane}");
        game.Click("فارسی", "العربية", "أوافق", "Login panel/Language", "English");
        game.Until("Your mobile number");
    }

    [Theory]
    [InlineData(MarketName.CafeBazaar, LoginType.Phone, LeagueType.PersianGulf, "Avatar_Player_20")]
    [InlineData(MarketName.GooglePlay, LoginType.Google, LeagueType.MLS, null)]
    [InlineData(MarketName.Steam, LoginType.Guest, LeagueType.MLS, null)]
    [InlineData(MarketName.Varnok, LoginType.Varnok, LeagueType.MLS, null)]
    [InlineData(MarketName.Pelorin, LoginType.Phone, LeagueType.PersianGulf, "Avatar_Player_20")]
    [InlineData(MarketName.UAESorvane, LoginType.Phone, LeagueType.QNBStarsLeague, null)]
    [InlineData(MarketName.PelorTrel, LoginType.Phone, LeagueType.PersianGulf, "Avatar_Player_20")]
    [InlineData(MarketName.Dravon, LoginType.Phone, LeagueType.PersianGulf, "Barcelona_Home")]
    public void EachEditionReachesTheMenuByItsOwnRoad(MarketName edition, LoginType login, LeagueType ownLeague, string? avatar20)
    {
        // The launcher arguments go to every row so that one command line serves them all. Varnok
        // takes its player from them, which is why SignIn has no case for it.
        using var game = new GameProcess("--edition", $"{edition}", "--launcher", "varnok", "play", "ada");
        game.Click("Accept");
        SignIn(game, edition);

        var report = game.ReachMenu();

        var isDomestic = ownLeague == LeagueType.PersianGulf;
        // Only these three leagues tell the editions apart. Intersect drops the rest of the
        // report, so exactly the edition's own one must remain; a second one of the three would
        // fail the test.
        LeagueType[] telling = [LeagueType.PersianGulf, LeagueType.MLS, LeagueType.QNBStarsLeague];
        Assert.Equal((edition, login, 1000), (report.Name, report.Login, report.Coins));
        Assert.Equal([ownLeague], report.Leagues.Intersect(telling));
        Assert.Equal(isDomestic ? DomesticStadiums : ForeignStadiums, report.Stadiums);
        // An edition with 15 avatars has nothing at index 20, so ElementAtOrDefault gives the null
        // of its row. With 26 avatars the name at that index must match.
        Assert.Equal((isDomestic ? 26 : 15, avatar20), (report.Avatars.Length, report.Avatars.ElementAtOrDefault(20)));
        Assert.Equal(isDomestic ? [0, 1, 2, 3, 4, 5, 6] : [0, 1, 4, 5, 6], report.ChatPacks);
        Assert.Equal(11, report.BankPacks);
    }

    [Fact]
    public void TheLauncherEditionFollowsTheLaunchersPlayerAndQuitsWithoutOne()
    {
        using var folder = new DataFolder();
        // Each call is a complete run on the shared folder, and the game is disposed before the
        // next one opens it. Accept is clicked in the first run only, since a click on a button
        // that never comes fails after its 30 seconds.
        int? Start(string user, bool isFirst = false)
        {
            using var game = new GameProcess(folder, "--edition", "Varnok", "--launcher", "varnok", "play", user);
            if (isFirst)
                game.Click("Accept");
            return game.ReachMenu().PlayerId;
        }

        var ada = Start("ada", isFirst: true);
        Assert.NotEqual(ada, Start("bob"));
        // Going back to ada after bob shows that bob's run in the same folder did not replace her
        // player.
        Assert.Equal(ada, Start("ada"));

        // The word "play" is missing from these launcher arguments, so the game gets no player and
        // must quit once the message is acknowledged.
        using var alone = new GameProcess(folder, "--edition", "Varnok", "--launcher", "varnok", "ada");
        alone.Acknowledge("Varnok launcher");
        Assert.Equal("quit", alone.Do("scene"));
    }

    [Fact]
    public void AnOperatorsGuestKeepsTheClubByRegisteringAndFindsItAfterALogout()
    {
        using var game = new GameProcess("--edition", "Pelorin");
        game.Click("Accept", "Login_Skip", "Yes");
        var guest = game.ReachMenu();

        // The back key closes the panel alone, without going on to the quit prompt.
        game.Click("HomeRegister");
        // Waiting for the panel makes sure that the key reaches it and not the menu beneath.
        game.Until("Number");
        game.Do("key Escape");
        game.Click("HomeRegister");
        SignIn(game, MarketName.Pelorin);
        game.Gone("HomeRegister");

        game.Click("Profile", "Profile_Logout", "Yes");
        // Signing in with the same number after the logout must lead to the guest's player id, now
        // with the login type Phone.
        SignIn(game, MarketName.Pelorin);
        game.Click("Profile");
        var back = game.Edition();
        Assert.Equal((LoginType.Guest, LoginType.Phone), (guest.Login, back.Login));
        Assert.Equal((guest.PlayerId, MarketName.Pelorin), (back.PlayerId, back.Name));
    }

    /// <summary>
    /// Goes through the login from the first login screen and returns right after its last step, so
    /// callers wait for the menu or their next target themselves. An edition without a case passes
    /// straight through.
    /// </summary>
    static void SignIn(GameProcess game, MarketName edition)
    {
        switch (edition)
        {
            case MarketName.CafeBazaar:
                game.Click("Login_Phone");
                game.SendNumber(IranianNumber);
                // The code can be read only after the number has been sent, as it comes in answer
                // to it.
                game.SendCode(game.ReceivedCode());
                break;
            case MarketName.GooglePlay:
                // The back key closes the picker alone, without going on to the question about skipping.
                game.Click("Login_Google");
                game.Until("Alex");
                game.Do("key Escape");
                game.Click("Login_Google", "Alex");
                break;
            case MarketName.Steam:
                game.Click("Login_Guest");
                break;
            case MarketName.Pelorin or MarketName.UAESorvane:
                // These editions read the code out of the message themselves.
                game.SendNumber(edition == MarketName.Pelorin ? IranianNumber : "0501234567");
                // Verify is pressed without a SendCode, because the field is filled already.
                game.Click("Login_Verify");
                break;
            case MarketName.PelorTrel or MarketName.Dravon:
                // The number alone completes the login here; there is no code step.
                game.SendNumber(IranianNumber);
                break;
        }
    }
}

/*
 * Plays events in real game processes, from joining through matches to prizes, and follows the
 * coins and points that result. Most tests sign in a guest, raise the level with a grant and click
 * into an event. Those that need a later start dispose the first game and call Return on the same
 * DataFolder, if need be with the clock days ahead. CoinsAfterAStartWithoutPopup then shows that a
 * reward is not offered twice. One test joins two games to a shared server instead.
 */
using Flickdisc.Protocol.Storage;
using Flickdisc.Scenarios.Online;

namespace Flickdisc.Scenarios;

/// <summary>Events by mouse, from the first card to the prize.</summary>
public sealed class EventScenarios
{
    const string Events = "Events/Actions/HomeEnter";
    const string ClubCup = "3-01-Event/HomeEnter";
    const string Derby = "ClubCup_Derby/Open/Play";
    const string Sprint = "BeatTheClock_Sprint/Open/Play";
    const string CloseEarlyGift = "FreeHourlyRewardPopUp/Panel/Back button";
    const string Claim = "EventRewardPopup/Panel/Claim";

    [Fact]
    public void AFanWinsForAClubUsesUpTheQuotaAndIsPaidOnceAfterTheEnd()
    {
        using var folder = new DataFolder();
        long coins;
        // The inner block ends this process before the next one opens the same folder.
        using (var game = SignIn(new GameProcess(folder), level: 5))
        {
            game.Click(Events, ClubCup, "Texts/EventChooseClub", "Isar Alpines");
            game.Acknowledge("You now play for Isar Alpines");
            game.Click(Derby);
            game.ScoreAfterTheKickoff();
            // Body 1 is the home keeper, the player's own side in this match, so it must wear the
            // chosen club's emblem.
            Assert.Contains("Isar", game.Body(1).Emblem);
            game.ScoreAfterTheKickoff();
            game.Click("ToMenu", "Mini-Bar");
            game.Until("Full-Bar/Panel/Back button");
            Assert.Equal("50", game.TextOf("Full-Bar/Panel/Shares"));

            game.Click("Full-Bar/Panel/Back button", "Buttons/EventRanking", "No");
            game.Wait(2.5);
            Assert.All(["List/Rows/Player/Points", "Me/Points", "Bar/Score"], points => Assert.Equal("50", game.TextOf(points)));
            Assert.Equal(("Isar Alpines", "Combo +1.5"), (game.TextOf("Bar/Name"), game.TextOf("Combo")));
            game.Click("Leaderboard Panel/Back button");

            // The win above was match 1, so this loop plays matches 2 to 5 by leaving each at
            // once. The next click on Derby meets a full quota.
            for (var played = 1; played < 5; played++)
                game.Click(Derby, "Corners/Exit", "Yes");
            game.Click(Derby);
            Assert.Equal("Matches played: 5 of 5", game.TextOf("Summary/Standing/Quota"));
            game.Acknowledge("today");
            // The balance is read after the last match, so that later only rewards can change it.
            coins = game.Edition().Coins;
        }

        // A start seven days later falls after the event's end, when the prize is due.
        using (var game = Return(folder, daysLater: 7))
        {
            // The day's reward, of 200 coins, is ahead of the prize in the queue.
            game.Click("DailyRewardPanel/Body/Claim", "RewardOffer_Claim", "DailyRewardPanel/Back button");
            game.Until(Claim);
            Assert.Equal(("Your prize in Club Cup", "20000"), (game.TextOf("Line2"), game.TextOf("coin/Count")));
            game.Click(Claim);
        }

        // This third start is on the same day as the second, so neither the daily reward nor the
        // prize may be offered or paid again.
        Assert.Equal(coins + 200 + 20_000, CoinsAfterAStartWithoutPopup(folder, daysLater: 7));
    }

    [Fact]
    public void AnEventIsLockedBelowLevelFiveClosedBeforeItsStartAndJoinedForItsFee()
    {
        using var game = SignIn(new GameProcess(), level: 4);
        game.Click(Events);
        game.Until("Events Panel/Back button");
        Assert.Contains("5", game.TextOf("3-01-Event/Lock"));
        // Ask is used because the click has to be refused; Do would fail the test on an error
        // answer.
        Assert.StartsWith("error", game.Ask($"click {ClubCup}"));

        // The third number of a grant sets the level, here from 4 to 5, which opens the events.
        game.Do("grant 0 0 5");
        game.Click("3-03-Event/HomeEnter");
        game.Acknowledge("has not started yet");

        // A player who turns the welcome down meets it again at the first match.
        game.Click("3-02-Event/HomeEnter", "Event welcome/Panel/Back button", Sprint, "EventJoin");
        game.Acknowledge("You are in");
        // A new player's 1000 coins less a fee of 200 leave 800.
        Assert.Equal(800, game.Edition().Coins);
        game.Click(Sprint, "Corners/Exit", "Yes", "Event 2 Panel/Back button");
        game.Until(ClubCup);
        game.Gone("Header/Leaderboard element/Leaderboard");
        // Playing the sprint takes another 200, even though the match is left early.
        Assert.Equal(600, game.Edition().Coins);
    }

    [Fact]
    public void ALosersRewardWhoseClaimFailsIsOfferedAgainAtTheNextStart()
    {
        using var folder = new DataFolder();
        using (var game = SignIn(new GameProcess(folder), level: 5))
        {
            game.Click(Events, ClubCup, "Texts/EventChooseClub", "Rio Carnival", "OK");
            game.Click("ClubCup_Classic/Open/Play");
            // Three own goals lose this match, which brings up the loser's reward.
            for (var ownGoals = 0; ownGoals < 3; ownGoals++)
                game.ScoreAfterTheKickoff(end: -1);
            game.Click("ToMenu");
            game.Until(Claim);
            // The network goes down only now, so that the match itself is settled and just the
            // claim fails.
            game.Do("network off");
            game.Click(Claim);
            game.Gone(Claim);
            // The popup closes although the claim failed, and the balance of 0 shows that nothing
            // was credited.
            Assert.Equal(0, game.Edition().Coins);
        }

        using (var game = Return(folder))
        {
            // With 0 coins the early gift pops up at the start and has to be closed before the
            // reward can be reached.
            game.Click(CloseEarlyGift, Claim);
            game.Gone(Claim);
            Assert.Equal(500, game.Edition().Coins);
        }

        Assert.Equal(500, CoinsAfterAStartWithoutPopup(folder));
    }

    [Fact]
    public void FansOfTwoClubsMeetEachOtherUnderTheirClubsEmblems()
    {
        using var server = new SharedServer();
        using var home = Fan("Isar Alpines");
        using var away = Fan("Rio Carnival");

        home.Click(Derby);
        // The alarm shows that the first fan's room is waiting. Clicking earlier could open a
        // second room instead of joining that one.
        away.Until("ClubCup_Derby/Alarm");
        away.Click(Derby);

        // The room's creator is the home side; a computer opponent would have made both of them that.
        Assert.All([home, away], game =>
        {
            game.Until("Corners/Exit");
            Assert.Contains("Isar", game.Body(1).Emblem);
            Assert.Contains("Rio", game.Body(6).Emblem);
        });

        // Sets the level as the player joins the server, then picks the club. The caller owns the
        // returned game and disposes it.
        GameProcess Fan(string club)
        {
            var game = server.Join(player => player.Set(ParameterNameEnum.LVL, 5));
            game.Click(Events, ClubCup, "Texts/EventChooseClub", club, "OK");
            return game;
        }
    }

    static long CoinsAfterAStartWithoutPopup(DataFolder folder, int daysLater = 0)
    {
        using var game = Return(folder, daysLater);
        // Ten seconds give a late popup time to appear; it would then cover the events button and
        // fail the short wait below.
        game.Wait(10);
        game.Until(Events, seconds: 1);
        return game.Edition().Coins;
    }

    /// <summary>
    /// Starts the game again on an existing folder and leaves the minigame tutorial, which has to
    /// appear or the first click times out.
    /// </summary>
    static GameProcess Return(DataFolder folder, int daysLater = 0)
    {
        var game = new GameProcess(folder, "--days-later", $"{daysLater}");
        game.Click("MinigameTutorial/Panel/Ok", "Exit", "Yes");
        return game;
    }

    /// <summary>
    /// Hands back the game it was given, so that a call can stand directly in a using statement.
    /// The tutorials are skipped only once the menu is reached.
    /// </summary>
    static GameProcess SignIn(GameProcess game, int level)
    {
        game.Click("Accept", "Login_Guest");
        game.ReachMenu();
        game.Do("skip-tutorials");
        game.Do($"grant 0 0 {level}");
        return game;
    }
}

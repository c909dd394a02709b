/*
 * Takes predictions from the menu through sending, the result and the ranking, and through
 * failures of the network. Sending needs a registered player, so the scenarios other than the
 * guest's start from SignIn. They move the clock past a kickoff or enter a result by command, and
 * then read the outcome from the tabs. A match leaves the upcoming list once it is predicted or
 * its time is over, so its details have to be read before that.
 */
namespace Flickdisc.Scenarios;

/// <summary>A player predicts the fixtures of a fresh server, whose first two kick off in three and in nine hours.</summary>
public sealed class PredictionScenarios
{
    const int Hour = 3600;

    [Fact]
    public void AGuestIsAskedToRegister()
    {
        using var game = new GameProcess();
        game.Click("Accept", "Login_Guest");
        game.ReachMenu();
        game.Do("skip-tutorials");

        game.Click("Predictions");

        game.Acknowledge("register first");
        game.Until("HomePlay");
    }

    [Fact]
    public void APredictionMadeInTimeEarnsPointsAndARank()
    {
        using var game = SignIn();
        // Each click on More adds a goal, so the prediction is 2 to 1 for the home club.
        game.Click("Predictions", "Prediction_Enter", "Home dial/More", "Home dial/More", "Away dial/More");
        var homeClub = game.TextOf("Clubs/Home/Name");
        game.Click("Prediction_Send");
        game.Acknowledge("prediction is in");
        game.Gone("Match 1");

        // The second match is selected now, and its deadline passes while the player looks at it.
        game.Until("Prediction_Send");
        game.Do($"clock {9 * Hour}");
        // The button still stands there, but nine hours have brought the second kickoff. The match
        // leaves the list without being predicted, and the total below stays at 1.
        game.Click("Prediction_Send");
        game.Gone("Match 2", seconds: 31);
        game.Until("Match 3");
        game.Wait(1);
        Assert.Equal("1", game.TextOf("Count/Total"));

        game.Click("Tabs/Prediction_Mine", "Rows/Match");
        // A single note also shows that the late attempt left no row behind.
        Assert.Equal(["Pending"], game.Screen().Where(item => item.Path.EndsWith("/Note")).Select(item => item.Text));
        Assert.Equal(
            (homeClub, "2", "1"), (game.TextOf("Clubs/Home/Name"), game.TextOf("Home goals"), game.TextOf("Away goals")));

        // Match 1 ends 3 to 2. The prediction of 2 to 1 has the right winner and the right
        // difference but not the exact score, and earns 7 points.
        game.Do("result 1 3 2");
        game.Click("Tabs/Prediction_Ranking");
        game.Until("My rank");
        Assert.Equal(("1", "7"), (game.TextOf("My rank/Count"), game.TextOf("My rank/Points")));
        Assert.EndsWith("LeaderBoard_avatar_1", game.Do("art \"My rank/Rank/Medal\""));

        game.Click("Tabs/Prediction_Mine", "Rows/Match");
        Assert.Equal(
            ("3", "7 points", "7"),
            (game.TextOf("Prediction_Result/Score"), game.TextOf("After/Points"), game.TextOf("Prediction_Total/Value")));

        game.Click("Tabs/Prediction_Awards");
        game.Until("Season prizes");
        Assert.Contains("100 medals", game.Texts());
    }

    [Fact]
    public void WhatFailsWithoutTheNetworkCanBeTriedAgain()
    {
        using var game = SignIn();
        game.Do("network off");
        game.Click("Predictions");
        game.Acknowledge("went wrong");
        game.Do("network on");
        game.Click("Predictions", "Prediction_Enter", "Match 2", "Away dial/More");

        // Selecting a match asks for its most predicted score, whose failure would bring a message of its own.
        game.Wait(1);
        game.Do("network off");
        game.Click("Prediction_Send");
        game.Acknowledge("went wrong");
        game.Click("Tabs/Prediction_Mine");
        game.Until("Failed/Retry");
        game.Do("network on");
        game.Click("Failed/Retry");
        // The list is empty once it loads, so the failed sending left nothing on the server and
        // Match 2 can be sent again.
        game.Until("Prediction_NoneYet");

        game.Click("Tabs/Prediction_Upcoming", "Match 2", "Prediction_Send");
        game.Acknowledge("prediction is in");
        game.Gone("Match 2");
        // Going by another tab shows the list anew. The click on Match 1 proves that it is filled,
        // without which the absence of Match 2 would mean nothing.
        game.Click("Tabs/Prediction_Rules", "Tabs/Prediction_Upcoming", "Match 1");
        Assert.DoesNotContain(game.Screen(), item => item.Path.Contains("/Match 2"));
    }

    /// <summary>
    /// In this edition a new number is registered without a code, so each fresh server lets the
    /// player straight in.
    /// </summary>
    static GameProcess SignIn()
    {
        var game = new GameProcess("--edition", "Dravon");
        game.Click("Accept");
        game.SendNumber("09351234567");
        game.ReachMenu();
        game.Do("skip-tutorials");
        return game;
    }
}

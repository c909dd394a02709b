/*
 * Drives the game's menu to check what the daily reward and the video ladder pay and when they are
 * ready again. The scenarios sign a guest in, move time on with the "clock" command, in seconds,
 * or restart the game some days later on the same data folder, then click through the page and
 * compare the balance. Steps build on each other, since coins and waiting times carry over.
 */
namespace Flickdisc.Scenarios.Rewards;

/// <summary>A guest, who starts with 1000 coins and 5 medals, comes back for the daily reward and the video ladder.</summary>
public sealed class MenuRewardScenarios
{
    const string Claim = "Body/Claim";
    const string DailyTile = "Daily element/Daily";
    const string VideoTile = "Video element/Video";
    const string Watch = "Videos_Watch";
    const int Day = 86_400;

    [Fact]
    public void ADailyCardWaitsADayAndTheSecondSuggestsRegistering()
    {
        using var game = SignIn(new GameProcess());
        game.Click(DailyTile);
        // Leaves less than 60 seconds of the wait, so the button is still disabled after the
        // two-second pause.
        game.Do($"clock {Day - 60}");
        game.Wait(2);
        Assert.False(IsEnabled(game, Claim));

        game.Do("clock 60");
        game.Until(Claim);
        Assert.DoesNotContain(game.Screen(), item => item.Path.EndsWith("Back button"));
        game.Click(Claim);
        game.Until("You get 200 coins.");
        game.Click("RewardOffer_Claim");
        AssertBalance(game, "Coins element", "1200");
        Assert.False(IsEnabled(game, Claim));

        // Missed days lose nothing, and only a whole video adds its bonus.
        game.Do($"clock {3 * Day}");
        // The first video is closed early, which leaves the offer open; the second plays out and
        // takes the balance from 1200 to 1950.
        game.Click(Claim, "RewardOffer_Video", "Close video", "RewardOffer_Video");
        game.Gone("RewardVideoAdPopUp");
        AssertBalance(game, "Coins element", "1950");
        game.Click("DailyRewardPanel/Back button");
        game.Until("EventRewardPopup");
    }

    [Fact]
    public void AReadyCardOpensItsPageByItselfAndOneClaimedSoonerHoldsNoPopupUp()
    {
        using var folder = new DataFolder();
        SignIn(new GameProcess(folder)).Dispose();

        // No tile is clicked in this run, because the page has to open by itself.
        using (var nextDay = Return(daysLater: 2))
        {
            nextDay.Click(Claim, "RewardOffer_Claim");
            AssertBalance(nextDay, "Coins element", "1200");
        }

        using var game = Return(daysLater: 4);
        game.Click(DailyTile, Claim, "RewardOffer_Claim", "DailyRewardPanel/Back button");
        game.Until("EventRewardPopup");

        GameProcess Return(int daysLater)
        {
            var returned = new GameProcess(folder, "--days-later", $"{daysLater}");
            returned.LeaveMinigame();
            return returned;
        }
    }

    [Fact]
    public void FiveVideosClimbTheLadderWhichStartsOverEveryTwelveHours()
    {
        using var game = SignIn(new GameProcess());
        game.Click(VideoTile, Watch, "Close video");
        game.Do("videos off");
        game.Click(Watch, "Buttons/Ok");
        game.Do("videos on");
        // Neither the video closed early nor the one that could not be shown has paid.
        AssertBalance(game, "Coin balance", "1000");

        for (var rung = 1; rung <= 5; rung++)
        {
            game.Click(Watch);
            game.Until($"Rung {rung}/Taken");
        }

        AssertBalance(game, "Coin balance", "3300");
        Assert.Equal(("10", false), (game.TextOf("Medal balance"), IsEnabled(game, Watch)));
        game.Click("VideoRewardPanel/Back button");
        game.Until("HomePlay");
        game.Gone(VideoTile);

        game.Do("clock 100000");
        game.Click(VideoTile);
        game.Until("Rung 1/Next");
        // Windows follow one another without a gap: 100000 seconds are two of 43200 and 13600 of a
        // third, which leaves 29600, or 8h 13m 20s, less the time the test has taken.
        Assert.Matches(@"^8h 1\dm \d+s$", game.TextOf("Countdown/Time left"));

        // An open page rolls by itself.
        game.Click(Watch);
        game.Until("Rung 2/Next");
        AssertBalance(game, "Coin balance", "3500");
        // Passes the end of the window by some 400 seconds, so the next countdown stands near 11h
        // 53m.
        game.Do("clock 30000");
        game.Until("Rung 1/Next");
        Assert.StartsWith("11h ", game.TextOf("Countdown/Time left"));
    }

    static GameProcess SignIn(GameProcess game)
    {
        game.Click("Accept", "Login_Guest");
        game.ReachMenu();
        game.Do("skip-tutorials");
        return game;
    }

    /// <summary>
    /// Single throws unless exactly one button's path has this ending, so the button must be on the
    /// screen first.
    /// </summary>
    static bool IsEnabled(GameProcess game, string button) =>
        game.Screen().Single(item => item.Button && item.Path.EndsWith(button)).Enabled;

    static void AssertBalance(GameProcess game, string counter, string expected)
    {
        // The counter is read once, so the pause lets a payment arrive, and a wrong one show.
        game.Wait(5);
        Assert.Equal(expected, game.TextOf(counter));
    }
}

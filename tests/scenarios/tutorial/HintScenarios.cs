namespace Flickdisc.Scenarios.Tutorial;

/// <summary>The menu's hints, as a player meets them over the first matches.</summary>
public sealed class HintScenarios
{
    const string Bubble = "Hint/Bubble";

    [Fact]
    public void ThePlayerMeetsEachHintOnceInItsPlaceAndNeverOverAPopup()
    {
        using var game = new GameProcess();
        game.Click("Accept", "Login_Guest");
        game.ReachMenu();
        AssertNoHint();

        game.Do("skip-to-hints");
        game.Until("Welcome to the pitch");
        AssertNoHint();
        game.Click("Back button");

        // The first hint is dismissed late in its time, and its timer must not end the second.
        game.Until(Bubble);
        game.Wait(3);
        Dismiss("Coins");
        game.Until(Bubble);
        game.Wait(5);
        Assert.Contains("gift", game.TextOf(Bubble));
        game.Gone(Bubble, seconds: 3);

        game.Do("key Escape");
        AssertNoHint();
        game.Click("No");
        Dismiss("your club");
        AssertNoHint();

        game.Do("career 3 0");
        Dismiss("Events", "minigame");

        // The back key closes the hint, and nothing else with it.
        game.Until(Bubble);
        Assert.Contains("friends", game.TextOf(Bubble));
        game.Do("key Escape");
        game.Gone(Bubble, seconds: 1);

        // The upgrades are pointed out only to a player who can pay for them.
        game.Do("grant 20000 0");
        game.Click("Bottom panel/Slot/Club element/Club");
        Dismiss("formation", "coach");
        game.Click("Club_Teams", "UpgradeButton");
        Dismiss("power", "aim");

        game.Do("refetch");
        AssertNoHint();
        Assert.True(game.Read<bool>("hints-done"));

        void Dismiss(params string[] topics)
        {
            foreach (var topic in topics)
            {
                game.Until(Bubble);
                Assert.Contains(topic, game.TextOf(Bubble));
                game.Do($"click {Bubble}");
                game.Wait(0.3);
            }
        }

        void AssertNoHint()
        {
            game.Wait(5);
            Assert.DoesNotContain(game.Screen(), item => item.Path.Contains(Bubble));
        }
    }
}

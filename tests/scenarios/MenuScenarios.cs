/*
 * Checks the main menu through a signed-in game: where the back key leads, which settings survive
 * a restart, how the header shows balances, and when the gift and the rating request appear. The
 * back key tests open screens by clicks and then use EscapeTo, which presses once and requires the
 * screen beneath to be uncovered. Balances, level and matches played are set by driver commands
 * such as grant and career, so that a test can stand exactly on a limit. SignIn brings a new guest
 * to the menu with the tutorials skipped.
 */
namespace Flickdisc.Scenarios;

/// <summary>The main menu's own duties: the back key, the settings and the header.</summary>
public sealed class MenuScenarios
{
    const string QuitPrompt = "Do you want to quit the game?";
    const string Settings = "Settings element/Settings";

    /// <summary>Ways into the menu's depths: each step is a click, and something that only the screen it opens shows.</summary>
    static readonly (string Click, string Shows)[][] Ways =
    [
        [(Settings, "SettingsCredits"), ("SettingsCredits", "Credits/Back button")],
        [(Settings, "SettingsCredits"), ("SettingsLanguage/Language", "العربية")],
        [("Profile", "Profile_Rename"), ("Identity/Avatar", "Avatar 7")],
        [("Club", "Club_Teams"), ("Club_Teams", "Tabs/Owned"), ("Red/UpgradeButton", "TeamUpgradeController/back")],
        [("Club", "Club_Teams"), ("Club_Coaches", "0_BrunoHollis/BuyButton"), ("0_BrunoHollis/BuyButton", "Discount video")],
        [("Club", "Club_Teams"), ("Club_Formations", "Formations Panel/Back button"), ("Medals element/Medals", "TopDownButton")],
        [("Club", "Club_Teams"), ("ChatShopTitle", "Chat Panel/Back button")],
        [("Club", "Club_Teams"), ("BankTitle", "Bank Panel/Back button")],
        [("HomePlay", "Open/Play"), (Settings, "SettingsCredits")],
        [("Coins element/Coins", "TopDownButton")],
        [("Friends", "Friends Panel/Back button")],
        [("Invite", "Invite Panel/Back button")],
        [("Predictions", "Prediction_Enter"), ("Prediction_Enter", "Tabs/Prediction_Mine")],
        [("Daily", "DailyRewardPanel/Back button")],
        [("Mission", "MissionPanel/Back button")],
        [("Video", "VideoRewardPanel/Back button")],
        [("Gift", "Gift_Claim")],
    ];

    [Fact]
    public void EscapeClosesOneThingAPressFromEveryPageAndEndsAtTheQuitPrompt()
    {
        using var game = new GameProcess("--edition", "GooglePlay");
        game.Click("Accept", "Login_Google", "Alex");
        game.ReachMenu();
        game.Do("skip-tutorials");
        // A gift comes every 60 minutes, so 3700 seconds are enough to have one ready for the last
        // way in the table.
        game.Do("clock 3700");
        game.Until("Gift/Ready");

        foreach (var way in Ways)
        {
            foreach (var (click, shows) in way)
            {
                game.Click(click);
                // The next click or key must not come before the screen is open, or it would act
                // on the one beneath.
                game.Until(shows);
            }

            // Takes the screens in reverse, without the one now open, and ends at the menu. For
            // Club, Club_Teams and the upgrade button the presses must uncover Tabs/Owned,
            // Club_Teams and HomePlay: three presses for three clicks.
            foreach (var beneath in way.Select(step => step.Shows).Reverse().Skip(1).Append("HomePlay"))
                EscapeTo(game, beneath);
        }

        EscapeTo(game, QuitPrompt);
        // The prompt itself is closed by the same key, which must not quit the game.
        EscapeTo(game, "HomePlay");
        EscapeTo(game, QuitPrompt);
        game.Click("No");
        EscapeTo(game, QuitPrompt);
        Assert.NotEqual("quit", game.Do("scene"));
        game.Click("Yes");
        // The driver still answers after the game has quit, so the scene can be asked for.
        Assert.Equal("quit", game.Do("scene"));
    }

    [Fact]
    public void EscapeLeavesAnEventScreenByScreen()
    {
        using var game = SignIn(new GameProcess());
        // Events open at level 5.
        game.Do("grant 0 0 5");
        game.Click("Events/Actions/HomeEnter", "3-01-Event/HomeEnter");
        game.Until("Texts/EventChooseClub");
        EscapeTo(game, "Event 1 Panel/Back button");

        game.Click("Header/Leaderboard element/Leaderboard");
        game.Until("OK");
        // A message with an OK button lies over the leaderboard, so the first press closes that
        // alone and the second one closes the leaderboard.
        EscapeTo(game, "Leaderboard Panel/Back button");
        EscapeTo(game, "Event 1 Panel/Back button");
        game.Click("Mini-Bar");
        game.Until("Full-Bar/Panel/Back button");
        EscapeTo(game, "Event 1 Panel/Back button");
        EscapeTo(game, "Events Panel/Back button");
        EscapeTo(game, "HomePlay");
    }

    [Fact]
    public void EveryQuickPressCountsButNoneClosesAPromptOrCallsASearchOff()
    {
        using var game = SignIn(new GameProcess());
        game.Click("Club", "Club_Teams", "Red/UpgradeButton");
        // Three screens are open. Three presses close them and the fourth brings up the quit
        // prompt, although nothing waits between them.
        for (var press = 0; press < 4; press++)
            game.Do("key Escape");
        game.Until(QuitPrompt, seconds: 3);

        game.Click("No", "HomeRegister");
        game.Until("Login_Google");
        EscapeTo(game, "HomePlay");

        game.Click("Profile", "Profile_Rename");
        game.Until("Send");
        EscapeTo(game, "Profile_Rename");
        EscapeTo(game, "HomePlay");

        game.Click("News");
        game.Until("NewsPanel/Back button");
        // The news panel must still be there after the press, which is why it is closed by its own
        // button next.
        EscapeTo(game, "NewsPanel/Back button");

        game.Click("NewsPanel/Back button", "HomePlay", "Open/Play");
        game.Until("MatchMaking Panel/Back button");
        // The search goes on after the key, so its panel stays.
        EscapeTo(game, "MatchMaking Panel/Back button");
    }

    [Fact]
    public void TheSwitchesAndTheLanguageSurviveARestart()
    {
        using var folder = new DataFolder();
        using (var game = new GameProcess(folder))
        {
            game.Click("Accept", "Login_Guest", Settings);
            Assert.Equal("", game.Do("muted"));
            // Effects are switched twice and end up on again, which leaves music and announcer
            // muted.
            game.Click("SettingsMusic/Music", "SettingsEffects/SFX", "SettingsAnnouncer/Announcer", "SettingsEffects/SFX");
            Assert.Equal("music announcer", game.Do("muted"));
            game.Click("SettingsLanguage/Language", "فارسی");
            game.Until("رودررو");
            // A kill gives the game no orderly end, so the settings must have been saved when they
            // were changed.
            game.Kill();
        }

        using var again = new GameProcess(folder);
        // No Accept or login is clicked here: the second start has to reach the menu by itself, in
        // the chosen language.
        again.Until("رودررو");
        Assert.Equal("music announcer", again.Do("muted"));

        again.Click(Settings, "SettingsMusic/Music", "SettingsEffects/SFX");
        // Music is on again and effects are off, while the announcer keeps its state from the
        // first run.
        Assert.Equal("effects announcer", again.Do("muted"));
    }

    [Fact]
    public void TheHeaderCountsUpToANewBalanceAndShortensALargeOne()
    {
        using var game = SignIn(new GameProcess());
        Assert.Equal(("Guest#1", "LV 1", "3"), (game.TextOf("Profile"), game.TextOf("Profile/Level"), game.TextOf("Tickets")));

        // A change of 100 medals or more takes the longest count, of two seconds.
        game.Click("Medals element/Medals", "gmedalpack0001v00/Buy", "Buttons/Ok", "StoreSheetConfirm");
        game.Until("Purchase complete. Enjoy!");
        // The range leaves out the final 215, so the label must be read while it is still
        // counting.
        Assert.InRange(int.Parse(game.TextOf("Medal balance")), 6, 214);
        game.Wait(2);
        Assert.Equal("215", game.TextOf("Medal balance"));

        // Together with the 1000 coins of a new player this makes 20000, which the header shortens
        // to "20 K" and the store shows in full.
        game.Do("grant 19000 0 3");
        game.Wait(1);
        Assert.Equal(("20 K", "215", "LV 3"), (game.TextOf("Coins"), game.TextOf("Medals"), game.TextOf("Profile/Level")));
        game.Click("Coins element/Coins");
        game.Until("TopDownButton");
        Assert.Equal("20000", game.TextOf("Coin balance"));
    }

    [Fact]
    public void TheGiftIsOfferedEarlyOnceAVisitAndOnlyBelowAHundredCoins()
    {
        using var game = SignIn(new GameProcess());
        // 1000 less 900 leaves exactly 100, which is not yet below the limit. The next grant takes
        // it to 99.
        game.Do("grant -900 0");
        game.Wait(3);
        Assert.Contains("not there", game.Ask("click Gift_Watch"));

        game.Do("grant -1 0");
        game.Until("A new gift comes every 60 minutes.");
        EscapeTo(game, "HomePlay");
        // The balance is still 99, so only the earlier offer in this visit can hold the gift back.
        game.Wait(3);
        Assert.Contains("not there", game.Ask("click Gift_Watch"));
    }

    [Fact]
    public void ARatingIsAskedForEveryTenMatchesUntilThePlayerAgrees()
    {
        const string Request = "Enjoying Flickdisc? A rating helps us a lot.";
        using var game = SignIn(new GameProcess());

        (int Matches, string? Answer)[] visits = [(5, null), (6, "Next time"), (7, null), (16, "OK"), (26, null)];
        // The first request comes at 6 matches. "Next time" puts it off by ten, so 7 is quiet and
        // 16 asks again; after "OK" there is none at 26.
        foreach (var (matches, answer) in visits)
        {
            game.Do($"career {matches} 0");
            game.Wait(1);
            Assert.Equal(answer is not null, game.Texts().Contains(Request));
            if (answer is not null)
                game.Click(answer);
        }

        // Agreeing to rate must have made the game open something outside itself.
        Assert.NotEqual("", game.Do("opened"));
    }

    /// <summary>
    /// Returns the game it was given, ready at the menu, for use in a using statement.
    /// </summary>
    static GameProcess SignIn(GameProcess game)
    {
        game.Click("Accept", "Login_Guest");
        game.ReachMenu();
        game.Do("skip-tutorials");
        game.Until("Profile");
        return game;
    }

    /// <summary>Presses the key once, lets everything settle, and expects a target to be uncovered then.</summary>
    static void EscapeTo(GameProcess game, string uncovered)
    {
        game.Do("key Escape");
        game.Wait(1.2);
        // Zero seconds allow no further waiting, so the target must already be uncovered after the
        // pause above.
        game.Until(uncovered, seconds: 0);
    }
}

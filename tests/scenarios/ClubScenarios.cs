/*
 * Drives a whole game process through the club, profile, gift and match pages and checks what they
 * show. Scenarios about what is kept end a first game, start another on the same DataFolder and
 * read the state back, after leaving the minigame that greets them. The helpers at the end hold
 * the click sequences that scenarios share, and most scenarios begin with SignIn.
 */
using Flickdisc.Drive;

namespace Flickdisc.Scenarios;

/// <summary>A guest, who starts with 1000 coins and 5 medals, builds a club by mouse.</summary>
public sealed class ClubScenarios
{
    const string Yes = "DialogBoxUI/Container/Buttons/Ok";
    const string Coins = "Coins element";

    [Fact]
    public void WhatIsBoughtSurvivesARestartAndPlaysTheNextMatch()
    {
        using var folder = new DataFolder();
        // The inner using ends this process before the next one opens the same folder.
        using (var game = SignIn(new GameProcess(folder)))
        {
            // Coins come first and medals second, which makes 10000 coins and 105 medals to spend.
            game.Do("grant 9000 100 2");
            game.Click("Club", "Club_Teams", "Tabs/LaLiga");
            game.Until("Levante/Lock");
            Assert.Equal("Level 4", game.TextOf("Levante/Lock"));
            Buy(game, "Laspalmas/BuyButton");
            game.Gone("LaLigaTeams/Cards/Laspalmas");

            game.Click("Tabs/Owned", "Laspalmas/UpgradeButton");
            Buy(game, "Tracks/Blue/UpgradeButton");
            game.Until("Tracks/Blue/Lock");
            Assert.Equal("Level 4", game.TextOf("Tracks/Blue/Lock"));
            Back(game, "TeamUpgradePanel", "Teams Panel");

            game.Click("Club_Coaches");
            Buy(game, "1_MatteoVrane/BuyButton");
            game.Until("Matches left: 10");
            Back(game, "Coaches Panel");

            game.Click("Club_Formations");
            Buy(game, "Formation 2/BuyButton");
            // No click comes between, so buying a formation chooses it as well. Going back to
            // Formation 1 then shows that the choice is free among those owned.
            game.Until("Formation 2/Chosen");
            game.Click("Formation 1/Club_Select");
            game.Until("Formation 1/Chosen");
        }

        using var again = new GameProcess(folder);
        again.LeaveMinigame();
        again.Until("Club");
        // Of 10000 coins and 105 medals, the purchases took 7500 and 100 in all.
        Assert.Equal(("2500", "5"), (again.TextOf(Coins), again.TextOf("Medals element")));
        again.Click("HomeTwoPlayers");
        again.Until("Exit");
        again.Do("rest");

        // The team has aim 1; the coach adds a level of aim and of force, and the upgrade one of time.
        var pitch = again.Read<PitchReport>("pitch");
        var keeper = pitch.Bodies.Single(body => body.Number == 1);
        // The figures are compared exactly, so a change to the tuning of coaches, teams or
        // upgrades has to be carried over here.
        Assert.Equal((2, 1.055f, 17.88f), (keeper.AimLevel, keeper.Mass, pitch.TurnSeconds));
        Assert.Equal(("Flags/Laspalmas_Home", -1.404f), (keeper.Emblem, keeper.Z));
    }

    [Fact]
    public void ATeamIsSelectedByItsCardAndOneThatCostsTooMuchChangesNothing()
    {
        using var folder = new DataFolder();
        using (var game = SignIn(new GameProcess(folder)))
        {
            game.Click("Club", "Club_Teams", "Tabs/National", "Qatar/BuyButton");
            game.Until("You do not have enough for this. Visit the bank?");
            game.Click("Buttons/Cancel");

            game.Do("wheel Shelves/NationalTeams -200");
            game.Until("Brazil/Lock");
            // Texts no longer holds Qatar once the shelf has been scrolled to its far cards.
            Assert.DoesNotContain("Qatar", game.Texts());

            game.Click("Tabs/Owned", "Red/Disc");
            game.Until("Red/Selected");
            // Among the owned teams, the missing name means that the refused purchase gave no
            // team.
            Assert.DoesNotContain("Qatar", game.Texts());
        }

        using var again = new GameProcess(folder);
        again.LeaveMinigame();
        again.Click("Club");
        // The team picked by its card is the one the club names after the restart.
        again.Until("Red Sparks");
        Assert.Equal("1000", again.TextOf(Coins));
    }

    [Fact]
    public void TheNameChangesOnceAndTheAvatarIsKept()
    {
        using var folder = new DataFolder();
        using (var game = SignIn(new GameProcess(folder)))
        {
            game.Click("Profile", "Identity/Avatar", "Avatar 7");
            Rename(game, "Sa", "That name is too short. Use at least three letters.");

            // The box keeps what was typed, to be corrected.
            Rename(game, "ra", "Your name has been changed.");
            // A guest is offered no way to log out, unlike the player signed in with Google below.
            Assert.DoesNotContain("Log out", game.Texts());
        }

        using var again = new GameProcess(folder);
        again.LeaveMinigame();
        again.Click("Profile");
        again.Until("Profile_Rename");
        Assert.Equal("Sara", again.TextOf("Identity"));
        Assert.Equal("Flags/Avatar_Player_7", again.Do("art Identity/Avatar/Picture"));
        again.Click("Profile_Rename");
        // The refused "Sa" did not use up the one change, but the accepted name did, and the
        // restart does not give it back.
        again.Until("A name can be changed only once.");
    }

    [Fact]
    public void TheGiftIsClaimedAsItIsDoubledOrEarlyButNotWithoutItsVideo()
    {
        using var game = SignIn(new GameProcess());
        WaitForGift(game);
        game.Click("Gift_Claim");
        // A plain claim brings 200: 1000 + 200 = 1200.
        AssertClaimed(game, "HourlyRewardPopUp", "1200");

        WaitForGift(game);
        // Closing the video early earns nothing and leaves the button in place. Only the second,
        // watched to its end, doubles the gift: 1200 + 400 = 1600.
        game.Click("Gift_Double", "Close video");
        game.Click("Gift_Double");
        AssertClaimed(game, "HourlyRewardPopUp", "1600");

        // Only a player who is short of coins is offered the next one early.
        Assert.Contains("disabled", game.Ask("click Gift"));
        // Takes the balance from 1600 to 0, so the 200 checked below is the early gift alone.
        game.Do("grant -1600 0");
        game.Click("Gift_Watch");
        AssertClaimed(game, "FreeHourlyRewardPopUp", "200");
    }

    [Fact]
    public void TheEarlyGiftWaitsForTheHomePageWhenAListIsReopened()
    {
        using var game = SignIn(new GameProcess());
        game.Click("HomePlay");
        game.Until("Open/Play");
        // Leaves 50 coins, few enough for the early gift to be offered. The list opens again after
        // the grant, and the offer must not appear over it.
        game.Do("grant -950 0");
        game.Until("Open/Play");
        game.Wait(3);
        Assert.DoesNotContain("Why wait?", game.Texts());

        // Back on the home page, the offer held back until now has to show.
        game.Do("key Escape");
        game.Until("Gift_Watch");
    }

    [Fact]
    public void AnOnlineMatchOffersTheOwnedFormationsAndTheOpponentsCard()
    {
        using var game = SignIn(new GameProcess());
        game.Click("HomePlay", "Open/Play");
        // Finding an opponent comes first, hence the longer limit.
        game.Until("Corners/Formation", 90);
        game.Click("Corners/Formation", "Formation 1/Club_Select");
        game.Until("Formation 1/Chosen");
        Assert.DoesNotContain("2 - 3 - 0", game.Texts());
        Back(game, "Formation selection");

        game.Click("Away/Portrait");
        game.Until("Profile_WinRate");
        // The names are compared with each other because the opponent is not known beforehand.
        Assert.Equal(game.TextOf("Away/Name"), game.TextOf("Profile card"));
    }

    [Fact]
    public void OfflineAPlayerCanChooseButNeitherBuyNorLogOut()
    {
        using var game = new GameProcess();
        game.Do("network off");
        game.Click("DontTry", "Club", "Club_Formations", "Formation 1/Club_Select");
        game.Until("Formation 1/Chosen");
        // Agreeing to buy the coach without enough medals leads on to the bank, where packs must
        // be disabled while offline.
        game.Click("Formations Panel/Back button", "Club_Coaches", "0_BrunoHollis/BuyButton", Yes);
        game.Until("Go online to buy packs");
        Assert.Contains("disabled", game.Ask("click gmedalpack0000v00/Buy"));

        // The pages lie on one another in this order, with the bank on top.
        Back(game, "Bank (Medal) Panel Shortcut", "Coaches Panel", "Club Panel");
        game.Click("Profile");
        game.Until("Identity/Avatar");
        Assert.DoesNotContain("Log out", game.Texts());
    }

    [Fact]
    public void ASignedInPlayerCanLogOutAndGetsTheLoginPanel()
    {
        // This edition offers the Google sign-in, which the other scenarios do not use.
        using var game = new GameProcess("--edition", "GooglePlay");
        game.Click("Accept", "Login_Google", "Alex");
        game.ReachMenu();
        game.Do("skip-tutorials");
        game.Click("Profile", "Profile_Logout", Yes);
        game.Until("Login_Guest");
    }

    /// <summary>
    /// Waits for the menu before skipping the tutorials. The game handed back is the one passed in,
    /// so the caller's using disposes of it.
    /// </summary>
    static GameProcess SignIn(GameProcess game)
    {
        game.Click("Accept", "Login_Guest");
        game.Until("Club");
        game.Do("skip-tutorials");
        return game;
    }

    /// <summary>
    /// The first Yes agrees to the purchase and the second puts away the notice after it. The
    /// player must be able to pay, as a shortage brings up a different question.
    /// </summary>
    static void Buy(GameProcess game, string button) => game.Click(button, Yes, Yes);

    /// <summary>
    /// Closes one page per Escape and waits for it to go before the next key. Pages must be named
    /// from the topmost down.
    /// </summary>
    static void Back(GameProcess game, params string[] pages)
    {
        foreach (var page in pages)
        {
            game.Wait(1);
            game.Do("key Escape");
            game.Gone(page);
        }
    }

    /// <summary>
    /// Serves for refused names as well as accepted ones, since either answer comes in a dialog
    /// that Yes closes.
    /// </summary>
    static void Rename(GameProcess game, string name, string answer)
    {
        game.Click("Profile_Rename");
        game.Type("InputText", name);
        game.Click("Send");
        game.Until(answer);
        game.Click(Yes);
    }

    /// <summary>
    /// Opens the gift but does not claim it, so that each caller can choose how.
    /// </summary>
    static void WaitForGift(GameProcess game)
    {
        game.Do("clock 3700");
        game.Until("Gift/Ready");
        game.Click("Gift");
    }

    /// <summary>
    /// The coins expected are the whole balance after the claim, not the amount gained.
    /// </summary>
    static void AssertClaimed(GameProcess game, string popup, string coins)
    {
        game.Gone(popup);
        game.Wait(4);
        Assert.Equal(coins, game.TextOf(Coins));
    }
}

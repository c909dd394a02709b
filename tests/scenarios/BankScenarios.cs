/*
 * Buys packs and watches videos in a whole game process by clicking named elements, then checks
 * the balances shown. Most scenarios need one run; the crash scenario starts several games on one
 * DataFolder, so that each picks up what the last one left.
 */
namespace Flickdisc.Scenarios;

/// <summary>A new guest, with 1000 coins and 5 medals, spends and tops up.</summary>
public sealed class BankScenarios
{
    /// <summary>
    /// The same button agrees to a purchase and puts away a notice, so it often appears twice in
    /// one chain of clicks.
    /// </summary>
    const string Yes = "DialogBoxUI/Container/Buttons/Ok";

    [Fact]
    public void APackPaidJustBeforeACrashArrivesExactlyOnce()
    {
        using var folder = new DataFolder();
        using (var game = new GameProcess(folder))
        {
            game.Click("Accept", "Login_Guest", "Coins element/Coins", "gcoinpack0000v00/Buy", Yes);
            game.Until("This is a practice purchase. No money is taken.");
            // The network goes before the sheet is confirmed and the kill comes straight after, so
            // the purchase is left hanging between payment and delivery.
            game.Do("network off");
            game.Click("StoreSheetConfirm");
            game.Kill();
        }

        // The first start must bring the pack, 1000 + 5100 = 6100 coins; the second shows that it
        // does not come again.
        for (var start = 0; start < 2; start++)
        {
            using var game = new GameProcess(folder);
            game.Until("Coins element/Coins");
            game.Wait(4);
            Assert.Equal("6100", game.TextOf("Coins element"));
        }
    }

    [Fact]
    public void AShortageLeadsToTheBankWhereTheBackKeyCancelsOnlyTheSheet()
    {
        using var game = new GameProcess();
        game.Click("Accept", "Login_Guest", "Club", "Club_Coaches", "1_MatteoVrane/BuyButton");
        game.Until("You don't have enough medals. Go to the bank?");

        game.Click(Yes, "gmedalpack0000v00/Buy", Yes);
        game.Until("StoreSheetConfirm");
        // Escape must close the sheet and leave the bank open, or the next pack could not be
        // clicked.
        game.Do("key Escape");
        game.Click("gmedalpack0001v00/Buy", Yes, "StoreSheetConfirm");
        game.Until("Purchase complete. Enjoy!");
        game.Click(Yes, "TopDownButton");
        game.Until("gcoinpack0005v00/Buy");

        game.Wait(3);
        // Only the second pack counts: 5 + 210 = 215 medals. Neither the cancelled pack nor the
        // coach has changed a balance.
        Assert.Equal(("1000", "215"), (game.TextOf("Coin balance"), game.TextOf("Medal balance")));
    }

    [Fact]
    public void APackIsBoughtInTheClubsOwnBank()
    {
        using var game = new GameProcess();
        game.Click("Accept", "Login_Guest", "Club", "BankTitle", "gcoinpack0001v00/Buy", Yes, "StoreSheetConfirm");
        game.Until("Purchase complete. Enjoy!");
        game.Click(Yes, "Bank Panel/Back button");
        game.Until("Club_Teams");
        game.Wait(3);
        Assert.Equal("11.5 K", game.TextOf("Coins element"));
    }

    [Fact]
    public void AVideoThatFailsOrIsLeftEarnsNothingAndAWatchedOneEarnsTheDiscount()
    {
        using var game = new GameProcess();
        game.Click("Accept", "Login_Guest", "Club", "Club_Coaches");

        // The offer comes back once the player has read that there is no video.
        game.Do("videos off");
        game.Click("0_BrunoHollis/BuyButton", "Discount video");
        game.Gone("Discount video");
        game.Click(Yes);

        game.Do("videos on");
        // Closing the video early must leave the offer standing; the second click lets the video
        // run to its end.
        game.Click("Discount video", "Close video", "Discount video");
        game.Until("Purchase complete. Enjoy!");

        game.Wait(3);
        // One medal of the 5 is left, so the coach was bought once, for 4.
        Assert.Equal("1", game.TextOf("Medals element"));
    }
}

/*
 * Checks two things a guest reaches from the menu: a chat pack that is bought in the club and then
 * used in a match, and the links that a deployment file switches on. Each scenario starts its own
 * game and finishes the tutorials by command before it opens the menu's panels.
 */
using Flickdisc.Scenarios.Online;

namespace Flickdisc.Scenarios.Social;

public sealed class MenuSocialScenarios
{
    [Fact]
    public void ABoughtChatPackIsUnlockedInTheNextMatch()
    {
        using var game = new GameProcess();
        game.Click("Accept", "Login_Guest");
        game.ReachMenu();
        game.Do("grant 0 150");
        game.Do("skip-tutorials");
        game.Click("Club", "ChatShopTitle", "ChatStickers/Packs/1/BuyButton", "Yes");
        game.Gone("ChatStickers/Packs/1");
        game.Click("OK", "Chat Panel/Back button", "Club Panel/Back button");

        game.SearchInFirstStadium();
        game.Click("Corners/Chat");
        game.Until("Emoji_00_00_On");
        // Ask is used because the click is meant to be refused, and the reply says why.
        Assert.Contains("disabled", game.Ask("click Emoji_00_01_Off"));
        game.Click("Pack 1");
        game.Wait(0.5);
        game.Click("Emoji_01_07_On");
        Assert.EndsWith("Emoji_01_07_On", game.Do("art ClientChat/Sticker/Picture"));
    }

    [Fact]
    public void OnlyTheLinksWhoseAddressIsSetAreShown()
    {
        using var folder = new DataFolder();
        // Written before the game starts, and without an address for "Photos", whose link must
        // then be missing.
        File.WriteAllText(
            Path.Combine(folder.Path, "deployment.json"),
            """{ "TelegramUrl": "https://chat.example/", "TelegramJoinCode": "abc", "SponsorUrl": "https://ads.example/" }""");
        using var game = new GameProcess(folder);
        game.Click("Accept", "Login_Guest");
        game.ReachMenu();
        game.Do("skip-tutorials");

        game.Click("Social toggle", "Channel");
        game.Gone("Photos", seconds: 1);
        game.Click("Links/Sponsor", "SponsorRead");

        // The join code is added to its address as "joinchat/abc", and the two addresses come in
        // the order of the clicks.
        Assert.Equal("https://chat.example/joinchat/abc https://ads.example/", game.Do("opened"));
    }
}

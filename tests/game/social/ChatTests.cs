/*
 * Checks the chat catalogue against pictures and texts, and the two bubbles of a row against time.
 * The first test walks through the packs and looks up each key; the second shows items in a row,
 * advances the host and reads which bubbles are active.
 */
using Flickdisc.Engine.Tests;
using Flickdisc.Session.Chat;
using Flickdisc.Social.Chat;

namespace Flickdisc.Tests.Social;

public sealed class ChatTests : EngineTest
{
    [Fact]
    public void EveryItemOfTheCatalogueIsDrawnOrWrittenInEveryLanguage()
    {
        foreach (var pack in Catalogue.Read<List<ChatData>>(Catalogue.ChatPacks))
        {
            // lastId itself is not part of the range. Union adds the card emojis without repeating
            // ids already in it.
            var ids = Enumerable.Range(0, pack.lastId).Union(pack.onCardEmojiIds).ToList();
            AssertWritten(ChatKeys.PackTitle(pack.packageId));
            if (pack.type == ChatTypeEnum.Message)
            {
                ids.ForEach(id => AssertWritten(ChatKeys.Phrase(pack.packageId, id)));
                continue;
            }

            string[] pictures =
            [
                ChatKeys.PackIcon(pack.packageId),
                .. ids.Select(id => ChatKeys.Sticker(pack.packageId, id)),
                .. ids.Select(id => ChatKeys.Sticker(pack.packageId, id, usable: false)),
            ];
            Assert.All(pictures, name => Assert.True(Art.Exists(name), name));
        }

        // Three different non-empty texts are required, so a translation copied from another
        // language fails as a missing one does.
        static void AssertWritten(string key) => Assert.Equal(3, Localization.Row(key).Distinct().Count(text => text != ""));
    }

    [Fact]
    public void EachBubbleKeepsItsOwnTimeAndUnknownItemsShowNothing()
    {
        Show(ChatLayout.Bubbles(out var row, out _));
        // An emoji id, a pack and a type that do not exist.
        row.ShowData(ChatTypeEnum.Emoji, 0, 999);
        row.ShowData(ChatTypeEnum.Message, -1, 0);
        row.ShowData((ChatTypeEnum)7, 0, 0);
        Assert.Equal((false, false), Shown());

        row.ShowData(ChatTypeEnum.Emoji, 0, 3);
        row.ShowData(ChatTypeEnum.Message, 4, 1);
        Host.Run(2);
        // The second emoji comes at 2 seconds and restarts its own bubble's time. At 4.4 the
        // message is gone while the emoji, 2.4 old, still shows; at 5.0 it has gone too.
        row.ShowData(ChatTypeEnum.Emoji, 1, 7);
        Host.Run(2.4f);
        Assert.Equal((true, false), Shown());
        Assert.Equal("Stickers/Emoji_01_07_On", row.Emoji.SpriteName);

        Host.Run(0.6f);
        Assert.Equal((false, false), Shown());

        (bool, bool) Shown() => (row.Emoji.IsActiveAndEnabled, row.Chat.IsActiveAndEnabled);
    }
}

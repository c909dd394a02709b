using Flickdisc.Platform.Analytics;
using Flickdisc.Session.Chat;

namespace Flickdisc.Social.Chat;

/// <summary>One sticker or phrase of the chat panel.</summary>
/// <param name="isPurchased">The pack is owned, or the item is one of its free ones.</param>
public sealed record ChatRow(ChatClientController Controller, ChatData chatData, int Id, bool isPurchased)
{
    public int PackId => chatData.packageId;

    public void Send()
    {
        Controller.SendChatItem(PackId, Id, chatData.type);
        AnalyticController.SentEmojiReport(chatData.type.ToString(), PackId, Id);
    }
}

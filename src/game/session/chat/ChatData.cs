namespace Flickdisc.Session.Chat;

/// <summary>A pack of stickers or stock phrases for the chat in a match.</summary>
public sealed class ChatData : GoodEconomy
{
    public ChatTypeEnum type;
    public int packageId;

    /// <summary>The scroll position, from 0 to 1, at which this pack's stickers begin.</summary>
    public float emojiGridSlider;

    /// <summary>The number of items; their ids start at 0.</summary>
    public int lastId;

    /// <summary>The items shown on the pack's card in the shop.</summary>
    public List<int> onCardEmojiIds = [];

    /// <summary>The items that can be sent without owning the pack.</summary>
    public List<int> freeIds = [];

    /// <summary>The ids of the items that the chat of a match offers.</summary>
    public IEnumerable<int> Items => Enumerable.Range(0, lastId);

    public bool IsOwnedBy(ParameterPlayerDataClass player) =>
        player.ChatPackages.LocalValue.Exists(item => item.Value == packageId);
}

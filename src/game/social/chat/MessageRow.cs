namespace Flickdisc.Social.Chat;

/// <summary>One player's speech bubbles; a sticker and a phrase each stay for their own time.</summary>
public sealed class MessageRow : Component
{
    const float ShownSeconds = 2.5f;

    public Sprite Emoji = null!;
    public Label Chat = null!;

    Routine? emojiCorutine;
    Routine? chatCorutine;

    /// <summary>The numbers come from the other player, so an item that this game lacks shows nothing.</summary>
    public void ShowData(ChatTypeEnum type, int packId, int id)
    {
        if (type == ChatTypeEnum.Emoji && ChatKeys.Sticker(packId, id) is var sticker && Art.Exists(sticker))
        {
            Emoji.SpriteName = sticker;
            Restart(ref emojiCorutine, Emoji.Node.Parent!);
        }
        else if (type == ChatTypeEnum.Message && ChatKeys.Phrase(packId, id) is var phrase && Localization.Exists(phrase))
        {
            Chat.Key = phrase;
            Restart(ref chatCorutine, Chat.Node.Parent!);
        }
    }

    static IEnumerable<Wait> Show(Node bubble)
    {
        bubble.SetActive(false);
        bubble.Open();
        yield return Wait.Seconds(ShownSeconds);
        bubble.Close();
    }

    void Restart(ref Routine? showing, Node bubble)
    {
        showing?.Stop();
        showing = StartRoutine(Show(bubble));
    }
}

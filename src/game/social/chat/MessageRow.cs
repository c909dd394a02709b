
using Flickdisc.Session.Chat;

namespace Flickdisc.Social.Chat;

/// <summary>One player's speech bubbles; a sticker and a phrase each stay for their own time.</summary>
public sealed class MessageRow : Component
{
    const float ShownSeconds = 2.5f;

    public Sprite Emoji = null!;
    public Label Chat = null!;

    Routine? emojiCorutine;
    Routine? chatCorutine;

    /// <summary>The sticker's picture or the phrase's text; null for an item that this game lacks.</summary>
    public static string? Value(ChatTypeEnum type, int packId, int id) => type switch
    {
        ChatTypeEnum.Emoji when ChatKeys.Sticker(packId, id) is var sticker && Art.Exists(sticker) => sticker,
        ChatTypeEnum.Message when ChatKeys.Phrase(packId, id) is var key && Localization.Exists(key) => Localization.Get(key),
        _ => null,
    };

    /// <summary>The numbers come from the other player, so an unknown item shows nothing.</summary>
    public void ShowData(ChatTypeEnum type, int packId, int id)
    {
        if (Value(type, packId, id) is not { } value)
            return;

        if (type == ChatTypeEnum.Emoji)
        {
            Emoji.SpriteName = value;
            Restart(ref emojiCorutine, Emoji.Node.Parent!);
        }
        else
        {
            Chat.Text = value;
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

namespace Flickdisc.Session.Chat;

/// <summary>What a chat pack holds; the relay carries the number.</summary>
public enum ChatTypeEnum
{
    Emoji = 0,
    Message = 1,
}

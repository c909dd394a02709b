namespace Flickdisc.Protocol.Storage;

/// <summary>An opponent whom the player is not matched with until <see cref="TimeStamp"/>, in Unix seconds.</summary>
public sealed class BanOpponentClass
{
    public string? UserId;
    public long TimeStamp;
}

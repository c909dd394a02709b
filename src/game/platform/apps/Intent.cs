namespace Flickdisc.Platform.Apps;

/// <summary>What another app is asked to do.</summary>
public enum IntentAction { Send, View, Edit }

/// <summary>A request to another app; with no package, the player chooses the app.</summary>
public sealed record Intent(IntentAction Action, string Package = "")
{
    public const string SmsPrefix = "sms:?body=";
    public const string StorePrefix = "bazaar://details?id=";

    public string? Address { get; init; }

    public string? Text { get; init; }

    public string? PicturePath { get; init; }
}

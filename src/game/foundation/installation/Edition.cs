namespace Flickdisc.Foundation.Installation;

/// <summary>The edition that is running, which the editions lend the layers below them before the game starts.</summary>
public static class Edition
{
    /// <summary>The edition running at the time it is asked, which the editions may make on first use.</summary>
    public static readonly Lent<IEdition> Source = new("edition");

    public static IEdition Current => Source.Find()!;

    /// <summary>The last token that the push service gave this device.</summary>
    public static string? fcm_token { get; set; }
}
